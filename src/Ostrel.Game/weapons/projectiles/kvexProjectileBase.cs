namespace Gunwerk.kvexShooter;

/// <summary>A pooled projectile, from the moment it leaves its pool until it goes back.</summary>
public abstract partial class kvexProjectileBase : kvexBehaviour
{
    /// <summary>The record sent with every hit; it is overwritten each time.</summary>
    public kvexDamage damage = new();

    public List<TrailRenderer> trails = [];

    /// <summary>Traces hits and modes to the log.</summary>
    public bool debugTrigger;

    /// <summary>Draws the flight, while <see cref="DebugDraw"/> is on.</summary>
    public bool debugTrajetory;

    public Color debugColor = Color.Green;

    // Asks an editor to label the modes; nothing in the running game reads them.
    public bool showTriggerGizmos = true;
    public Color triggerGizmosColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>Seconds between two collision checks.</summary>
    public float fixedUpdateInterval = 0.05f;

    /// <summary>Raised just before a receiver gets the damage record.</summary>
    public Action? onCastCollider;

    /// <summary>Raised on the way back to the pool. The template's listeners stay; any added later hear of one shot only.</summary>
    public Action? onDestroyProjectile;

    public ProjectileShot? onProjectileShot;

    // Taken from the record of each flight.
    public bool damageByDistance;
    public float minDamage;
    public float maxDamage;
    public float minDamageDistance = 8f;
    public float maxDamageDistance = 50f;
    public LayerMask hitLayer = LayerMask.Everything;
    public LayerMask destroyLayer = LayerMask.Everything;
    public bool isDestroyCollisionDestroyLayer;
    public bool isRicochetCollisionDestroyLayer;
    public List<string> ignoreTags = [];
    public List<Node> ignoreObjects = [];

    /// <summary>Where the present leg of the flight began: at the muzzle, or at the last hit.</summary>
    public Vector3 startPosition;

    public Node? shooterTransform;

    protected readonly List<Vector3> trajectoryPositions = [];
    protected Vector3 previousPosition;
    protected RigidBody? _rigidBody;
    protected kvexPreciseTrajectoryControl? _trajectoryControl;
    protected TrajectorySettings _trajectorySettings;
    protected bool _isActive;
    protected bool _triggered;
    protected float _traveledDistance;

    private Action? _templateDestroyListeners;
    private Vector3 _lastPosition;
    private float _fixedUpdateTimer;

    /// <summary>Counts the flights, so that work begun in one can tell that the pool has since handed the projectile out again.</summary>
    private int _flight;

    public delegate void ProjectileShot();

    public delegate void ProjectileCastColliderEvent(kvexProjectileHitParams hitParams);

    /// <summary>Not the enumeration of the same name in a projectile's record, which is ordered differently.</summary>
    public enum TriggerCheckMode
    {
        None = 0,
        Layer = 1,
        Tag = 2,
        GameObject = 3,
        Position = 4,
        Distance = 5,
    }

    /// <summary>This flight's own copy of its type's record.</summary>
    public ProjectileData projectileData { get; private set; } = null!;

    protected override void Awake()
    {
        _templateDestroyListeners = onDestroyProjectile;
        _rigidBody = GetComponent<RigidBody>();
        var updatable = Node.AddComponent<Updatable>();
        updatable.OnStart += OnStart;
        updatable.OnUpdate += OnUpdate;
    }

    public virtual void InitProjectileData(ProjectileData data, Vector3 position)
    {
        _flight++;
        _fixedUpdateTimer = 0f;
        _trajectorySettings = default;
        projectileData = data;
        startPosition = position;
        previousPosition = position;
        Node.Position = position;
        Node.LocalScale = new Vector3(data.volumeScale);

        damageByDistance = data.damageByDistance;
        minDamage = data.minDamage;
        maxDamage = data.maxDamage;
        minDamageDistance = data.minDamageDistance;
        maxDamageDistance = data.maxDamageDistance;
        hitLayer = data.hitLayer;
        destroyLayer = data.destroyLayer;
        isDestroyCollisionDestroyLayer = data.isDestroyCollisionDestroyLayer;
        isRicochetCollisionDestroyLayer = data.isRicochetCollisionDestroyLayer;
        ignoreTags = data.ignoreTags;
        ignoreObjects = data.ignoreObjects;
        SetPassthrough(data.passthroughObejct, data.projectileID);

        _triggered = false;
        ClearTrail();
        trajectoryPositions.Clear();
        _isActive = true;
        IsTriggerConditionModeEnabled();
    }

