/*
 * Fires guns through their own methods and through Manager, then checks ammunition, timing,
 * spread, aim and the laser sight. Gun builds a weapon whose data the tune callback adjusts, and
 * the projectiles now in use show what a shot produced. Some shots appear at once and others come
 * from routines over later frames, so it matters whether a test reads before or after Host runs.
 */
namespace Ostrel.Tests;

public sealed class WeaponTests : FiringRange
{
    [Theory]
    [InlineData(false, "shot shot empty shot finished")]
    [InlineData(true, "shot shot empty shot shot")]
    public void AClipRunsDownAndOnlyAFiniteOneStopsTheFire(bool infinite, string expected)
    {
        var gun = Gun(Bullet, tune: data => (data.clipSize, data.isInfinityAmmo) = (3, infinite));
        var story = new List<string>();
        gun.onEmptyClip += () => story.Add("empty");
        Manager.onShot += _ => story.Add("shot");
        Manager.onFinishAmmo += _ => story.Add("finished");
        // The third shot empties the clip of 3, and "empty" is heard before that shot's own
        // "shot". The fourth call then reports finished ammunition on a finite weapon but fires
        // again on an infinite one.
        for (var shot = 0; shot < 4; shot++)
        {
            Manager.Shoot(gun);
        }

        Assert.Equal(expected, string.Join(' ', story));
    }

    [Fact]
    public void ContinuousFireKeepsOneBeatOnGameTimeUntilStoppedOrEmpty()
    {
        var gun = Gun(Bullet, tune: data =>
            (data.shootMode, data.shootFrequency, data.clipSize, data.isInfinityAmmo) = (ShootMode.Continuous, 0.2f, 8, false));
        gun.ContinuousShoot();
        gun.ContinuousShoot();
        Time.Scale = 0.5f;
        // At half scale this is 0.45 seconds of game time, room for two intervals of 0.2. A second
        // beat from the repeated call, or a beat on real time, would use more than 4 of the 8
        // rounds.
        Host.Run(0.9f);
        Assert.Equal(4, gun.ammo);

        // On a weapon that is already firing this call stops the fire, so the count stays at 4.
        Manager.ShootContinuousShoot(gun);
        Host.Run(1);
        Assert.Equal(4, gun.ammo);

        Manager.Shoot(gun);
        Host.Run(2);
        Assert.Equal((0, false), (gun.ammo, gun.IsContinuousShooting));
    }

    [Fact]
    public void FireVolleyAndFlashEndWithTheirWeapon()
    {
        var gun = Gun(Bullet, tune: data =>
            (data.shootMode, data.projectilesPerShot, data.dispersionTimeInterval) = (ShootMode.Continuous, 5, 0.1f));
        gun.lightOnShot = gun.Node.AddComponent<Light>();
        gun.ContinuousShoot();
        // No frame has run yet, so one bullet of the five is out; the rest of the volley must end
        // with the node.
        gun.Node.Destroy();
        Host.Run(0.5f);

        Assert.Single(InUse<kvexProjectileBase>());
        Assert.Equal(0, Census.Take().Routines);
    }

    [Fact]
    public void AVolleyFansItsSlotsAndSetsTheirBulletsSideBySideLevelWithTheMuzzle()
    {
        var gun = Gun(Bullet, tune: data => (data.projectilesPerShot, data.bulletsPerBurst, data.dispersion) = (3, 2, 30));
        gun.Shoot(new Vector3(0, 9, 9));
        var bullets = InUse<kvexProjectileBase>().ConvertAll(bullet => bullet.Node);
        // Read before the first step, while the bullets are still at their starting places: three
        // slots of two bullets, 10 hundredths apart and centred on the muzzle. Neighbours in a
        // slot share a heading.
        Assert.Equal([-25f, -15f, -5f, 5f, 15f, 25f], bullets.Select(bullet => MathF.Round(bullet.Position.X * 100)));
        Host.Step();

        Assert.Equal([-30f, -30f, 0f, 0f, 30f, 30f], bullets.Select(bullet => Heading(bullet.Forward)));
        Assert.All(bullets, bullet => Assert.Equal(0, bullet.Position.Y));
    }

    [Fact]
    public void SlotsWithoutASpreadFollowOneAnotherInRealTime()
    {
        Time.Scale = 0;
        Gun(Bullet, tune: data => (data.projectilesPerShot, data.dispersionShape) = (3, DispersionShape.Point)).Shoot();
        Assert.Single(InUse<kvexProjectileBase>());
        Host.Run(0.2f);

        Assert.Equal(3, InUse<kvexProjectileBase>().Count);
    }

