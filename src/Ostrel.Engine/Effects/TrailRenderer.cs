using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>The path its node has just taken, starting at the node. Points are gathered only while it is drawn.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>Game seconds that a point lasts.</summary>
    public float Lifetime = 0.2f;

    public float MinDistance = 0.3f;
    public bool Emitting = true;

    private readonly List<TrailPoint> _points = [];

    public int PositionCount => _points.Count;

    public void Clear() => _points.Clear();

    public void AddPosition(Vector3 position) => _points.Add(new TrailPoint(position, Time.Now));

    public void AddPositions(IReadOnlyList<Vector3> positions)
    {
        for (int i = 0; i < positions.Count; i++)
        {
            AddPosition(positions[i]);
        }
    }

    /// <summary>Notes where the node is now and returns the points still alive, oldest first.</summary>
    public ReadOnlySpan<TrailPoint> Advance()
    {
        int expired = 0;
        while (expired < _points.Count && _points[expired].Time < Time.Now - Lifetime)
        {
            expired++;
        }

        _points.RemoveRange(0, expired);
        if (Emitting && (_points.Count == 0 || Vector3.Distance(_points[^1].Position, Node.Position) >= MinDistance))
        {
            AddPosition(Node.Position);
        }

        return CollectionsMarshal.AsSpan(_points);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}

public readonly record struct TrailPoint(Vector3 Position, float Time);
