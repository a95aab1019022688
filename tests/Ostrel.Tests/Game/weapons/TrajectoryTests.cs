/*
 * Flies single projectiles under the different trajectory modes and compares where they end up
 * with values worked out by hand. Launch starts a flight at the origin along Z, so a position can
 * be read directly as the distance covered. Host then runs the clock, and the tests read position,
 * heading or beam length between runs.
 */
namespace Ostrel.Tests;

public sealed class TrajectoryTests : FiringRange
{
    /// <summary>
    /// Places after one second at speed 20. Gravity doubled drops ½ · 19.62 = 9.81. At 30 degrees
    /// the height is 10 - 4.905 = 5.095. A peak of 1 needs a rise of √19.62 = 4.429, so the height
    /// is -0.476, and the forward speed is √(400 - 19.62) = 19.5. The last row ends where it began,
    /// as sixty turns of 6 degrees close a circle.
    /// </summary>
    public static TheoryData<TrajectorySettings, Vector3> FirstSeconds => new()
    {
        { new() { mode = TrajectoryMode.Straight, gravityMultiplier = 1 }, new(0, 0, 20) },
        { new() { mode = TrajectoryMode.Straight, gravityMultiplier = 2, straightAffectedByGravity = true }, new(0, -9.81f, 20) },
        { new() { mode = TrajectoryMode.Straight, hasVelocityCurve = true, speedCurve = Curve.Linear(0, 0, 2, 1) }, new(0, 0, 10) },
        { new() { mode = TrajectoryMode.Parabolic, gravityMultiplier = 1, launchAngle = 30 }, new(0, 5.095f, 17.32f) },
        { new() { mode = TrajectoryMode.Parabolic, gravityMultiplier = 1, launchAngle = 45, maxPeakHeight = 1 }, new(0, -0.476f, 19.5f) },
        { new() { mode = TrajectoryMode.Tracking2D, noObjectTurnAngle = 6 }, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(FirstSeconds))]
    public void EachModeArrivesWhereItsFormulaSays(TrajectorySettings settings, Vector3 expected)
    {
        var control = Launch(settings with { initialSpeed = 20, maxFlightTime = TrajectorySettings.NoTimeLimit });
        Host.Run(1);

        Near(expected, control.Node.Position);
    }

    [Fact]
    public void ABeamSweepsToAndFroAndRetractsTowardItsTip()
    {
        var beam = Launch(new() { mode = TrajectoryMode.Extension, initialSpeed = 10, maxExtensionDistance = 5, maxFlightTime = 3 });
        var reached = 0;
        beam.OnReachTargetDistance += () => reached++;
        beam.SetExtensionYRotationChange(30, 3);
        foreach (var heading in new[] { 30f, 0f, 30f })
        {
            Host.Run(1);
            Assert.Equal(heading, Heading(beam.Node.Forward), 2f);
        }

        Host.Step(2);
        Assert.InRange(beam.extensionCurrentLength, 1, 4.5f);
        // While the beam retracts its tip stays 5 from the origin, so what the length loses the
        // node's position gains.
        Assert.Equal(5, beam.Node.Position.Length() + beam.extensionCurrentLength, 0.01f);
        Host.Run(0.2f);

        Assert.Equal((1, false), (reached, beam.GetActive()));
    }

    [Fact]
    public void AChaserThatTurnsTooSlowlyGetsItsLimitLifted()
    {
        var target = new Node("Target") { Position = new Vector3(2, 0, 0) };
        var chaser = Launch(new() { mode = TrajectoryMode.Tracking2D, initialSpeed = 10, maxTurnAngle = 1, maxFlightTime = 9 }, target);
        Host.Run(1.4f);
        Assert.True(Vector3.Angle(chaser.currentMoveDir, target.Position - chaser.Node.Position) > 45);
        Host.Run(0.3f);

        // More than 45 degrees have closed within 0.3 seconds, so the turn limit must have been
        // lifted in that time.
        Assert.Equal(0, Vector3.Angle(chaser.currentMoveDir, target.Position - chaser.Node.Position), 0.1f);
    }

    private static kvexPreciseTrajectoryControl Launch(TrajectorySettings settings, Node? target = null)
    {
        var control = new Node("Flyer").Add(new kvexPreciseTrajectoryControl { trajectorySettings = settings });
        control.Initialize(Vector3.Zero, Vector3.Forward, target);
        return control;
    }
}
