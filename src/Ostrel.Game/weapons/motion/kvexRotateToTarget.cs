namespace Gunwerk;

/// <summary>Turns a two-axis mount, such as a turret, toward a target within its angle limits, and back to rest without one.</summary>
public class kvexRotateToTarget : kvexBehaviour
{
    public Node? targetTransform;

    /// <summary>The horizontal angle is measured from its forward direction. Without it, from this node's.</summary>
    public Node? angleRootH;

    /// <summary>Turned about its own y axis.</summary>
    public Node? rotatorH;

    /// <summary>The vertical angle is measured from its forward direction. Without it, from this node's.</summary>
    public Node? angleRootV;

    /// <summary>Turned about its own x axis. Nothing turns without it.</summary>
    public Node? rotatorV;

    public bool rotateH;
    public bool rotateV;

    // The share of the remaining angle that is made up in a second.
    public float rotationSpeedInAngle;
    public float rotationSpeedOutAngle;

    public float maxAngleVertical = 60f;
    public float maxAngleHorizontal = 60f;
    public Action? onEnterAngle;
    public Action? onStayAngle;
    public Action? onExitAngle;

    protected float angleH;
    protected float angleV;

    public bool targetIsInAngleRange { get; protected set; }

    protected override void Start()
    {
        angleRootH = angleRootH.OrNull() ?? Node;
        angleRootV = angleRootV.OrNull() ?? Node;
    }

    protected override void Update()
    {
        if (angleRootH == null || rotatorV == null)
        {
            return;
        }

        angleV = rotatorV.LocalEulerAngles.X;
        angleH = rotatorH != null ? rotatorH.LocalEulerAngles.Y : angleH;
        if (targetTransform != null)
        {
            Follow(AnglesTo(targetTransform, angleRootV.OrNull() ?? Node).X, AnglesTo(targetTransform, angleRootH).Y);
        }
        else
        {
            SetInRange(false);
            if (rotatorV.LocalEulerAngles != Vector3.Zero)
            {
                TurnToward(0f, 0f, rotationSpeedOutAngle);
            }
        }

        if (rotateV)
        {
            rotatorV.LocalEulerAngles = rotatorV.LocalEulerAngles.WithX(angleV);
        }

        if (rotateH && rotatorH != null)
        {
            rotatorH.LocalEulerAngles = rotatorH.LocalEulerAngles.WithY(angleH);
        }
    }

    public void SetTarget(Node? target) => targetTransform = target;

    public void ClearTarget() => targetTransform = null;

    private static Vector3 AnglesTo(Node target, Node root) => root.Forward.AngleFormOtherDirection(target.Position - root.Position);

    private void Follow(float pitch, float yaw)
    {
        SetInRange(MathF.Abs(pitch) <= maxAngleVertical && MathF.Abs(yaw) <= maxAngleHorizontal);
        if (targetIsInAngleRange)
        {
            onStayAngle?.Invoke();
            TurnToward(pitch, yaw, rotationSpeedInAngle);
        }
        else
        {
            TurnToward(0f, 0f, rotationSpeedOutAngle);
        }
    }

    private void SetInRange(bool isInRange)
    {
        if (isInRange != targetIsInAngleRange)
        {
            (isInRange ? onEnterAngle : onExitAngle)?.Invoke();
            targetIsInAngleRange = isInRange;
        }
    }

    private void TurnToward(float pitch, float yaw, float speed)
    {
        angleV = Maths.LerpAngle(angleV, pitch, speed * Time.Delta);
        angleH = Maths.LerpAngle(angleH, yaw, speed * Time.Delta);
    }
}
