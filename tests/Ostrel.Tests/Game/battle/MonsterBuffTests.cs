/*
 * Covers the life of a buff on a monster: applied by a shot, made active on a later frame,
 * stacked, run out or cut short by death. Tests apply buffs through the monster's buff manager,
 * let the host run, and then compare the monster's figures, markers or health. Durations and
 * strengths are often overridden so that the timing follows from the test and not from the tables.
 */
namespace Ostrel.Tests;

public sealed class MonsterBuffTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(BuffType.Slow, 1)]
    [InlineData(BuffType.Slow, 12)]
    [InlineData(BuffType.Weakness, 2)]
    [InlineData(BuffType.Vulnerable, 2)]
    [InlineData(BuffType.Paralysis, 2)]
    public void HitsInOneFrameMakeOneBuffThatLeavesNoTrace(BuffType type, int hits)
    {
        var monster = _arena.Spawn(defense: 0);
        var before = Stats(monster);
        for (int i = 0; i < hits; i++)
        {
            // Also true past the stack limit: the twelfth slow is accepted, but the count below
            // stays at the maximum.
            Assert.True(monster.buffManager.ApplyBuff(type, Arena.Shot(), durationOverride: 1));
        }

        // Stops at 0.9 of the buff's 1 second to see it at work. The next 0.2 goes past its end,
        // when the figures must be exactly what they were.
        _arena.Host.Run(0.9f);
        var buff = Assert.Single(monster.buffManager.GetAllBuffs());
        Assert.Equal(Math.Min(hits, buff.MaxStacks), buff.StackCount);
        Assert.NotEqual(before, Stats(monster));
        // Paralysis is the one kind here that shows no marker.
        Assert.Equal(type == BuffType.Paralysis ? 0 : 1, Markers(monster));

        _arena.Host.Run(0.2f);
        Assert.Equal(before, Stats(monster));
        Assert.Empty(monster.buffManager.activeBuffs);
        Assert.Equal(0, Markers(monster));
    }

    [Fact]
    public void VulnerableTakesOnePointOfDefenceEvenFromNone()
    {
        var monster = _arena.Spawn(defense: 0);
        for (int i = 0; i < 5; i++)
        {
            monster.buffManager.ApplyBuff(BuffType.Vulnerable, Arena.Shot());
            _arena.Host.Step();
            // Five applications still cost one point in total, and defence is allowed to go below
            // zero.
            Assert.Equal(-1, monster.MonsterData.Defense);
        }
    }

    [Fact]
    public void SlowHalvesTheWalkAndDoesNotDeepenWithStacks()
    {
        var monster = _arena.Spawn();
        // Lets the monster get into its stride first. Unslowed it covers 2 units a second, so at
        // half speed 2 seconds give 2 units, where three multiplied slows would give far less.
        _arena.Host.Run(3);
        for (int i = 0; i < 3; i++)
        {
            monster.buffManager.ApplyBuff(BuffType.Slow, Arena.Shot(), effectValueOverride: 0.5f);
        }

        var start = monster.Node.Position;
        _arena.Host.Run(2);
        Assert.Equal(2, Vector3.Distance(start, monster.Node.Position), 0.05f);
    }

    [Fact]
    public void PendingBuffsDieWithTheMonster()
    {
        var monster = _arena.Spawn();
        monster.buffManager.ApplyBuff(BuffType.Slow, Arena.Shot(), durationOverride: 60);
        // Comes before any frame has run, so the slow is still waiting when its monster dies.
        Arena.Kill(monster);
        _arena.Host.Step();
        Assert.Empty(monster.buffManager.activeBuffs);
        Assert.Equal(0, Markers(monster));

        // An extra of the killing hit can still add one to the corpse.
        monster.buffManager.ApplyBuff(BuffType.Burn, Arena.Shot(), durationOverride: 60);
        _arena.Respawn(monster);
        _arena.Host.Run(2);
        // Full health after two seconds shows that the burn did not follow the body into its next
        // life.
        Assert.Equal(100, monster.CurrentHp);
    }

    [Fact]
    public void BurningTakesHealthForItsHeroAndKillsWithoutExtras()
    {
        var monster = _arena.Spawn(health: 50);
        BattleManager.heroes[0].MinionData[HeroAttr.GoHomeProbability] = 100;
        long dealtBefore = _arena.Model.GetHeroRoleInfo(Arena.Leader).TotalDmg;
        _arena.Battle.ResumeExpIncrease();
        monster.buffManager.ApplyBuff(BuffType.Burn, Arena.Shot(), durationOverride: 10, effectValueOverride: 20);

        // The burn takes 20 a second: 50, 30, 10. The leader's 100 set above must not take effect
        // on these ticks, which the distance to the target checks.
        _arena.Host.RunUntil(() => monster.CurrentHp == 10, 2.2f);
        Assert.True(Vector3.Distance(monster.Node.Position, monster.MonsterData.Target.Position) > 1);

        // Burning follows game time, so the monster keeps its last 10 health for as long as time
        // is stopped.
        Time.Scale = 0;
        _arena.Host.Run(5);
        Assert.True(monster.IsAlive);

        Time.Scale = 1;
        _arena.Host.Run(3);
        Assert.Empty(BattleManager.monsters);
        Assert.Equal(1, _arena.Battle.BattlefieldExp);
        // Three ticks of 20 count in full, although the last one found just 10 health to take.
        Assert.Equal(60, _arena.Model.GetHeroRoleInfo(Arena.Leader).TotalDmg - dealtBefore);
    }

    /// <summary>
    /// Speed is read from both the data and the motor that moves the body, so a buff that restores
    /// one and forgets the other is caught.
    /// </summary>
    private static (float, float, int, float) Stats(BattleMonster monster) => (
        monster.MonsterData.Speed,
        monster.GetComponent<MonsterAIMotor>()!.chaseSpeed,
        monster.MonsterData.Attack,
        monster.MonsterData.Defense);

    private static int Markers(BattleMonster monster) => monster.Actor.BuffPoint.ChildCount;
}