    public virtual void ResetProjectileData()
    {
        _isActive = false;
        _traveledDistance = 0f;
        _triggered = false;
        _lastPosition = Node.Position;
        trajectoryPositions.Clear();
    }

    public virtual void ToShootBullet(TrajectorySettings settings, Vector3 direction)
    {
        _trajectorySettings = settings;
        onProjectileShot?.Invoke();
    }

    public TrajectorySettings GetTrajectorySettings() => _trajectorySettings;

    public void SetActive(bool active) => _isActive = active;

    public bool CheckTargetInCameraFrustum() =>
        _isActive && kvexCameraVisibilityChecker.IsTargetInCameraFrustum(kvexShooterManager.Instance?.currentCamera, Node);

    /// <summary>The flight ended without a hit.</summary>
    public virtual void OnUnHit() => DestroyProjectile();

    /// <summary>The flight ended in a hit.</summary>
    public virtual void OnDestroyProjectile() => DestroyProjectile();

    /// <summary>Returns the projectile to its pool, once for each flight.</summary>
    public void DestroyProjectile()
    {
        if (!_isActive)
        {
            return;
        }

        _isActive = false;
        var listeners = onDestroyProjectile;
        onDestroyProjectile = _templateDestroyListeners;
        listeners?.Invoke();
        ClearTrail();
        _trajectoryControl.OrNull()?.StopTrajectory();

        // A hit can end the battle and clear the pools, and then this projectile is about to go with them.
        if (Node.Parent is not { IsDoomed: true })
        {
            kvexShooterManager.Instance?.RecycleProjectileToPool(projectileData.projectileID, this);
        }
    }

    public void ClearTrail()
    {
        foreach (var trail in trails)
        {
            trail.OrNull()?.Clear();
        }
    }

    /// <summary>Fills the buffer of trail points up to the present position, half a unit apart.</summary>
    public void AddTrailPosition() => ProjectileAids.ExtendTrail(trajectoryPositions, Node.Position, debugTrajetory);

    /// <summary>Parks a part of the projectile in the scene, so that it stays when the projectile goes.</summary>
    public static void RemoveParentOfOther(Node other) => other.SetParent(kvexObjectContainer.root);

    protected virtual void OnStart()
    {
        _lastPosition = Node.Position;
        if (startPosition.IsNearZero)
        {
            startPosition = Node.Position;
        }
    }

    /// <summary>Called every <see cref="fixedUpdateInterval"/> of a flight, with the time of the present frame.</summary>
    protected abstract void CheckCollision(float deltaTime);

    protected virtual void OnStartShot()
    {
    }

    protected virtual void UpdateTravelDistance()
    {
        if (_isActive && Vector3.DistanceSquared(_lastPosition, Node.Position) >= 1e-4f)
        {
            _traveledDistance += Vector3.Distance(_lastPosition, Node.Position);
            _lastPosition = Node.Position;
        }
    }

    protected void AimBody(Vector3 direction) => ProjectileAids.AimBody(_rigidBody, direction);

    /// <summary>Draws the stretch flown since the last check, when <see cref="debugTrajetory"/> asks for it.</summary>
    protected void DrawFlight()
    {
        if (debugTrajetory)
        {
            DebugDraw.Line(previousPosition, Node.Position, debugColor, ProjectileAids.DebugSeconds);
        }
    }

    /// <summary>Makes this projectile part of the same shot as the one that spawned it.</summary>
    internal void InheritShooter(kvexProjectileBase parent)
    {
        shooterTransform = parent.shooterTransform;
        damage.sender = parent.damage.sender;
    }

    private void OnUpdate(float deltaTime)
    {
        if (!_isActive)
        {
            return;
        }

        _fixedUpdateTimer += deltaTime;
        if (_fixedUpdateTimer >= fixedUpdateInterval)
        {
            _fixedUpdateTimer -= fixedUpdateInterval;
            CheckCollision(deltaTime);
        }
    }
}
