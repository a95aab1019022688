namespace Ostrel.Core;

/// <summary>What a loading screen is told about its bar and its end.</summary>
public abstract class ProgressPanelData : UIPanelData
{
    /// <summary>Stands for a scene's address when there is none.</summary>
    public const string NoScene = "null";

    public float StartValue;
    public float MaxValue = 100;

    /// <summary>Bar units a second, when the bar simply fills.</summary>
    public float FillSpeed = 50;

    /// <summary>Whether the panel closes itself a second after it has completed.</summary>
    public bool AutoCloseWhenComplete = true;

    /// <summary>Whether this is the load at start-up, which opens the next screen itself.</summary>
    public bool LoadPlayerData = true;
}

/// <summary>A screen that runs one loading routine at a time, counts its progress and completes once when the work is done.</summary>
public abstract class ProgressPanel<TData> : UIPanel<TData>
    where TData : ProgressPanelData, new()
{
    public bool showPercentage = true;

    /// <summary>Whether a space comes before the percentage.</summary>
    public bool showValue = true;
    public string customFormat = "{0}%";
    public Label? ProgressText;
    public Slider? Slider;

    protected float maxValue = 100;
    protected float currentValue;
    protected float fillSpeed = 50;
    protected Routine? progressRoutine;
    protected bool isDataLoadingComplete;

    private bool hasCalledComplete;

    public bool IsComplete => hasCalledComplete;

    public bool IsDataLoadingComplete => isDataLoadingComplete;

    public void SafeSetProgress(float value)
    {
        currentValue = Math.Min(Math.Max(value, 0), maxValue);
        Redraw();
    }

    public void CheckAndCallComplete()
    {
        if (hasCalledComplete || currentValue < maxValue || !isDataLoadingComplete)
        {
            return;
        }

        hasCalledComplete = true;
        Log.Info("进度条加载完成!");
        if (Data.AutoCloseWhenComplete)
        {
            StartRoutine(DelayedClose());
        }
    }

    /// <summary>Runs after the panel has closed itself on completion.</summary>
    protected abstract void OnAutoClosed();

    protected override void OnClose()
    {
        StopRoutine(progressRoutine);
        progressRoutine = null;
    }

    protected override void ClearUIComponents()
    {
        ProgressText = null;
        Slider = null;
        base.ClearUIComponents();
    }

    protected void ResetBar()
    {
        currentValue = Data.StartValue;
        maxValue = Data.MaxValue;
        fillSpeed = Data.FillSpeed;
        Redraw();
    }

    /// <summary>Begins a loading routine in place of the running one.</summary>
    protected void Run(IEnumerator loading, bool isWorkDone = false)
    {
        StopRoutine(progressRoutine);
        isDataLoadingComplete = isWorkDone;
        hasCalledComplete = false;
        progressRoutine = StartRoutine(loading);
    }

    /// <summary>Moves the bar evenly to <paramref name="end"/>, and goes on one frame after it has arrived.</summary>
    protected IEnumerator FillTo(float end, float seconds)
    {
        float start = currentValue;
        for (float timer = 0; timer < seconds;)
        {
            timer += Time.Delta;
            SafeSetProgress(start + (end - start) * Maths.Clamp01(timer / seconds));
            yield return null;
        }

        SafeSetProgress(end);
    }

    protected void FinishWork()
    {
        isDataLoadingComplete = true;
        CheckAndCallComplete();
    }

    protected void Redraw()
    {
        float share = currentValue / maxValue;
        Slider?.Value = share;
        ProgressText?.Text = showPercentage ? (showValue ? " " : "") + string.Format(customFormat, (share * 100).ToString("F1")) : "";
    }

    private IEnumerator DelayedClose()
    {
        yield return Wait.Seconds(1);
        CloseSelf();
        OnAutoClosed();
    }
}
