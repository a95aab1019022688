namespace Ostrel.Data;

/// <summary>One equipment slot. Its enhancement level stays with it when the piece changes.</summary>
public sealed class EquipmentSlotRecord
{
    /// <summary>The piece worn; 0 for none.</summary>
    public int Id;

    /// <summary>The slot's number, an <see cref="EquipmentSlot"/> value.</summary>
    public int Part;
    public int Lv;
}
