namespace Gunwerk.kvexShooter;

/// <summary>
/// A beam. It grows from the muzzle until a wall stops it, and hurts whatever is inside its trigger on entry and then at an interval.
/// </summary>
public partial class kvexProjectileLaser : kvexProjectileBase, ITriggerListener
{
    public float laserRadius = 0.15f;

    /// <summary>Seconds between two hits on one target.</summary>
    public float damageFrequency = 0.5f;

    /// <summary>The fewest seconds between two checks for walls and due targets.</summary>
    public float checkInterval = 0.05f;

    public LayerMask enemyLayer;

    /// <summary>A component of this name marks an enemy on any layer.</summary>
    public string damageTriggerComponentName = nameof(kvexDamageTrigger);

    private readonly OrderedDictionary<Collider, float> _targetLastDamageTime = new(16);
    private readonly List<Collider> _tempUpdateDamageColliders = new(8);
    private Collider? _trigger;
    private Vector3 _startPoint;
    private Vector3 _extensionDirection;
    private float _lastCheckTime;

    /// <summary>Where the beam points now; it leaves the direction of the shot in a sweep.</summary>
    private Vector3 _laserDir;

    protected override bool IsSpentByHit => false;

    protected override void Awake()
    {
        base.Awake();
        _trigger = GetComponent<Collider>();
    }

    public override void InitProjectileData(ProjectileData data, Vector3 position)
    {
        base.InitProjectileData(data, position);
        laserRadius = data.laserRadius;
        _reflectLayerMask = Refraction?.reflectLayer ?? LayerMask.Nothing;
        if (data.damageFrequency != 0f)
        {
            damageFrequency = data.damageFrequency;
        }

        ResetEffects();
    }

    public override void ToShootBullet(TrajectorySettings settings, Vector3 direction)
    {
        base.ToShootBullet(settings, direction);
        AimBody(direction);
        _extensionDirection = direction.Normalized;
        _laserDir = _extensionDirection;
        settings.laserRadius = laserRadius;

        var control = BindTrajectoryControl();
        control.trajectorySettings = settings;
        control.Initialize(Node.Position, direction);
        _startPoint = Node.Position;
        startPosition = Node.Position;
        OnStartShot();
    }

    public TrajectorySettings GetDefaultTrajectorySettings() => _trajectoryControl?.trajectorySettings ?? default;

    /// <summary>Nothing: a beam ends through its trajectory control.</summary>
    public override void OnUnHit()
    {
    }

    public override void OnDestroyProjectile()
    {
        _targetLastDamageTime.Clear();
        _currentMirrorParent = null;
        if (_trajectoryControl != null && _trajectoryControl.GetActive())
        {
            // The end of the trajectory leads back here, with the control no longer active.
            _trajectoryControl.EndTrajectory();
        }
        else
        {
            DestroyProjectile();
        }
    }

    public override bool IsEnemyObject(Node? obj) =>
        obj != null
        && (IsInLayer(obj, enemyLayer) || obj.GetComponents<Component>().Exists(part => part.GetType().Name == damageTriggerComponentName));

    public bool IsValidTarget(Collider? target) => target != null && !IsFriendly(target.Node) && IsInLayer(target.Node, hitLayer);

    public void OnTriggerEnter(Collider other)
    {
        if (!_isActive)
        {
            return;
        }

        OnTrigger(other);
        if (_isActive && IsValidTarget(other) && _targetLastDamageTime.TryAdd(other, Time.Now))
        {
            DoLaserDamageCheck(other);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        _targetLastDamageTime.Remove(other);
        if (_currentMirrorParent != null && CheckStopLayer(other))
        {
            HideMirrorEffect();
        }
    }

    protected override void OnTrigger(Collider other)
    {
        if (CheckTriggerConditionModeEnabled(TriggerConditionMode.OnTrigger))
        {
            CheckTriggerConditionAction(TriggerConditionMode.OnTrigger, other);
        }
    }

    protected override void CheckCollision(float deltaTime)
    {
        if (Time.Now - _lastCheckTime < checkInterval)
        {
            return;
        }

        _lastCheckTime = Time.Now;
        CheckStopLayerByTimed();
        ProcessDamageByTimed();
    }

    protected override void HandleDeflected(DeflectedParams record) =>
        _trajectoryControl?.SetExtensionYRotationChange(record.deflectedAngle, record.deflectedTimes);

    private kvexPreciseTrajectoryControl BindTrajectoryControl()
    {
        if (_trajectoryControl == null)
        {
            _trajectoryControl = Node.GetOrAddComponent<kvexPreciseTrajectoryControl>();
            _trajectoryControl.OnPositionUpdated += OnTrajectoryPositionUpdated;
            _trajectoryControl.OnTrajectoryEnded += OnTrajectoryEnded;
            _trajectoryControl.OnReachTargetDistance += OnReachTargetDistance;
        }

        return _trajectoryControl;
    }

    private void OnTrajectoryPositionUpdated(Vector3 currentEndPoint)
    {
        _laserDir = Node.Forward;
        CleanupInvalidTargets();
    }

    private void OnTrajectoryEnded(Vector3 endPosition)
    {
        RefractiveEndAction(endPosition);
        OnDestroyProjectile();
    }

    private void OnReachTargetDistance()
    {
        if (CheckTriggerConditionModeEnabled(TriggerConditionMode.OnReachTarget))
        {
            CheckTriggerConditionAction(TriggerConditionMode.OnReachTarget);
        }
    }

    private void CleanupInvalidTargets()
    {
        for (var i = _targetLastDamageTime.Count - 1; i >= 0; i--)
        {
            if (HazardContact.HasLeft(_trigger, _targetLastDamageTime.GetAt(i).Key))
            {
                _targetLastDamageTime.RemoveAt(i);
            }
        }
    }

    private void ProcessDamageByTimed()
    {
        // Chosen first and hit afterwards: a hit can kill or move other targets, or end the beam.
        _tempUpdateDamageColliders.Clear();
        foreach (var (target, lastHit) in _targetLastDamageTime)
        {
            if (Time.Now - lastHit > damageFrequency && IsValidTarget(target))
            {
                _tempUpdateDamageColliders.Add(target);
            }
        }

        foreach (var target in _tempUpdateDamageColliders)
        {
            if (HazardContact.HasLeft(_trigger, target))
            {
                _targetLastDamageTime.Remove(target);
            }
            else if (_targetLastDamageTime.ContainsKey(target))
            {
                _targetLastDamageTime[target] = Time.Now;
                DoLaserDamageCheck(target);
            }
        }
    }

    private void DoLaserDamageCheck(Collider target)
    {
        var record = new kvexDamage { sender = shooterTransform, damageRate = Refraction?.currentRefractCount ?? 0 };
        OnHit(DescribeHit(record, target.Node, target.Node.Position, _extensionDirection), record);
    }
}
