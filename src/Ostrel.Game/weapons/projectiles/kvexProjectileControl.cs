namespace Gunwerk.kvexShooter;

/// <summary>
/// A projectile outside the pools. It casts a line along its flight in every frame, and its damage falls off with the distance flown.
/// Its owner starts it with <see cref="InitProjectileData"/> and <see cref="ApplyForceToBullet"/>, and disposes of it in
/// <see cref="onRecycle"/>.
/// </summary>
public partial class kvexProjectileControl : kvexBehaviour
{
    private const float LookAhead = 0.5f;

    public bool debugTrajetory;
    public bool debugHittedObject;
    public Color debugColor = Color.Green;

    /// <summary>The record sent with every hit; it is overwritten each time.</summary>
    public kvexDamage damage = new();

    /// <summary>On a node of its own, the trail stays behind after a hit.</summary>
    public TrailRenderer? trail;

    /// <summary>Raised just before the damage is applied.</summary>
    public ProjectileCastColliderEvent? onCastCollider;

    /// <summary>Raised when a hit ends the flight.</summary>
    public ProjectileCastColliderEvent? onDestroyProjectile;

    /// <summary>Called at every end of a flight.</summary>
    public Action? onRecycle;

    public bool damageByDistance;
    public float minDamage;
    public float maxDamage;
    public float minDamageDistance = 8f;
    public float maxDamageDistance = 50f;

    /// <summary>Where the present leg of the flight began.</summary>
    public Vector3 startPosition;

    /// <summary>The length of the earlier legs. An owner that reuses the projectile clears it.</summary>
    public float castDist;

    public LayerMask hitLayer = LayerMask.Everything;
    public List<string> ignoreTags = [];
    public Node? shooterTransform;

    protected readonly List<Vector3> trajectoryPositions = [];
    protected Vector3 previousPosition;
    protected RigidBody? _rigidBody;
    protected ProjectileData? projectileData;
    protected bool _isActive;
    protected float _checkVisibilityInterval = 0.1f;
    protected float timer;

    public delegate void ProjectileCastColliderEvent(RaycastHit hit);

    public delegate void ProjectileShot();

    private bool HasSeparateTrail => trail != null && trail.Node != Node;

    protected override void Start()
    {
        timer = 0f;
        RemoveParentOfOther(Node);
        _rigidBody = GetComponent<RigidBody>();
    }

    protected override void Update()
    {
        if (!_isActive || EndsOutOfView())
        {
            return;
        }

        if (_rigidBody != null && _rigidBody.Velocity.Length() > 1f)
        {
            Node.Rotation = Quaternion.LookRotation(_rigidBody.Velocity, Node.Up);
        }

        if (!Physics.Linecast(previousPosition, Node.Position + (Node.Forward * LookAhead), out var hit, hitLayer))
        {
            OnMove();
        }
        else if (ignoreTags.Contains(hit.Node.Tag) || (shooterTransform != null && hit.Node.IsChildOf(shooterTransform)))
        {
            PassInto(hit);
        }
        else
        {
            Strike(hit);
            return;
        }

        DrawFlight();
        previousPosition = Node.Position;
    }

    /// <summary>Of the data, only the modes are used.</summary>
    public virtual void InitProjectileData(ProjectileData? data, Vector3 position)
    {
        timer = 0f;
        projectileData = data;
        startPosition = position;
        previousPosition = position;
        Node.Position = position;
        if (trail != null)
        {
            AddTrailPosition();
        }

        _isActive = true;
    }

    public virtual void ResetProjectileData() => timer = 0f;

    public virtual void ApplyForceToBullet(TrajectorySettings settings, Vector3 direction, float velocityChanged)
    {
        direction = direction.Normalized;
        ProjectileAids.AimBody(GetComponent<RigidBody>(), direction);
        var control = Node.GetOrAddComponent<kvexPreciseTrajectoryControl>();
        control.trajectorySettings = settings;
        control.Initialize(Node.Position, direction);
        var elevation = MathF.Asin(direction.Y) * Maths.Rad2Deg;
        Log.Info($"应用力到子弹: 方向={direction}, 实际仰角={elevation:F1}度, 速度={velocityChanged}");
        OnStartShot();
    }

