namespace Ostrel.Characters;

/// <summary>The places where a hero keeps items ready for use. It starts with one area, for weapons.</summary>
public sealed class HeroInventory
{
    public List<EquipArea> EquipAreas { get; } = [new EquipArea()];
}
