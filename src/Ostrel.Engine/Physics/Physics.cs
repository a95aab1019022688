namespace Ostrel.Engine;

/// <summary>
/// Collision queries. They see every node where it is now and skip disabled colliders. Casts give the nearest hit, ignore triggers
/// and skip colliders that overlap their start. Overlaps answer in the order the colliders were enabled.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, LayerMask mask) =>
        SphereCast(origin, 0, direction, out hit, maxDistance, mask);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, LayerMask mask) =>
        SphereCast(ray.Origin, 0, ray.Direction, out hit, maxDistance, mask);

    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, LayerMask mask) =>
        SphereCast(start, 0, end - start, out hit, Vector3.Distance(start, end), mask);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance, LayerMask mask) =>
        PhysicsWorld.Current.Cast(origin, radius, direction.Normalized, maxDistance, mask, out hit);

    /// <summary>
    /// Fills <paramref name="results"/> with the solid colliders touching the sphere, as many as fit, and gives their number.
    /// </summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, LayerMask mask)
    {
        var world = PhysicsWorld.Current;
        var count = 0;
        for (var slot = 0; count < results.Length && world.NextOverlap(center, radius, mask, ref slot) is { } collider;)
        {
            results[count++] = collider;
        }

        return count;
    }
}
