namespace Gunwerk.kvexShooter;

// A beam grows from its origin, may sweep from side to side, and at last retracts toward its tip.
public partial class kvexPreciseTrajectoryControl
{
    private const float RetreatSpeedFactor = 5f;

    /// <summary>A stopped beam's trigger reaches this far into what stopped it, so that the two are sure to meet.</summary>
    private const float StoppedOverreach = 10f;

    private ExtensionState _currentExtState;
    private bool _isReachTarget;
    private float _extensionMaxReachedLength;
    private Quaternion _extensionFinalRot = Quaternion.Identity;
    private Sweep _sweep;

    public enum ExtensionState
    {
        UnKnow = 0,
        Extending = 1,
        Retreating = 2,
        Retracted = 3,
    }

    public float extensionCurrentLength { get; private set; }

    public bool isExtDirChanging => _sweep.LegsLeft > 0;

    private bool IsActiveBeam => _isActive && trajectorySettings.mode == TrajectoryMode.Extension;

    public void ReachTargetDistance()
    {
        _isReachTarget = true;
        OnReachTargetDistance?.Invoke();
    }

    /// <summary>Ends the beam's growth at a point; the zero vector ends it where it is.</summary>
    public void StopUpdateDistance(Vector3 stopPoint)
    {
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

    /// <summary>Swings the beam out by an angle and back, a leg each time, all legs within its flight time.</summary>
    public void SetExtensionYRotationChange(float angleOffset, int changeTimes)
    {
        if (!IsActiveBeam)
        {
            Log.Warning("当前未处于激活的伸展模式，无法设置Y轴旋转变化");
            return;
        }

        if (!isExtDirChanging)
        {
            var legs = Math.Max(1, changeTimes);
            var legSeconds = MathF.Max(0.01f, trajectorySettings.maxFlightTime / legs);
            _sweep = new Sweep(Node.EulerAngles.Y, angleOffset, legSeconds, legs);
        }
    }

    /// <summary>Runs the beam for one tick and returns its tip, or its origin once it has stopped growing.</summary>
    public Vector3 CalculateExtensionPosition(float time, float deltaTime)
    {
        if (isExtDirChanging)
        {
            Node.Rotation = Quaternion.Euler(0f, _sweep.Advance(deltaTime), 0f);
        }

        if (_currentExtState == ExtensionState.Retreating)
        {
            return Retreat(deltaTime);
        }

        if (_currentExtState != ExtensionState.Extending || _isReachTarget)
        {
            return startPosition;
        }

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
        extensionCurrentLength = MathF.Max(0f, extensionCurrentLength - (Speed * deltaTime * RetreatSpeedFactor));
        ShowBeam(extensionCurrentLength, extensionCurrentLength);
        if (extensionCurrentLength <= 0f)
        {
            _currentExtState = ExtensionState.Retracted;
            Node.Position = startPosition;
            return startPosition;
        }

        var direction = Flatten(_extensionFinalRot * Vector3.Forward);
        Node.Position = startPosition + (direction * (_extensionMaxReachedLength - extensionCurrentLength));
        return startPosition + (direction * _extensionMaxReachedLength);
    }

    private bool TryBeginRetreat()
    {
        if (_currentExtState != ExtensionState.Extending)
        {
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
        _sweep = default;
        _currentExtState = ExtensionState.UnKnow;
        _extensionMaxReachedLength = 0f;
        _extensionFinalRot = Quaternion.Identity;
        _isReachTarget = false;
    }

    private void SetUpExtension()
    {
        effectiveGravity = 0f;
        _currentExtState = ExtensionState.Extending;
        if (_initExtensionCLWidth < 0f)
        {
            _initExtensionCLWidth = GetBoxColliderWidth();
        }
    }

    private struct Sweep(float heading, float offset, float legSeconds, int legs)
    {
        private float _elapsed;

        public int LegsLeft { get; private set; } = legs;

        /// <returns>The heading to take now.</returns>
        public float Advance(float deltaTime)
        {
            _elapsed += deltaTime;
            var now = Maths.LerpAngle(heading, heading + offset, _elapsed / legSeconds);
            if (_elapsed >= legSeconds)
            {
                LegsLeft--;
                heading = now;
                offset = -offset;
                _elapsed = 0f;
            }

            return now;
        }
    }
}
