namespace Morvane.Framework.Ostrel.Extensions.Curves;

/// <summary>Quadratic Bézier curves.</summary>
public static class CurveExtensions
{
    /// <summary>The ends of <paramref name="segmentCount"/> segments, at least two, from start to end.</summary>
    public static List<Vector3> GetQuadraticBezierPoints(
        Vector3 startPoint, Vector3 endPoint, Vector3? controlPoint = null, int segmentCount = 20)
    {
        int segments = Math.Max(segmentCount, 2);
        Vector3 control = controlPoint ?? CalculateDefaultControlPoint(startPoint, endPoint);
        return [.. Enumerable.Range(0, segments + 1).Select(i => CalculateBezierPoint((float)i / segments, startPoint, control, endPoint))];
    }

    /// <summary>A point beside the middle of the line, by a quarter of its length.</summary>
    public static Vector3 CalculateDefaultControlPoint(Vector3 start, Vector3 end)
    {
        Vector3 direction = (end - start).Normalized;
        var side = new Vector3(-direction.Y, direction.X, direction.Z);
        return (start + end) / 2 + side * Vector3.Distance(start, end) / 4;
    }

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        t = Maths.Clamp01(t);
        float u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }
}
