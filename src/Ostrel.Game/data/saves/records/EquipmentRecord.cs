namespace Ostrel.Data;

/// <summary>A stack in the inventory. The piece that is worn does not count towards it.</summary>
public sealed class EquipmentRecord
{
    public int Id;
    public int Amount;
}
