namespace Ostrel.Battle;

/// <summary>The timed statuses a monster can carry.</summary>
public enum BuffType
{
    FireDamage,
    Poison,
    Slow,
    Stun,
    Bleeding,
    Frozen,
    Burn,
    Paralysis,
    Weakness,
    Vulnerable,
    None,
}
