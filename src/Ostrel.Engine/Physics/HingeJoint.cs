namespace Ostrel.Engine;

/// <summary>Holds a body to its node, as it was when it was connected, leaving it free only to swing about an axis.</summary>
public sealed class HingeJoint : PhysicsConstraint
{
    /// <summary>A point of the axis, in the node's space.</summary>
    public Vector3 Anchor;

    /// <summary>The direction of the axis, in the node's space.</summary>
    public Vector3 Axis = Vector3.Right;

    /// <summary>How quickly a swing dies away, per second.</summary>
    public float Damping = 1;

    // The body's pose at angle 0, in the node's space.
    private Vector3 _restOffset;
    private Quaternion _restRotation;
    private RigidBody? _body;

    /// <summary>Null lets go.</summary>
    public RigidBody? ConnectedBody
    {
        get => _body.OrNull();
        set
        {
            _body = value;
            if (Node is not null)
            {
                TakeHold();
            }
        }
    }

    /// <summary>Degrees that the body has swung since it was connected.</summary>
    public float Angle { get; private set; }

    private Vector3 Pivot => Node.TransformPoint(Anchor);

    private Quaternion Frame => Node.Rotation * Quaternion.AngleAxis(Angle, Axis);

    internal override void Solve(PhysicsWorld world, float delta)
    {
        if (ConnectedBody is not { IsKinematic: false } body)
        {
            return;
        }

        // Of the motion that the step gave the body, only the part around the axis is kept.
        var axis = Node.TransformDirection(Axis).Normalized;
        var arm = Vector3.ProjectOnPlane(Frame * _restOffset, axis);
        var spin = arm.LengthSquared() > 1e-6f ? Vector3.Cross(arm, body.Velocity) / arm.LengthSquared() : body.AngularVelocity;
        var speed = Vector3.Dot(spin, axis) * MathF.Exp(-Damping * delta);
        Angle += speed * delta * Maths.Rad2Deg;

        var offset = Frame * _restOffset;
        body.Node.SetPositionAndRotation(Pivot + offset, Frame * _restRotation);
        body.AngularVelocity = axis * speed;
        body.Velocity = Vector3.Cross(body.AngularVelocity, offset);
    }

    protected override void Awake() => TakeHold();

    private void TakeHold()
    {
        Angle = 0;
        if (ConnectedBody is { } body)
        {
            _restOffset = Node.InverseTransformDirection(body.Node.Position - Pivot);
            _restRotation = Quaternion.Conjugate(Node.Rotation) * body.Node.Rotation;
        }
    }
}
