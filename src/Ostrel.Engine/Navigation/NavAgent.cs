namespace Ostrel.Engine;

/// <summary>
/// Walks its node in a straight line to a destination on the <see cref="NavArea"/>. It keeps no position of its own, so it
/// follows direct writes to the node.
/// </summary>
public sealed class NavAgent : Component
{
    private Vector3 _destination;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    /// <summary>Agents with a radius step sideways out of each other's way, without holding each other up. 0 turns that off.</summary>
    public float Radius { get; set; }

    /// <summary>Halts the agent but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Off, the agent only steers and its owner does the walking with <see cref="Move"/>.</summary>
    public bool UpdatePosition { get; set; } = true;

    public bool UpdateRotation { get; set; } = true;

    public bool HasPath { get; private set; }

    /// <summary>How the agent last moved itself; an owner that does the walking may keep it up to date.</summary>
    public Vector3 Velocity { get; set; }

    public Vector3 Destination => HasPath ? _destination : Node.Position;

    public bool IsOnNavMesh => IsActiveAndEnabled && NavArea.Contains(Node.Position);

    public float RemainingDistance => ToDestination.Length();

    /// <summary>Toward the destination at <see cref="Speed"/>; zero when stopped, arrived or without a path.</summary>
    public Vector3 DesiredVelocity => IsStopped || RemainingDistance <= StoppingDistance ? Vector3.Zero : ToDestination.Normalized * Speed;

    /// <summary>The velocity that takes this agent out of its neighbours.</summary>
    internal Vector3 Sidestep { get; set; }

    private Vector3 ToDestination => (Destination - Node.Position).WithY(0);

    /// <summary>Heads for the walkable point nearest to <paramref name="destination"/>.</summary>
    public void SetDestination(Vector3 destination)
    {
        _destination = NavArea.Nearest(destination);
        HasPath = true;
    }

    public void ResetPath() => HasPath = false;

    /// <summary>Puts the agent down at <paramref name="position"/>, at rest and without a path.</summary>
    public void Warp(Vector3 position)
    {
        Node.Position = position;
        Halt();
    }

    /// <summary>Moves the node by <paramref name="offset"/>, as far as the walkable area allows.</summary>
    public void Move(Vector3 offset) => Node.Position = NavArea.Nearest(Node.Position + offset);

    internal void Walk(float delta)
    {
        var step = Sidestep * delta;
        if (UpdatePosition)
        {
            Velocity = DesiredVelocity;
            step += Velocity.Normalized * MathF.Min(Speed * delta, RemainingDistance - StoppingDistance);
        }

        if (UpdateRotation && DesiredVelocity != Vector3.Zero)
        {
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.LookRotation(DesiredVelocity), AngularSpeed * delta);
        }

        if (step != Vector3.Zero)
        {
            Move(step);
        }
    }

    protected override void OnEnable() => Crowd.Current.Add(this);

    protected override void OnDisable()
    {
        Crowd.Current.Remove(this);
        Halt();
    }

    private void Halt()
    {
        HasPath = false;
        Velocity = Sidestep = Vector3.Zero;
    }
}
