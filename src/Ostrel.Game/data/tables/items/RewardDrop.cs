/*
 * Adds a weight to the same three fields as RandomCommonReward, so that a SceneRewardDrop can list
 * it as one choice among several.
 */
namespace Ostrel.Data;

/// <summary>A weighted reward of a drop group.</summary>
public sealed class RewardDrop(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -610754850;

    public int ResourceType = json.Int();
    public int SubType = json.Int();
    public NumberRange NRange = json.Record(NumberRange.DeserializeNumberRange);
    public int Weight = json.Int();

    public static RewardDrop DeserializeRewardDrop(TableValue json) => new(json);
}
