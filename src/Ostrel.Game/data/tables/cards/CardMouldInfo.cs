namespace Ostrel.Data;

/// <summary>One battle card.</summary>
public sealed class CardMouldInfo(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -1618838071;

    public int CardId = json.Int();
    public string? CardName = json.Text();
    public string? CardDesc = json.Text();
    public CardType CType = json.Enum<CardType>();

    /// <summary>For the chain-card dialog: its pattern, then "card|card", and for a combo "hero|hero".</summary>
    public string?[] ViewType = json.Array(TableValue.AsText);

    public int StarLevel = json.Int();
    public IconResource Icon = json.Record(IconResource.DeserializeIconResource);
    public int[] SkillEffect = json.Array(TableValue.AsInt);
    public long CardWeight = json.Long();

    /// <summary>Offered once the protagonist level + 1 reaches this.</summary>
    public int NeedTalentLv = json.Int();

    public int NeedHeroLv = json.Int();

    /// <summary>Above 0: offered only at exactly this many stars. At 3, 7, 11 ... stars only such cards are offered.</summary>
    public int NeedStarNum = json.Int();

    public int[] PreCard = json.Array(TableValue.AsInt);

    /// <summary>Cards that the squad must have taken first.</summary>
    public int[] ProCard = json.Array(TableValue.AsInt);

    public HeroClassParam[] HeroClass = json.Array(HeroClassParam.DeserializeHeroClassParam);

    /// <summary>How often the card can be taken in one battle.</summary>
    public int GainTimes = json.Int();

    public static CardMouldInfo DeserializeCardMouldInfo(TableValue json) => new(json);
}
