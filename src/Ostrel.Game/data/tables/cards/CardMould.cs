namespace Ostrel.Data;

/// <summary>The cards of one hero, by card id, in file order.</summary>
public sealed class CardMould(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -379512409;

    public int HeroId = json.Int();
    public Dictionary<int, CardMouldInfo> HeroCardInfo = json.Map(TableValue.AsInt, CardMouldInfo.DeserializeCardMouldInfo);

    public static CardMould DeserializeCardMould(TableValue json) => new(json);
}

public sealed class TbCardMould(TableValue rows) : Table<int, CardMould>(rows, CardMould.DeserializeCardMould, row => row.HeroId);
