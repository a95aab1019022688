/*
 * Checks what a hero's hit sets off besides its damage: moved monsters, fragments, tears, mines,
 * blasts and slowing. Each test applies its effects, stops the heroes from firing by themselves
 * and delivers chosen hits with Strike, so that whatever else is recorded must have come from
 * those hits. Chances are given the value 1 to make them certain. Some results are there as soon
 * as Strike returns, while others need the host to run before HitsBy can find them.
 */
namespace Ostrel.Tests;

public sealed class OnHitTests : CombatTest
{
    [Theory]
    [InlineData("TRIGGER_TELEPORT_CHANCE", 3f, 13f)]
    [InlineData("TRIGGER_TELEPORT_CHANCE", 30f, 34f)]
    [InlineData("TRIGGER_TELEPORT_TO_START_POINT_CHANCE", 3f, null)]
    [InlineData("每次伤害会将敌人往中心聚拢", 9f, 7f)]
    [InlineData("每次伤害会将敌人往中心聚拢", 4f, 4f)]
    public void HitsMoveMonstersButNeverOffTheRoad(string attribute, float x, float? expectedX)
    {
        Apply(Leader, attribute, 1);
        HoldFire(Leader);
        var monster = Ground.Stand(x);

        Strike(monster, Leader);
        Host.Run(1);

        // A throw adds 10, so 3 becomes 13, but 30 stops at 34 where it would have reached 40. The
        // pull takes 9 to 7 and leaves 4 alone. A null stands for the monster's own Target
        // position, which an attribute argument cannot hold.
        Assert.Equal(expectedX ?? monster.MonsterData.Target.Position.X, monster.Node.Position.X, 0.01f);
        Assert.False(monster.IsDead);
    }

    [Fact]
    public void AMonsterThrownBackFromTheBarricadeWalksUpAgain()
    {
        Apply(Leader, "TRIGGER_TELEPORT_CHANCE", 1);
        HoldFire(Leader);
        var monster = Ground.Spawn(3);
        Host.RunUntil(() => Ground.Battle.guardrailController.HealthRatio < 1);

        Strike(monster, Leader);

        // No frame has run since the strike, so the throw happens within the hit itself. Walking
        // up again does need frames.
        Assert.True(monster.Node.Position.X > 10);
        Host.RunUntil(() => monster.Node.Position.X < 2);
    }

    [Fact]
    public void FragmentsFlyOnBehindTheMonsterAndDoNotSplitAgain()
    {
        Apply(Leader, "SPLIT_BULLET_NUM_SUB_INCREASED", 3);
        HoldFire(Leader);
        // Of the monsters at 6.8, 8 and 9.2 only the middle one is struck. The one fragment hit
        // must be at 9.2: a hit at 6.8 would mean fragments flying back, and further hits could
        // come from a second split.
        var (front, behind) = (Ground.Stand(8), Ground.Stand(9.2f));
        Ground.Stand(6.8f);

        Strike(front, Leader);
        Host.Run(1);

        Assert.Same(behind, Assert.Single(HitsBy(Leader, HeroAttr.SecondaryBulletID)).Monster);
    }

    [Fact]
    public void ATearTakesHealthWithoutSettingOffTheExtrasAgain()
    {
        Apply(Laser, "TRIGGER_TELEPORT_CHANCE", 1);
        HoldFire(Leader, Laser);
        // Keeps critical hits out, so that the damage worked out beforehand can be compared
        // exactly.
        Ground.Battle.battleModel.SetSV(Laser, AttributeType.SKILL_LASER_TOWER_CRITICAL_HIT_RATE, -1);
        Apply(Laser, "LACERATION_LASER_PROBABILITY", 1);
        var (monster, hero) = (Ground.Stand(5), Ground.Enlist(Laser));
        var record = new kvexDamage { damageObjectId = Laser };
        var expected = monster.GetFormulaDamage(hero, record).damage + monster.GetTearingLaserDamage(hero, monster, record).damage;

        Strike(monster, Laser);

        Assert.Equal(expected, ProvingGround.Health - monster.CurrentHp);
        Assert.Equal(expected, Ground.DamageBy(Laser));
        // One throw takes the monster from 5 to 15. Had the tear counted as another hit, it would
        // have been thrown again, to 25.
        Assert.Equal(15, monster.Node.Position.X);
    }

