namespace Gunwerk.Utils;

/// <summary>Scales its node one axis at a time, by factors of the scale that it woke with.</summary>
public class kvexScaleControl : Component
{
    public Vector3 targetScale;
    public Vector3 defaultScale;

    public float scaleX
    {
        set => Apply(targetScale.WithX(defaultScale.X * value));
    }

    public float scaleY
    {
        set => Apply(targetScale.WithY(defaultScale.Y * value));
    }

    public float scaleZ
    {
        set => Apply(targetScale.WithZ(defaultScale.Z * value));
    }

    protected override void Awake() => targetScale = defaultScale = Node.LocalScale;

    private void Apply(Vector3 scale) => Node.LocalScale = targetScale = scale;
}
