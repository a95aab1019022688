/*
 * Turns physical contacts into hits for a projectile moved by a trajectory control. ToShootBullet
 * aims the body, closes the contact gate and starts the trajectory; Update opens the gate once the
 * delay has passed. From then on OnCollisionEnter hands contacts to the shared hit handling, while
 * a trajectory that runs out ends the flight without a hit.
 */
namespace Gunwerk.kvexShooter;

/// <summary>
/// A projectile that meets things with a solid collider instead of casting ahead. Its template carries a body, the collider and a
/// trajectory control; a <see cref="SolidContacts"/> of its own can narrow the layers that it hits.
/// </summary>
public class kvexProjectileCollider : kvexProjectileBase, ICollisionListener
{
    public bool useContinuousDetection = true;

    /// <summary>Seconds after each shot in which contacts do not count.</summary>
    public float collisionDelay = 0.1f;

    private SolidContacts _contacts = null!;
    private float _collisionTimer;
    private bool _canDetectCollision;

    protected override void Awake()
    {
        base.Awake();
        _contacts = Node.GetOrAddComponent<SolidContacts>();
    }

    protected override void Update()
    {
        if (_isActive && !_canDetectCollision)
        {
            // Counted in whole frames: with a delay of 0.1 and frames of 0.04 seconds, the gate
            // opens on the third, at 0.12.
            _collisionTimer += Time.Delta;
            _canDetectCollision = _collisionTimer >= collisionDelay;
        }
    }

    public override void ToShootBullet(TrajectorySettings settings, Vector3 direction)
    {
        base.ToShootBullet(settings, direction);
        AimBody(direction);
        CloseGate();
        _contacts.Restart();
        _trajectoryControl = GetComponent<kvexPreciseTrajectoryControl>();
        if (_trajectoryControl != null)
        {
            _trajectoryControl.trajectorySettings = settings;
            // Assigned rather than added, so a reused projectile does not pile up handlers, and
            // set before Initialize so that no end of the trajectory is missed.
            _trajectoryControl.OnTrajectoryEnded = OnTrajectoryEnded;
            _trajectoryControl.Initialize(Node.Position, direction);
        }

        OnStartShot();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!_isActive || !_canDetectCollision)
        {
            return;
        }

        // The node reported for the collision and the collider's own node can differ, so either
        // one being friendly is enough to let the shot pass.
        if (IsFriendly(collision.Node) || IsFriendly(collision.Collider.Node))
        {
            _contacts.Ignore(collision.Collider);
            return;
        }

        OnHit(DescribeHit(damage, collision.Node, collision.Point, collision.Normal), damage);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (_rigidBody != null)
        {
            _rigidBody.IsKinematic = false;
            _rigidBody.UseGravity = false;
            _contacts.IsContinuous = useContinuousDetection;
        }

        CloseGate();
    }

    protected override void CheckCollision(float deltaTime)
    {
        // Hits come from contacts, so this periodic check casts nothing and only runs the movement
        // hook and the debug line.
        OnMove();
        if (debugTrajetory && !(Node.Position - previousPosition).IsNearZero)
        {
            DrawFlight();
            previousPosition = Node.Position;
        }
    }

    private void CloseGate()
    {
        _collisionTimer = 0f;
        _canDetectCollision = false;
    }

    private void OnTrajectoryEnded(Vector3 endPosition) => OnUnHit();
}
