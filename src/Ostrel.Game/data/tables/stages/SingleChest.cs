/*
 * Reads one chest from a nested object; ChestPrefab may be null, while HpPercent and the
 * ChestReward array must be present.
 */
namespace Ostrel.Data;

/// <summary>One chest of a chapter.</summary>
public sealed class SingleChest(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -90077319;

    public float HpPercent = json.Float();
    public string? ChestPrefab = json.Text();
    public CommonReward[] ChestReward = json.Array(CommonReward.DeserializeCommonReward);

    public static SingleChest DeserializeSingleChest(TableValue json) => new(json);
}
