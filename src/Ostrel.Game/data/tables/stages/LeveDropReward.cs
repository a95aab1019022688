/*
 * Turns each row into a stage's list of rewards and indexes the rows by LevelId, so a second row
 * for the same stage stops the load.
 */
namespace Ostrel.Data;

/// <summary>The battle rewards of one stage, by progress.</summary>
public sealed class LeveDropReward(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -1037042960;

    public int LevelId = json.Int();
    public List<RougeReward> Reward = json.List(RougeReward.DeserializeRougeReward);

    public static LeveDropReward DeserializeLeveDropReward(TableValue json) => new(json);
}

public sealed class TbLeveDropReward(TableValue rows)
    : Table<int, LeveDropReward>(rows, LeveDropReward.DeserializeLeveDropReward, row => row.LevelId);
