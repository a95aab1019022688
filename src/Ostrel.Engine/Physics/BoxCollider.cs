/*
 * Describes a box as a ConvexShape of half-extents with no radius; setting its size marks the
 * shape stale for rebuilding.
 */
namespace Ostrel.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>Edge lengths in the node's space.</summary>
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override ConvexShape BuildShape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale / 2, 0);
}