    [Theory]
    [InlineData(DispersionShape.Plane, false, 1f, true)]
    [InlineData(DispersionShape.Volume, true, 1f, false)]
    [InlineData(DispersionShape.Volume, false, 1f, false)]
    [InlineData(DispersionShape.Volume, true, 0f, true)]
    public void EveryPatternFillsItsAngleAndStaysInside(DispersionShape shape, bool uniform, float verticalSpread, bool isFlat)
    {
        var gun = Gun(Bullet, tune: data =>
            (data.dispersionShape, data.isUniform, data.dispersion, data.volumeVerticalSpread) = (shape, uniform, 20, verticalSpread));
        var directions = Enumerable.Range(0, 50).Select(slot => gun.Dispersion(Vector3.Forward * 3, slot, 50)).ToList();

        // The lower bound shows that the spread is really used, and the extra 0.01 allows for
        // rounding at the edge of 20 degrees.
        Assert.InRange(directions.Max(direction => Vector3.Angle(Vector3.Forward, direction)), 15, 20.01f);
        Assert.Equal(isFlat, directions.TrueForAll(direction => MathF.Abs(direction.Y) < 0.001f));
    }

    /// <summary>
    /// The launch angle goes down with the height of the spot but stays above the direct line to
    /// it. For -12, a line at -20 degrees is at -7.3 by X = 20, still higher than the spot, so
    /// gravity can bring the bullet down to it.
    /// </summary>
    [Theory]
    [InlineData(TrajectoryMode.Straight, 3f, 0f)]
    [InlineData(TrajectoryMode.Parabolic, 10f, 65f)]
    [InlineData(TrajectoryMode.Parabolic, 0f, 45f)]
    [InlineData(TrajectoryMode.Parabolic, -3f, 20f)]
    [InlineData(TrajectoryMode.Parabolic, -12f, -20f)]
    public void APreciseShotPassesThroughItsPosition(TrajectoryMode mode, float height, float launchAngle)
    {
        var spot = new Vector3(20, height, 0);
        var gun = Gun(Bullet, Precise(spot), data => (data.trajectoryMode, data.gravityMultiplier, data.maxFlightTime) = (mode, 1, 5));
        gun.Shoot();
        var bullet = Assert.Single(InUse<kvexProjectileBase>()).Node;
        Host.RunUntil(() => bullet.Position.X >= spot.X);

        Assert.Equal(launchAngle, gun.launchAngle);
        // The bullet may overshoot within the frame that carries it past X = 20, hence the wider
        // tolerance.
        Near(spot, bullet.Position, tolerance: 0.6f);
    }

    /// <summary>
    /// The speed of an arc follows from the square root of gravity times distance squared, so zero
    /// gravity gives no usable speed and a negative one may have no real root. The weapon's values
    /// must then stay unchanged.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 10f)]
    [InlineData(-1f, -3f)]
    public void WithoutGravityAnArcIsNotSolvedAndTheWeaponStaysAsItWas(float gravityMultiplier, float height)
    {
        var gun = Gun(Bullet, Precise(new Vector3(20, height, 0)), data =>
            (data.trajectoryMode, data.gravityMultiplier, data.launchAngle) = (TrajectoryMode.Parabolic, gravityMultiplier, 10));
        gun.Shoot();

        Assert.Equal((20f, 10f, 2f, 0f), (gun.velocity, gun.launchAngle, gun.maxFlightTime, gun.maxPeakHeight));
    }

    [Fact]
    public void ALaserSightEndsJustShortOfTheFirstSurface()
    {
        var wall = Wall(10);
        var node = new Node("Sight") { Forward = Vector3.Right };
        var line = node.AddComponent<LineRenderer>();
        node.Add(new kvexLaserSight { layerMask = Walls, aimSprite = new Node("Dot", node), aimSpriteOffset = 0.05f, maxDistance = 30 });
        Host.Step();
        // The sight faces along X, yet the length is read from Z, so the point is in the node's
        // own space. The wall at 10 less the offset of 0.05 gives 9.95; with no wall the maximum
        // of 30 takes its place.
        Assert.Equal(9.95f, line.GetPosition(1).Z, 0.001f);
        wall.SetActive(false);
        Host.Step();

        Assert.Equal(29.95f, line.GetPosition(1).Z, 0.001f);
    }

    private static ProjectileData Precise(Vector3 spot) => new() { triggerCheckMode = TriggerCheckMode.Position, triggerPosition = spot };
}
