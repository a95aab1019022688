/*
 * Checks how a continuous beam grows, ticks, reflects, sweeps and returns to its pool. BeamGun
 * supplies a beam that extends at 40 units a second to a length of 20, and walls stop it. The
 * tests sample it in mid-life through InUse, then run long enough for it to retract. Second shots
 * reveal state carried over from an earlier beam.
 */
namespace Ostrel.Tests;

public sealed class LaserTests : FiringRange
{
    /// <summary>
    /// After 0.25 seconds the beam is 10 long, so it has reached the target at 3 but not the one at
    /// 15. The near side of the last target, 21.5, lies beyond its full length.
    /// </summary>
    [Fact]
    public void ABeamGrowsTicksOnThoseInsideAndRetractsIntoItsPool()
    {
        var (stays, leaves, beyond) = (Target(0, 15), Target(0, 3), Target(0, 22));
        var gun = BeamGun();
        var ended = 0;
        gun.onShotEnd += () => ended++;
        gun.Shoot();
        Host.Run(0.25f);
        Near(new Vector3(0, 0, 10), Assert.Single(InUse<LineRenderer>()).GetPosition(1));
        Assert.Equal((0, 1), (stays.Hits.Count, leaves.Hits.Count));

        // Moved out of the beam after one tick, this target must not collect another.
        leaves.Node.Position += Vector3.Right * 3;
        Host.Run(2);
        Assert.InRange(stays.Hits.Count, 3, 4);
        Assert.Equal((1, 0), (leaves.Hits.Count, beyond.Hits.Count));
        Assert.Empty(InUse<kvexProjectileBase>());

        gun.Shoot();
        Host.Run(2.5f);
        Assert.Equal(2, ended);
    }

    /// <summary>
    /// The path runs from the origin to (4, 4), (-4, 12) and (4, 20) in x and z. The second target
    /// lies on the third stretch, after two reflections, and the third target would need one more.
    /// </summary>
    [Fact]
    public void ABeamReflectsBetweenWallsUpToItsLimitAndCountsTheReflections()
    {
        var (right, left) = (Wall(4), Wall(-4));
        Dummy[] targets = [Target(0, 8), Target(0, 16), Target(0, 24)];
        var gun = BeamGun(Mode(
            ProjectileMode.Refractive,
            TriggerConditionMode.OnTrigger,
            new RefractiveParams { refractAngle = 1, maxRefractCount = 2, reflectLayer = Walls }));
        foreach (var shooter in new[] { new Node("First"), new Node("Second") })
        {
            Array.ForEach(targets, target => target.Hits.Clear());
            gun.Shoot(new Vector3(1, 0, 1), shooter);
            Host.Run(1.5f);
            Assert.Equal([-45f, 45f, 45f], InUse<kvexProjectileBase>().Select(beam => Heading(beam.Node.Forward)).Order());
            // The right wall is met twice and the left once. The last meeting still shows an
            // effect, though no reflection is left.
            Assert.Equal((2, 1), (right.ChildCount, left.ChildCount));
            Host.Run(2);

            // The rate is the number of reflections before the hit.
            Assert.Equal(2, targets[1].Hits[0].damageRate);
            Assert.Empty(targets[2].Hits);
            Assert.All(targets.SelectMany(target => target.Hits), hit => Assert.Same(shooter, hit.sender));
            Assert.Empty(InUse<kvexProjectileBase>());
            Assert.Equal(0, right.ChildCount + left.ChildCount);
        }
    }

    /// <summary>
    /// The swept target stands at about 32 degrees, inside the 60-degree turn towards +x; the other
    /// stands at the mirrored angle and must stay unhit.
    /// </summary>
    [Fact]
    public void ADeflectedBeamSweepsOverWhatStandsBesideIt()
    {
        var (swept, otherSide) = (Target(5, 8), Target(-5, 8));
        BeamGun(Mode(ProjectileMode.Deflected, TriggerConditionMode.OnReachTarget, new DeflectedParams { deflectedAngle = 60 })).Shoot();
        Host.Run(2.5f);

        Assert.Equal((1, 0), (swept.Hits.Count, otherSide.Hits.Count));
    }

    /// <summary>
    /// One hit lands before the death. A beam that kept the old target listed would go on hurting
    /// it 15 units away, whether or not frames passed in between.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void AMonsterThatDiedInTheBeamIsNotHurtWhereItRespawns(int framesInPool)
    {
        var monster = Target(0, 3);
        BeamGun().Shoot();
        Host.Run(0.2f);
        monster.Die();
        Host.Step(framesInPool);
        monster.Respawn(new Vector3(15, 0, 3));
        Host.Run(1.5f);

        Assert.Single(monster.Hits);
    }

    /// <summary>
    /// The first shot ends at the wall 4 units to the right. If that shortened length stayed with
    /// the pooled beam, the second shot could not reach 15.
    /// </summary>
    [Fact]
    public void AReusedBeamIsNotStoppedByTheWallOfItsLastShot()
    {
        Wall(4);
        var target = Target(0, 15);
        var gun = BeamGun();
        gun.Shoot(Vector3.Right);
        Host.Run(2.5f);

        // A long frame brings the first check before the beam's first tick.
        Host.FrameSeconds = 0.06f;
        gun.Shoot();
        Host.Run(1);

        Assert.NotEmpty(target.Hits);
    }

    /// <summary>
    /// The beam arrives at 30 degrees to the surface normal. A value of 1 mirrors it, 180 - 30 =
    /// 150. Other values multiply the angle and let the beam go on through the surface: 0 gives 0
    /// and 2 gives 60.
    /// </summary>
    [Theory]
    [InlineData(1f, 150f)]
    [InlineData(0f, 0f)]
    [InlineData(2f, 60f)]
    public void ASurfaceMirrorsOrBendsABeam(float refractAngle, float heading)
    {
        BeamGun().Shoot(Quaternion.Euler(0, 30, 0) * Vector3.Forward);
        var beam = Assert.Single(InUse<kvexProjectileLaser>());

        Assert.Equal(heading, Heading(beam.CalculateReflectDirection(new RefractiveParams { refractAngle = refractAngle }, Vector3.Back)));
    }
}
