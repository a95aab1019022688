namespace Ostrel.Data;

/// <summary>What a battle pays for one step of progress.</summary>
public sealed class RougeReward(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -1669155995;

    public int RougeLevel = json.Int();
    public CommonReward[] LevelReward = json.Array(CommonReward.DeserializeCommonReward);

    public static RougeReward DeserializeRougeReward(TableValue json) => new(json);
}
