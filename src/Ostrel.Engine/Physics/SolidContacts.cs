namespace Ostrel.Engine;

/// <summary>
/// Makes the solid colliders on its node meet other solid colliders, when either side has a body: free bodies are stopped, and the
/// node's <see cref="ICollisionListener"/>s hear of each new contact. Colliders without it pass through each other, at no cost.
/// </summary>
public sealed class SolidContacts : PhysicsConstraint
{
    /// <summary>The overlap that is left standing, so that a resting contact is not lost and found again.</summary>
    private const float Slop = 0.002f;

    /// <summary>A slower impact does not bounce; it would only jitter.</summary>
    private const float BounceSpeed = 1;

    public LayerMask CollidesWith = LayerMask.Everything;

    /// <summary>Also meets what the node went through between two steps, nearest first. For fast things.</summary>
    public bool IsContinuous;

    private readonly List<PhysicsWorld.Contact> _contacts = [];
    private readonly List<ColliderLife> _touching = [];
    private readonly List<ColliderLife> _touched = [];
    private readonly List<Collider> _ignored = [];
    private Vector3 _lastPosition;

    /// <summary>Lets the collider pass until the next <see cref="Restart"/>.</summary>
    public void Ignore(Collider other) => _ignored.Add(other);

    /// <summary>Starts afresh from where the node is now, as enabling does: call it after placing the node somewhere else.</summary>
    public void Restart()
    {
        _lastPosition = Node.Position;
        _touching.Clear();
        _ignored.Clear();
    }

    internal override void Solve(PhysicsWorld world, float delta)
    {
        FindContacts(world);
        _touched.Clear();
        _touched.AddRange(_touching);
        _touching.Clear();
        var ownBody = GetComponentInParent<RigidBody>();
        foreach (var contact in _contacts)
        {
            var other = contact.Collision.Collider;
            if (IsActiveAndEnabled && other.IsActiveAndEnabled && CanMeet(ownBody, other))
            {
                Separate(ownBody, contact);
                Touch(contact.Collision);
            }
        }

        _lastPosition = Node.Position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Restart();
    }

    private void FindContacts(PhysicsWorld world)
    {
        _contacts.Clear();
        var travel = IsContinuous ? Node.Position - _lastPosition : Vector3.Zero;
        foreach (var component in Node.Components)
        {
            if (component is Collider { IsActiveAndEnabled: true, IsTrigger: false } own)
            {
                world.FindContacts(own, travel, CollidesWith, _contacts);
            }
        }

        _contacts.Sort(static (a, b) => (a.Distance, a.Collision.Collider.Slot).CompareTo((b.Distance, b.Collision.Collider.Slot)));
    }

    // Two fixtures never meet, nor two parts of one body, nor a hinge and the body that it holds.
    private bool CanMeet(RigidBody? ownBody, Collider other)
    {
        var body = other.AttachedBody;
        var isHinged = body != null && GetComponent<HingeJoint>()?.ConnectedBody == body;
        return body != ownBody && !isHinged && !_ignored.Contains(other);
    }

    private void Touch(Collision collision)
    {
        var isNew = !Holds(_touched, collision.Collider) && !Holds(_touching, collision.Collider);
        _touching.Add(new ColliderLife(collision.Collider));
        if (!isNew)
        {
            return;
        }

        foreach (var component in Node.Components)
        {
            if (component is ICollisionListener listener && component.IsActiveAndEnabled)
            {
                component.EnsureStarted();
                Guard.Run(static call => call.listener.OnCollisionEnter(call.collision), (listener, collision));
            }
        }
    }

    private static bool Holds(List<ColliderLife> lives, Collider collider)
    {
        foreach (var life in lives)
        {
            if (life.Collider == collider && life.IsCurrent)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Parts the two along the normal and ends their approach; the lighter body gives way more.</summary>
    private static void Separate(RigidBody? own, PhysicsWorld.Contact contact)
    {
        var other = contact.Collision.Body;
        var normal = contact.Collision.Normal;
        var mobility = Mobility(own) + Mobility(other);
        if (mobility == 0)
        {
            return;
        }

        var approach = MathF.Max(Vector3.Dot((other?.Velocity ?? Vector3.Zero) - (own?.Velocity ?? Vector3.Zero), normal), 0);
        var bounce = approach > BounceSpeed ? MathF.Max(own?.Bounciness ?? 0, other?.Bounciness ?? 0) : 0;
        var shift = normal * (MathF.Max(contact.Depth - Slop, 0) / mobility);
        var impulse = normal * (approach * (1 + bounce) / mobility);
        Push(own, shift, impulse);
        Push(other, -shift, -impulse);
    }

    private static void Push(RigidBody? body, Vector3 shift, Vector3 impulse)
    {
        if (Mobility(body) is > 0 and var mobility)
        {
            body!.Node.Position += shift * mobility;
            body.AddImpulse(impulse);
        }
    }

    private static float Mobility(RigidBody? body) =>
        body is { IsKinematic: false, DetectCollisions: true } && (body.Constraints & BodyConstraints.FreezePosition) == 0
            ? 1 / body.Mass
            : 0;
}
