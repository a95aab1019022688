/*
 * Fires single shots on the inherited range and checks what raycast bullets do to targets, walls
 * and their own pools. A test sets up targets, builds a weapon with Gun, shoots, advances
 * simulated time through Host, then reads the records kept by each Dummy and the objects InUse
 * still finds. At speed 20 a shot covers 20 units a second and lasts 2 seconds, so target
 * distances and run times are chosen together and have to be changed together. Several tests shoot
 * twice or register a pool of one, which exposes state left over from an earlier flight.
 */
namespace Ostrel.Tests;

public sealed class BulletTests : FiringRange
{
    private const long ChildId = 8;

    /// <summary>
    /// The bullet meets the near face of the first target, 5 - 0.5 = 4.5, after about 0.23 seconds.
    /// The second target stands on the same line and stays unhit because a bullet without
    /// pass-through ends at its first hit.
    /// </summary>
    [Fact]
    public void ABulletHitsTheFirstTargetAndGoesBackToItsPool()
    {
        var (first, second) = (Target(0, 5), Target(0, 8));
        var gun = Gun(Bullet);
        gun.Shoot();
        Host.Run(1);

        var hit = Assert.Single(first.Hits);
        Assert.Equal((kvexDamageMode.Projectile, Id, "7"), (hit.damageMode, hit.damageObjectId, hit.passthroughObejct));
        Assert.Equal((gun.Node, first.Node), (hit.sender, hit.receiver));
        Near(new Vector3(0, 0, 4.5f), hit.hitPosition);
        Assert.Empty(second.Hits);
        Assert.Empty(InUse<kvexProjectileBase>());
    }

    /// <summary>
    /// A mask of -1 has all bits set, yet it counts here as no target at all. With nothing to stop
    /// it the bullet lives its 2 seconds: still out at 1.9, back in the pool at 2.1.
    /// </summary>
    [Fact]
    public void AHitLayerLeftAtEverythingHitsNothingAndTheFlightEndsByTime()
    {
        var target = Target(0, 5);
        var gun = Gun(Bullet);
        // Set after Gun, because Register overwrites hitLayer with the enemy layer.
        Assert.True(Manager.SetProjectileDataByProperty(Id, "hitLayer", -1));
        gun.Shoot();
        Host.Run(1.9f);
        Assert.Single(InUse<kvexProjectileBase>());
        Host.Run(0.2f);

        Assert.Empty(target.Hits);
        Assert.Empty(InUse<kvexProjectileBase>());
    }

    /// <summary>
    /// Two passes are allowed. Each passing hit carries its number as the damage rate, and the hit
    /// that ends the flight carries 25, giving 1, 2, 25. The first target has one health, so with
    /// the refund its death costs no pass and number 1 is used again: 1, 1, 2, 25. The fifth target
    /// is never reached.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1f, 2f, 25f })]
    [InlineData(true, new[] { 1f, 1f, 2f, 25f })]
    public void PiercingNumbersItsPassesAndCanGetAKillingOneBack(bool refund, float[] rates)
    {
        Dummy[] row = [Target(0, 4, health: 1), Target(0, 8), Target(0, 12), Target(0, 16), Target(0, 20)];
        Gun(Bullet, new ProjectileData { crossTimes = 2, crossDeathNoConsume = refund }).Shoot();
        Host.Run(1.5f);

        Assert.Equal(rates, row.SelectMany(target => target.Hits).Select(hit => hit.damageRate));
    }

    /// <summary>
    /// Each penetrating hit has 0.8 of the rate before it: 25 gives 20, then 16. Once both
    /// penetrations are spent, the final hit returns to the full 25, and the fourth target stays
    /// untouched.
    /// </summary>
    [Fact]
    public void PenetrationWeakensEachHitAndEndsInAPlainOne()
    {
        Dummy[] row = [Target(0, 4), Target(0, 8), Target(0, 12), Target(0, 16)];
        Gun(Bullet, With(ProjectileMode.Crossed, new CrossedParams { maxPenetrateCount = 2 })).Shoot();
        Host.Run(1.5f);

        Assert.Equal([20f, 16f, 25f], row.SelectMany(target => target.Hits).Select(hit => hit.damageRate));
    }

    /// <summary>
    /// The expected total is the first hit, plus the passes, plus the bounces: 1 + 1 + 3 = 5 in the
    /// last case. The target at 8 is hit only if the bullet may pass through the one at 4;
    /// otherwise the bounces go between 4 and -4.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(3, 1)]
    public void RicochetsShuttleBetweenTargetsInTheNameOfWhoeverFired(int bounces, int passes)
    {
        Dummy[] targets = [Target(0, -4), Target(0, 4), Target(0, 8)];
        var data = With(ProjectileMode.Ricochet, new RicochetParams { maxRicochetCount = bounces });
        data.crossTimes = passes;
        var gun = Gun(Bullet, data);
        // The second shooter reuses the pool of one, so a sender kept from the first flight would
        // fail the check.
        foreach (var shooter in new[] { new Node("First"), new Node("Second") })
        {
            Array.ForEach(targets, target => target.Hits.Clear());
            gun.Shoot(shooter);
            Host.Run(3);

            var hits = targets.SelectMany(target => target.Hits).ToList();
            Assert.Equal(1 + passes + bounces, hits.Count);
            Assert.All(hits, hit => Assert.Same(shooter, hit.sender));
            Assert.Equal(passes > 0, targets[2].Hits.Count > 0);
            Assert.Empty(InUse<kvexProjectileBase>());
        }
    }

