/*
 * Drives a real stage through the arena, which has already paused the waves, disarmed the squad
 * and cleared the field. A test changes table rows or sends messages, lets time pass and then
 * reads the manager, its model and the open panels. Waves move only after ResumeWave, so table
 * values have to be set and the wave chosen before that call. Disposing the arena also fails a
 * test that logged errors.
 */
namespace Ostrel.Tests;

/// <summary>Waves, the barricade and the ends of a battle.</summary>
public sealed class BattleManagerTests : IDisposable
{
    private readonly Arena _arena = new();

    private TestHost Host => _arena.Host;

    private BattleManager Battle => _arena.Battle;

    /// <summary>
    /// These are the table's own rows, so a change here reaches the battle. The list counts from 0,
    /// whereas the battle numbers its waves from 1.
    /// </summary>
    private List<SingleWave> Waves => OstrelSheets.Tables.TbNpcRefresh[Battle.blevelData.NpcRefresh].WaveInfo;

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// With no weight the monster is never drawn by chance, so the wave brings it as its last one.
    /// With a huge weight it is drawn almost at once, until its limit of 2 stops it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1_000_000, 2, 2)]
    public void AWaveBringsItsGuaranteedMonsterAtLeastOnceAndAtMostItsLimit(int weight, int limit, int expected)
    {
        int index = Waves.FindIndex(wave => wave.NpcConfig[^1].NumMax > 0);
        var special = Waves[index].NpcConfig[^1];
        (special.Weight, special.NumMax) = (weight, limit);
        Waves[index].NpcIntervals.FloatMin = Waves[index].NpcIntervals.FloatMax = 0.1f;
        Battle.JumpToWave(index + 1);
        Battle.ResumeWave();

        Host.RunUntil(() => Battle.monstersSpawnedThisWave == Battle.maxMonstersPerWave);

        var kinds = BattleManager.monsters.ConvertAll(monster => monster.MonsterData.MouldId);
        Assert.Equal(Waves[index].NpcNummber, kinds.Count);
        Assert.Equal(expected, kinds.Count(id => id == special.NpcId));
        Assert.Equal(weight == 0, kinds[^1] == special.NpcId);
    }

    [Fact]
    public void WavesAdvanceByTimeAndCountTheFinishedOnes()
    {
        (Waves[1].NpcNummber, Waves[1].NpcIntervals.FloatMin, Waves[1].NpcIntervals.FloatMax, Waves[1].WaveIntervals) = (3, 1, 1, 2);
        Assert.False(Battle.JumpToWave(Waves.Count + 1));
        // The wave takes three spawns a second apart and then a wait of 2 s, 5 s in all. The
        // checks at 4.9 s and 5.2 s stand on either side of that.
        Assert.True(Battle.JumpToWave(2));
        Battle.ResumeWave();

        Host.Run(4.9f);
        Assert.Equal((2, 1, 3), (Battle.currentWave, _arena.Model.EnemyWave.Value, BattleManager.monsters.Count));
        Host.Run(0.3f);
        Assert.Equal((3, 2), (Battle.currentWave, _arena.Model.EnemyWave.Value));
    }

    [Theory]
    [InlineData("defeat")]
    [InlineData("giving up")]
    [InlineData("leaving the scene")]
    public void APendingWaveEndsWithItsBattle(string end)
    {
        // Held from the start, because the arena looks the model up through the current manager,
        // which is no longer this battle's once the scene has changed.
        var model = _arena.Model;
        Battle.ResumeWave();
        Host.RunUntil(() => Battle.monstersSpawnedThisWave == Battle.maxMonstersPerWave);
        // The wave is now fully spawned and waits for the next one. Had the wait outlived the
        // battle, the count of finished waves would rise during the 30 s below.
        Host.Step(2);
        switch (end)
        {
            case "defeat":
                Battle.ChangeGuardrailHealth(0);
                break;
            case "giving up":
                EventBus.Send<BattleDefeatMsg>();
                break;
            default:
                Scenes.LoadAsync(AssetPaths.HomeScene);
                break;
        }

        Host.Run(30);
        Assert.Equal(0, model.EnemyWave.Value);
    }

    [Fact]
    public void GivingUpAfterTheEndChangesNothing()
    {
        Battle.EndBattle(BattleResult.Victory);
        Host.Run(1);
        // Sent 1 s after the victory and again at 3.5 s, when the victory panel is already open.
        // Neither may turn the result or open the defeat dialog.
        EventBus.Send<BattleDefeatMsg>();
        Host.Run(2.5f);
        EventBus.Send<BattleDefeatMsg>();

        Assert.Equal(BattleResult.Victory, Battle.victoryFailureState);
        Assert.NotNull(PanelKit.GetPanel<BattleVictoryView>());
        Assert.Null(PanelKit.GetPanel<BattleDefeatTipDialog>());
    }

    [Fact]
    public void GivingUpClearsTheFieldAndLeavesNoRecord()
    {
        // Has to come before the message, since only what is sent after registration is collected.
        var endings = Arena.Heard<BattleEndMsg>();
        var monster = _arena.Spawn();
        EventBus.Send<BattleDefeatMsg>();
        Assert.NotNull(PanelKit.GetPanel<BattleDefeatTipDialog>());
        Host.Run(5);

        Assert.False(monster.Node.ActiveSelf);
        Assert.Empty(endings);
        Assert.Equal(0, ChapterHandler.Instance.GetChapterInfo(1001).MaxHP);
    }

