namespace Ostrel.Playtest;

/// <summary>The tour's route: the story and the first battle, everything at home, a restart, the stages, and what nothing opens.</summary>
internal sealed partial class Tour(TestHost host, Album album)
{
    private const string Nickname = "Roadwarden";

    private readonly BattlePlayer _player = new(host, seed: 1)
    {
        BeforeClick = panel => album.Shoot(panel, panel is BattlePlotView ? 2f : Album.SettleSeconds),
    };

    private readonly HomePlayer _atHome = new(host);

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

    private static List<T> All<T>(Component screen)
        where T : class => screen.GetComponentsInChildren<T>();

    private static void Expect(bool holds, string what)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"The tour expected {what}.");
        }
    }

    private void Tap(Control? control) => _atHome.Tap(control!);

    /// <summary>Does an errand, and photographs each panel that is answered on the way.</summary>
    private void Watch(Action<HomePlayer> errand) => errand(new HomePlayer(host) { BeforeClick = panel => album.Shoot(panel) });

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
