/*
 * Covers projectiles that fly by other means than the pooled bullet: a solid body fired from a
 * gun, a kvexProjectileControl launched on its own, a bow with arrows, and a tracking missile. The
 * solid one goes through Gun and its pool, with Slug as the template. The stand-alone ones go
 * through Launch, which sets up a camera, a node and a straight flight, and they report through
 * callbacks that the tests count or log.
 */
namespace Ostrel.Tests;

/// <summary>The projectile with a solid collider, the stand-alone one, and the bow that is built on that.</summary>
public class OtherProjectileTests : FiringRange
{
    [Fact]
    public void ASolidProjectileIgnoresWhatItMeetsBeforeItsDelayOnEveryShotAndFriendsAlways()
    {
        var gun = Gun(Slug, new ProjectileData { ignoreTags = ["Friend"] }, fast => fast.velocity = 100);
        // The last two targets are 0.4 thick with a gap of 0.1, so a projectile that jumped over
        // the first, or did not stop there, would show in the counts.
        var (early, friend, enemy, behind) = (Target(0, 4), Target(0, 15), Target(0, 20, radius: 0.2f), Target(0, 20.5f, radius: 0.2f));
        friend.Node.Tag = "Friend";

        // The second round shows that the delay starts afresh on a later shot; otherwise the early
        // target would be hit then.
        for (var shot = 1; shot <= 2; shot++)
        {
            gun.Shoot();
            Host.Run(0.5f);
            Assert.Equal([0, 0, shot, 0], new[] { early, friend, enemy, behind }.Select(target => target.Hits.Count));
            Assert.Empty(InUse<kvexProjectileCollider>());
        }

        Assert.Equal(Id, enemy.Hits[0].damageObjectId);
        Near(new Vector3(0, 0, 19.8f), enemy.Hits[0].hitPosition, 0.1f);
        Near(Vector3.Back, enemy.Hits[0].hitDir, 0.2f);
    }

    [Fact]
    public void ASolidProjectileThatMissesReturnsToItsPool()
    {
        Gun(Slug).Shoot();
        Host.Run(1.5f);
        Assert.Single(InUse<kvexProjectileCollider>());
        Host.Run(1);
        Assert.Empty(InUse<kvexProjectileCollider>());
    }

    /// <summary>
    /// A target's near face is half a unit before its centre, so a distance of 19.5 means a hit at
    /// 20, where 25 is due. The last row ends the band at 8 and still expects the full 30 much
    /// further out.
    /// </summary>
    [Theory]
    [InlineData(5, 50, 30)]
    [InlineData(19.5f, 50, 25)]
    [InlineData(30.5f, 50, 20)]
    [InlineData(70, 50, 10)]
    [InlineData(30, 8, 30)]
    public void AStandAloneProjectileLosesDamageWithDistance(float distance, float bandEnd, float rate)
    {
        var target = Target(0, distance + 1);
        var shot = new kvexProjectileControl { damageByDistance = true, minDamage = 10, maxDamage = 30, maxDamageDistance = bandEnd };

        Launch(shot);
        // The longest flight, 70.5 units at a speed of 20, takes about 3.5 seconds.
        Host.Run(5);

        Assert.Equal(rate, Assert.Single(target.Hits).damageRate);
    }

    [Fact]
    public void AStandAloneProjectilePassesItsShooterAndLeavesItsTrailWhereItEnds()
    {
        var (own, enemy) = (Target(0, 2), Target(0, 6));
        var events = new List<string>();
        var shot = new kvexProjectileControl
        {
            shooterTransform = own.Node,
            trail = new Node("Trail").Add(new TrailRenderer { Lifetime = 5 }),
            onCastCollider = _ => events.Add($"cast after {enemy.Hits.Count} hits"),
            onDestroyProjectile = hit => events.Add($"stop at {hit.Point.Z:F1}"),
            onRecycle = () => events.Add("recycle"),
        };
        Launch(shot);
        // Launch gives the shot its node, so the trail can be attached only now.
        shot.trail.Node.SetParent(shot.Node);

        Host.Run(1);

        // The count of 0 shows that onCastCollider runs before the damage is dealt, and 5.5 is the
        // near face of the enemy.
        Assert.Equal(["cast after 0 hits", "stop at 5.5", "recycle"], events);
        Assert.Empty(own.Hits);
        Assert.Same(kvexObjectContainer.root, shot.trail.Node.Parent);
        Assert.InRange(shot.trail.PositionCount, 10, 12);
    }

