/*
 * Drives the camp tab and the views reached from it: the campaign button, the main quest, the
 * chain of development nodes and the hero status. Many tests write progress straight into the
 * repositories or the wallet, then open a view and compare it with the tables. The chain
 * alternates sides, so a node's button and line are found at its index modulo 2. Several tests
 * watch the red badges, which must follow a purchase or a finished quest without the tab being
 * reopened.
 */
namespace Ostrel.Tests;

public sealed class CampTabTests : HomeScreenFixture
{
    private static int NodeCount => Tables.TbDefenderDevelop.DataList.Count;

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void TheCampaignButtonLeadsToTheBattleTabOnlyWithEnoughEnergy(int energy, bool leads)
    {
        // Puts the next timed energy reward ahead of the clock, so that it cannot change the
        // balance during the test.
        this.GetModel<HomeInfoModel>().NextEnergyRewardTs.Value = TimeExtensions.Now() + 600;
        Wallet.Energy.Value = energy;
        Tap(Home.CampBtn);
        Assert.Equal(leads, Camp.EnergyText.Color == Color.White);

        Tap(Camp.CampaignBtn);

        Assert.Equal(leads, Home.TabPanel.Current is HomeBattlePanel);
        Assert.Equal(leads ? null : "Stamina insufficient!", Toast);
        // The button only leads to the battle tab, so no energy is spent in either case.
        Assert.Equal(energy, Wallet.Energy.Value);
    }

    [Fact]
    public void TheChapterCardAndTheQuestGoWhenTheirTablesRunOut()
    {
        Assert.Equal(("2", Tables.TbLevelData.DataList[1].LevelName), (Camp.TitleText1.Text, Camp.TitleText2.Text));

        // Both counters are set to the number of rows, one past the last index, so there is no
        // next chapter and no next quest to show.
        Player.ChapterId.Value = Tables.TbLevelData.DataList.Count;
        GameRepo.Instance.SetValue(GameRepo.MainMissionIndex, Tables.TbMainTask.DataList.Count);
        Tap(Home.CampBtn);

        Assert.False(Camp.LevelInformationBtn.ActiveSelf || Camp.TaskBox.Node.ActiveSelf);
    }

    [Fact]
    public void AFinishedQuestIsClaimedAndMakesWayForTheNext()
    {
        var box = Camp.TaskBox;
        Assert.False(TestHost.CanClick(box.BtnClaim));

        // Reports exactly the amount the quest asks for, taken from its own row, so the claim
        // button becomes usable.
        Missions.MarkMission(Tables.TbMainTask[1].Type, Tables.TbMainTask[1].TaskParam);
        Tap(box.BtnClaim);
        Tap(Open<CommonCongratulationsView>().OkBtn);

        Assert.Equal(("QUEST 2", Tables.TbMainTask[2].TaskDesc), (box.TxtTitleShow.Text, box.TxtContentShow.Text));
        Assert.True(TestHost.CanClick(box.BtnShow));
    }

    [Fact]
    public void AQuestFinishedWhileTheCampIsShownLightsItsBadgesAtOnce()
    {
        var box = Camp.TaskBox;
        Missions.MarkMission(Tables.TbMainTask[1].Type, Tables.TbMainTask[1].TaskParam);
        Tap(box.BtnClaim);
        Tap(Open<CommonCongratulationsView>().OkBtn);
        // A condition on the tables: the second quest must be about development, or buying a node
        // below would not finish it.
        Assert.Equal(TaskType.DefenderDevelop, Tables.TbMainTask[2].Type);

        // Just enough for one node, so that only the quest can light the camp's tab.
        Wallet.Cashes.Value = Amount(ResourceItem.Coin, Tables.TbDefenderDevelop.DataList[1].DevelopCost);
        var view = OpenDevelopment();
        // Node 1 is the next to buy for a player at level 0, and being odd it uses the second
        // button.
        Tap(Cells<HeroEnhancementCell>(view.Content)[1].Buttons[1]);
        Tap(Open<HeroEnhancementDialog>().ActivateBtn);
        Tap(view.BackBtn);

        Assert.True(TestHost.CanClick(box.BtnClaim));
        // The badge in the quest box and the one on the camp's tab must both be lit, though
        // neither has been opened again.
        Assert.All(
            [box.BtnClaim.GetComponentInChildren<RedPoint>()!, Home.CampBtn.GetComponentInChildren<RedPoint>()!],
            badge => Assert.True(badge.redIcon!.ActiveInHierarchy));
    }

