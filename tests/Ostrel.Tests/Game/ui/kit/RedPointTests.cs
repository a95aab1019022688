/*
 * Checks when the red badges light up, from the game state that lies behind them. Some tests keep
 * a badge on screen and change the state, so the badge has to react to messages. Others use IsLit,
 * which builds a new badge and reads its first state. An index picks one item of a kind, and -1
 * stands for the kind as a whole. Rewards are claimed with DoNotOpenPanel set, so no reward panel
 * comes up.
 */
using static Ostrel.Content.Ui;
using static Ostrel.Data.RuntimeRedPointEnum;

namespace Ostrel.Tests;

public sealed class RedPointTests : EmptyHomeFixture
{
    /// <summary>
    /// Summary kinds light with -1, but the per-item upgrade kinds need a real index:
    /// WeaponItemUpgrade is lit at 6 and dark at -1.
    /// </summary>
    [Theory]
    [InlineData(RoleUpgrade, -1, true)]
    [InlineData(Camp, -1, true)]
    [InlineData(WeaponChange, -1, true)]
    [InlineData(RoleItemUpgrade, 1, true)]
    [InlineData(RoleItemUpgrade, 2, false)]
    [InlineData(TeammateEnhance, -1, true)]
    [InlineData(TeammateItemEnhance, 0, true)]
    [InlineData(TeammateItemEnhance, 3, false)]
    [InlineData(TeammateItemEnhance, -1, false)]
    [InlineData(WeaponUpgrade, -1, true)]
    [InlineData(WeaponItemUpgrade, 6, true)]
    [InlineData(WeaponItemUpgrade, -1, false)]
    public void RichesLightTheBadgesOfWhatCanBeBought(RuntimeRedPointEnum kind, int index, bool lit)
    {
        var badge = Show(() => Badge(kind));
        badge.InitData(index);
        // The badge must start dark, otherwise the check after the grant could not show that the
        // riches lit it.
        Assert.False(badge.redIcon!.ActiveSelf);

        GrantRiches();

        Assert.Equal(lit, badge.redIcon.ActiveSelf);
    }

    [Fact]
    public void ASlotAtItsLastLevelHasNoBadge()
    {
        GrantRiches();
        // One enhancement for each entry of the first table row takes the vest to its last level.
        // Its badge, index 1, goes dark, while its neighbour at 2 can still be upgraded and stays
        // lit.
        for (var i = 0; i < OstrelSheets.Tables.TbEquipEnhancement.DataList[0].EnhancementInfo.Count; i++)
        {
            EquipmentHandler.Instance.Enhance(EquipmentSlot.VEST);
        }

        Assert.Equal((false, true), (IsLit(WeaponItemUpgrade, 1), IsLit(WeaponItemUpgrade, 2)));
    }

    [Fact]
    public void OnlyABetterItemThanTheWornOneIsMarked()
    {
        Send(new ClaimRewardCmd { Rewards = [Reward(6, 1, 1030), Reward(6, 1, 2010)], DoNotOpenPanel = true });

        // Two items are granted but only slot 0 is marked. That single slot is enough to light the
        // badge of the whole kind.
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(index => IsLit(WeaponItemChange, index)));
        Assert.True(IsLit(WeaponChange));
    }

    /// <summary>
    /// The second chest opens at half health and the third at full health, both inclusive: 0.49
    /// with one claimed stays dark and 0.5 lights. Chapter 1002 stays dark even at full health,
    /// because the chapter before it was never won.
    /// </summary>
    [Theory]
    [InlineData(1001, 0.49f, 1, false)]
    [InlineData(1001, 0.5f, 1, true)]
    [InlineData(1001, 0.95f, 2, false)]
    [InlineData(1001, 1f, 2, true)]
    [InlineData(1002, 1f, 0, false)]
    public void ChestsCountByTheBestHealthUpToTheFirstChapterNeverWon(int gameLv, float health, int claimed, bool lit)
    {
        var badge = Show(() => Badge(StageReward));
        var record = ChapterHandler.Instance.GetChapterInfo(gameLv);
        (record.MaxHP, record.ChestRewardState) = (health, [claimed > 0, claimed > 1, false]);
        ChapterHandler.Instance.SetChapterInfo(record);

        // A message for another kind must not refresh this badge. It stays dark although the
        // record has already changed, until its own kind is announced.
        EventBus.Send(new RedPointMsg(TaskEnd));
        Assert.False(badge.redIcon!.ActiveSelf);

        EventBus.Send(new RedPointMsg(StageReward));
        Assert.Equal(lit, badge.redIcon.ActiveSelf);
    }

    [Fact]
    public void TheMissionBadgeIsLitUntilTheLastOneIsClaimed()
    {
        Assert.False(IsLit(TaskEnd));
        Array.ForEach(Enum.GetValues<TaskType>(), type => MainMissionHandler.Instance.MarkMission(type, 1000));
        Assert.True(IsLit(TaskEnd));

        // An index equal to the number of missions points past the last one, which stands for all
        // of them being claimed.
        GameRepo.Instance.SetValue(GameRepo.MainMissionIndex, OstrelSheets.Tables.TbMainTask.DataList.Count);
        Assert.False(IsLit(TaskEnd));
    }

    private static bool IsLit(RuntimeRedPointEnum kind, int index = -1)
    {
        // Each call builds a new badge, so the answer reflects the present state and does not
        // depend on a change message having been sent.
        var badge = Show(() => Badge(kind));
        badge.InitData(index);
        return badge.redIcon!.ActiveSelf;
    }

    private static void GrantRiches() => Send(new ClaimRewardCmd
    {
        Rewards = [Reward(1, 1_000_000), Reward(2, 10_000), Reward(4, 1000, 4001), Reward(4, 1000, 4002)],
        DoNotOpenPanel = true,
    });
}
