/*
 * Groups the parts that make up one skill effect, keyed by Id.
 */
namespace Ostrel.Data;

/// <summary>An effect that cards refer to by id.</summary>
public sealed class SkillEffect(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 380369742;

    public int Id = json.Int();
    /// <summary>
    /// Each part becomes the subclass that its "$type" names; a missing or unknown kind throws.
    /// </summary>
    public List<SingleSkillEffect> SkillParam = json.List(SingleSkillEffect.DeserializeSingleSkillEffect);

    public static SkillEffect DeserializeSkillEffect(TableValue json) => new(json);
}

public sealed class TbSkillEffect(TableValue rows) : Table<int, SkillEffect>(rows, SkillEffect.DeserializeSkillEffect, row => row.Id);
