namespace Ostrel.Engine;

/// <summary>
/// The walkable ground: a flat rectangle along the world's axes, centred on this node. The area enabled last is in force.
/// </summary>
public sealed class NavArea : Component
{
    private const float EdgeTolerance = 0.01f;

    /// <summary>The rectangle's extent along x and along z.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>Whether <paramref name="position"/> is over walkable ground, at whatever height.</summary>
    public static bool Contains(Vector3 position) =>
        Crowd.Current.Area is { } area && (area.Clamp(position) - position).WithY(0).Length() <= EdgeTolerance;

    /// <summary>The nearest walkable point; the position itself where there is no walkable ground at all.</summary>
    public static Vector3 Nearest(Vector3 position) => Crowd.Current.Area?.Clamp(position) ?? position;

    /// <summary>Finds the nearest walkable point, if there is one within <paramref name="maxDistance"/>.</summary>
    public static bool SamplePosition(Vector3 position, float maxDistance, out Vector3 nearest)
    {
        nearest = Nearest(position);
        return Crowd.Current.Area is not null && Vector3.Distance(nearest, position) <= maxDistance;
    }

    internal Vector3 Clamp(Vector3 position)
    {
        var center = Node.Position;
        var half = new Vector3(Size.X, 0, Size.Y) / 2;
        return Vector3.Clamp(position, center - half, center + half);
    }

    protected override void OnEnable() => Crowd.Current.Area = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Crowd.Current.Area, this))
        {
            Crowd.Current.Area = null;
        }
    }
}
