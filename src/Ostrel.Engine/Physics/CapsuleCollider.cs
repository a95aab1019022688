/*
 * Describes a capsule as a core segment with a radius around it; changing either dimension marks
 * the shape stale.
 */
namespace Ostrel.Engine;

/// <summary>A capsule along its node's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override ConvexShape BuildShape(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 at unit scale give a half-segment of 0.5; a height below the
        // diameter clamps to a sphere.
        return new ConvexShape(center, rotation, new Vector3(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}