    [Fact]
    public void ABossKilledAfterTheDefeatOffersNoCards()
    {
        var boss = _arena.Spawn(Arena.Tollkeeper);
        Battle.ChangeGuardrailHealth(0);
        Host.Step(2);
        // Exactly the boss's health, so it dies. Arena.Kill would not do here: it closes the card
        // panels and would hide the one this test looks for.
        Arena.Hit(boss, 100);
        Assert.Null(PanelKit.GetPanel<BattleAdditionalCardView>());
    }

    [Fact]
    public void ASpawnPointBeyondTheListIsRefusedBeforeAnythingHappens()
    {
        var bossStates = Arena.Heard<BossStateMsg>();
        int bodies = Battle.monsterTeamRoot.ChildCount;
        for (int i = 0; i < 30; i++)
        {
            // Calls the manager directly, because Arena.Spawn goes on to read the new monster from
            // the list, and here there is none.
            Battle.GMSpawnMonster(99, Arena.Tollkeeper, 1001);
        }

        Assert.Empty(bossStates);
        Assert.Empty(BattleManager.monsters);
        Assert.Equal(bodies, Battle.monsterTeamRoot.ChildCount);
    }

    [Fact]
    public void TheBarricadeReportsHitsAndBreaksIntoBulletTime()
    {
        var flashes = Arena.Heard<OurSideHasBeenHitHyTheScreenEffectMsg>();
        // Divides by a float, so the quarter is exact even if the maximum is not a multiple of 4.
        float quarter = _arena.Barricade.MaxHealth / 4f;
        _arena.Barricade.TakeDamage(new DamageRecord { damageValue = 0 });
        _arena.Barricade.TakeDamage(new DamageRecord { damageValue = quarter });
        Assert.Equal((0.75f, 75), (_arena.Model.RemainHp.Value, Battle.guardrailAnimator!.GetFloat("HP")));

        // More than the three quarters left, so the barricade breaks.
        _arena.Barricade.TakeDamage(new DamageRecord { damageValue = quarter * 5 });
        Host.Run(1);
        // Only the quarter hit flashes the screen. The hit of 0 does not, nor does the one that
        // breaks the barricade.
        Assert.Single(flashes);
        Assert.Equal((BattleResult.Defeat, 0.2f), (Battle.victoryFailureState, Time.Scale));
        Host.Run(3);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheBarricadeAndACrowdHitAtOnceShareTheBattlesRateOfNumbers()
    {
        var shown = new List<(int Frame, int Style, Vector3 Place)>();
        var styles = Battle.BattleDamageFbGroup!.damageFloatingTxtFBList;
        foreach (var (style, player) in styles.Index())
        {
            // Each style's player notes its frame, style and place when it plays. The loop
            // variables are new in each round, so every callback keeps its own.
            player!.Feedbacks.Add(new CallFeedback(() => shown.Add((Time.FrameCount, style, player.Position))));
        }

        var crowd = Enumerable.Range(0, 4).Select(_ => _arena.Spawn(health: 1000)).ToList();
        // Taken before time passes, because the monsters walk. The numbers must appear where the
        // hits landed, even when they are shown some frames later.
        var overhead = crowd.ConvertAll(monster => monster.Actor.HealthPoint.Position);
        crowd.ForEach(monster => Arena.Hit(monster, 10));
        _arena.Barricade.TakeDamage(new DamageRecord { damageValue = 10, hitPosition = Battle.guardrail.Position });
        Host.Run(1);

        Assert.Equal([.. overhead, Battle.guardrail.Position], shown.ConvertAll(number => number.Place));
        Assert.Equal([0, 0, 0, 0, styles.Count - 1], shown.ConvertAll(number => number.Style));
        // Five hits in one frame give five numbers in five different frames, in the order of the
        // hits.
        Assert.Equal(shown.Count, shown.DistinctBy(number => number.Frame).Count());
    }

    [Fact]
    public void TheRangePreviewComesAndGoes()
    {
        var leader = BattleManager.heroes[0];
        int bare = leader.Node.ChildCount;
        EventBus.Send(new ShowPlayerAttackRangeMsg { HeroMouldId = Arena.Leader });
        var scope = Battle.AttackScopePoint.GetChild(0);
        // A range of 900 would give a scale of 7.5. The hero gains one child while the preview is
        // shown and loses it again when it is hidden, whereas the scope is only deactivated.
        Assert.Equal(((leader.MinionData._range / 100) - 1.5f, bare + 1), (scope.LocalScale.X, leader.Node.ChildCount));

        EventBus.Send<HidePlayerAttackRangeMsg>();
        Assert.Equal((false, bare), (scope.ActiveSelf, leader.Node.ChildCount));
    }

    [Fact]
    public void AMonsterPoolHandsOutNoMoreThanItsMaximum()
    {
        var pool = new MonsterPool(Assets.Load<Node>(BattleAssets.Character("Shambler")), Battle.monsterTeamRoot, 1, 2);
        // Asks for 5 but the maximum is 2, so two bodies can be taken and the third request gets
        // null.
        pool.PrewarmSync(5);
        var first = pool.Get()!;
        Assert.NotNull(pool.Get());
        Assert.Null(pool.Get());

        pool.Return(first);
        // Returning the same body twice must count once. Otherwise two later requests could be
        // handed the same monster.
        pool.Return(first);
        Assert.Equal((1, 2), (pool.AvailableCount, pool.TotalCount));
        Assert.Same(first, pool.Get());
    }
}
