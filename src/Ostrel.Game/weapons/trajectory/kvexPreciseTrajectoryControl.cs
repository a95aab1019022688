namespace Gunwerk.kvexShooter;

/// <summary>Moves its node along a computed path: straight, in an arc, homing, or as a growing beam.</summary>
public partial class kvexPreciseTrajectoryControl : Component
{
    /// <summary>Set before <see cref="Initialize"/>. A change of the flight time takes effect in flight.</summary>
    public TrajectorySettings trajectorySettings;

    // Options for a debug view; nothing reads them.
    public bool showTrajectory;
    public Color trajectoryColor = new(0f, 1f, 0f, 1f);
    public int trajectoryResolution = 50;

    /// <summary>A point an arc could be aimed at. Arcs leave at their launch angle, so nothing sets or reads it.</summary>
    public Vector3 preciseHitTarget;

    public Action? OnTrajectoryStarted;

    /// <summary>Called with a beam's tip, or with the start of any other flight.</summary>
    public Action<Vector3>? OnTrajectoryEnded;

    /// <summary>Called when a beam reaches its full length or is stopped.</summary>
    public Action? OnReachTargetDistance;

    public Action<Vector3>? OnPositionUpdated;

    /// <summary>Called with the old mode and the new.</summary>
    public Action<TrajectoryMode, TrajectoryMode>? OnModeSwitched;

    private bool isActive;
    private TrajectoryMode _currentActiveMode;

    public Vector3 startPosition { get; private set; }
    public Vector3 startDirection { get; private set; }
    public float currentTime { get; private set; }

    /// <summary>How long the flight is expected to take.</summary>
    public float totalFlightTime { get; private set; }

    public float gravity { get; private set; } = 9.81f;
    public float effectiveGravity { get; private set; } = 9.81f;
    public Vector3 lastPosition { get; private set; }

    private float Speed => trajectorySettings.initialSpeed;

    protected override void Awake()
    {
        Node.AddComponent<Updatable>().OnUpdate += OnUpdate;
        CacheBeamParts();
    }

    public bool GetActive() => isActive;

    public TrajectoryMode GetCurrentMode() => _currentActiveMode;

    /// <summary>Begins a flight with the present <see cref="trajectorySettings"/>.</summary>
    public void Initialize(Vector3 position, Vector3 direction, Node? target = null)
    {
        currentTime = 0f;
        totalFlightTime = 0f;
        startPosition = position;
        startDirection = direction.Normalized;
        gravity = MathF.Abs(Physics.Gravity.Y);
        effectiveGravity = gravity * trajectorySettings.gravityMultiplier;
        hasVelocityCurve = trajectorySettings.hasVelocityCurve;
        speedCurve = trajectorySettings.speedCurve;
        lastPosition = position;
        initialYHeight = position.Y;
        isActive = false;

        ResetModes();
        StopAllRoutines();
        Node.Position = position;
        SetUpMode(target);
        isActive = true;
        OnTrajectoryStarted?.Invoke();
    }

    /// <summary>Sets the direction along which the next mode is set up, for a switch in flight that keeps the present heading.</summary>
    public void Redirect(Vector3 direction) => startDirection = direction.Normalized;

    public void SwitchTrajectoryMode(TrajectoryMode newMode, Node? target = null, bool resetTime = true)
    {
        if (newMode == _currentActiveMode)
        {
            Log.Warning($"已处于{newMode}模式，无需切换");
            return;
        }

        if (!isActive)
        {
            Log.Warning("弹道未激活，无法切换模式");
            return;
        }

        var oldMode = _currentActiveMode;
        trajectorySettings.mode = newMode;
        if (resetTime)
        {
            currentTime = 0f;
        }

        ResetModes();
        SetUpMode(target);
        OnModeSwitched?.Invoke(oldMode, newMode);
        isActive = true;
        OnTrajectoryStarted?.Invoke();
    }

    /// <summary>Ends the flight and says so.</summary>
    public void EndTrajectory()
    {
        StopTrajectory();
        OnTrajectoryEnded?.Invoke(startPosition + (_extensionFinalRot * Vector3.Forward * extensionCurrentLength));
    }

    /// <summary>Ends the flight without calling <see cref="OnTrajectoryEnded"/>.</summary>
    public void StopTrajectory()
    {
        isActive = false;
        SetTextureScales(Vector2.One, Vector2.One);
    }

    public Vector3 GetCurrentVelocity() => _currentActiveMode switch
    {
        TrajectoryMode.Straight => CalculateStraightVelocity(currentTime),
        TrajectoryMode.Parabolic => CalculateParabolicVelocity(currentTime),
        TrajectoryMode.Extension => CalculateExtensionVelocity(),
        TrajectoryMode.Tracking2D => CalculateTracking2DVelocity(),
        _ => Vector3.Zero,
    };

    /// <summary>Has no effect: a precise shot is solved by the weapon before it leaves.</summary>
    public void ValidatePreciseHit()
    {
    }

    private void OnUpdate(float deltaTime)
    {
        if (!isActive)
        {
            return;
        }

        if (_currentExtState == ExtensionState.Retracted || !AdvanceTime(deltaTime))
        {
            EndTrajectory();
            return;
        }

        var position = _currentActiveMode switch
        {
            TrajectoryMode.Straight => MoveTo(CalculateStraightPosition(currentTime)),
            TrajectoryMode.Parabolic => MoveTo(CalculateParabolicPosition(currentTime)),
            TrajectoryMode.Tracking2D => MoveTo(CalculateTracking2DPosition(deltaTime)),
            TrajectoryMode.Extension => CalculateExtensionPosition(currentTime, deltaTime),
            _ => Vector3.Zero,
        };
        OnPositionUpdated?.Invoke(position);
        lastPosition = position;
    }

    /// <returns>Whether the flight goes on. A beam whose time is up does, to retract.</returns>
    private bool AdvanceTime(float deltaTime)
    {
        if (_currentExtState == ExtensionState.Retreating)
        {
            return true;
        }

        currentTime += deltaTime;
        var limit = trajectorySettings.maxFlightTime;
        return limit == TrajectorySettings.NoTimeLimit || currentTime < limit || TryBeginRetreat();
    }

    private Vector3 MoveTo(Vector3 position)
    {
        Node.Position = position;
        var velocity = GetCurrentVelocity();
        if (velocity.LengthSquared() > 0.01f)
        {
            Node.Rotation = Quaternion.LookRotation(velocity);
        }

        return position;
    }

    private void ResetModes()
    {
        ResetBallistics();
        ResetTracking();
        ResetExtension();
        ResetBeamParts();
    }

    private void SetUpMode(Node? target)
    {
        _currentActiveMode = trajectorySettings.mode;
        totalFlightTime = trajectorySettings.maxFlightTime;
        switch (_currentActiveMode)
        {
            case TrajectoryMode.Straight:
                SetUpStraight();
                break;
            case TrajectoryMode.Parabolic:
                SetUpParabolic();
                break;
            case TrajectoryMode.Extension:
                SetUpExtension();
                break;
            case TrajectoryMode.Tracking2D:
                SetUpTracking2D(target);
                break;
        }
    }

    private static Vector3 Flatten(Vector3 direction) => direction.WithY(0f).Normalized;
}
