/*
 * Pairs a resource kind with a range for its amount; unlike RewardDrop, it has no weight to be
 * picked by.
 */
namespace Ostrel.Data;

/// <summary>A reward of a random amount.</summary>
public sealed class RandomCommonReward(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 415428989;

    public int ResourceType = json.Int();
    public int SubType = json.Int();
    public NumberRange NRange = json.Record(NumberRange.DeserializeNumberRange);

    public static RandomCommonReward DeserializeRandomCommonReward(TableValue json) => new(json);
}
