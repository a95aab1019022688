namespace Ostrel.Playtest;

/// <summary>The tour's route: the story and the first battle, everything at home, a restart, the six stages, and what nothing opens.</summary>
internal sealed partial class Tour(TestHost host, Album album)
{
    private const string Nickname = "Roadwarden";

    private readonly BattlePlayer _player = new(host, seed: 1) { BeforeClick = panel => album.Shoot(panel, panel is BattlePlotView ? 2f : 0.7f) };

    private static HomeView Home => PanelKit.GetPanel<HomeView>()!;

    public void Walk()
    {
        album.Shoot<LoadingView>(settleSeconds: 3f);
        host.FinishLoading();
        Tap(album.Shoot<VideoView>(settleSeconds: 6f).SkipButton);
        FightTheFirstBattle();

        TakeSupplies();
        VisitTheBattleTab();
        VisitTheCamp();
        VisitTheTeammates();
        VisitTheEquipment();
        VisitTheProfile();
        LoseTheNextStage();
        RestartAndFindItAllAgain();

        Profiles.UpgradeFully();
        foreach (var stage in OstrelSheets.Tables.TbLevelData.DataList)
        {
            VisitStage(stage.Order);
        }

        OpenWhatNothingOpens();
    }

    private static T Page<T>()
        where T : BaseSubPanel => (T)Home.TabPanel.Current!;

    private static List<T> All<T>(Component screen)
        where T : class => screen.GetComponentsInChildren<T>();

    private static void Expect(bool holds, string what)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"The tour expected {what}.");
        }
    }

    private void Tap(Component? widget)
    {
        host.RunUntil(() => TestHost.FindReachablePoint(widget!.Node) != null, limitSeconds: 5f, description: widget!.Node.Path);
        host.Click(widget);
        host.Run(0.4f);
    }

    private void RestartAndFindItAllAgain()
    {
        var before = Progress();
        host.Restart();
        host.FinishLoading();
        album.Shoot<HomeView>(variant: "-restarted");
        Expect(Progress() == before, "the same progress after a restart");

        static object[] Facts() =>
        [
            RuntimeApp.Interface.GetModel<PlayerInfoModel>().PlayerName,
            RuntimeApp.Interface.GetModel<PlayerInfoModel>().HeadIcon,
            RuntimeApp.Interface.GetModel<CurrencyModel>().Cashes,
            HeroHandler.Instance.GetProtagonistLv(),
            HeroHandler.Instance.GetTotalProtagonistPower(),
            HeroHandler.Instance.GetHeroList().Sum(hero => hero.Lv),
            MainMissionHandler.Instance.GetIndex(),
            DeviceService.Instance.GetMusicVolume(),
        ];

        static string Progress() => string.Join('|', Facts());
    }

    private void OpenWhatNothingOpens()
    {
        // The logo hands over to the loading screen the moment it opens, so it is put on screen without being opened.
        var logo = Node.Instantiate(Assets.Load<Logo>(nameof(Logo)), UIRoot.Instance.System);
        album.Shoot(logo);
        logo.Node.Destroy();

        PanelFlowExt.ShowWithCommonLoadingTransition(null, null, transitionAfter: 2f, doNotCloseAfterTransition: true);
        album.Shoot<CommonLoadingView>(settleSeconds: 1.2f).CloseSelf();

        // The rest have no caller, or come only by luck.
        foreach (var name in album.Missing())
        {
            var panel = PanelKit.OpenPanel(name, UILevel.Dialog)!;
            album.Shoot(panel);
            panel.CloseSelf();
        }
    }
}