    [Fact]
    public void AnOnHitModeLetsAStandAloneProjectileFlyOnUntilItLeavesTheView()
    {
        var target = Target(0, 3);
        var ends = 0;
        var data = new ProjectileData { modeConfigs = [Mode(ProjectileMode.Crossed, TriggerConditionMode.OnHit, new CrossedParams())] };
        Launch(new kvexProjectileControl { onRecycle = () => ends++ }, data);

        Host.Run(1);
        Assert.Equal((0, 0), (target.Hits.Count, ends));

        // The shot is about 20 units ahead by now. Turning the camera round puts it out of view
        // without touching the shot itself.
        Manager.currentCamera!.Node.Forward = Vector3.Back;
        Host.Run(0.15f);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// The target is 1 thick. An arrow that goes 0.4 deep casts once; one that goes 1.5 deep comes
    /// out at the back and casts again, so two arrows give 2 or 4.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 2)]
    [InlineData(1.5f, 4)]
    public void ArrowsStickInOneHolderAndAPiercingOneAlsoHitsTheFarSide(float penetration, int casts)
    {
        var target = Target(0, 5);
        var bow = new Node("Bow").With(new kvexShooterWeapon()).Add(new kvexBowControl { maxPenetration = penetration });
        var heard = 0;
        Host.Step();
        for (var i = 0; i < 2; i++)
        {
            var shot = Launch(new kvexProjectileControl { onCastCollider = _ => heard++ });
            // The shaft has to move to the target before onRecycle destroys the shot, which would
            // take its children along.
            shot.onDestroyProjectile = shot.Node.Add(new kvexArrow { detachObject = new Node("Shaft", shot.Node) }).OnDestroyProjectile;
            shot.onRecycle = shot.Node.Destroy;
            bow.OnInstantiateProjectile(shot);
        }

        Host.Run(1);

        var holder = Assert.Single(target.Node.Children.ToArray());
        Assert.Equal(("ArrowParent", 2, casts), (holder.Name, holder.ChildCount, heard));
        Near(new Vector3(0, 0, 4.5f + penetration), holder.GetChild(0).Position);
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 0)]
    public void ABowIsReadyAgainOnlyWhileItAimsAndHasArrows(bool aims, int arrows, int expected)
    {
        var ready = 0;
        var animator = new Animator();
        var bow = new Node("Bow").With(new kvexShooterWeapon { isAiming = aims, ammo = arrows }, animator)
            .Add(new kvexBowControl { delayToSpringAfterShot = 0.5f, OnFinishShot = () => ready++ });
        Host.Step();

        bow.OnChangePowerCharger(0.8f);
        bow.Shot();
        Host.Run(0.4f);
        // At 0.4 seconds the delay of 0.5 is still running: the charge has already dropped from
        // 0.8 to 0, but OnFinishShot must wait.
        Assert.Equal((0, 0f, true), (ready, animator.GetFloat("PowerCharger"), animator.GetBool("Shot")));
        Host.Run(0.2f);
        Assert.Equal(expected, ready);
    }

    [Fact]
    public void ATrackingMissileHitsWithASolidPartTooAndDrawsItsRaysOnlyOnRequest()
    {
        var target = new Node("Target") { Tag = "enemy", Position = new Vector3(0, 0, 10) }.With(new SphereCollider { Radius = 1 });
        new Node("Missile").With(
            new SphereCollider { Radius = 0.1f }, new SphereCollider { Radius = 3 }, new kvexMissileTrack { upTime = 0, currentSpeed = 5 });

        Host.Step(5);
        Assert.Empty(Scenes.FindComponents<LineRenderer>());
        DebugDraw.Enabled = true;
        Host.Step(5);
        Assert.Equal(2, Scenes.FindComponents<LineRenderer>().Count);

        Host.Run(0.6f);
        Assert.True(target.IsDestroyed);
    }

    private static Node Slug() => new Node("Slug").With(
        new SphereCollider { Radius = 0.1f }, new RigidBody(), new kvexPreciseTrajectoryControl(), new kvexProjectileCollider());

    /// <summary>
    /// The shot gets its record before the force sets it off. The camera stands 5 units behind the
    /// start, because a shot that leaves the view ends, and the maxFlightTime of 10 outlasts the
    /// runs in these tests.
    /// </summary>
    private static kvexProjectileControl Launch(kvexProjectileControl shot, ProjectileData? data = null)
    {
        Manager.currentCamera = new Node("Camera") { Position = new Vector3(0, 0, -5) }.AddComponent<Camera>();
        new Node("Shot").Add(shot).InitProjectileData(data, Vector3.Zero);
        var flight = new TrajectorySettings { mode = TrajectoryMode.Straight, initialSpeed = 20, maxFlightTime = 10 };
        shot.ApplyForceToBullet(flight, Vector3.Forward, 20);
        return shot;
    }
}
