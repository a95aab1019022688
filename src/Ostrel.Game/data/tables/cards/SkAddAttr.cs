namespace Ostrel.Data;

/// <summary>Adds to one of the hero's skill values.</summary>
public sealed class SkAddAttr(TableValue json) : SingleSkillEffect(json, __ID__)
{
    public const int __ID__ = -1677204326;

    /// <summary>The <see cref="AbilityName.AttributeName"/> of the value.</summary>
    public string? AttributeType = json.Text();

    public float Value = json.Float();

    public static SkAddAttr DeserializeSkAddAttr(TableValue json) => new(json);
}
