namespace Gunwerk;

// Angles are in degrees.
public static partial class kvexExtensions
{
    /// <summary>Brings each angle toward -180..180, by one full turn at most.</summary>
    public static Vector3 NormalizeAngle(this Vector3 euler) => new(Unwind(euler.X), Unwind(euler.Y), Unwind(euler.Z));

    /// <summary>The Euler angles that lead from the first orientation to the second.</summary>
    public static Vector3 AngleFormOtherEuler(this Vector3 from, Vector3 to) =>
        (to.NormalizeAngle() - from.NormalizeAngle()).NormalizeAngle();

    /// <summary>The pitch and yaw that lead from the first direction to the second; none when either is zero.</summary>
    public static Vector3 AngleFormOtherDirection(this Vector3 from, Vector3 to) =>
        from.IsNearZero || to.IsNearZero ? Vector3.Zero : from.AngleFormOtherDirection(to, Vector3.Up);

    public static Vector3 AngleFormOtherDirection(this Vector3 from, Vector3 to, Vector3 up) =>
        Quaternion.LookRotation(from, up).EulerAngles.AngleFormOtherEuler(Quaternion.LookRotation(to, up).EulerAngles);

    /// <summary>Takes whole turns off until the angle lies in -360..360, then clamps it.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        var turns = MathF.Max(MathF.Ceiling(MathF.Abs(angle) / 360f) - 1f, 0f);
        return Maths.Clamp(angle - (Maths.Sign(angle) * turns * 360f), min, max);
    }

    public static Vector3 Difference(this Vector3 vector, Vector3 other) => other - vector;

    /// <summary>The part of the vector that lies along the direction.</summary>
    public static Vector3 DotVector(this Vector3 _vector, Vector3 _direction) => Vector3.Project(_vector, _direction);

    public static bool IsVectorNaN(this Vector3 vector) => float.IsNaN(vector.X) || float.IsNaN(vector.Y) || float.IsNaN(vector.Z);

    public static bool IsInSideRange(this float value, float min, float max) => value >= min && value <= max;

    public static bool IsInSideRange(this float value, Vector2 range) => value.IsInSideRange(range.X, range.Y);

    /// <summary>The box's edge lengths in the world.</summary>
    public static Vector3 BoxSize(this BoxCollider box) => box.Size * box.Node.WorldScale;

    /// <summary>Whether a world position lies in the box, once that is shifted by the offset and grown by the margin.</summary>
    public static bool IsClosed(this BoxCollider box, Vector3 position, Vector3 margin, Vector3 centerOffset)
    {
        var local = box.Node.InverseTransformPoint(position) * box.Node.WorldScale;
        return Vector3.LessThanOrEqualAll(Vector3.Abs(local - (box.Center + centerOffset)), (box.BoxSize() / 2f) + margin);
    }

    public static Vector3[] MakeSmoothCurve(this Vector3[] points, float smoothFactor) => [.. CutCorners(points, smoothFactor)];

    public static List<Vector3> MakeSmoothCurve(this List<Vector3> points, float smoothFactor) => CutCorners(points, smoothFactor);

    public static Vector3[] MakeSmoothCurveArray(this List<Vector3> points, float smoothFactor) => [.. CutCorners(points, smoothFactor)];

    /// <summary>The length of a path through these corners.</summary>
    public static float GetLenght(this IReadOnlyList<Vector3>? corners) => corners?.Zip(corners.Skip(1), Vector3.Distance).Sum() ?? 0f;

    /// <summary>Marks a point with six rays, while <see cref="DebugDraw"/> is on.</summary>
    public static void DebugPoint(this Vector3 point, Color color, float duration, float size)
    {
        foreach (var direction in new[] { Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back, Vector3.Up, Vector3.Down })
        {
            DebugDraw.Ray(point, direction * size, color, duration);
        }
    }

    public static void DebugPoint(this Vector3 point, Color color, float size) => point.DebugPoint(color, 0f, size);

    private static float Unwind(float angle) => angle switch
    {
        > 180f => angle - 360f,
        < -180f => angle + 360f,
        _ => angle,
    };

    /// <summary>Replaces each inner corner by two points, a share of the way toward each of its neighbours.</summary>
    private static List<Vector3> CutCorners(IReadOnlyList<Vector3> points, float smoothFactor)
    {
        if (points.Count < 2)
        {
            return [.. points];
        }

        var share = Maths.Clamp(smoothFactor, 0.1f, 0.9f);
        List<Vector3> curve = [points[0]];
        for (var corner = 1; corner < points.Count - 1; corner++)
        {
            curve.Add(Vector3.Lerp(points[corner], points[corner - 1], share));
            curve.Add(Vector3.Lerp(points[corner], points[corner + 1], share));
        }

        curve.Add(points[^1]);
        return curve;
    }
}
