namespace Morvane.Framework.Ostrel.Extensions.Engines;

/// <summary>Small helpers on numbers, whole-number vectors and arrays.</summary>
public static partial class MathfExtensions
{
    /// <summary>The number with its sign always shown; zero is "+0".</summary>
    public static string FormatPlusMinus<T>(this T value)
        where T : INumber<T> => value >= T.Zero ? $"+{T.Abs(value)}" : $"{value}";

    public static bool IsBetween<T>(this T v, T a, T b)
        where T : INumber<T> => a < v && v < b;

    public static bool IsBetweenAndEqual<T>(this T v, T a, T b)
        where T : INumber<T> => a <= v && v <= b;

    public static (int X, int Y, int Z) ToInt3Tuple(this Vector3Int vector) => (vector.X, vector.Y, vector.Z);

    public static Vector3Int ToVector3Int(this (int X, int Y, int Z) tuple) => new(tuple.X, tuple.Y, tuple.Z);

    public static (int X, int Y) ToInt2Tuple(this Vector2Int vector) => (vector.X, vector.Y);

    public static Vector2Int ToVector2Int(this (int X, int Y) tuple) => new(tuple.X, tuple.Y);

    /// <summary>Shuffles in place, drawing from the game's random source unless given another.</summary>
    public static void Shuffle<T>(this T[] array, Rng? random = null)
    {
        for (int i = array.Length - 1; i > 0; i--)
        {
            int j = (random ?? Rng.Game).Range(0, i + 1);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }
}
