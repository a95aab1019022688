/*
 * Checks which monster a hero aims at with focus fire on and off, and that shooting still depends
 * on range. Tests place or move monsters and then ask TargetOf, which lets time pass before it
 * reads the target.
 */
namespace Ostrel.Tests;

public sealed class TargetingTests : CombatTest
{
    [Fact]
    public void FocusFireKeepsToABossAndOtherwiseTheMonsterNearestTheBarricadeIsChosen()
    {
        var (near, boss) = (Ground.Stand(6, z: 13), Ground.Stand(12));
        Ground.Stand(6.5f);
        var aiming = Aiming(Leader);
        Assert.Same(near.Node, TargetOf(aiming));

        boss.Actor.monsterType = MonsterRank.Boss;
        Assert.Same(boss.Node, TargetOf(aiming));
        // Farther out than the monster at x 24 that the next test finds beyond the range, yet the
        // boss is kept.
        boss.Node.Position = boss.Node.Position.WithX(33);
        Assert.Same(boss.Node, TargetOf(aiming));

        SwitchFocusOff();
        boss.Node.Position = boss.Node.Position.WithX(12);
        Assert.Same(near.Node, TargetOf(aiming));
    }

    [Fact]
    public void OnlyFocusFireMindsTheRangeButNobodyShootsBeyondIt()
    {
        var far = Ground.Stand(24);
        var shots = Shots(Leader);
        Assert.Null(TargetOf(Aiming(Leader)));

        SwitchFocusOff();
        Assert.Same(far.Node, TargetOf(Aiming(Leader)));
        Host.Run(2);
        Assert.Empty(shots);

        Apply(Leader, "BULLET_RANGE_INCREASED", 0.8f);
        Host.Run(2);
        Assert.NotEmpty(Ground.Hits);
    }

    [Fact]
    public void ALaserRecruitedWithFocusOffKeepsItOffAndPicksAtRandom()
    {
        SwitchFocusOff();
        var aiming = Aiming(Laser);
        Node[] monsters = [Ground.Stand(5).Node, Ground.Stand(9).Node, Ground.Stand(13).Node];

        // If the three are equally likely, the chance that 20 picks miss one is about 3 *
        // (2/3)^20, under one in a thousand.
        var picked = Enumerable.Range(0, 20).Select(_ => TargetOf(aiming)!).ToHashSet();

        Assert.False(aiming.enablePriorityTargeting);
        Assert.True(picked.SetEquals(monsters));
    }

    private Node? TargetOf(AutoAimController aiming)
    {
        // Has to outlast the interval between two searches, or the previous target would be
        // returned.
        Host.Run(0.35f);
        return aiming.currentTarget;
    }
}
