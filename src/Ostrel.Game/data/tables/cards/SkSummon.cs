namespace Ostrel.Data;

/// <summary>Brings the card's hero into the battle.</summary>
public sealed class SkSummon(TableValue json) : SingleSkillEffect(json, __ID__)
{
    public const int __ID__ = 1585610105;

    public int HeroId = json.Int();

    public static SkSummon DeserializeSkSummon(TableValue json) => new(json);
}
