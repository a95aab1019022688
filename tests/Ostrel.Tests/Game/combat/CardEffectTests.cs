/*
 * Applies card effects to heroes in a running battle and reads the results where the fight uses
 * them: in the hero's attributes, in the registered weapons and projectiles, and in the hits
 * scored. Effects come from real cards through the host or from Apply, which builds one for each
 * value. An effect that adds a weapon stores its id under a HeroAttr key and in bulletIdList, so
 * the tests take the id from Stats and look it up in Registry. Two further tests cover
 * RobustAutoEquip, which puts the weapon in the hero's hand.
 */
namespace Ostrel.Tests;

public sealed class CardEffectTests : CombatTest
{
    [Fact]
    public void ARecruitsCardsAreAnsweredAtOnceAndTakeEffectInOrderOnceItIsArmed()
    {
        // Recruit returns before the hero is armed, unlike Enlist further down. That gap is what
        // the test needs: the three cards are answered and counted as stars while the secondary
        // bullet id is still 0.
        var stats = Host.Recruit(Missiles).MinionData;
        var answers = 0;
        EventBus.Register<HeroDrawUpdateMsg>(_ => answers++);

        // Split twice, then the re-split that needs it.
        Array.ForEach([200110, 200110, 200113], Host.PlayCard);
        Assert.Equal((3, 3, 0), (answers, stats.starLevel, stats[HeroAttr.SecondaryBulletID]));

        Ground.Enlist(Missiles);
        Assert.Equal([Missiles, stats[HeroAttr.SecondaryBulletID], stats[HeroAttr.NewSecondaryBulletID]], stats.bulletIdList);
        Assert.Equal(2, Volley(Missiles, HeroAttr.SecondaryBulletID));
    }

    [Theory]
    [InlineData(Leader, "SPLIT_BULLET_NUM_SUB_INCREASED", 3f, HeroAttr.SecondaryBulletID, 3, 6)]
    [InlineData(Leader, "SPLIT_BULLET_NUM_SUB_INCREASED", 2.5f, HeroAttr.SkillWeaponSecondaryBulletID, 4, 6)]
    [InlineData(Leader, "BULLET_NUM_SUB_INCREASED", 5f, HeroAttr.SkillSkewedBulletsID, 2, 2)]
    [InlineData(Laser, "BULLET_NUM_SUB_INCREASED", 5f, HeroAttr.OffsetLaserBulletsID, 2, 2)]
    [InlineData(Crossbow, "PENETRATING_SHOTGUN_PELLET_COUNT", 6f, HeroAttr.PenetratingShotgunID, 6, 10)]
    public void ASecondCardExtendsAnExtraWeaponInsteadOfMakingAnother(
        int heroId, string attribute, float value, string weapon, int afterFirst, int afterSecond)
    {
        Apply(heroId, attribute, value);
        // ToList takes a copy; without it the last assertion would compare the live list with
        // itself.
        var ids = Stats(heroId).bulletIdList.ToList();
        Assert.Equal(afterFirst, Volley(heroId, weapon));

        Apply(heroId, attribute, value);

        // The count is not simply the sum of the card values: 6 gives 6 pellets and then 10, and 5
        // gives two side beams after either card.
        Assert.Equal(afterSecond, Volley(heroId, weapon));
        Assert.Equal(ids, Stats(heroId).bulletIdList);
    }

    [Fact]
    public void CounterCardsUseTheLatestValueAndTheExplosionChanceIsReplaced()
    {
        Apply(Leader, "DAMAGE_RADIUS_INCREASED", 0.9f);
        Apply(Leader, "EXPLOSION_PROBABILITY", 0.3f, 0.5f);
        // The 0.9 came before there was an explosion to widen, and 0.1 is overtaken by 0.25. The
        // chance is likewise 0.5, the later value, and not 0.3 + 0.5.
        Apply(Leader, "DAMAGE_RADIUS_INCREASED", 0.1f, 0.25f);
        Apply(Laser, "DURATION_INCREASED", 0.1f, 0.5f);
        Apply(ForceField, "DAMAGE_INTERVAL_REDUCED", 0.125f, 0.125f);
        var stats = Stats(Leader);

        foreach (var (weapon, blast, radius) in new[]
        {
            (Leader, HeroAttr.ExplosionBulletID, 1.5f),
            (stats[HeroAttr.SkillWeaponID], HeroAttr.SkillWeaponExplosionBulletID, 1.25f),
        })
        {
            var summon = Mode<SummonParams>(weapon);
            Assert.Equal((0.5f, stats[blast]), (summon.triggerProbability, summon.summonId));
            Assert.Equal(radius, Registry.GetExplosiveDataFromID(stats[blast])!.explosionRadius);
        }

        // Two cards at the latest value of 0.5 give 1 + 2 x 0.5 = 2 times the duration; adding up
        // 0.1 and 0.5 would give 1.6.
        Assert.Equal(2 * Ground.Enlist(Laser).LevelRow.SkillDuration, Registry.GetWeaponDataFromID(Laser)!.maxFlightTime);
        var interval = Ground.Enlist(ForceField).LevelRow.DamageInterval;
        // The narrow tolerance tells 0.76 from 1 - 2 x 0.125 = 0.75 and from 0.875 squared, about
        // 0.766. It fits 0.125 taken as 0.12 and counted twice.
        Assert.Equal(0.76f * interval, Registry.GetTrapDataFromID(ForceField)!.damageFrequency, 1e-5f);
    }

