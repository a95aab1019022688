namespace Ostrel.Engine;

/// <summary>A number that differs from particle to particle: write one value, or a pair for its lowest and highest.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Rng random) => random.Range(Min, Max);
}
