/*
 * Solves the speed, launch angle and limits that carry a shot to a fixed point. ShootBullet gets
 * the point from FindPreciseTarget, then calls CalculatePreciseTrajectory and after it
 * CalculateLaunchDirection; that order matters, because a parabolic direction is tilted by the
 * launch angle just solved. Parabolic shots are sorted by height difference among three solvers,
 * which each offer an angle to TryArc. TryArc stores that angle with the speed found for it, or
 * leaves both to the fallback.
 */
namespace Gunwerk.kvexShooter;

// Solving a shot for a given position. The results go into the weapon's own settings, and stay there for its later shots.
public partial class kvexShooterWeapon
{
    private const float NoSolution = -1f;

    public void CalculatePreciseTrajectory(Vector3 startPos, Vector3 targetPos)
    {
        var distance = kvexUtilHandler.GetDistanceIgnoreYAxis(startPos, targetPos);
        if (trajectoryMode == TrajectoryMode.Parabolic)
        {
            CalculateParabolicPreciseTrajectory(startPos, targetPos, distance, targetPos.Y - startPos.Y);
        }
        else if (trajectoryMode == TrajectoryMode.Straight)
        {
            CalculateStraightPreciseTrajectory(startPos, targetPos, distance, targetPos.Y - startPos.Y);
        }
    }

    public Vector3 CalculateLaunchDirection(Vector3 startPos, Vector3 targetPos) => trajectoryMode switch
    {
        TrajectoryMode.Parabolic => TiltByLaunchAngle(targetPos - startPos),
        TrajectoryMode.Straight => (targetPos - startPos).Normalized,
        _ => Vector3.Zero,
    };

    /// <summary>The speed at which a shot at that angle reaches the target; -1 when none does.</summary>
    public float CalculateParabolicSpeed(float horizontalDistance, float verticalDistance, float angle, float gravity) =>
        horizontalDistance < 0.01f ? velocity : SolveSpeed(horizontalDistance, verticalDistance, angle, gravity);

