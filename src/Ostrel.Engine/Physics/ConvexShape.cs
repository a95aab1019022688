using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ostrel.Engine;

/// <summary>
/// Everything within <paramref name="Radius"/> of an oriented box, in world space. That one form covers all colliders:
/// a sphere has no extents, a capsule has one, a box has no radius.
/// </summary>
internal readonly record struct ConvexShape(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    private const float Touch = 1e-4f;
    private const int MaxCastSteps = 32;

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public Vector3 BoundingExtents =>
        Vector3.Abs(ToWorld(new Vector3(Extents.X, 0, 0)))
        + Vector3.Abs(ToWorld(new Vector3(0, Extents.Y, 0)))
        + Vector3.Abs(ToWorld(new Vector3(0, 0, Extents.Z)))
        + new Vector3(Radius);

    /// <summary>The radius of the largest sphere inside the shape.</summary>
    public float InnerRadius => Radius + MathF.Min(Extents.X, MathF.Min(Extents.Y, Extents.Z));

    /// <summary>The nearest point of the shape; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var outward = OffsetFromCore(ToLocal(point - Center));
        var distance = outward.Length();
        return distance <= Radius ? point : point - ToWorld(outward) * (1 - Radius / distance);
    }

    public bool OverlapsSphere(Vector3 center, float radius)
    {
        var reach = Radius + radius;
        return OffsetFromCore(ToLocal(center - Center)).LengthSquared() <= reach * reach;
    }

    public bool Overlaps(in ConvexShape other)
    {
        if (Extents == Vector3.Zero)
        {
            return other.OverlapsSphere(Center, Radius);
        }

        if (OverlapsSphere(other.Center, other.Radius))
        {
            return true;
        }

        return other.Extents != Vector3.Zero
            && NarrowPhase.Overlap(this, other, ToJitter(Rotation), ToJitter(other.Rotation), Center, other.Center);
    }

    /// <summary>Whether the shapes overlap; if so, a point on the other's surface, its outward normal there, and how deep.</summary>
    public bool Penetrates(in ConvexShape other, out Vector3 point, out Vector3 normal, out float depth)
    {
        var overlaps = NarrowPhase.MprEpa(
            this, other, ToJitter(Rotation), ToJitter(other.Rotation), Center, other.Center,
            out _, out var onOther, out var inward, out depth);
        point = onOther;
        normal = -inward;
        return overlaps;
    }

    /// <summary>Sweeps a sphere (a ray, with radius 0) along a unit direction. A sphere that starts overlapping does not hit.</summary>
    public bool Cast(Vector3 origin, float radius, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var start = ToLocal(origin - Center);
        var heading = ToLocal(direction);
        var facing = Vector3.Zero;
        distance = 0;
        normal = default;

        // Each step moves up to the plane that touches the shape at its nearest point; a convex shape lies wholly behind that plane.
        for (var step = 0; step < MaxCastSteps && distance <= maxDistance; step++)
        {
            var outward = OffsetFromCore(start + heading * distance);
            var length = outward.Length();
            var gap = length - Radius - radius;
            if (length > Touch)
            {
                facing = outward / length;
            }

            if (gap <= Touch)
            {
                normal = ToWorld(facing);
                return step > 0;
            }

            var approach = -Vector3.Dot(facing, heading);
            if (approach <= 1e-6f)
            {
                return false;
            }

            distance += gap / approach;
        }

        return false;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        result = Vector3.CopySign(Extents, toward) + toward * (Radius / MathF.Max(toward.Length(), 1e-20f));
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private static JQuaternion ToJitter(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    private Vector3 OffsetFromCore(Vector3 local) => local - Vector3.ClampNative(local, -Extents, Extents);

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    private Vector3 ToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);
}
