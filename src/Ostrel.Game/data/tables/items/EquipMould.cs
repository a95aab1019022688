/*
 * Loads a piece of equipment with its own bonus and recycle reward, keyed by Id. The bonus from
 * enhancing belongs to the slot, not the piece, and comes from EnhancementLibrary.
 */
namespace Ostrel.Data;

/// <summary>One piece of equipment.</summary>
public sealed class EquipMould(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 1399201590;

    public int Id = json.Int();
    public IconResource IconId = json.Record(IconResource.DeserializeIconResource);
    public string? EquipName = json.Text();
    public EquipmentSlot EquipSlot = json.Enum<EquipmentSlot>();
    public QualityColor Quality = json.Enum<QualityColor>();
    public int Tier = json.Int();
    public AddAttribute Attribute = json.Record(AddAttribute.DeserializeAddAttribute);
    /// <summary>
    /// A single record, unlike the array in EnhancementCost, so a piece has exactly one
    /// CommonReward here.
    /// </summary>
    public CommonReward RecycleReward = json.Record(CommonReward.DeserializeCommonReward);

    public static EquipMould DeserializeEquipMould(TableValue json) => new(json);
}

public sealed class TbEquipMould(TableValue rows) : Table<int, EquipMould>(rows, EquipMould.DeserializeEquipMould, row => row.Id);
