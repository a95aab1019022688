namespace Ostrel.Engine;

/// <summary>
/// Vectors in a left-handed world: y up, +z forward, +x right. Note that <c>Vector3.Lerp</c> does not clamp and that
/// <c>Vector3.Normalize</c> gives NaN for zero; <c>LerpClamped</c> and <c>Normalized</c> are the safe forms.
/// </summary>
public static class Vector3Extensions
{
    private const float ShortestLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0f, -1f, 0f);

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1f, 0f, 0f);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The unit vector, or zero for a length of 1e-5 or less.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestLength and var length ? vector / length : Vector3.Zero;

        public bool IsNearZero => vector.LengthSquared() < ShortestLength * ShortestLength;

        public Vector2 XY => new(vector.X, vector.Y);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + ((to - from) * Maths.Clamp01(t));

        public static Vector3 Project(Vector3 value, Vector3 onto) =>
            onto.IsNearZero ? Vector3.Zero : onto * (Vector3.Dot(value, onto) / onto.LengthSquared());

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Project(value, normal);

        /// <summary>Degrees from 0 to 180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) => from.IsNearZero || to.IsNearZero
            ? 0f
            : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.Rad2Deg;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>Turns the direction and blends the length.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            if (from.IsNearZero || to.IsNearZero)
            {
                return LerpClamped(from, to, t);
            }

            var turn = Quaternion.SlerpClamped(Quaternion.Identity, Quaternion.FromToRotation(from, to), t);
            return turn * from.Normalized * Maths.Lerp(from.Length(), to.Length(), t);
        }

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };
    }
}

public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        public Vector2 WithX(float x) => vector with { X = x };

        public Vector2 WithY(float y) => vector with { Y = y };
    }
}
