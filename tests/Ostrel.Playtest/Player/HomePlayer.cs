namespace Ostrel.Playtest;

/// <summary>
/// Does a player's errands on the home screen, by clicks. It reads its progress to decide what is worth a click, and changes nothing
/// by other means. Each errand begins and ends with no dialog open, and returns how many things it got done.
/// </summary>
public sealed partial class HomePlayer(TestHost host)
{
    private const float SettleSeconds = 0.7f;
    private const int MostWheelTurns = 60;

    /// <summary>Called before each click with the panel that is about to be answered.</summary>
    public Action<UIPanel>? BeforeClick { get; set; }

    public static HomeView Home => PanelKit.GetPanel<HomeView>() ?? throw new InvalidOperationException("The player is not at home.");

    private static CurrencyModel Purse => RuntimeApp.Interface.GetModel<CurrencyModel>();

    private static PlayerInfoModel Player => RuntimeApp.Interface.GetModel<PlayerInfoModel>();

    /// <summary>Claims and spends until nothing more is to be had. Returns the number of purchases.</summary>
    public int SpendEverything()
    {
        ClaimChests();
        var purchases = 0;
        do
        {
            WearTheBest();
            DismantleTheRest();

            // Only coins limit the leader's development, so it would starve the others if it always came first.
            purchases += DevelopLeader(most: 1) + EnhanceEquipment() + UpgradeTeammates() + DevelopLeader();
        }
        while (ClaimMissions() > 0);

        return purchases;
    }

    public int ClaimMissions()
    {
        var claim = OpenTab<HomeCampPanel>(Home.CampBtn).TaskBox.BtnClaim;
        var claimed = 0;
        for (; claim.Node.ActiveInHierarchy; claimed++)
        {
            Tap(claim);
            Tap(Await<CommonCongratulationsView>().OkBtn);
        }

        return claimed;
    }

    public int ClaimChests()
    {
        var claimed = 0;
        foreach (var cell in OpenChapters().Take(Player.ChapterId.Value))
        {
            foreach (var (chest, _) in cell.RedPoints.Index().Where(badge => badge.Item.ActiveSelf))
            {
                Tap(cell.boxBtns[chest]);
                Tap(Await<CommonCongratulationsView>().OkBtn);
                claimed++;
            }
        }

        return claimed;
    }

    /// <summary>Picks a stage and presses the start button, after leaving the game alone for as long as the energy takes.</summary>
    public void StartBattle(int order)
    {
        Tap(OpenChapters()[order - 1].BtnSelf);
        if (Purse.Energy.Value < EnergyRules.BattleCost)
        {
            host.SkipTime(TimeSpan.FromSeconds(EnergyRules.BattleCost * EnergyRules.SecondsPerPoint));
            host.RunUntil(() => Purse.Energy.Value >= EnergyRules.BattleCost);
        }

        Tap(((HomeBattlePanel)Home.TabPanel.Current!).CampaignBtn);
        Await<SceneLoadingView>();
    }

    public T OpenTab<T>(Button tab)
        where T : BaseSubPanel
    {
        if (Home.TabPanel.Current is not T)
        {
            Tap(tab);
        }

        host.Run(SettleSeconds);
        return (T)Home.TabPanel.Current!;
    }

    public T Await<T>()
        where T : UIPanel
    {
        host.RunUntil(() => PanelKit.GetPanel<T>() != null, description: typeof(T).Name);
        return PanelKit.GetPanel<T>()!;
    }

    /// <summary>Brings a control into reach, clicks it and lets the screen settle.</summary>
    public void Tap(Control control)
    {
        ScrollTo(control);
        host.RunUntil(() => TestHost.CanClick(control), description: control.Node.Path);
        BeforeClick?.Invoke(control.GetComponentInParent<UIPanel>()!);
        host.Click(control);
        host.Run(SettleSeconds);
    }

    private List<ChapterCell> OpenChapters() => OpenTab<HomeBattlePanel>(Home.BattleBtn).Node.GetComponentsInChildren<ChapterCell>();

    // To one end of the list and then to the other, until the control comes into reach.
    private void ScrollTo(Control control)
    {
        if (control.Node.GetComponentInParent<ScrollView>() is not { } list)
        {
            return;
        }

        for (var turn = 0; turn < 2 * MostWheelTurns && !TestHost.CanClick(control); turn++)
        {
            Input.Device.TurnWheel(turn < MostWheelTurns ? 1 : -1);
            host.MovePointer(list.RectNode.LocalToScreen(list.RectNode.Rect.Center)!.Value);
            host.Run(0.2f);
        }
    }
}
