namespace Ostrel.Engine;

/// <summary>A smooth curve through points, measured so that it can be travelled at an even speed.</summary>
internal sealed class CatmullRomPath
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;
    private readonly int _resolution;

    /// <param name="points">At least one point.</param>
    /// <param name="resolution">Pieces that each span is measured in.</param>
    public CatmullRomPath(ReadOnlySpan<Vector3> points, int resolution)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        _points = points.ToArray();
        _resolution = Math.Max(resolution, 1);
        _distances = new float[(points.Length - 1) * _resolution + 1];
        var previous = points[0];
        for (var i = 1; i < _distances.Length; i++)
        {
            var point = Sample(i);
            _distances[i] = _distances[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    /// <summary>The point at a fraction of the curve's length.</summary>
    public Vector3 At(float fraction)
    {
        if (fraction >= 1)
        {
            return _points[^1];
        }

        var distance = MathF.Max(fraction, 0) * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
        {
            return Sample(found);
        }

        var before = ~found - 1;
        return Sample(before + (distance - _distances[before]) / (_distances[before + 1] - _distances[before]));
    }

    private Vector3 Sample(float piece)
    {
        var span = (int)(piece / _resolution);
        var t = piece / _resolution - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
