/*
 * Drives the beam through its states: SetUpExtension starts it extending, TryBeginRetreat turns it
 * round, and Retreat marks it retracted, upon which OnUpdate ends the flight on the next tick.
 * CalculateExtensionPosition is the step for each tick and sets the length from the flight time,
 * while ShowBeam draws it. Reaching full length or being stopped only halts growth; the beam then
 * stands until its time runs out or ManualTriggerRetreat is called.
 */
namespace Gunwerk.kvexShooter;

// A beam grows from its origin, and at last retracts toward its tip.
public partial class kvexPreciseTrajectoryControl
{
    private const float RetreatSpeedFactor = 5f;

    /// <summary>A stopped beam's trigger reaches this far into what stopped it, so that the two are sure to meet.</summary>
    private const float StoppedOverreach = 10f;

    private ExtensionState _currentExtState;
    private bool _isReachTarget;
    private float _extensionMaxReachedLength;
    private Quaternion _extensionFinalRot = Quaternion.Identity;

    public enum ExtensionState
    {
        UnKnow = 0,
        Extending = 1,
        Retreating = 2,
        Retracted = 3,
    }

    public float extensionCurrentLength { get; private set; }

    private bool IsActiveBeam => isActive && trajectorySettings.mode == TrajectoryMode.Extension;

    public void ReachTargetDistance()
    {
        _isReachTarget = true;
        OnReachTargetDistance?.Invoke();
    }

    /// <summary>Ends the beam's growth at a point; the zero vector ends it where it is.</summary>
    public void StopUpdateDistance(Vector3 stopPoint)
    {
        // During a retreat the length must keep shrinking from where it was, so a stop point is
        // ignored then, though the callback below is still raised.
        if (!stopPoint.IsNearZero && _currentExtState != ExtensionState.Retreating)
        {
            extensionCurrentLength = Vector3.Distance(startPosition, stopPoint);
            ShowBeam(extensionCurrentLength, extensionCurrentLength + StoppedOverreach);
        }

        ReachTargetDistance();
    }

    public void ManualTriggerRetreat()
    {
        if (IsActiveBeam)
        {
            TryBeginRetreat();
        }
    }

    /// <summary>Runs the beam for one tick and returns its tip, or its origin once it has stopped growing.</summary>
    public Vector3 CalculateExtensionPosition(float time, float deltaTime)
    {
        // Runs ahead of the state checks, so a swing also goes on while the beam stands stopped or
        // retreats.
        if (isExtDirChanging)
        {
            AdvanceSweep(deltaTime);
        }

        if (_currentExtState == ExtensionState.Retreating)
        {
            return Retreat(deltaTime);
        }

        // Returning without ShowBeam leaves a stopped beam's length and its longer trigger as
        // StopUpdateDistance set them.
        if (_currentExtState != ExtensionState.Extending || _isReachTarget)
        {
            return startPosition;
        }

        // Length follows from total time, not from added steps: speed 20 at 0.5 seconds gives 10.
        // A switch to this mode that keeps the old time therefore starts with a beam already
        // grown.
        extensionCurrentLength = MathF.Min(Speed * time, trajectorySettings.maxExtensionDistance);
        var tip = startPosition + (Flatten(Node.Forward) * extensionCurrentLength);
        ShowBeam(extensionCurrentLength, extensionCurrentLength);
        if (extensionCurrentLength >= trajectorySettings.maxExtensionDistance - 0.01f)
        {
            ReachTargetDistance();
        }

        return tip;
    }

    public Vector3 CalculateExtensionVelocity() => Flatten(Node.Forward) * Speed;

    private Vector3 Retreat(float deltaTime)
    {
        // With speed 20 and a tick of 0.02 seconds the beam loses 2, so one that had reached 10 is
        // now 8 long.
        extensionCurrentLength = MathF.Max(0f, extensionCurrentLength - (Speed * deltaTime * RetreatSpeedFactor));
        ShowBeam(extensionCurrentLength, extensionCurrentLength);
        if (extensionCurrentLength <= 0f)
        {
            _currentExtState = ExtensionState.Retracted;
            Node.Position = startPosition;
            return startPosition;
        }

        var direction = Flatten(_extensionFinalRot * Vector3.Forward);
        // The origin moves out by what the length has lost, here 2, so the tip stays at 10. The
        // heading is the one saved when the retreat began, which keeps this path straight even if
        // the node is still swinging.
        Node.Position = startPosition + (direction * (_extensionMaxReachedLength - extensionCurrentLength));
        return startPosition + (direction * _extensionMaxReachedLength);
    }

    private bool TryBeginRetreat()
    {
        if (_currentExtState != ExtensionState.Extending)
        {
            // Other modes rest in UnKnow and end up here when their time is up, and AdvanceTime
            // takes the refusal as the end of the flight.
            return false;
        }

        _extensionMaxReachedLength = extensionCurrentLength;
        _extensionFinalRot = Node.Rotation;
        _currentExtState = ExtensionState.Retreating;
        _isReachTarget = true;
        return true;
    }

    private void ResetExtension()
    {
        extensionCurrentLength = 0f;
        isExtDirChanging = false;
        _currentExtState = ExtensionState.UnKnow;
        _extensionMaxReachedLength = 0f;
        _extensionFinalRot = Quaternion.Identity;
        _isReachTarget = false;
    }

    private void SetUpExtension()
    {
        effectiveGravity = 0f;
        _currentExtState = ExtensionState.Extending;
        // Must be read before the first ShowBeam, which overwrites the box's width with the laser
        // radius.
        if (_initExtensionCLWidth < 0f)
        {
            _initExtensionCLWidth = GetBoxColliderWidth();
        }
    }
}
