namespace Ostrel.Data;

/// <summary>One player level.</summary>
public sealed class PlayerLevel(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -2121494421;

    public int Id = json.Int();

    /// <summary>The experience that leads to this level from the one before.</summary>
    public int NeedExp = json.Int();

    public CommonReward LevelupReward = json.Record(CommonReward.DeserializeCommonReward);

    public static PlayerLevel DeserializePlayerLevel(TableValue json) => new(json);
}

public sealed class TbPlayerLevel(TableValue rows) : Table<int, PlayerLevel>(rows, PlayerLevel.DeserializePlayerLevel, row => row.Id);
