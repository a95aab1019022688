namespace Ostrel.Engine;

/// <summary>A sphere. Under an uneven scale it stays round and takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override ConvexShape BuildShape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, Quaternion.Identity, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
