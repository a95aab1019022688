namespace Ostrel.Data;

/// <summary>The six equipment slots, by slot number.</summary>
public sealed class PlayerEquipmentsRepo : BaseDictRepo<int, EquipmentSlotRecord>
{
    public static PlayerEquipmentsRepo Instance => Singleton<PlayerEquipmentsRepo>.Instance;

    /// <summary>The piece that a new player wears in a slot.</summary>
    public static int StartingPiece(EquipmentSlot slot) => (int)slot * 1000 + 10;

    protected override void OnInit()
    {
        foreach (var slot in Enum.GetValues<EquipmentSlot>())
        {
            if (!ContainsWOInit((int)slot))
            {
                Set((int)slot, new EquipmentSlotRecord { Id = StartingPiece(slot), Part = (int)slot });
            }
        }

        Save();
    }
}