    [Theory]
    [InlineData(1, 2f, 0f)]
    [InlineData(2, 1.414f, 1.414f)]
    [InlineData(3, 1f, 1.732f)]
    public void MinesRingTheMonsterThatABoltHit(int cards, float x, float z)
    {
        // An array of zeros, one per card: here the number of cards counts, not their value.
        Apply(Crossbow, "GENERATED_FLOATING_MINE_COUNT", new float[cards]);
        HoldFire(Leader, Crossbow);
        var monster = Ground.Stand(10);

        Strike(monster, Crossbow);

        var mines = Scenes.FindComponents<kvexExplosive>().Where(blast => blast.explosiveID == Stats(Crossbow)[HeroAttr.FloatingThunderID])
            .Select(mine => mine.Node.Position - monster.Node.Position).ToList();
        // Each card adds two mines, so three cards make six. Distinct catches mines laid on top of
        // each other. All lie 2 away from the monster, and the expected points are at 0, 45 and 60
        // degrees for one, two and three cards.
        Assert.Equal(2 * cards, mines.Distinct().Count());
        Assert.All(mines, offset => Assert.Equal(2, offset.Length(), 0.01f));
        Assert.Contains(mines, offset => Vector3.Distance(offset, new Vector3(x, 0, z)) < 0.01f);
    }

    [Fact]
    public void TheThirdStackOfWeaknessIsSpentOnBothCollapseBlasts()
    {
        Apply(ForceField, "DISINTEGRATION_PROBABILITY", 1);
        Apply(ForceField, "HIGH_BURST_DAMAGE", 1);
        Apply(ForceField, "EXTRA_EXPLOSION_DAMAGE", 1);
        HoldFire(Leader, ForceField);
        var monster = Ground.Stand(10);

        for (var pulse = 1; pulse <= 3; pulse++)
        {
            Strike(monster, ForceField);
            Host.Run(0.5f);
            // The first two strikes leave weakness on the monster and the third uses it up. Single
            // below then shows that the earlier strikes set off neither blast.
            Assert.Equal(pulse < 3, monster.buffManager.HasBuffOfType(BuffType.Weakness));
        }

        Assert.Single(HitsBy(ForceField, HeroAttr.CollapseExplosionID));
        Assert.Single(HitsBy(ForceField, HeroAttr.CollapseRangeExplosionID));
    }

    [Fact]
    public void OnlyABurningMonsterExplodesInTheBeamAndOnlySideBeamsSlow()
    {
        Apply(Missiles, "IGNITION_PROBABILITY", 1);
        Apply(Laser, "IGNITE_EXPLOSION_DAMAGE", 1);
        Apply(Laser, "BULLET_NUM_SUB_INCREASED", 1);
        Apply(Laser, "BULLET_NUM_SUB_SLOWDOWN_PROBABILITY", 1);
        Apply(Laser, "DEBUFF_DURATION_INCREASED", 1);
        HoldFire(Leader, Missiles, Laser);
        var (burning, cold) = (Ground.Stand(5), Ground.Stand(15));
        Strike(burning, Missiles);
        Host.Step();

        Strike(burning, Laser);
        Strike(cold, Laser);
        // Naming the side beam's id as the source makes this hit count as a side beam; the two
        // before it are main beam hits.
        Strike(cold, Laser, Stats(Laser)[HeroAttr.OffsetLaserBulletsID]);
        Host.Run(0.5f);

        Assert.Same(burning, Assert.Single(HitsBy(Laser, HeroAttr.IgniteExplosionID)).Monster);
        Assert.Null(burning.buffManager.FindActive(BuffType.Slow));
        var slowSeconds = OstrelSheets.Tables.TbBuffMould[3].EffectType;
        // The duration card with value 1 doubles the table's time, and half a second of it has
        // passed since the strike.
        Assert.Equal(2 * slowSeconds - 0.5f, cold.buffManager.FindActive(BuffType.Slow)!.RemainingTime, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBeamSetsOffABurnThatIsStillPendingOrFlaggedOff(bool settled)
    {
        Apply(Missiles, "IGNITION_PROBABILITY", 1);
        Apply(Laser, "IGNITE_EXPLOSION_DAMAGE", 1);
        HoldFire(Leader, Missiles, Laser);
        var monster = Ground.Stand(5);
        Strike(monster, Missiles);
        // Unsettled, the beam strikes in the same frame as the ignition, before the burn has been
        // taken up. Settled, one step makes it a held buff, which is then flagged inactive.
        // FindHeld must return it, and the beam has to set it off in both cases.
        if (settled)
        {
            Host.Step();
            monster.buffManager.FindHeld(BuffType.Burn)!.IsActive = false;
        }

        Strike(monster, Laser);
        Host.Run(0.5f);

        Assert.Single(HitsBy(Laser, HeroAttr.IgniteExplosionID));
    }
}
