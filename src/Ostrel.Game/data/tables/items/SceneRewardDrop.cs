/*
 * Holds one drop group with the rule for picking among its rewards.
 */
namespace Ostrel.Data;

/// <summary>A group of weighted drops.</summary>
public sealed class SceneRewardDrop(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 691287951;

    public int DropGroupId = json.Int();
    /// <summary>
    /// The same enum as SceneReward.RewardType but read on its own, so a group's rule can differ
    /// from that of the reward.
    /// </summary>
    public RewardDropType DropType = json.Enum<RewardDropType>();
    public int RandomTimes = json.Int();
    public List<RewardDrop> DropRewardItems = json.List(RewardDrop.DeserializeRewardDrop);

    public static SceneRewardDrop DeserializeSceneRewardDrop(TableValue json) => new(json);
}

public sealed class TbSceneRewardDrop(TableValue rows)
    : Table<int, SceneRewardDrop>(rows, SceneRewardDrop.DeserializeSceneRewardDrop, row => row.DropGroupId);
