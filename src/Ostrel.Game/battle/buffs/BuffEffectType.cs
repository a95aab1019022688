namespace Ostrel.Battle;

/// <summary>What one effect step of a buff does.</summary>
public enum BuffEffectType
{
    PeriodicDamage,
    SpeedModify,
    AttackModify,
    DefenseModify,
    StateControl,
    AttributeModify,
}
