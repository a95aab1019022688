namespace Ostrel.Playtest;

public sealed partial class TestHost
{
    /// <summary>The quality level, and with it the physics step, follows the machine's memory: every run gets the same machine.</summary>
    public static DeviceFacts Machine { get; } = new() { DeviceId = "test-machine", SystemMemorySize = 16384, ProcessorCount = 8 };

    /// <summary>Boots the real game. No frame has run yet.</summary>
    public static TestHost Game(Action<AppOptions>? configure = null, int seed = 1, string? dataPath = null) =>
        new(InstallGame + configure, seed, dataPath);

    /// <summary>The real game after its loading screen, on the home screen of a player who has won this many chapters.</summary>
    public static TestHost AtHome(int chaptersWon = 1, Action<AppOptions>? configure = null, int seed = 1)
    {
        TestHost host = Game(configure, seed);
        host.RunToLoadingScreen();
        RuntimeApp.Interface.GetModel<PlayerInfoModel>().ChapterId.Value = chaptersWon;
        host.FinishLoading();
        return host;
    }

    /// <summary>Runs until the loading screen has opened: panels, models, tables and the SDK hub work from here on.</summary>
    public void RunToLoadingScreen() => RunUntil(() => PanelKit.GetPanel<LoadingView>() != null);

    /// <summary>Runs a booted or restarted game until its loading screen has closed on the home screen or a new player's story.</summary>
    public void FinishLoading()
    {
        RunToLoadingScreen();
        RunUntil(() => PanelKit.GetPanel<LoadingView>() == null);
    }

    private static void InstallGame(AppOptions options)
    {
        GameContent.Install(options);
        options.Provide(Machine);
    }
}
