/*
 * Checks how main missions gather progress, pay their reward and report changes. Progress is
 * marked by kind of task, and a claim advances the index and pays only when its mission is
 * finished.
 */
namespace Ostrel.Tests;

public sealed class MissionTests : ProgressFixture
{
    [Fact]
    public void AMissionPaysOnlyOnceItIsFinishedAndOnlyOnce()
    {
        var claim = new ClaimMainMissionCmd { MissionId = 1 };
        this.SendCommand(claim);
        Assert.Equal((0, 0), (Missions.GetIndex(), Wallet.Cashes.Value));

        Missions.MarkMission_PassLevel();
        this.SendCommand(claim);
        this.SendCommand(claim);
        Assert.Equal((1, Amount(ResourceItem.Coin, Tables.TbMainTask[1].TaskReward)), (Missions.GetIndex(), Wallet.Cashes.Value));
    }

    [Fact]
    public void ProgressCountsForEveryMissionOfItsKindUpToTheTarget()
    {
        Missions.MarkMission_UpgradeEquip(4);
        Missions.MarkMission_UpgradeEquip(4);

        Assert.All(Tables.TbMainTask.DataList, task =>
        {
            // With 8 marked, a target of 5 shows 5 and can be claimed, while a target of 10 shows
            // 8 and cannot.
            int expected = task.Type == TaskType.UpgradeEquip ? Math.Min(8, task.TaskParam) : 0;
            var record = Missions.GetMission(task.TaskId);
            Assert.Equal((expected, expected == task.TaskParam), (record.IntValue, record.IsClaimable));
        });
    }

    [Fact]
    public void APurchaseWhoseKindHasNoMissionsStillCompletes()
    {
        // Leaves the purchase without a mission to advance. The change message must still be sent,
        // once.
        Tables.TbMainTask.DataList.RemoveAll(task => task.Type == TaskType.UpgradePartner);
        var changes = Heard<MainMissionChangeMsg>();
        GivePlenty();
        this.SendCommand(new UpgradeHeroCmd { HeroId = Ember });
        Assert.Single(changes);
    }
}
