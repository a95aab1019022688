/*
 * Gives each equipment slot its list of enhancement levels.
 */
namespace Ostrel.Data;

/// <summary>The enhancement ladder of one slot, indexed by the slot's level.</summary>
public sealed class EquipEnhancement(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -557959113;

    public int SlotId = json.Int();
    /// <summary>
    /// Position matters: a slot at level 2 uses element 2, so the file must list the levels from 0
    /// without gaps.
    /// </summary>
    public List<EnhancementLibrary> EnhancementInfo = json.List(EnhancementLibrary.DeserializeEnhancementLibrary);

    public static EquipEnhancement DeserializeEquipEnhancement(TableValue json) => new(json);
}

public sealed class TbEquipEnhancement(TableValue rows)
    : Table<int, EquipEnhancement>(rows, EquipEnhancement.DeserializeEquipEnhancement, row => row.SlotId);
