/*
 * Drives the battle tab of the home screen by taps: picking and starting a chapter, the chests
 * with their previews, and the chapter details. A test first sets the player's progress, wallet or
 * tables, then opens the tab and reads its cells. Chapter cells are found anew at each use, in
 * stage order, so index 0 is stage 1 with level id 1001.
 */
namespace Ostrel.Tests;

public sealed class BattleTabTests : HomeScreenFixture
{
    private static BattleModel Battle => RuntimeApp.Interface.GetModel<BattleModel>();

    /// <summary>
    /// Fails unless the battle tab is the current one, so a test has to open it first.
    /// </summary>
    private static HomeBattlePanel Tab => Assert.IsType<HomeBattlePanel>(Home.TabPanel.Current);

    private static List<ChapterCell> Chapters => Cells<ChapterCell>(Tab.Node);

    /// <summary>
    /// Pairs of the last chapter won and the order expected to be selected. Normally that is the
    /// next one, 2 giving 3, but 99 lies past the end and gives the last stage.
    /// </summary>
    public static TheoryData<int, int> Progress => new() { { 0, 1 }, { 2, 3 }, { 3, 4 }, { 4, 5 }, { 99, Scenery.StageOrders.Last() } };

    [Theory]
    [MemberData(nameof(Progress))]
    public void TheNextChapterIsSelectedAndWhollyInView(int won, int order)
    {
        Player.ChapterId.Value = won;
        Tap(Home.BattleBtn);

        Assert.Equal((order, 1000 + order), (Battle.Order.Value, Battle.GameLv.Value));
        // The chapters up to and including the selected one are unlocked, so their number equals
        // its order.
        Assert.Equal(order, Chapters.Count(cell => cell.UnlockBox.ActiveSelf));
        var selected = Chapters[order - 1];
        Assert.NotNull(selected.Node.Find("Selection"));
        Assert.True(TestHost.CanClick(selected.boxBtns[0]) && TestHost.CanClick(selected.DetailsBtn));
        Assert.Empty(LayoutCheck.Faults(Tab.Node));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void TheListComesBackToTheSelectedChapterAfterADrag(int won)
    {
        Player.ChapterId.Value = won;
        Tap(Home.BattleBtn);
        // Drags left by a whole screen width. The check after it makes sure that the first chapter
        // has really gone out of reach, or the return would prove nothing.
        Host.Drag(Tab.GetComponentInChildren<ScrollView>()!, new Vector2(-Screen.Width, 0));
        Assert.False(TestHost.CanClick(Chapters[0].DetailsBtn));
        Tap(Home.CampBtn);

        Tap(Camp.CampaignBtn);

        // Orders start at 1 and indexes at 0, so the chapter after the last one won sits at index
        // won.
        var selected = Chapters[won];
        Assert.True(TestHost.CanClick(selected.boxBtns[0]) && TestHost.CanClick(selected.DetailsBtn));
    }

    [Fact]
    public void StartPlaysThePickedChapterAndALockedOneCannotBePicked()
    {
        Tap(Home.BattleBtn);
        Tap(Chapters[0].BtnSelf);
        // The third chapter is locked. The click lands on its cell by position, and the stage 1001
        // checked below shows that the earlier pick still stands.
        Host.Click(Chapters[2].RectNode.LocalToScreen(Vector2.Zero)!.Value);
        long energy = Wallet.Energy.Value;

        Tap(Tab.CampaignBtn);
        // Heroes appear once the battle is set up, and only then is its level data read.
        Host.RunUntil(() => BattleManager.heroes.Count > 0);

        Assert.Equal(1001, BattleManager.instance!.blevelData.GameLv);
        Assert.Equal(energy - 5, Wallet.Energy.Value);
        AssertClosed<HomeView>();
    }

    [Fact]
    public void ThePriceIsRedWhileEnergyIsShort()
    {
        Wallet.Energy.Value = 4;
        Tap(Home.BattleBtn);
        Assert.Equal(new Color(1, 0, 0), Tab.EnergyText.Color);

        Tap(Tab.CampaignBtn);
        Assert.Equal("Stamina insufficient!", Toast);

        Wallet.Energy.Value = 5;
        // The colour follows the wallet at once, without the tab being opened again.
        Assert.Equal(Color.White, Tab.EnergyText.Color);
    }

    [Fact]
    public void TheTabComesBackOnThePageItWasLeftOn()
    {
        Tap(Home.BattleBtn);
        Tap(Tab.HardBtn);
        Tap(Home.CampBtn);
        Tap(Home.BattleBtn);

        Assert.IsType<HomeBattleHardPanel>(Tab.TabPanel.Current);
        Assert.Equal([false, true], Tab.buttonBG.Select(highlight => highlight.Node.ActiveSelf));
    }

    /// <summary>
    /// The cases show two chests still at 0.875 and the third at 0.9. The percentage is rounded
    /// half to even: 12.5 becomes 12 and 87.5 becomes 88. With no result the label is hidden, which
    /// the test treats as null.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, null)]
    [InlineData(0.125f, 1, "Clear at12%HP")]
    [InlineData(0.5f, 2, "Clear at50%HP")]
    [InlineData(0.875f, 2, "Clear at88%HP")]
    [InlineData(0.9f, 3, "Clear at90%HP")]
    public void TheBestResultLightsTheChests(float health, int chests, string? text)
    {
        var cell = FirstChapterWonWith(health);

        bool[] reached = [chests > 0, chests > 1, chests > 2];
        Assert.Equal(reached, cell.RedPoints.Select(dot => dot.ActiveSelf));
        Assert.Equal(reached, cell.rewardText.Select(label => label.Color == Color.White));
        Assert.Equal(text, cell.TitleText[2].Node.ActiveSelf ? cell.TitleText[2].Text : null);
        Assert.Equal(chests == 3, cell.CleanTip.ActiveSelf);
    }

    [Fact]
    public void AChestPaysOnceAndAfterwardsOnlyShowsWhatItHeld()
    {
        // A result of 0.6 reaches the second chest, the one at index 1, but not the third.
        var cell = FirstChapterWonWith(0.6f);
        var rewards = ChapterHandler.Instance.GetChapterChestRewards(1001, 1);
        // The balance expected after exactly one payment, worked out before the chest is tapped.
        long coins = Wallet.Cashes.Value + rewards.Where(reward => reward.Kind == ResourceItem.Coin).Sum(reward => long.Parse(reward.Num));

        Tap(cell.boxBtns[1]);
        Tap(Open<CommonCongratulationsView>().OkBtn);
        Assert.Equal([false, true], cell.TreasureChest2.Select(look => look.ActiveSelf));
        Assert.False(cell.RedPoints[1].ActiveSelf);

        // The second tap opens a preview of the same rewards, and the balance must stay where the
        // first tap left it.
        Tap(cell.boxBtns[1]);
        var preview = Open<ChapterRewardDialog>();
        Assert.Equal(coins, Wallet.Cashes.Value);
        Assert.Equal(rewards, Cells<ChapterRewardPreviewCell>(preview.RewardBox).Select(reward => reward.m_Data));
        // The preview has to appear at the chest that was tapped.
        Assert.InRange(Vector3.Distance(preview.Node.Position, cell.boxBtns[1].Node.Position), 0, 0.01f);

        // A click near the corner of the screen, away from the preview, closes it.
        Host.Click(new Vector2(5, 5));
        AssertClosed<ChapterRewardDialog>();
    }

    [Fact]
    public void ThePreviewOfAChestAtTheEdgeStaysOnTheScreen()
    {
        var cell = FirstChapterWonWith(0.6f);
        var chest = cell.boxBtns[2].RectNode;
        var list = cell.GetComponentInParent<ScrollView>()!;
        // Scrolls until the chest is 40 units from the left edge. The screen position is in pixels
        // and the offset in units of a 1920 wide layout: on a 960 pixel screen a chest at 500 is
        // at 1000 units, so the list moves by 960.
        list.Offset += (chest.LocalToScreen(Vector2.Zero)!.Value.X * 1920 / Screen.Width) - 40;
        Host.Step();

        Tap(cell.boxBtns[2]);

        var bubble = Open<ChapterRewardDialog>().RewardBox.Parent!.RectNode;
        // A bubble centred on this chest could reach past the edge, so its left side must be
        // pushed back to 0 or more.
        Assert.InRange(bubble.LocalToScreen(bubble.Rect.Min)!.Value.X, 0, 40);
    }

    [Fact]
    public void TheDetailsListTheCommonMonstersAndTheArrowsGoRoundTheOthers()
    {
        var chapter = Tables.TbLevelData[1001];
        // Common monsters and bosses are mixed on purpose: 1 and 5 go to the list, while 11, 12,
        // 21 and 22 stay in this order for the arrows.
        chapter.ShowEnemy = [11, 1, 12, 21, 5, 22];
        Tap(Home.BattleBtn);
        Tap(Chapters[0].DetailsBtn);
        var view = Open<ChapterDetailsView>();

        Assert.Equal($"Stage 1: {chapter.LevelName}", view.LevelText.Text);
        Assert.Equal([1, 5], Cells<EnemyInfoCell>(view.BossBox2).Select(cell => cell.npcId));
        Assert.Equal(
            Tables.TbLeveDropReward[1001].Reward[^1].LevelReward.Select(reward => reward.Num),
            Cells<RewardItem>(view.RewardContent).Select(cell => cell.Count.Text));
        // Starting at 11, right leads to 12, left back to 11, and left again wraps round to 22.
        // With four bosses and three points, the last boss lights the third point.
        foreach (var (arrow, boss, point) in new[]
        {
            (view.RightBtn, 12, view.PointChoose2), (view.LeftBtn, 11, view.PointChoose1), (view.LeftBtn, 22, view.PointChoose3),
        })
        {
            Tap(arrow);
            Assert.Equal(boss, view.EnemyInfoCell.npcId);
            Assert.True(point.ActiveInHierarchy);
        }

        Tap(view.BackBtn);
        AssertClosed<ChapterDetailsView>();
    }

    [Fact]
    public void ADetailsViewOpenedAgainShowsTheChapterItWasOpenedFor()
    {
        var (first, second) = (Tables.TbLevelData[1001], Tables.TbLevelData[1002]);
        (first.ShowEnemy, second.ShowEnemy) = ([1, 11], [5, 12, 21]);
        Tap(Home.BattleBtn);
        Tap(Chapters[0].DetailsBtn);
        var view = Open<ChapterDetailsView>();

        // Opens the view while it is still shown for stage 1. The same instance is reused, so
        // anything not refreshed would still belong to the first chapter.
        PanelKit.OpenPanel<ChapterDetailsView>(new ChapterDetailsViewData { ChapterInfo = second });
        Host.Run(0.7f);

        Assert.Same(view, Open<ChapterDetailsView>());
        Assert.Equal($"Stage 2: {second.LevelName}", view.LevelText.Text);
        Assert.Equal([5], Cells<EnemyInfoCell>(view.BossBox2).Select(cell => cell.npcId));
        Assert.Equal((12, true), (view.EnemyInfoCell.npcId, view.PointBox.ActiveSelf));
        // The rewards are found through the chapter's own DropReward, and the view shows the last
        // entry of that row.
        Assert.Equal(
            Tables.TbLeveDropReward[second.DropReward].Reward[^1].LevelReward.Select(reward => reward.Num),
            Cells<RewardItem>(view.RewardContent).Select(cell => cell.Count.Text));
    }

    [Theory]
    [InlineData(new[] { 1, 21 }, true)]
    [InlineData(new[] { 1 }, false)]
    public void FewerThanTwoBossesNeedNoArrows(int[] monsters, bool hasBoss)
    {
        Tables.TbLevelData[1001].ShowEnemy = monsters;
        Tap(Home.BattleBtn);
        Tap(Chapters[0].DetailsBtn);
        var view = Open<ChapterDetailsView>();

        Assert.Equal((hasBoss, !hasBoss), (view.BossBox1.ActiveSelf, view.NoBoss.ActiveSelf));
        Assert.False(view.LeftBtn.Node.ActiveInHierarchy || view.PointBox.ActiveInHierarchy);
    }

    /// <summary>
    /// Stores the result before the tab is opened, so that the cells are first shown with it, and
    /// returns the cell of stage 1.
    /// </summary>
    private ChapterCell FirstChapterWonWith(float health)
    {
        var record = ChapterHandler.Instance.GetChapterInfo(1001);
        record.MaxHP = health;
        ChapterHandler.Instance.SetChapterInfo(record);
        Tap(Home.BattleBtn);
        return Chapters[0];
    }
}
