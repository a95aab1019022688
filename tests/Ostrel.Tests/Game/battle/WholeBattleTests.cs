/*
 * Plays whole battles on the real tables and scenes and checks how they end. Two of the tests run
 * once per entry of Scenery.StageOrders: one leaves the barricade undefended until the defeat
 * dialog shows, the other kills monsters as they appear until the battle state is Ended. Another
 * sends in one monster of each mould, and the last fights the same opening three times and
 * compares text summaries. The battle is reached through static members of BattleManager, so
 * several tests also assert that its lists or its instance are empty afterwards.
 */
namespace Ostrel.Tests;

/// <summary>Battles from start to end, with the real tables and scenes.</summary>
public sealed class WholeBattleTests
{
    public static TheoryData<int> Stages => [.. Scenery.StageOrders];

    [Fact]
    public void EveryKindOfMonsterWalksDownTheLaneAndHurtsTheBarricade()
    {
        using var arena = new Arena();
        var tables = OstrelSheets.Tables;
        // Flattens plans, waves and entries into one list, so that each mould is spawned with an
        // AbilityId that a real wave gives it. First throws for a mould that no wave uses, which
        // fails the test.
        var entries = tables.TbNpcRefresh.DataList.SelectMany(plan => plan.WaveInfo).SelectMany(wave => wave.NpcConfig).ToList();
        foreach (var mould in tables.TbNpcMould.DataList)
        {
            // Refilled for each mould, so that a ratio below 1 is the work of the monster under
            // test and not of the one before it.
            arena.Barricade.MaxHealth = 100_000;
            arena.Barricade.Revive();
            arena.Battle.GMSpawnMonster(0, mould.Id, entries.First(entry => entry.NpcId == mould.Id).AbilityId);
            var monster = Assert.Single(BattleManager.monsters);

            arena.Host.RunUntil(() => arena.Barricade.HealthRatio < 1, 60, $"{mould.Name} to hurt the barricade");

            // A monster may die of its own attack, so death is accepted. A living one must have
            // come within its attack distance, measured from X = 0 with 0.3 to spare.
            Assert.True(monster.IsDead || monster.Node.Position.X <= monster.MonsterData.AttDistance + 0.3f, mould.Name);
            Arena.Kill(monster);
            // The dead monster needs time to leave the list, and Assert.Single in the next round
            // needs that list empty.
            arena.Host.Run(4);
            Assert.Empty(BattleManager.monsters);
        }
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void AnUndefendedStageEndsInDefeat(int order)
    {
        using var host = TestHost.InStage(order);
        var endings = Arena.Heard<BattleEndMsg>();
        BattleManager.instance!.PauseExpIncrease();
        Arena.Disarm();

        host.RunUntil(() => PanelKit.GetPanel<BattleDefeatTipDialog>() != null, 120);

        Assert.False(Assert.Single(endings).IsVictory);
        // Chapters are looked up by 1000 + order, so stage 3 is chapter 1003. A lost stage must
        // leave no health ratio on record.
        Assert.Equal(0, ChapterHandler.Instance.GetChapterInfo(1000 + order).MaxHP);
        Assert.Equal(1, RuntimeApp.Interface.GetModel<PlayerInfoModel>().ChapterId.Value);
        Assert.Empty(BattleManager.monsters);
        Assert.Empty(BattleManager.heroes);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void AStageIsWonOnlyAfterItsLastMonsterAndIsRecorded(int order)
    {
        using var host = TestHost.InStage(order);
        var battle = BattleManager.instance!;
        var plan = OstrelSheets.Tables.TbNpcRefresh[battle.blevelData.NpcRefresh].WaveInfo;
        battle.ChangeGuardrailHealth(battle.blevelData.DefenceHp / 2);
        // Read after the health change and before the fight. KillEverything lets no monster reach
        // the barricade, so the same ratio must turn up in the chapter record.
        float ratio = battle.guardrailController.HealthRatio;

        var killed = KillEverything(host);

        Assert.Equal(BattleResult.Victory, battle.victoryFailureState);
        Assert.Equal(plan.Sum(wave => wave.NpcNummber), killed.Count);
        // Level counts waves from 1 and EnemyWave from 0: with ten waves the last monsters have
        // Level 10 while EnemyWave ends at 9.
        Assert.Equal(plan[^1].NpcConfig[^1].NpcId, killed.Last(dead => dead.Level == plan.Count && IsSpecial(dead)).MouldId);
        Assert.Equal(plan.Count - 1, battle.battleModel.EnemyWave.Value);
        // Still 0 here, because the state reaches Ended before the win is recorded; the ratio is
        // there once the victory view has opened.
        Assert.Equal(0, ChapterHandler.Instance.GetChapterInfo(battle.blevelData.GameLv).MaxHP);

        host.RunUntil(() => PanelKit.GetPanel<BattleVictoryView>() != null, 4);
        Assert.Equal(ratio, ChapterHandler.Instance.GetChapterInfo(battle.blevelData.GameLv).MaxHP);
        Assert.Equal(order, RuntimeApp.Interface.GetModel<PlayerInfoModel>().ChapterId.Value);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ASecondAndThirdBattleBehaveLikeTheFirst()
    {
        using var host = TestHost.AtHome();
        // Registered once but run at each battle start. Without it the second battle would go on
        // with the random sequence where the first one stopped.
        EventBus.Register<BattleStartMsg>(_ => Rng.Game.Reseed(7));

        // Frames and physics steps of one length, and exact in binary, so that each battle meets the clocks in the same phase.
        Time.FixedDelta = host.FrameSeconds = 1f / 64;

        var battles = Enumerable.Range(0, 3).Select(_ => FightTheFirstWavesAndLeave(host)).ToList();

        Assert.Equal([battles[0], battles[0]], battles[1..]);
        Assert.Null(BattleManager.instance);
        Assert.Empty(host.Errors);
    }

    // What each hero dealt, how the battle stood, and what was left behind in the world.
    private static string FightTheFirstWavesAndLeave(TestHost host)
    {
        var battle = host.EnterStage(6);
        battle.PauseExpIncrease();
        Array.ForEach([2001, 2002, 2003, 2004], id => host.Recruit(id));
        host.Run(35);
        var dealt = battle.battleModel.BattleStatusRecords.Values.Select(record => record.TotalDmg).ToList();
        // A hero that dealt nothing would make the three summaries agree without proving much.
        Assert.DoesNotContain(0, dealt);
        string outcome = $"{string.Join(' ', dealt)}, {BattleManager.monsters.Count} alive, {battle.guardrailController.CurrentHealth} hp";

        EventBus.Send<BattleDefeatMsg>();
        PanelKit.ClosePanel<BattleDefeatTipDialog>();
        PanelKit.ClosePanel<BattleView>();
        Scenes.LoadAsync(AssetPaths.HomeScene);
        // Roots are counted only after six seconds at home. A node left behind by each battle
        // would raise the count from one summary to the next.
        host.Run(6);
        return $"{outcome}, {Scenes.Roots.Count} roots";
    }

    private static bool IsSpecial(MonsterData monster) => OstrelSheets.Tables.TbNpcMould[monster.MouldId].Type != NpcType.Common;

    // Each monster dies in the frame it appears, so the field is empty between any two spawns.
    private static List<MonsterData> KillEverything(TestHost host)
    {
        var battle = BattleManager.instance!;
        var killed = new List<MonsterData>();
        battle.PauseExpIncrease();
        Arena.Disarm();
        // The condition does the killing itself each time it is polled. FindAll returns a new
        // list, so a death may change BattleManager.monsters during the loop, and the IsAlive
        // filter keeps a dead monster that is still listed from being counted twice.
        host.RunUntil(
            () =>
            {
                foreach (var monster in BattleManager.monsters.FindAll(monster => monster.IsAlive))
                {
                    killed.Add(monster.MonsterData);
                    Arena.Kill(monster);
                }

                return battle.currentState == BattleState.Ended;
            },
            limitSeconds: 600);
        return killed;
    }
}
