/*
 * Gives each resource kind its texts, quality, icon and model.
 */
namespace Ostrel.Data;

/// <summary>The name and look of one <see cref="ResourceItem"/> kind.</summary>
public sealed class ResourceType(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -1544148125;

    /// <summary>
    /// The table's key is an int, so a ResourceItem has to be cast to look up its row: Gem becomes
    /// 2.
    /// </summary>
    public int Id = json.Int();
    public string? Desc = json.Text();
    public string? Name = json.Text();
    public string? Describe = json.Text();
    public QualityColor QualityColor = json.Enum<QualityColor>();
    public IconResource IconId = json.Record(IconResource.DeserializeIconResource);
    public string? Model = json.Text();

    public static ResourceType DeserializeResourceType(TableValue json) => new(json);
}

public sealed class TbResourceType(TableValue rows) : Table<int, ResourceType>(rows, ResourceType.DeserializeResourceType, row => row.Id);
