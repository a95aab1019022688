/*
 * Checks the numbers the battle model works out: layered hero values, damage texts, reward tiers,
 * frame rates and measured speeds. xUnit builds a new instance for each case, so a case starts
 * with its own host and Dispose ends it. Tests write their inputs straight into the model, move
 * the host's clock where time matters, and then read the result back.
 */
using static Ostrel.Data.AttributeType;

namespace Ostrel.Tests;

public sealed class BattleModelTests : IDisposable
{
    private readonly TestHost _host = TablesHost.Create();

    private static BattleModel Model => RuntimeApp.Interface.GetModel<BattleModel>();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(BATTLE_DEFENDER_ATTACK, 2)]
    [InlineData(BATTLE_DEFENDER_DAMAGE, 0)]
    [InlineData(BATTLE_LASER_TOWER_REFLECT_TIMES, 2.5f)]
    [InlineData(BATTLE_EXPLOSION_CANNON_CRITICAL_DAMAGE, 2.75f)]
    [InlineData(BATTLE_DEFENDER_BULLET_EXPLOSION_AREA, 3.5f)]
    [InlineData(BATTLE_ANTI_AIRCRAFT_GUN_DAMAGE_BONUS, 9.75f)]
    public void ABattleValueCombinesItsLayersForOneHero(AttributeType key, float expected)
    {
        // Read before hero 2001 is changed, so the final check also shows that nothing leaks into
        // hero 2002.
        float other = Model.GetBV(2002, key);
        // The layers use shifted keys: the panel takes key - 1000, skills and buffs take key +
        // 9000. With these inputs 9.75 equals 2 + 3 × 0.25 + 10 - 3, and 3.5 equals 2 × 1.75.
        Model.PanelValue[2001][key - 1000] = 2;
        Model.AddSV(2001, key + 9000, 0.25f);
        Model.AddSV(2001, key + 9000, 0.25f);
        Model.AddBuffV(2001, key + 9000, 0.25f);
        Model.SetSV(2001, SKILL_DAMAGE_INCREASED, 10);
        Model.SetSV(2001, SKILL_DAMAGE_REDUCED, 3);

        Model.RecalculateBattleValue();

        Assert.Equal((expected, other), (Model.GetBV(2001, key), Model.GetBV(2002, key)));
    }

    /// <summary>
    /// A record with no age shows its total as the rate. 1001 over 10 seconds is 100.1 and shows as
    /// 101, so the rate is rounded up.
    /// </summary>
    [Theory]
    [InlineData(1234, 0, "1,234", "1,234")]
    [InlineData(1001, 10, "1,001", "101")]
    [InlineData(4_000_000_000_000, 2, "4T", "2.00T")]
    public void DamageTextsNeedNeitherAnAgeNorASmallNumber(long damage, int seconds, string total, string perSecond)
    {
        Model.AddBattleStatusRecord(1001);
        Model.AddBattleStatusDmg(1001, damage);
        _host.SkipTime(TimeSpan.FromSeconds(seconds));

        Model.CalcBattleStatusRecords();

        var record = Assert.Single(Model.BattleStatusRecordList);
        Assert.Equal((total, perSecond), (record.FormatDmg, record.FormatDPS));
    }

    /// <summary>
    /// Too few waves fall back to the first tier and too many stop at the last, which the -1 in the
    /// tier column selects through ^1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(99, -1)]
    public void TheRewardTierFollowsTheFinishedWaves(int finished, int tier)
    {
        var tiers = OstrelSheets.Tables.TbLeveDropReward[OstrelSheets.Tables.TbLevelData[1001].DropReward].Reward;
        Model.EnemyWave.Value = finished;
        Assert.Equal(
            tiers[tier < 0 ? ^1 : tier].LevelReward.Select(reward => (reward.Type, reward.Subtype, reward.Num)),
            Model.GetCurrentRewards(-1, true).Select(reward => (reward.Type, reward.SubType, (string?)reward.Num)));
    }

    [Fact]
    public void TheFrameRateIsSmoothedOverThirtyFramesAndFiledByStage()
    {
        var monitor = new Node().AddComponent<FPSMonitor>();
        // No figure is given until thirty frames are in, so 29 steps still read zero.
        _host.Step(29);
        Assert.Equal((0, 0), (monitor.GetFps(), monitor.GetMinFps()));
        _host.Step();
        Assert.Equal(60, monitor.GetFps());

        // The stage changes before the slow frame, so 30.5 is filed under the new stage and 60
        // stays with the old one. The 45.25 is the mean of those two.
        Model.BattleStageIndex.Value++;
        _host.FrameSeconds = 2;
        _host.Step();
        Assert.Equal((30.5f, 45.25f, 60), (monitor.GetMinFps(), monitor.GetFps(), monitor.GetMaxFps()));
        Assert.Equal([60, 30.5f], Model.RaceTrackParams.Values.Select(stage => stage.MeanFrame));
    }

    [Fact]
    public void TheSpeedTrackerMeasuresUnitsPerGameSecond()
    {
        var runner = new Node();
        var tracker = runner.AddComponent<ObjectSpeedTracker>();
        tracker.StartTrack("run", runner);
        // No game time has passed, so the speed is zero. Keeping the key lets the same track be
        // ended again below.
        Assert.Equal(0, tracker.EndTrack("run", runner, isRemoveKey: false));

        _host.Run(2);
        // The move is 10 units long (6, 8, 10) over 2 seconds, hence 5. That call removes the key,
        // so the next one finds no track and gives 0.
        runner.Position = new Vector3(6, 0, 8);
        Assert.Equal(5, tracker.EndTrack("run", runner, isRemoveKey: true), 0.001f);
        Assert.Equal(0, tracker.EndTrack("run", runner, isRemoveKey: true));
    }
}
