namespace Ostrel.Data;

/// <summary>One node of the leader's development chain, which runs in file order.</summary>
public sealed class DefenderDevelop(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 1225696518;

    public int Id = json.Int();
    public string? Name = json.Text();
    public string? Desc = json.Text();

    /// <summary>0: the node counts by its id. Otherwise it adds its attribute.</summary>
    public int EffectType = json.Int();

    public int UnlockCardId = json.Int();
    public AddAttribute DefenderAttribute = json.Record(AddAttribute.DeserializeAddAttribute);
    public IconResource Icon = json.Record(IconResource.DeserializeIconResource);
    public int IsSpecial = json.Int();
    public CommonReward[] DevelopCost = json.Array(CommonReward.DeserializeCommonReward);

    public static DefenderDevelop DeserializeDefenderDevelop(TableValue json) => new(json);
}

public sealed class TbDefenderDevelop(TableValue rows)
    : Table<int, DefenderDevelop>(rows, DefenderDevelop.DeserializeDefenderDevelop, row => row.Id);
