/*
 * Turns a stored heading toward the target a limited angle at a time and moves along it, ignoring
 * height. CalculateTracking2DPosition does one tick: it updates currentMoveDir, from which the
 * velocity is also derived, and returns the next position for MoveTo to apply. TurnLimit supplies
 * the allowed angle and advances the chase timers as it does so, so it must run just once a tick.
 * SetUpTracking2D takes the first heading from startDirection, so Redirect has to come before a
 * mode switch to have effect.
 */
namespace Gunwerk.kvexShooter;

// Homing flight at the height of the launch.
public partial class kvexPreciseTrajectoryControl
{
    private const float ReleasedTurnAngle = 45f;
    private const float CloseEnough = 0.4f;

    /// <summary>After chasing one target this many seconds the turn limit is lifted, so that no missile circles it for ever.</summary>
    public float trackingTimeoutThreshold = 1.5f;

    public float angleLimitReleaseDuration = 0.5f;

    private Node? _lastTrackingTarget;
    /// <summary>
    /// Set by Initialize and not by a mode switch, so a flight switched to homing returns to its
    /// launch height.
    /// </summary>
    private float initialYHeight;
    private float _currentTrackingTime;
    private float _angleLimitReleaseTimer;

    public Node? trackingTarget { get; private set; }
    public Vector3 currentMoveDir { get; private set; }
    public bool isTargetLost { get; private set; }

    public void SetupTracking2DTrackingTarget(Node? target)
    {
        trackingTarget = target;
        isTargetLost = target == null;
    }

    /// <summary>Steers for one tick and returns where that leads.</summary>
    public Vector3 CalculateTracking2DPosition(float deltaTime)
    {
        var position = Node.Position;
        isTargetLost = trackingTarget == null;
        if (trackingTarget == null)
        {
            ResetChase();
            // The angle is per sixtieth of a second: a setting of 2 turns 4 degrees in a tick of
            // 1/30 second.
            var turn = Quaternion.AngleAxis(trajectorySettings.noObjectTurnAngle * deltaTime * 60f, Vector3.Up);
            currentMoveDir = Flatten(turn * currentMoveDir);
        }
        else
        {
            var offset = (trackingTarget.Position - position).WithY(0f);
            var limit = TurnLimit(offset.Length(), deltaTime);
            // The sign gives the shorter way round. With the target 90 degrees off and a limit of
            // 5, this tick turns 5 and leaves 85.
            var turn = Maths.Clamp(Vector3.SignedAngle(currentMoveDir, offset, Vector3.Up), -limit, limit);
            currentMoveDir = Flatten(Quaternion.AngleAxis(turn, Vector3.Up) * currentMoveDir);
        }

        return (position + (currentMoveDir * (Speed * deltaTime))).WithY(initialYHeight);
    }

    public Vector3 CalculateTracking2DVelocity() => currentMoveDir * Speed;

    private float TurnLimit(float distance, float deltaTime)
    {
        if (trackingTarget != _lastTrackingTarget)
        {
            ResetChase();
            _lastTrackingTarget = trackingTarget;
        }
        else
        {
            _currentTrackingTime += deltaTime;
        }

        // Within CloseEnough the time is kept rather than cleared, so an overdue release begins
        // once the distance grows again.
        if (_currentTrackingTime >= trackingTimeoutThreshold && distance > CloseEnough)
        {
            // Chase time restarts here and also counts during the release. With the defaults, a
            // lasting chase gets about half a second of wide turns in every 1.5 seconds.
            _currentTrackingTime = 0f;
            _angleLimitReleaseTimer = angleLimitReleaseDuration;
            return ReleasedTurnAngle;
        }

        if (_angleLimitReleaseTimer > 0f)
        {
            _angleLimitReleaseTimer -= deltaTime;
            return ReleasedTurnAngle;
        }

        return trajectorySettings.maxTurnAngle;
    }

    private void ResetChase()
    {
        _currentTrackingTime = 0f;
        _angleLimitReleaseTimer = 0f;
    }

    private void ResetTracking()
    {
        trackingTarget = null;
        _lastTrackingTarget = null;
        isTargetLost = false;
        currentMoveDir = Vector3.Zero;
    }

    private void SetUpTracking2D(Node? target)
    {
        SetupTracking2DTrackingTarget(target);
        currentMoveDir = Flatten(startDirection);
        effectiveGravity = 0f;
    }
}
