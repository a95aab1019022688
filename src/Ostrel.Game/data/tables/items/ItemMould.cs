/*
 * Loads one prop and keys the rows by Id.
 */
namespace Ostrel.Data;

/// <summary>One prop.</summary>
public sealed class ItemMould(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -971439267;

    public int Id = json.Int();
    public string? ItemName = json.Text();
    public string? Itemdesc = json.Text();
    public string? SceneModel = json.Text();
    public IconResource IconId = json.Record(IconResource.DeserializeIconResource);
    public QualityColor Quality = json.Enum<QualityColor>();
    /// <summary>
    /// Just a number, although a class is also called RewardDrop, so NestedRecords passes over it.
    /// </summary>
    public int RewardDrop = json.Int();
    /// <summary>
    /// NestedRecords looks into this list too but finds no Bean among the numbers.
    /// </summary>
    public List<int> AccessSource = json.List(TableValue.AsInt);

    public static ItemMould DeserializeItemMould(TableValue json) => new(json);
}

public sealed class TbItemMould(TableValue rows) : Table<int, ItemMould>(rows, ItemMould.DeserializeItemMould, row => row.Id);
