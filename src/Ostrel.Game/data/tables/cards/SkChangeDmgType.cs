namespace Ostrel.Data;

/// <summary>Changes the damage type of the hero's weapon.</summary>
public sealed class SkChangeDmgType(TableValue json) : SingleSkillEffect(json, __ID__)
{
    public const int __ID__ = -388120592;

    public DmgType DamageType = json.Enum<DmgType>();

    public static SkChangeDmgType DeserializeSkChangeDmgType(TableValue json) => new(json);
}
