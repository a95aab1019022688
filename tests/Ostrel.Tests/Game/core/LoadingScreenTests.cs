/*
 * Runs the loading screens frame by frame and checks their progress texts and what they leave
 * behind: the active scene, a started battle, an opened panel or a callback. xUnit creates the
 * class anew for each test, so the host, the message counter and the closed home screen are fresh
 * every time. A test opens a panel with its data, steps the host and then looks at the panel and
 * the game's state.
 */
namespace Ostrel.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    private const string EmptyScene = "Empty.scene";

    private readonly TestHost _host = TestHost.AtHome();
    private int _battleStarts;

    public LoadingScreenTests()
    {
        _host.Catalog.AddScene(EmptyScene, () => []);
        EventBus.Register<BattleStartMsg>(_ => _battleStarts++);
        // Closed here so that a HomeView found after loading must have been opened by the loading
        // itself.
        PanelKit.ClosePanel<HomeView>();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The missing scene logs one error and falls back to the home scene; no battle starts there,
    /// although one was asked for.
    /// </summary>
    [Theory]
    [InlineData(EmptyScene, true, 1, 0)]
    [InlineData(AssetPaths.HomeScene, false, 0, 0)]
    [InlineData("../Missing.scene", true, 0, 1)]
    public void AChangeOfSceneEndsInTheBattleOrOnTheHomeScreensBattleTab(string scene, bool isBattle, int battleStarts, int errors)
    {
        var data = new SceneLoadingViewData { SceneName = scene, IsBattle = isBattle, LoadPlayerData = false };
        SceneLoadingView panel = PanelKit.OpenPanel<SceneLoadingView>(UILevel.System, data)!;
        _host.Step(29);
        Assert.Equal(" 50.0%", panel.ProgressText!.Text);

        _host.Run(2);

        // The variable still holds the panel that was read above, so it equals null only through
        // the panel's own operator, once the panel is gone. Assert.Null would look at the bare
        // reference.
        Assert.True(panel == null);
        Assert.Equal((battleStarts, errors), (_battleStarts, _host.Errors.Count));
        Assert.Equal(battleStarts == 0 ? "BattleBtn" : null, PanelKit.GetPanel<HomeView>()?.Data.InitBtn);
        Assert.Equal(errors == 0 ? scene : AssetPaths.HomeScene, Scenes.ActiveAddress);
    }

    [Fact]
    public void ANewPlayerHearsTheStoryBeforeTheBattleStarts()
    {
        // Chapter 0 marks a new player, for whom the plot panel opens in place of the battle's
        // start.
        RuntimeApp.Interface.GetModel<PlayerInfoModel>().ChapterId.Value = 0;

        PanelKit.OpenPanel<SceneLoadingView>(UILevel.System, new SceneLoadingViewData { SceneName = EmptyScene, IsBattle = true });
        _host.RunUntil(() => PanelKit.GetPanel<SceneLoadingView>() == null);

        Assert.NotNull(PanelKit.GetPanel<BattlePlotView>());
        Assert.Equal(0, _battleStarts);
    }

    [Fact]
    public void ATransitionCountsUpAndCallsBackWhenShownAndClosed()
    {
        List<string> calls = [];
        var data = new CommonLoadingViewData
        {
            TransitionDuration = 2,
            OnAfterEnter = () => calls.Add("in"),
            OnAfterExit = () => calls.Add("out"),
        };
        CommonLoadingView panel = PanelKit.OpenPanel<CommonLoadingView>(UILevel.System, data)!;

        _host.Run(2.1f);
        Assert.Equal("100 %", panel.ProgressText.Text);
        // No frame is run after this, so OnAfterExit has to be called within CloseSelf.
        panel.CloseSelf();

        Assert.Equal(["in", "out"], calls);
    }

    [Fact]
    public void AResourceLoadFillsTheBarInFiveParts()
    {
        var data = new LoadingViewData { islogin = false, battleSceneName = EmptyScene, AutoCloseWhenComplete = false };
        LoadingView panel = PanelKit.OpenPanel<LoadingView>(UILevel.System, data)!;
        _host.FrameSeconds = 0.3f;
        _host.Step();

        // The routine takes its first step at once, with the last frame's time.
        panel.StartResourceLoading();
        List<string> shown = [panel.ProgressText!.Text];
        for (int frame = 1; frame < 10; frame++)
        {
            _host.Step();
            shown.Add(panel.ProgressText.Text);
        }

        // A frame that overshoots a part's mark stops there: the next part starts afresh.
        Assert.Equal([12, 20, 32, 40, 52, 60, 72, 80, 92, 100], shown.Select(text => float.Parse(text.TrimEnd('%'))));
        Assert.False(panel.IsComplete);
        // Reaching 100 is not yet completion; that takes one more frame.
        _host.Step();
        Assert.True(panel.IsComplete);
    }

    [Fact]
    public void ASecondLoadingScreenCompletesOnceAndCountsNoSecondLogin()
    {
        var data = new LoadingViewData { islogin = false, battleSceneName = EmptyScene, AutoCloseWhenComplete = false };
        // Drops what was logged on the way to the home screen, so that only this panel's
        // completion message is counted.
        _host.Logged.Clear();
        LoadingView panel = PanelKit.OpenPanel<LoadingView>(UILevel.System, data)!;

        _host.Run(3);
        panel.CheckAndCallComplete();

        Assert.Single(_host.Logged, entry => entry.Message == "进度条加载完成!");
        // The one login is that of the host's own start; neither this panel nor the repeated
        // completion call adds another.
        Assert.Equal((EmptyScene, 1), (Scenes.ActiveAddress, CommonRepo.Instance.TotalLoginTimes));
        Assert.False(panel == null);
    }
}
