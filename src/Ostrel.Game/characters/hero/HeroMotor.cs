namespace Ostrel.Characters;

/// <summary>
/// A hero's third-person controller and motor. Whoever walks the hero writes its position; the motor turns it along
/// <see cref="MoveDirection"/>, drives the walk animation and pins it down once it has arrived. Disabling it freezes the turning.
/// </summary>
public class HeroMotor : Component
{
    /// <summary>The figure's animator; found among the children when left empty.</summary>
    public Animator? Animator;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed = 720f;

    public Vector3 Input;
    public Vector3 MoveDirection;
    public bool IsDead;

    public Vector3 lockedPosition;
    public bool isPositionLocked;
    public bool hasReachedTarget;

    public bool IsWalking => !isPositionLocked && MoveDirection != Vector3.Zero;

    protected override void Awake() => Animator ??= Node.GetComponentInChildren<Animator>();

    protected override void Update()
    {
        if (IsWalking)
        {
            TurnTowards(MoveDirection, TurnSpeed * Time.Delta);
        }
    }

    /// <summary>1 plays the walk, 0 the idle.</summary>
    public void SetInputMagnitude(float magnitude) => Animator.OrNull()?.SetFloat(HeroAnimation.InputMagnitude, magnitude);

    /// <summary>Turns about the vertical axis toward a direction, by at most <paramref name="maxDegrees"/>.</summary>
    public void TurnTowards(Vector3 direction, float maxDegrees)
    {
        var flat = direction.WithY(0f);
        if (flat.LengthSquared() > 0.01f)
        {
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.LookRotation(flat), maxDegrees);
        }
    }

    /// <summary>Ends the walk and pins the hero's body to the ground where it stands.</summary>
    public void LockCurrentPosition()
    {
        SetInputMagnitude(0f);
        var body = Node.GetComponent<RigidBody>();
        if (body == null)
        {
            return;
        }

        lockedPosition = Node.Position.WithY(0f);
        isPositionLocked = true;
        hasReachedTarget = true;
        body.Constraints = BodyConstraints.FreezeAll;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        Node.Position = lockedPosition;
    }
}
