namespace Ostrel.Engine;

/// <summary>
/// Moves its node in the physics step by velocity and gravity. With a solid collider on its node it bounces and comes to
/// rest on the ground, an endless floor at height 0. A kinematic or sleeping body costs nothing.
/// </summary>
public sealed class RigidBody : Component
{
    private const float RestSpeed = 0.05f;
    private const float GroundDrag = 6;

    private PhysicsWorld? _world;
    private Collider? _collider;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its falling speed that the body keeps when it hits the ground.</summary>
    public float Bounciness { get; set; } = 0.3f;

    /// <summary>Whether the ground, and any <see cref="SolidContacts"/>, stop this body.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>A kinematic body is moved by its owner alone.</summary>
    public bool IsKinematic
    {
        get;
        set => Change(ref field, value);
    }

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    public BodyConstraints Constraints
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Velocity
    {
        get => _velocity;
        set => Change(ref _velocity, value);
    }

    /// <summary>The axis of spin in world space, its length in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => Change(ref _angularVelocity, value);
    }

    public bool IsSleeping { get; private set; } = true;

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
        {
            Velocity += impulse / Mass;
        }
    }

    public void WakeUp()
    {
        if (IsSleeping && !IsKinematic && _world != null)
        {
            IsSleeping = false;
            _world.Wake(this);
        }
    }

    /// <summary>Advances one step and tells whether the body is still awake.</summary>
    internal bool Simulate(float delta)
    {
        IsSleeping = _world == null || IsKinematic || !Move(delta);
        return !IsSleeping;
    }

    protected override void OnEnable()
    {
        _world = PhysicsWorld.Current;
        _collider = Node.GetComponent<Collider>();
        WakeUp();
    }

    // A pooled body must not carry its last life's motion into the next.
    protected override void OnDisable()
    {
        _world = null;
        _velocity = _angularVelocity = Vector3.Zero;
    }

    private bool Move(float delta)
    {
        var frozen = (Constraints & BodyConstraints.FreezePosition) != 0;
        var acceleration = UseGravity ? Physics.Gravity : Vector3.Zero;
        _velocity = frozen ? Vector3.Zero : _velocity + acceleration * delta;
        if ((Constraints & BodyConstraints.FreezeRotation) != 0)
        {
            _angularVelocity = Vector3.Zero;
        }

        var spin = _angularVelocity.Length();
        if (spin > 0)
        {
            Node.Rotation = Quaternion.CreateFromAxisAngle(_angularVelocity / spin, spin * delta) * Node.Rotation;
        }

        if (_velocity != Vector3.Zero)
        {
            Node.Position += _velocity * delta;
        }

        if (!frozen && Land(delta) && _velocity.Length() < RestSpeed && spin < RestSpeed)
        {
            _velocity = _angularVelocity = Vector3.Zero;
            return false;
        }

        return _velocity != Vector3.Zero || spin > 0 || (UseGravity && !frozen);
    }

    private bool Land(float delta)
    {
        if (!DetectCollisions || _collider == null || !_collider.Enabled || _collider.IsTrigger)
        {
            return false;
        }

        var depth = _collider.Shape.BoundingExtents.Y - _collider.Shape.Center.Y;
        if (depth <= 0 || _velocity.Y >= 0)
        {
            return false;
        }

        // A bounce smaller than one step of gravity would only jitter.
        var bounce = -_velocity.Y * Bounciness;
        var grip = MathF.Exp(-GroundDrag * delta);
        Node.Position += new Vector3(0, depth, 0);
        _velocity = new Vector3(_velocity.X * grip, bounce > -Physics.Gravity.Y * delta * 2 ? bounce : 0, _velocity.Z * grip);
        _angularVelocity *= grip;
        return true;
    }

    private void Change<T>(ref T property, T value)
    {
        property = value;
        WakeUp();
    }
}
