namespace Ostrel.Data;

/// <summary>One enhancement level of an equipment slot.</summary>
public sealed class EnhancementLibrary(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -1582456273;

    public int EnhancementLv = json.Int();

    /// <summary>The slot's whole bonus at this level.</summary>
    public AddAttribute EnhancementAttr = json.Record(AddAttribute.DeserializeAddAttribute);

    /// <summary>The price of the next level.</summary>
    public CommonReward[] EnhancementCost = json.Array(CommonReward.DeserializeCommonReward);

    public static EnhancementLibrary DeserializeEnhancementLibrary(TableValue json) => new(json);
}
