/*
 * Combines two sources of reward in one row: amounts listed directly in RewardItems, and drop
 * groups reached through RewardGroup.
 */
namespace Ostrel.Data;

/// <summary>A set of random rewards.</summary>
public sealed class SceneReward(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 1729221760;

    public int Id = json.Int();
    public string? RewardName = json.Text();
    public List<RandomCommonReward> RewardItems = json.List(RandomCommonReward.DeserializeRandomCommonReward);
    public int RandomValue = json.Int();
    public RewardDropType RewardType = json.Enum<RewardDropType>();
    /// <summary>
    /// An entry holds only a DropId and a weight; the group itself is a SceneRewardDrop row, keyed
    /// by DropGroupId.
    /// </summary>
    public List<DropGroup> RewardGroup = json.List(DropGroup.DeserializeDropGroup);

    public static SceneReward DeserializeSceneReward(TableValue json) => new(json);
}

public sealed class TbSceneReward(TableValue rows) : Table<int, SceneReward>(rows, SceneReward.DeserializeSceneReward, row => row.Id);
