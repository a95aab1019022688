/*
 * Spends on the leader's development chain and on teammates' levels by tapping through the camp
 * and teammate tabs. Both loops read the game's state again after each purchase and stop when
 * nothing further can be bought. Positions in the data pick the cells on screen, so both must keep
 * the same order.
 */
namespace Ostrel.Playtest;

// Developing the leader and upgrading teammates.
public sealed partial class HomePlayer
{
    private static HeroHandler Heroes => HeroHandler.Instance;

    private static int NextNode => Heroes.GetProtagonistLv() + 1;

    /// <summary>
    /// Past the end of the chain the lookup gives null, so a finished chain counts as nothing to
    /// develop.
    /// </summary>
    private static bool CanDevelop =>
        OstrelSheets.Tables.TbDefenderDevelop.DataList.ElementAtOrDefault(NextNode) is { } node && Purse.IsEnoughAll(node.DevelopCost);

    public int DevelopLeader(int most = int.MaxValue)
    {
        if (!CanDevelop)
        {
            return 0;
        }

        Tap(OpenTab<HomeCampPanel>(Home.CampBtn).HeroEnhanceBtn);
        var chain = Await<HeroEnhancementView>();
        host.RunUntil(() => TestHost.CanClick(chain.BackBtn));
        host.Run(SettleSeconds);

        var bought = 0;
        for (; bought < most && CanDevelop; bought++)
        {
            // The node is also the cell's index, and its parity picks the button: node 7 is button
            // 1 of cell 7, node 8 is button 0 of cell 8.
            Tap(chain.Content.GetComponentsInChildren<HeroEnhancementCell>()[NextNode].Buttons[NextNode % 2]);
            Tap(Await<HeroEnhancementDialog>().ActivateBtn);
            DismissUnlockedCard();
        }

        Tap(chain.BackBtn);
        return bought;
    }

    /// <summary>Keeps the squad level: the teammate who is furthest behind goes first.</summary>
    public int UpgradeTeammates()
    {
        var bought = 0;
        for (; NextToUpgrade() is { } row; bought++)
        {
            var roster = OpenTab<HomeTeammatePanel>(Home.TeammateBtn);
            Tap(roster.Content.GetComponentsInChildren<TeammateCell>()[row].BtnSelf!);
            Tap(roster.EnhanceBtn);
            DismissUnlockedCard();
        }

        return bought;
    }

    /// <summary>
    /// Looks once without waiting, so it relies on the settling time at the end of the preceding
    /// Tap for the card to appear.
    /// </summary>
    public void DismissUnlockedCard()
    {
        if (PanelKit.GetPanel<CommonCongratulationsCardView>() is { } unlocked)
        {
            Tap(unlocked.OkBtn);
        }
    }

    /// <summary>
    /// Rows are numbered before filtering, so the result still fits the full list. Ties go to the
    /// earlier row: levels 3, 2, 2 give row 1 if all qualify. The cast makes "none" null instead of
    /// 0, which is a valid row.
    /// </summary>
    private static int? NextToUpgrade() => Heroes.GetHeroList()
        .Index()
        .Where(row => OstrelSheets.Tables.TbHeroMould[row.Item.Id].NeedPlayerLv <= Player.Level.Value)
        .Where(row => !Heroes.IsAtLastLevel(row.Item.Id) && Purse.IsEnoughAll(Heroes.GetLevelInfo(row.Item.Id, row.Item.Lv).LevelCost))
        .OrderBy(row => row.Item.Lv)
        .Select(row => (int?)row.Index)
        .FirstOrDefault();
}
