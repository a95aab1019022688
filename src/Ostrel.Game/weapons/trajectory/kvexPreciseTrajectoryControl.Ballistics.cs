/*
 * Computes where a straight or parabolic flight is, and how fast it goes, at a given time.
 * SetUpStraight or SetUpParabolic must run first: they turn the settings into a launch velocity
 * and an effective gravity, which the Calculate methods combine with the start position. The same
 * two fall terms serve both kinds of flight, and an effective gravity of zero switches them off.
 */
namespace Gunwerk.kvexShooter;

// Straight and parabolic flight. Both are functions of the time flown, so no error builds up.
public partial class kvexPreciseTrajectoryControl
{
    private bool hasVelocityCurve;
    private Curve? speedCurve;

    public Vector3 straightVelocity { get; private set; }
    public Vector3 straightHorizontalVelocity => straightVelocity.WithY(0f);
    public float straightVerticalVelocity => straightVelocity.Y;

    public Vector3 parabolicHorizontalDirection { get; private set; }
    public float parabolicHorizontalSpeed { get; private set; }
    public float parabolicVerticalSpeed { get; private set; }

    /// <summary>The velocity at launch.</summary>
    public Vector3 parabolicVelocity => (parabolicHorizontalDirection * parabolicHorizontalSpeed).WithY(parabolicVerticalSpeed);

    public float peakTime { get; private set; }
    public float peakHeight { get; private set; }

    /// <summary>Replaces the speed curve until the next flight. Only a flight whose settings ask for a curve follows it.</summary>
    public void SetSpeedCurve(Curve? curve) => speedCurve = curve;

    public Vector3 CalculateStraightPosition(float time) => startPosition + (StraightVelocityAt(time) * time) + Fall(time);

    public Vector3 CalculateStraightVelocity(float time) => StraightVelocityAt(time) + FallVelocity(time);

    public Vector3 CalculateParabolicPosition(float time) => startPosition + (parabolicVelocity * time) + Fall(time);

    public Vector3 CalculateParabolicVelocity(float time) => parabolicVelocity + FallVelocity(time);

    /// <summary>
    /// The curve is left out when gravity acts on the flight. Speed 20 with a curve value of 0.5 at
    /// 3 seconds puts the flight 30 units from its start, not 60.
    /// </summary>
    private Vector3 StraightVelocityAt(float time) =>
        hasVelocityCurve && speedCurve is not null && !trajectorySettings.straightAffectedByGravity
            ? straightVelocity * speedCurve.Evaluate(time)
            : straightVelocity;

    /// <summary>
    /// FallVelocity is the time derivative of this, so the two must change together: gravity 10
    /// gives 20 units and 20 units per second after 2 seconds.
    /// </summary>
    private Vector3 Fall(float time) => Vector3.Down * (0.5f * effectiveGravity * time * time);

    private Vector3 FallVelocity(float time) => Vector3.Down * (effectiveGravity * time);

    private void ResetBallistics()
    {
        straightVelocity = Vector3.Zero;
        parabolicHorizontalDirection = Vector3.Zero;
        parabolicHorizontalSpeed = 0f;
        parabolicVerticalSpeed = 0f;
        peakTime = 0f;
        peakHeight = 0f;
    }

    private void SetUpStraight()
    {
        straightVelocity = startDirection * Speed;
        effectiveGravity = trajectorySettings.straightAffectedByGravity ? gravity * trajectorySettings.gravityMultiplier : 0f;
        startPosition = Node.Position;
    }

    private void SetUpParabolic()
    {
        effectiveGravity = gravity * trajectorySettings.gravityMultiplier;
        // Just the heading comes from the start direction, as the launch angle supplies the pitch.
        // A nearly vertical direction has no usable heading and takes Forward.
        var heading = startDirection.WithY(0f).LengthSquared() < 1e-6f ? Vector3.Forward : Flatten(startDirection);
        var (sin, cos) = MathF.SinCos(trajectorySettings.launchAngle * Maths.Deg2Rad);
        var horizontal = Speed * cos;
        var vertical = Speed * sin;

        // Too high an arc is flattened at the same speed.
        var cap = trajectorySettings.maxPeakHeight;
        if (cap > 0f && vertical > 0f && vertical * vertical / (2f * effectiveGravity) > cap)
        {
            // At speed 20, 45 degrees, gravity 10 and a cap of 5, the rise of 10 is halved by
            // cutting vertical from 14.14 to 10, and horizontal grows to 17.3. Vertical only
            // shrinks here, so the root below stays real.
            vertical = MathF.Sqrt(2f * effectiveGravity * cap);
            horizontal = MathF.Sqrt((Speed * Speed) - (vertical * vertical));
        }

        parabolicHorizontalDirection = heading;
        parabolicHorizontalSpeed = horizontal;
        parabolicVerticalSpeed = vertical;
        peakTime = effectiveGravity > 0f ? MathF.Max(0f, vertical / effectiveGravity) : 0f;
        // A world height, not a rise. It is computed from the fields assigned above, so it has to
        // come after them.
        peakHeight = CalculateParabolicPosition(peakTime).Y;
        if (peakTime > 0f)
        {
            // Twice the peak time brings the flight back to its launch height. A level or downward
            // launch has no peak time and keeps its limit.
            totalFlightTime = MathF.Min(totalFlightTime, 2f * peakTime);
        }
    }
}
