/*
 * Names the layer numbers and packs sets of them into a 32-bit mask in which layer n is bit n,
 * with implicit conversions so that a mask and its raw int can stand in for each other.
 */
namespace Ostrel.Engine;

/// <summary>The named layers a node can be on.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Player = 8;
    public const int Enemy = 9;
    public const int Wall = 10;

    private static readonly Dictionary<string, int> ByName = new()
    {
        ["Default"] = Default,
        ["Ignore Raycast"] = IgnoreRaycast,
        ["UI"] = UI,
        ["Player"] = Player,
        ["Enemy"] = Enemy,
        ["Wall"] = Wall,
    };

    /// <summary>The layer's number, or -1 for an unknown name.</summary>
    public static int NameToLayer(string name) => ByName.GetValueOrDefault(name, -1);
}

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    /// <summary>
    /// In two's complement -1 has all 32 bits set.
    /// </summary>
    public static LayerMask Everything => new(-1);

    public static LayerMask Nothing => new(0);

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            // A negative layer, such as the -1 from NameToLayer, adds no bit; Of(8, 10) gives 256
            // | 1024 = 1280.
            bits |= layer < 0 ? 0 : 1 << layer;
        }

        return bits;
    }

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