    [Fact]
    public void ReflectionMeansRicochetForBulletsAndRefractionForBeams()
    {
        Apply(Leader, "BULLET_REFLECT_INCREASED", 2, 1);
        Apply(Laser, "BULLET_REFLECT_INCREASED", 5, 1);
        // The bullet's values add up, 2 + 1 = 3, but the beam's 5 and 1 give 2, as many as there
        // were cards.
        Assert.Equal((3, 2), (Mode<RicochetParams>(Leader).maxRicochetCount, Mode<RefractiveParams>(Laser).maxRefractCount));

        // Lux stands at z 9.8; the second monster is on the line of the first one's mirror image beyond the far wall.
        var lux = Ground.Enlist(Laser).Node.Position;
        var toWall = new Vector3(10, 0, Field.LaneFar - lux.Z);
        var (first, second) = (lux + toWall * 0.6f, lux + toWall + toWall.WithZ(-toWall.Z) * 0.6f);
        // The wait below accepts a hit from anyone, so the leader must not be able to score it.
        HoldFire(Leader);
        Ground.Stand(first.X, first.Z);
        var hidden = Ground.Stand(second.X, second.Z);

        Host.RunUntil(() => Ground.Hits.Exists(hit => hit.Monster == hidden));
    }

    [Fact]
    public void FireReachesWeaponsMadeBeforeAndAfterIt()
    {
        Apply(Leader, "BULLET_NUM_SUB_INCREASED", 1);
        Host.PlayCard(100128);
        Apply(Leader, "SPLIT_BULLET_NUM_SUB_INCREASED", 1);

        // Some of the six weapons exist when the fire card is played and the split ones are made
        // after it, so equal categories show that both kinds take the fire on.
        Assert.Equal([1, 1, 1, 1, 1, 1], Stats(Leader).bulletIdList.Select(id => Registry.GetProjectileDataFromID(id)!.modelCategory));
        Assert.Equal((int)DmgType.Fire, Ground.Battle.battleModel.GetSV(Leader, AttributeType.SKILL_CHANGE_DAMAGE_TYPE));
    }

    [Theory]
    [InlineData("SPLIT_BULLET_SUB_RESPLIT_NUM", AttributeType.SKILL_SPLIT_BULLET_SUB_RESPLIT_NUM, 3f)]
    [InlineData("SWEPT_LASER_COUNT", AttributeType.SWEPT_LASER_COUNT, 3f)]
    [InlineData("damage_increased", AttributeType.SKILL_DAMAGE_INCREASED, 0f)]
    public void AnAttributeWithNothingToActOnMakesNothing(string attribute, AttributeType code, float skillValue)
    {
        // A copy, since the attributes are compared with their own later state.
        var before = Stats(Leader).extendedAttributes.ToDictionary();

        Apply(Leader, attribute, 1, 2);

        Assert.Equal(before, Stats(Leader).extendedAttributes);
        // The value may still be stored, 1 + 2 = 3, though nothing was made from it. The
        // lower-case name is not recognised and stores nothing.
        Assert.Equal(skillValue, Ground.Battle.battleModel.GetSV(Leader, code));
    }

    [Fact]
    public void TheEquipperRefusesASwitchUntilItIsReadyAndThenRearmsTheHero()
    {
        var equipper = Host.Recruit(Crossbow).GetComponent<RobustAutoEquip>()!;
        var shooter = equipper.GetComponent<HeroShooterManager>()!;
        // A request made before the equipper is ready is dropped, not queued.
        equipper.SwitchToWeapon(10);
        Assert.False(equipper.IsSwitching);
        Host.RunUntil(() => equipper.IsInitialized, limitSeconds: 2.5f);

        // An id that cannot be equipped must leave the weapon in hand, whereas a valid switch
        // empties the hand at once and fills it again later.
        equipper.SwitchToWeapon(99);
        Assert.NotNull(shooter.CurrentWeapon);
        equipper.SwitchToWeapon(10);
        Assert.Null(shooter.CurrentWeapon);

        Host.RunUntil(() => !equipper.IsSwitching, limitSeconds: 0.5f);
        Assert.NotNull(shooter.CurrentWeapon);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAnInventoryTheEquipperLooksOnceMoreAndThenWaitsToBeAskedAgain(bool builtMeanwhile)
    {
        var equipper = Host.Recruit(Crossbow).GetComponent<RobustAutoEquip>()!;
        var items = equipper.GetComponent<HeroItemManager>()!;
        var inventory = items.Inventory;
        (equipper.debugMode, items.Inventory) = (true, null);
        // Long enough for the first look to fail, but not the second, so an inventory put back now
        // is still found without asking.
        Host.Run(2);
        if (builtMeanwhile)
        {
            items.Inventory = inventory;
            Host.RunUntil(() => equipper.IsInitialized, limitSeconds: 1.5f);
            return;
        }

        Host.Run(1);
        Assert.Equal(["无法获取Inventory组件"], Host.Errors);
        // Dispose in CombatTest fails on any logged error, so the expected one has to be cleared.
        Host.Logged.Clear();
        Assert.False(equipper.IsInitialized);

        items.Inventory = inventory;
        equipper.ManualInitialize();
        Host.RunUntil(() => equipper.IsInitialized, limitSeconds: 2.5f);
        Assert.NotNull(equipper.GetComponent<HeroShooterManager>()!.CurrentWeapon);
    }

    /// <summary>
    /// Single also fails if a second card added another mode config where it should have changed
    /// the existing one.
    /// </summary>
    private static T Mode<T>(int projectileId) =>
        Assert.IsType<T>(Assert.Single(Registry.GetProjectileDataFromID(projectileId)!.modeConfigs).paramsObj);

    private int Volley(int heroId, string weapon) => Registry.GetKvexShooterWeapon(Stats(heroId)[weapon])!.projectilesPerShot;
}
