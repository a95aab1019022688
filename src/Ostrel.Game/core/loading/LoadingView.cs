namespace Ostrel.Core;

public sealed class LoadingViewData : ProgressPanelData
{
    /// <summary>Whether a scene change leads into a battle.</summary>
    public bool isBattle;

    /// <summary>The player's data is loaded only when this is set as well.</summary>
    public bool islogin = true;

    /// <summary>The address of the scene to change to, when the player's data is not loaded.</summary>
    public string battleSceneName = NoScene;
}

/// <summary>The start-up's loading screen: it loads tables and user, logs in, and opens the home screen or a new player's story.</summary>
public sealed partial class LoadingView : ProgressPanel<LoadingViewData>
{
    /// <summary>The tips to draw from.</summary>
    public List<string> dataLoadingSteps = [];
    public Label? LoadText;
    public Label? Tips;

    private const int TipsPerRun = 3;

    private readonly List<string> randomTips = [];

    protected override void OnInit(IUIData? data)
    {
        DrawTips();
        ResetBar();
        ShowTip(0);

        // The login and the models are the first to read the tables, well before the step that loads them.
        if (!TryStartUpStep(LogInAndApplySettings))
        {
            return;
        }

        if (Data.LoadPlayerData && Data.islogin)
        {
            StartPlayerDataLoading();
        }
        else if (Data.isBattle)
        {
            StartBattleLoading();
        }
        else
        {
            StartReturnToHomeLoading();
        }
    }

    protected override void OnAutoClosed()
    {
        if (!Data.isBattle && !Data.LoadPlayerData)
        {
            PanelKit.ShowPanel<HomeView>();
        }
    }

    protected override void ClearUIComponents()
    {
        LoadText = null;
        Tips = null;
        base.ClearUIComponents();
    }

    /// <summary>Starts loading a scene without waiting for it; panels live above the scenes.</summary>
    private static void BeginSceneLoad(string address)
    {
        AsyncOperation load = Scenes.LoadAsync(address);
        load.Completed += () =>
        {
            if (!load.Succeeded)
            {
                Log.Error($"The scene {address} could not be loaded: {load.Error}");
            }
        };
    }

    private void LogInAndApplySettings()
    {
        UserHandler.Instance.InitAllUserData();
        TrackEventHandler.SendADTrackEvent(TrackEventType.AdLoading);
        this.SendCommand(new ChangeSettingCmd
        {
            SFXPercent = DeviceService.Instance.GetSoundVolume(),
            MusicPercent = DeviceService.Instance.GetMusicVolume(),
            SceneQuality = DeviceService.Instance.GetSceneQuality(),
        });
    }

    private void DrawTips()
    {
        string[] tips = [.. dataLoadingSteps];
        tips.Shuffle(Rng.Cosmetic);
        randomTips.Clear();
        for (int i = 0; i < TipsPerRun; i++)
        {
            randomTips.Add(tips.Length == 0 ? "" : tips[Math.Min(i, tips.Length - 1)]);
        }
    }

    private void ShowTip(int index) => Tips?.Text = randomTips[index];
}
