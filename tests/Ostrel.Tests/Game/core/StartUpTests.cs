/*
 * Runs the whole start-up, from launcher to first screen, against a simulated host, and checks
 * both the normal path and the ways it can break. `TestHost.Game` prepares the game, its options
 * swap catalog entries or settings before anything runs, and `FinishLoading`, `Run` or `RunUntil`
 * then move it forward. `Restart` closes and reopens the game over the same saved data, which is
 * how persistence is tested. Failures that must halt loading share `AssertStoppedWithFailure`.
 */
using Morvane.Framework;
using Morvane.Framework.Launcher;
using Packages = Morvane.Framework.AssetPackage.Environment;

namespace Ostrel.Tests;

public sealed class StartUpTests
{
    private static PlayerInfoModel Player => RuntimeApp.Interface.GetModel<PlayerInfoModel>();

    [Fact]
    public void ASecondRunFindsWhatTheFirstSaved()
    {
        using var host = TestHost.Game();
        host.FinishLoading();
        Assert.Equal(UILevel.Window, PanelKit.GetPanel<VideoView>()!.Info!.Level);
        Assert.Equal(AssetPaths.HomeScene, Scenes.ActiveAddress);
        Assert.InRange(Time.Now, 6.5f, 7);
        User first = UserDataManager.DefaultUser;
        Assert.NotEmpty(first.Heros);
        Player.ChapterId.Value = 2;

        host.Restart();
        host.FinishLoading();

        Assert.NotNull(PanelKit.GetPanel<HomeView>());
        Assert.Null(PanelKit.GetPanel<VideoView>());
        User second = Assert.Single(UserDataManager.UserRepository.GetAll());
        Assert.Equal(first.Id, second.Id);
        // Range is compared as well as the id, to show that the nested stats are read back and not
        // only the hero's key.
        Assert.Equal(first.Heros.Select(hero => (hero.Id, hero.Stats.Range)), second.Heros.Select(hero => (hero.Id, hero.Stats.Range)));
        Assert.Equal(2, CommonRepo.Instance.TotalLoginTimes);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheLauncherBuildsItsLayersOnceAndTheLogoLeavesNothingBehind()
    {
        using var host = TestHost.Game();
        host.RunToLoadingScreen();
        // A second initialization must add nothing: the root's children are still one node per
        // layer in enum order, followed by UIManager.
        Morvane.Framework.Launcher.Environment.InitializeLauncher();
        host.Step();

        Assert.Equal([.. Enum.GetNames<UIWindowLayer>(), "UIManager"], UIRoot.Instance.Node.Children.ToArray().Select(node => node.Name));
        Assert.Same(Viewport.System, PanelKit.GetPanel<LoadingView>()!.Node.Parent);
        Assert.Null(Scenes.FindComponent<Logo>(includeInactive: true));
    }

    [Fact]
    public void APackageThatNeedsAServerEndsTheStartUp()
    {
        using var host = TestHost.Game(options =>
            options.OnBoot(BootPhase.Registration, () => Packages.Settings.releasesPlayMode = PlayMode.Host));
        int failures = 0;
        // Registered before the host runs, since the error is raised during the run and would
        // otherwise be missed.
        EventBus.Register<InitializePackageErrorMessage>(_ => failures++);

        host.Run(1);

        Assert.Equal(1, failures);
        Assert.Null(PanelKit.GetPanel<LoadingView>());
    }

    [Theory]
    [InlineData(100)]
    [InlineData(3 * 8192)]
    public void ADamagedDatabaseIsSetAsideWithItsLogAndProgressSurvives(int bytes)
    {
        using var host = TestHost.AtHome(chaptersWon: 3);
        string path = UserDataManager.DBPath;
        string log = path.Replace(".db", "-log.db");
        byte[] rubbish = new byte[bytes];
        // The fixed seed gives the same bytes in every run, so a failure can be repeated.
        new Random(1).NextBytes(rubbish);
        // The files are overwritten between closing and reopening, when the game does not hold
        // them.
        host.Restart(whileClosed: () =>
        {
            File.WriteAllBytes(path, rubbish);
            File.WriteAllBytes(log, rubbish);
        });

        host.FinishLoading();

        Assert.Contains("damaged", Assert.Single(host.Errors));
        Assert.Equal(rubbish, File.ReadAllBytes(path + ".damaged-1"));
        Assert.True(File.Exists(log + ".damaged-1"));
        // The old database is gone, so these heroes come from a new set-up, while the chapter
        // survives because it is not read from that file.
        Assert.NotEmpty(UserDataManager.DefaultUser.Heros);
        Assert.Equal(3, Player.ChapterId.Value);
    }

    [Fact]
    public void ADatabaseThatCannotBeOpenedStopsTheLoadingScreen()
    {
        using var host = TestHost.Game();
        // A plain file blocks the folder's path. It must be written before the run, because the
        // database is opened during loading.
        File.WriteAllText(Path.Combine(host.DataPath, "UserDb"), "a file where the folder should be");

        host.Run(10);

        AssertStoppedWithFailure(host, shown: "saved game could not be opened", logged: "database could not be opened");
    }

    [Fact]
    public void ADatabaseThatNeverAnswersStopsTheLoadingScreen()
    {
        // The worker below stays blocked through the run, so a host that waited for its workers
        // would never get to the end of it.
        using var host = TestHost.Game(options => options.WaitsForWorkers = false);
        using var gate = new Barrier(2);
        App.RunInBackground(() => SingletonHost.Current.Create<HostBlocker>(gate));
        // Returns once the blocker is inside `Create`, so the singleton host is known to be busy
        // before loading starts.
        gate.SignalAndWait();

        host.Run(55);
        // Releases the blocker before the assertions, so that a failing one does not leave its
        // thread waiting.
        gate.SignalAndWait();

        AssertStoppedWithFailure(host, shown: "saved game could not be opened", logged: "database could not be opened");
    }

    [Fact]
    public void AMalformedTableStopsTheLoadingScreen()
    {
        const string table = OstrelSheets.Folder + "Npc_TbNpcMould.json";
        using var host = TestHost.Game(options =>
        {
            // The good entry is removed first so that the key is free. The replacement has one row
            // without fields, which the log counts as row 1.
            options.Catalog.Remove(table);
            options.Catalog.Add(table, () => new TextAsset(table, "[{}]"));
        });

        host.Run(10);

        AssertStoppedWithFailure(host, shown: "data is damaged", logged: "Npc_TbNpcMould, row 1");
    }

    [Fact]
    public void AnUnforeseenFailureOfTheLoginStopsTheLoadingScreen()
    {
        using var host = TestHost.Game(options =>
        {
            // Built-in entries are removed by their prefixed key but added by the bare name.
            options.Catalog.Remove("builtin:" + SdkConfig.ResourceName);
            options.Catalog.AddBuiltIn(SdkConfig.ResourceName, () => throw new InvalidDataException("The SDK settings are unreadable."));
        });

        host.Run(10);

        AssertStoppedWithFailure(host, shown: "start the game again", logged: "SDK settings are unreadable");
        // The failure comes before any progress is shown, so the text still stands at zero.
        Assert.Equal(" 0.0%", PanelKit.GetPanel<LoadingView>()!.ProgressText!.Text);
    }

    [Fact]
    public void AMissingHomeSceneIsLoggedAndTheFirstScreenStillOpens()
    {
        using var host = TestHost.Game(options => options.Catalog.Remove(AssetPaths.HomeScene));

        host.FinishLoading();

        Assert.Contains(AssetPaths.HomeScene, Assert.Single(host.Errors));
        Assert.NotNull(PanelKit.GetPanel<VideoView>());
    }

    [Fact]
    public void AFirstRunSetUpThatBreaksOffIsDoneWholeAtTheNextStart()
    {
        using var host = TestHost.Game();
        // Stops once the database is open but before the first-run set-up, the moment at which the
        // table can still be spoiled for it.
        host.RunUntil(() => UserDataManager.IsOpen);
        List<HeroMould> heroes = OstrelSheets.Tables.TbHeroMould.DataList;
        // Only the last hero is broken, so the rows before it are good and could leave a partial
        // set behind.
        heroes[^1].LevelUpId = -1;
        host.FinishLoading();
        Assert.StartsWith("初始化用户数据失败: ", Assert.Single(host.Errors));

        host.Restart();
        host.FinishLoading();

        Assert.Equal(heroes.Select(hero => hero.Id), UserDataManager.DefaultUser.Heros.Select(hero => hero.CharacterId));
        // Heroes left over from the broken attempt would make this count larger than the table's.
        Assert.Equal(heroes.Count, UserDataManager.HeroRepository.GetAll().Count);
    }

    /// <summary>
    /// Expects exactly one logged error, a message for the player, an unfinished panel and no first
    /// screen behind it.
    /// </summary>
    private static void AssertStoppedWithFailure(TestHost host, string shown, string logged)
    {
        LoadingView panel = PanelKit.GetPanel<LoadingView>()!;
        Assert.Contains(shown, panel.Tips!.Text);
        Assert.Contains(logged, Assert.Single(host.Errors));
        Assert.False(panel.IsComplete);
        Assert.Null(PanelKit.GetPanel<VideoView>());
    }

    /// <summary>Keeps the singleton host busy between two meetings at a barrier.</summary>
    private sealed class HostBlocker : IHostedSingleton
    {
        /// <summary>
        /// The first meeting tells the test that creation has begun, and the second holds it there
        /// until the test arrives again.
        /// </summary>
        public void OnCreate(object? parameter)
        {
            ((Barrier)parameter!).SignalAndWait();
            ((Barrier)parameter).SignalAndWait();
        }

        public void OnUpdate()
        {
        }

        public void OnDestroy()
        {
        }
    }
}
