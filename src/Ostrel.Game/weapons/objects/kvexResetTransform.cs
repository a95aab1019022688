namespace Gunwerk.Utils;

/// <summary>Resets its node's pose within its parent, or within the world when it has none.</summary>
public class kvexResetTransform : kvexBehaviour
{
    public bool resetPositionOnStart;
    public bool resetRotationOnStart;
    public bool resetScaleOnStart;

    protected override void Start()
    {
        if (resetPositionOnStart)
        {
            ResetPosition();
        }

        if (resetRotationOnStart)
        {
            ResetRotation();
        }

        if (resetScaleOnStart)
        {
            ResetScale();
        }
    }

    public void ResetPosition() => Node.LocalPosition = Vector3.Zero;

    public void ResetRotation() => Node.LocalRotation = Quaternion.Identity;

    public void ResetScale() => Node.LocalScale = Vector3.One;
}