    /// <summary>
    /// The diagonal shot meets the wall at (4, 0, 4), 5.66 units away, after 0.28 seconds. A
    /// mirrored path then leads to (0, 0, 8), while the straight path leads to (10, 0, 10). Without
    /// a bounce left the bullet goes through, and the destroy flag wins over an available bounce.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, 0)]
    [InlineData(false, 0, 0, 1)]
    [InlineData(true, 1, 0, 0)]
    public void AWallMirrorsPassesOrStopsABullet(bool destroys, int bounces, int mirroredHits, int hitsBehind)
    {
        var wall = Wall(4);
        var (mirrored, behind) = (Target(0, 8), Target(10, 10));
        var data = With(ProjectileMode.Ricochet, new RicochetParams { maxRicochetCount = bounces });
        data.destroyLayer = Walls;
        data.isRicochetCollisionDestroyLayer = true;
        data.isDestroyCollisionDestroyLayer = destroys;
        Gun(Bullet, data).Shoot(new Vector3(1, 0, 1));
        Host.Run(0.3f);
        // At 0.3 seconds the mirror effect hangs on the wall. It lasts 0.2 seconds, so it must be
        // gone by the second check.
        Assert.Equal(mirroredHits, wall.ChildCount);
        Host.Run(1);

        Assert.Equal((mirroredHits, hitsBehind, 0), (mirrored.Hits.Count, behind.Hits.Count, wall.ChildCount));
        Assert.Empty(InUse<kvexProjectileBase>());
    }

    /// <summary>
    /// The shot flies at heading 90 and the fan is 30 degrees wide, so it starts at 90 - 15 = 75.
    /// Three children step by 15, two take the edges, and a single child gets the first edge, not
    /// the middle.
    /// </summary>
    [Theory]
    [InlineData(TriggerConditionMode.OnHit, 3, new[] { 75f, 90f, 105f })]
    [InlineData(TriggerConditionMode.OnHit, 1, new[] { 75f })]
    [InlineData(TriggerConditionMode.OnDeath, 2, new[] { 75f, 105f })]
    public void ASplitFansAboutTheFlightDirectionAfterOneHit(TriggerConditionMode when, int count, float[] headings)
    {
        var target = Target(5, 0, health: 1);
        Register(ChildId, Bullet, new ProjectileData());
        var split = new DivisibleParams { divisibleProjectileId = ChildId, splitCount = count, splitDelay = 0 };
        var gun = Gun(Bullet, With(ProjectileMode.Divisible, split, when));
        gun.Shoot(Vector3.Right);
        Host.Run(0.5f);

        var children = InUse<kvexProjectileBase>();
        // The children start at the target that was just hit, so a second record here would mean
        // they struck it again.
        Assert.Single(target.Hits);
        Assert.Equal(headings, children.Select(child => Heading(child.Node.Forward)));
        Assert.All(children, child => Assert.Equal((gun.Node, gun.Node), (child.shooterTransform, child.damage.sender)));
    }

    /// <summary>
    /// The child appears at the hit point, 4.5, and waits 0.3 seconds. It is checked after 0.2,
    /// then given 0.5 more, enough for the rest of the wait and the 0.25 seconds to the second
    /// target. That hit ends its flight early, and the next round reuses the same pool of one.
    /// </summary>
    [Fact]
    public void ADelayedSplitChildWaitsInPlaceThoughItsLastFlightWasCutShort()
    {
        var (first, second) = (Target(0, 5), Target(0, 10));
        Register(ChildId, Bullet, new ProjectileData());
        var split = new DivisibleParams { divisibleProjectileId = ChildId, splitCount = 1, splitAngle = 0, splitDelay = 0.3f };
        var gun = Gun(Bullet, With(ProjectileMode.Divisible, split));
        for (var shot = 1; shot <= 2; shot++)
        {
            gun.Shoot();
            Host.RunUntil(() => first.Hits.Count == shot);
            Host.Run(0.2f);
            Near(new Vector3(0, 0, 4.5f), Assert.Single(InUse<kvexProjectileBase>()).Node.Position);
            Host.Run(0.5f);
            Assert.Equal(shot, second.Hits.Count);
        }
    }

    /// <summary>
    /// The death condition needs a kill, so a target with 9 health gives no summon and one with 1
    /// health does. The ordinary hit is expected in all cases.
    /// </summary>
    [Theory]
    [InlineData(TriggerConditionMode.OnHit, 1f, 9, 1)]
    [InlineData(TriggerConditionMode.OnHit, 0f, 9, 0)]
    [InlineData(TriggerConditionMode.OnDeath, 1f, 9, 0)]
    [InlineData(TriggerConditionMode.OnDeath, 1f, 1, 1)]
    public void ASummonComesOnTopOfTheHit(TriggerConditionMode when, float chance, int health, int summoned)
    {
        var target = Target(0, 5, health);
        Manager.RegisterExplosive(ChildId, Template.Create(Explosive), new ExplosiveData { explosiveID = ChildId });
        var summon = new SummonParams { summonMode = SummonMode.Explosive, summonId = ChildId, triggerProbability = chance };
        var data = With(ProjectileMode.Summon, summon, when);
        // A blank mode entry follows the real one and must change neither the hit nor the summon.
        data.modeConfigs.Add(new ProjectileModeConfig());
        Gun(Bullet, data).Shoot();
        Host.Run(0.5f);

        Assert.Single(target.Hits);
        Assert.Empty(InUse<kvexProjectileBase>());
        Assert.Equal(summoned, InUse<kvexExplosive>().Count);
        Assert.All(InUse<kvexExplosive>(), charge => Near(new Vector3(0, 0, 4.5f), charge.Node.Position));
    }

    private static ProjectileData With(
        ProjectileMode mode, ProjectileModeParams record, TriggerConditionMode when = TriggerConditionMode.OnHit) =>
        new() { modeConfigs = [Mode(mode, when, record)] };
}
