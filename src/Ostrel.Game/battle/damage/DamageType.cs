namespace Ostrel.Battle;

/// <summary>The kind of a dealt hit. One less is its damage-number style.</summary>
public enum DamageType
{
    Physics = 1,
    Fire = 2,
    Energy = 3,
    ForceField = 4,
    Thunder = 5,
    Crit = 6,
}
