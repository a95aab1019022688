namespace Ostrel.Data;

/// <summary>One reward or one item of a cost.</summary>
public sealed class CommonReward(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 240409882;

    /// <summary>A <see cref="ResourceItem"/> code.</summary>
    public int Type = json.Int();

    /// <summary>The item or equipment id; unused for currencies.</summary>
    public int Subtype = json.Int();

    /// <summary>The amount, as integer text.</summary>
    public string? Num = json.Text();

    public static CommonReward DeserializeCommonReward(TableValue json) => new(json);
}
