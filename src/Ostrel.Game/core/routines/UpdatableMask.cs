/*
 * Keeps the set as the bits of one int, layer n at bit n, so adding, removing and testing are
 * single bitwise steps on what Bit returns. It is a mutable struct: Add called on the value that
 * UpdatableGlobal.Instance returns changes a copy, which has to be assigned back.
 */
namespace Ostrel.Core;

/// <summary>A set of the layers 0 to 31. Any other layer is never in it.</summary>
public record struct UpdatableMask
{
    private int _Mask;

    public UpdatableMask(int mask) => _Mask = mask;

    public int Mask
    {
        readonly get => _Mask;
        set => _Mask = value;
    }

    public static implicit operator UpdatableMask(int mask) => new(mask);

    public static implicit operator int(UpdatableMask mask) => mask.Mask;

    public static UpdatableMask Everything() => -1;

    public static UpdatableMask Nothing() => 0;

    public static UpdatableMask Only(int layerId) => Bit(layerId);

    public readonly bool Contains(int layerId) => (Mask & Bit(layerId)) != 0;

    public readonly bool IsEmpty() => Mask == 0;

    public void Add(int layerId) => Mask |= Bit(layerId);

    public void Remove(int layerId) => Mask &= ~Bit(layerId);

    public void Toggle(int layerId) => Mask ^= Bit(layerId);

    public void Clear() => Mask = 0;

    public override readonly int GetHashCode() => Mask;

    public override readonly string ToString() => Convert.ToString(Mask, 2);

    /// <summary>
    /// C# takes an int shift count modulo 32, so unchecked, layer 32 would become layer 0. The 0
    /// returned instead makes Contains false and Add, Remove and Toggle leave the mask as it was.
    /// </summary>
    private static int Bit(int layerId) => layerId is >= 0 and < 32 ? 1 << layerId : 0;
}
