namespace Ostrel.Engine;

/// <summary>A stream of random numbers that is the same on every machine for the same seed.</summary>
public sealed class Rng(int seed)
{
    private static readonly AppStatic<Rng> GameStream = new(() => new Rng(App.Current.Options.Seed));
    private static readonly AppStatic<Rng> CosmeticStream = new(() => new Rng(~App.Current.Options.Seed));

    private ulong _state = (ulong)seed;

    /// <summary>For everything that can change the course of a game.</summary>
    public static Rng Game => GameStream.Value;

    /// <summary>For looks and sounds, so that drawing a battle never changes it.</summary>
    public static Rng Cosmetic => CosmeticStream.Value;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            var radius = MathF.Sqrt(1f - (height * height));
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public void Reseed(int newSeed) => _state = (ulong)newSeed;

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>The top excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    // A counter through a 64-bit mixing function: no bad seeds, and no state to warm up.
    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
