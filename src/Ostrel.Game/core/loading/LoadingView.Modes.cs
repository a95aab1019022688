namespace Ostrel.Core;

public sealed partial class LoadingView
{
    private const string FirstStageMap = "1/Scenes/1001";

    public void StartBattleLoading() => Run(ChangeScene());

    public void StartReturnToHomeLoading() => Run(ChangeScene());

    /// <summary>Fills the rest of the bar at the data's speed.</summary>
    public void StartProgress() => Run(FillUp((maxValue - currentValue) / fillSpeed), isWorkDone: true);

    /// <summary>Fills the bar in three seconds. Loading the scene is the caller's business.</summary>
    public void StartSceneLoading(string sceneName) => Refill(seconds: 3);

    /// <summary>Fills the bar in five equal parts of half a second each.</summary>
    public void StartResourceLoading()
    {
        SafeSetProgress(0);
        Run(FillInParts(parts: 5, secondsEach: 0.5f), isWorkDone: true);
    }

    /// <summary>Moves the bar by hand. With no routine in charge, a full bar completes the panel.</summary>
    public void SetProgress(float value)
    {
        SafeSetProgress(value);
        if (progressRoutine == null)
        {
            FinishWork();
        }
    }

    public void AddProgress(float amount) => SetProgress(currentValue + amount);

    public void SetMaxValue(float max)
    {
        maxValue = Math.Max(max, 0.1f);
        Redraw();
    }

    private void Refill(float seconds)
    {
        SafeSetProgress(0);
        Run(FillUp(seconds), isWorkDone: true);
    }

    private IEnumerator FillUp(float seconds)
    {
        yield return FillTo(maxValue, seconds);
        CheckAndCallComplete();
    }

    // Each part takes a frame at least and ends at its own mark, so a long frame does not carry over into the next part.
    private IEnumerator FillInParts(int parts, float secondsEach)
    {
        for (int part = 1; part <= parts; part++)
        {
            yield return FillTo(maxValue * part / parts, secondsEach);
        }

        SafeSetProgress(maxValue);
        CheckAndCallComplete();
    }

    private IEnumerator ChangeScene()
    {
        SafeSetProgress(0);
        ShowTip(1);
        yield return FillTo(100, seconds: 1);
        BeginSceneLoad(Data.battleSceneName == ProgressPanelData.NoScene ? AssetPaths.StageScene(FirstStageMap) : Data.battleSceneName);
        FinishWork();
    }
}
