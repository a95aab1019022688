namespace Ostrel.Engine;

/// <summary>Where a cast met a collider: the point on its surface, the outward normal there and the distance travelled.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