    public virtual void OnHit(RaycastHit hit, kvexDamage damage)
    {
        if (CheckTriggerConditionAction(TriggerConditionMode.OnHit))
        {
            return;
        }

        onCastCollider?.Invoke(hit);
        CheckAndApplyDamage(hit.Node, damage);
        startPosition = Node.Position;
        Node.Position = hit.Point;
        DrawFlight();
        onDestroyProjectile?.Invoke(hit);
        if (HasSeparateTrail)
        {
            AddTrailPosition();
            RemoveParentOfOther(trail!.Node);
        }

        OnDestroyProjectile();
    }

    /// <summary>The flight ended without a hit.</summary>
    public virtual void OnUnHit() => DestroyProjectile();

    /// <summary>The flight ended in a hit.</summary>
    public virtual void OnDestroyProjectile() => DestroyProjectile();

    public void DestroyProjectile()
    {
        _isActive = false;
        onRecycle?.Invoke();
    }

    public bool CheckTargetInCameraFrustum() =>
        _isActive && kvexCameraVisibilityChecker.IsTargetInCameraFrustum(kvexShooterManager.Instance?.currentCamera, Node);

    /// <summary>Brings the trail up to the present position.</summary>
    public void AddTrailPosition()
    {
        ProjectileAids.ExtendTrail(trajectoryPositions, Node.Position, debugTrajetory);
        if (trail != null)
        {
            trail.Clear();
            trail.AddPositions(trajectoryPositions);
        }
    }

    public void DrawHitPoint(Vector3 point) => point.DebugPoint(debugColor, ProjectileAids.DebugSeconds, 0.1f);

    public static void RemoveParentOfOther(Node other) => other.SetParent(kvexObjectContainer.root);

    protected virtual void OnStartShot()
    {
    }

    protected virtual void OnMove()
    {
    }

    protected virtual void CheckAndApplyDamage(Node hitObject, kvexDamage damage) =>
        hitObject.GetComponent<kvexIDamageReceiver>()?.TakeDamage(damage);

    private bool EndsOutOfView()
    {
        timer += Time.Delta;
        if (timer < _checkVisibilityInterval)
        {
            return false;
        }

        timer = 0f;
        if (CheckTargetInCameraFrustum())
        {
            return false;
        }

        OnUnHit();
        return true;
    }

    // From just under the surface, the next cast no longer sees this collider.
    private void PassInto(RaycastHit hit)
    {
        Node.Position = hit.Point + (Node.Forward * 0.001f);
        if (HasSeparateTrail)
        {
            AddTrailPosition();
        }
    }

    private void Strike(RaycastHit hit)
    {
        if (debugHittedObject)
        {
            Log.Info(hit.Node.Name);
        }

        castDist += Vector3.Distance(startPosition, Node.Position);
        damage.damageRate = DamageAt(castDist);
        damage.hitPosition = hit.Point;
        damage.hitDir = hit.Normal;
        damage.receiver = hit.Node;
        OnHit(hit, damage);
    }

    private float DamageAt(float distance)
    {
        if (!damageByDistance || distance < minDamageDistance)
        {
            return maxDamage;
        }

        var percent = MathF.Round((distance - minDamageDistance) * 100f / (maxDamageDistance - minDamageDistance));
        var fraction = float.IsFinite(percent) ? Maths.Clamp01(percent * 0.01f) : 0f;
        return maxDamage - MathF.Truncate((maxDamage - minDamage) * fraction);
    }

    private void DrawFlight()
    {
        if (debugTrajetory)
        {
            DebugDraw.Line(previousPosition, Node.Position, debugColor, ProjectileAids.DebugSeconds);
        }
    }
}
