/*
 * Names the kinds of badge that a RedPointMsg can carry, so a sender has just that kind
 * re-checked.
 */
namespace Ostrel.Data;

/// <summary>The kinds of badge.</summary>
public enum RuntimeRedPointEnum
{
    NoKnow = 0,
    RoleUpgrade = 1,
    WeaponChange = 2,
    RoleItemUpgrade = 3,
    WeaponItemChange = 4,
    TeammateEnhance = 5,
    TeammateItemEnhance = 6,
    StageReward = 7,
    TaskEnd = 8,
    Camp = 9,
    ResourceChange = 10,
    WeaponUpgrade = 11,
    WeaponItemUpgrade = 12,
}