    /// <summary>Whether such a shot passes within half a unit of the target's height.</summary>
    public static bool ValidateParabolicTrajectory(Vector3 startPos, Vector3 targetPos, float angle, float speed, float gravity)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.Deg2Rad);
        var time = kvexUtilHandler.GetDistanceIgnoreYAxis(startPos, targetPos) / (cos * speed);
        var height = startPos.Y + (sin * speed * time) - (0.5f * gravity * time * time);
        return MathF.Abs(height - targetPos.Y) < 0.5f;
    }

    protected void CalculateStraightPreciseTrajectory(Vector3 startPos, Vector3 targetPos, float horizontalDistance, float heightDiff)
    {
        // The direct line to the target holds only without gravity. The speed is raised but not
        // lowered: 30 units across and 40 up make 50 units in 1.5 seconds, or 33.3, so a weapon
        // already at 380 keeps its speed.
        straightAffectedByGravity = false;
        var time = Maths.Clamp(horizontalDistance / 20f, 0.5f, 3f);
        velocity = MathF.Max(velocity, float.Hypot(horizontalDistance, heightDiff) / time);
    }

    protected void CalculateParabolicPreciseTrajectory(Vector3 startPos, Vector3 targetPos, float horizontalDistance, float heightDiff)
    {
        var gravity = gravityMultiplier * MathF.Abs(Physics.Gravity.Y);
        if (gravity <= 0f)
        {
            // Nothing falls, so there is no arc to solve for.
            return;
        }

        if (heightDiff > 5f)
        {
            CalculateHighAngleParabolicTrajectory(horizontalDistance, heightDiff, gravity);
        }
        else if (heightDiff >= -1f)
        {
            CalculateMediumAngleParabolicTrajectory(startPos, horizontalDistance, heightDiff, gravity);
        }
        else
        {
            CalculateLowAngleParabolicTrajectory(horizontalDistance, heightDiff, gravity);
        }
    }

    protected void CalculateHighAngleParabolicTrajectory(float horizontalDistance, float heightDiff, float gravity)
    {
        // The steeper the climb, the steeper the throw: 10 up over 20 across gives 65 degrees, and
        // from a ratio of 1.5 the limit of 75 holds. A horizontal distance of 0 gives infinity,
        // which is clamped to 75 as well.
        var angle = Maths.Clamp((heightDiff / horizontalDistance * 10f) + 60f, 60f, 75f);
        if (TryArc(horizontalDistance, heightDiff, gravity, angle, fallbackAngle: 60f))
        {
            var rise = MathF.Sin(angle * Maths.Deg2Rad) * velocity;
            var time = (rise + MathF.Sqrt((2f * gravity * heightDiff) + (rise * rise))) / gravity;
            // The limit is only lengthened, with a fifth to spare; a fallback shot keeps the old
            // one.
            maxFlightTime = MathF.Max(maxFlightTime, time * 1.2f);
        }
    }

    protected void CalculateMediumAngleParabolicTrajectory(Vector3 startPos, float horizontalDistance, float heightDiff, float gravity)
    {
        if (TryArc(horizontalDistance, heightDiff, gravity, 45f, fallbackAngle: 45f))
        {
            maxPeakHeight = startPos.Y + (velocity * velocity / (4f * gravity));
        }
    }

    /// <summary>
    /// A downward throw works only if the target lies below the 20 degree line. A drop of 10 over
    /// 50 units does not, since that line has fallen 18 by then, so TryArc goes to the 15 degree
    /// fallback.
    /// </summary>
    protected void CalculateLowAngleParabolicTrajectory(float horizontalDistance, float heightDiff, float gravity) =>
        TryArc(horizontalDistance, heightDiff, gravity, heightDiff < -5f ? -20f : 20f, fallbackAngle: 15f);

    /// <summary>A generous shot at a fixed angle, or failing that a speed worked out from the time of a fall.</summary>
    protected void CalculateFallbackParabolicTrajectory(
        float horizontalDistance, float verticalDistance, float gravity, float fallbackAngle)
    {
        launchAngle = fallbackAngle;
        var speed = SolveSpeed(horizontalDistance, verticalDistance, fallbackAngle, gravity);
        if (speed > 0f)
        {
            velocity = speed * 1.2f;
            return;
        }

        // No speed fits the fallback angle, so the time to fall the height difference sets it: 20
        // units under gravity 10 take 2 seconds. Times under 0.1 become 1, which keeps the
        // divisions below away from zero.
        var time = MathF.Sqrt(2f * MathF.Abs(verticalDistance) / gravity);
        time = time < 0.1f ? 1f : time;
        velocity = float.Hypot(horizontalDistance / time, ((0.5f * gravity * time * time) + verticalDistance) / time);
    }

    /// <returns>Whether the angle works. If not, the weapon takes the fallback.</returns>
    private bool TryArc(float horizontalDistance, float heightDiff, float gravity, float angle, float fallbackAngle)
    {
        // Under 0.01 units of horizontal distance this is the present velocity, so such a shot
        // changes just the angle.
        var speed = CalculateParabolicSpeed(horizontalDistance, heightDiff, angle, gravity);
        if (speed <= 0f)
        {
            CalculateFallbackParabolicTrajectory(horizontalDistance, heightDiff, gravity, fallbackAngle);
            return false;
        }

        launchAngle = angle;
        velocity = speed;
        return true;
    }

    private static float SolveSpeed(float distance, float height, float angle, float gravity)
    {
        // Solves v² = g * d² / (2 * cos * (sin * d - cos * h)). For 20 units on the level at 45
        // degrees under gravity 10, that is 4000 / 20, so v is 14.14. The denominator drops to
        // zero or below when the target is on or above the line of the launch angle, where no
        // speed can reach it.
        var (sin, cos) = MathF.SinCos(angle * Maths.Deg2Rad);
        var denominator = 2f * cos * ((sin * distance) - (cos * height));
        var speed = denominator > 0.001f ? MathF.Sqrt(gravity * distance * distance / denominator) : NoSolution;
        return speed > 0f ? speed : NoSolution;
    }

    /// <summary>
    /// Gives null unless there is a manager, an id of at least 1 and a record that triggers on a
    /// position. A position near the origin counts as not set.
    /// </summary>
    private Vector3? FindPreciseTarget()
    {
        var data = kvexShooterManager.Instance?.GetProjectileDatas().GetValueOrDefault(projectileID);
        var isPrecise = projectileID >= 1 && enablePreciseHit && data?.triggerCheckMode == TriggerCheckMode.Position;
        return isPrecise && !data!.triggerPosition.IsNearZero ? data.triggerPosition : null;
    }
}
