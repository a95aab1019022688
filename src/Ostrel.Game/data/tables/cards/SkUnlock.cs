/*
 * Carries no data fields of its own: being chosen by "$type" is the whole message.
 */
namespace Ostrel.Data;

/// <summary>Unlocks the hero's skill weapon.</summary>
public sealed class SkUnlock(TableValue json) : SingleSkillEffect(json, __ID__)
{
    public const int __ID__ = 1636375516;

    public static SkUnlock DeserializeSkUnlock(TableValue json) => new(json);
}
