namespace Ostrel.Data;

/// <summary>One part of a skill effect. The JSON key "$type" says which of the four kinds it is.</summary>
public abstract class SingleSkillEffect(TableValue json, int typeId) : Bean(json, typeId)
{
    public static SingleSkillEffect DeserializeSingleSkillEffect(TableValue json) => json.Text("$type") switch
    {
        "SkSummon" => SkSummon.DeserializeSkSummon(json),
        "SkAddAttr" => SkAddAttr.DeserializeSkAddAttr(json),
        "SkChangeDmgType" => SkChangeDmgType.DeserializeSkChangeDmgType(json),
        "SkUnlock" => SkUnlock.DeserializeSkUnlock(json),
        null => throw json.Field("$type").Error("the kind of skill effect is missing"),
        var other => throw json.Field("$type").Error($"\"{other}\" is not a kind of skill effect"),
    };
}
