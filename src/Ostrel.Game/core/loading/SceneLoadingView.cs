namespace Ostrel.Core;

public sealed class SceneLoadingViewData : ProgressPanelData
{
    /// <summary>Whether the scene is a stage rather than the home.</summary>
    public bool IsBattle;

    /// <summary>The scene's address.</summary>
    public string SceneName = NoScene;
}

/// <summary>Covers a change of scene, and then starts the battle or brings back the home screen.</summary>
public sealed class SceneLoadingView : ProgressPanel<SceneLoadingViewData>
{
    private bool _hasFailed;

    public void StartBattleLoading() => Run(LoadScene());

    public void StartReturnToHomeLoading() => Run(LoadScene());

    protected override void OnInit(IUIData? data)
    {
        ResetBar();
        if (Data.IsBattle)
        {
            StartBattleLoading();
        }
        else
        {
            StartReturnToHomeLoading();
        }

        PanelKit.ClosePanel<ChapterRewardDialog>();
    }

    protected override void OnClose()
    {
        base.OnClose();
        if (!Data.IsBattle || _hasFailed)
        {
            return;
        }

        // A new player hears the story first; its last line starts the battle.
        if (this.GetModel<PlayerInfoModel>().ChapterId.Value <= 0)
        {
            PanelKit.OpenPanel<BattlePlotView>(UILevel.View);
        }
        else
        {
            EventBus.Send<BattleStartMsg>();
        }
    }

    protected override void OnAutoClosed()
    {
        if (!Data.IsBattle && !Data.LoadPlayerData)
        {
            OpenHomeOnBattleTab();
        }
    }

    private static void OpenHomeOnBattleTab() => PanelKit.OpenPanel<HomeView>(new HomeViewData { InitBtn = "BattleBtn" });

    private IEnumerator LoadScene()
    {
        SafeSetProgress(0);
        yield return FillTo(100, seconds: 1);

        AsyncOperation load = Scenes.LoadAsync(Data.SceneName);
        yield return load;
        if (load.Succeeded)
        {
            FinishWork();
            yield break;
        }

        Log.Error($"The scene {Data.SceneName} could not be loaded: {load.Error}");
        _hasFailed = true;
        if (Data.IsBattle)
        {
            // The battle never began, so the player gets back what starting it cost.
            this.GetModel<CurrencyModel>().Energy.Value += EnergyRules.BattleCost;
        }

        CloseSelf();
        OpenHomeOnBattleTab();
    }
}