    [Fact]
    public void ABoughtNodeLeavesNoBadgeWithThePreviousLevelsAnswer()
    {
        // The equipment tab once built, its badges too wait behind the camp.
        Tap(Home.EquipsBtn);
        Tap(Home.CampBtn);

        // Enough for the first node twice but not for the dearer second one.
        var nodes = Tables.TbDefenderDevelop.DataList;
        // After one purchase the rest still covers node 1 but not node 2. A badge that kept the
        // previous level's answer would therefore stay lit and be caught.
        Wallet.Cashes.Value = 2 * Amount(ResourceItem.Coin, nodes[1].DevelopCost);
        // Makes sure the tables still have the dearer second node on which the test depends.
        Assert.True(Amount(ResourceItem.Coin, nodes[1].DevelopCost) < Amount(ResourceItem.Coin, nodes[2].DevelopCost));
        var view = OpenDevelopment();
        Tap(Cells<HeroEnhancementCell>(view.Content)[1].Buttons[1]);
        Tap(Open<HeroEnhancementDialog>().ActivateBtn);
        Tap(view.BackBtn);

        Assert.Equal(1, Heroes.GetProtagonistLv());
        Assert.False(Camp.HeroEnhanceBtn.GetComponentInChildren<RedPoint>()!.redIcon!.ActiveInHierarchy);
        Assert.Empty(StaleBadges());
    }

    [Fact]
    public void OnlyTheNextNodeCanBeActivatedAndOnlyWhenItIsPaidFor()
    {
        var cells = Cells<HeroEnhancementCell>(OpenDevelopment().Content);
        AssertClosed<CommonLoadingView>();
        // At level 0, node 0 is already active and node 2 lies beyond the next one. Neither offers
        // the button, and only node 0 shows as activated.
        foreach (var index in (int[])[0, 2])
        {
            var other = OpenNode(cells, index);
            Assert.Equal((index == 0, false), (other.Activated.ActiveSelf, other.ActivateBtn.Node.ActiveSelf));
            Tap(other.BGBackBtn);
        }

        var dialog = OpenNode(cells, 1);
        var price = Cells<ConsumableItem>(dialog.Node).Select(part => part.TxtValue.Text);
        Assert.Equal(dialog.Data.Data.DevelopCost.Select(cost => cost.Num), price);
        Tap(dialog.ActivateBtn);
        // Without the materials the tap gives a message and the level stays at 0.
        Assert.Equal(("Materials not enough!", 0), (Toast, Heroes.GetProtagonistLv()));

        GivePlenty();
        Host.Click(dialog.ActivateBtn);
        AssertClosed<HeroEnhancementDialog>();
        Assert.True(cells[1].UpgradeEffects[1].IsPlaying);
        // The line of the bought node lights up, while that of node 2 stays dark because it has
        // not been bought.
        Assert.Equal((true, false), (cells[1].Lines[1].ActiveSelf, cells[2].Lines[0].ActiveSelf));
        Assert.True(OpenNode(cells, 2).ActivateBtn.Node.ActiveSelf);
    }

    /// <summary>
    /// Runs in a wide and in a 4:3 window, as the visible part of the chain depends on the screen's
    /// shape.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    public void TheChainOpensWithItsLatestNodeInReachAtEveryLevel(int width, int height)
    {
        Screen.Resize(width, height);
        foreach (var level in (int[])[0, 11, NodeCount - 1])
        {
            GameRepo.Instance.SetValue(GameRepo.MainHeroLv, level);
            var view = OpenDevelopment();
            var cells = Cells<HeroEnhancementCell>(view.Content);
            // At the last level there is no next node, so the last one stands in for it.
            var next = Math.Min(level + 1, NodeCount - 1);

            Assert.True(TestHost.CanClick(cells[level].Buttons[level % 2]) && TestHost.CanClick(cells[next].Buttons[next % 2]));
            // The last node has nothing after it, so the holder of its line is hidden.
            Assert.False(cells[^1].Lines[(NodeCount - 1) % 2].Parent!.ActiveSelf);
            Tap(view.BackBtn);
        }
    }

    [Fact]
    public void TheStatusListsEffectsOnlyOnceThereAreSome()
    {
        var view = OpenDevelopment();
        Tap(view.StatusBtn);
        Assert.False(Open<HeroStatusDialog>().StatsEffectTitle.ActiveSelf);
        Tap(Open<HeroStatusDialog>().BackBtn);

        // Takes the first node with EffectType 0 and uses its index as the level. No earlier node
        // has such an effect, so exactly one line is expected.
        var (level, effect) = Tables.TbDefenderDevelop.DataList.Index().First(node => node.Item.EffectType == 0);
        GameRepo.Instance.SetValue(GameRepo.MainHeroLv, level);
        Tap(view.StatusBtn);
        var line = Assert.Single(Cells<HeroStatusCell>(Open<HeroStatusDialog>().StatsEffectBox));
        // An effect is told by its description alone, so the value field is hidden.
        Assert.Equal((effect.Desc, false), (line.Name.Text, line.Value.Node.ActiveSelf));
        Tap(Open<HeroStatusDialog>().BackBtn);

        Tap(view.CardInfoBtn);
        // Levels are stored from 0 but shown from 1.
        Assert.Equal($"Lv.{level + 1}", Open<HeroCardInfoView>().TxtLv.Text);
    }

    /// <summary>
    /// Opens a node by the button on its own side, even indexes using the first and odd ones the
    /// second.
    /// </summary>
    private HeroEnhancementDialog OpenNode(List<HeroEnhancementCell> cells, int index)
    {
        Tap(cells[index].Buttons[index % 2]);
        return Open<HeroEnhancementDialog>();
    }
}
