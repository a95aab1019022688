namespace Ostrel.Battle;

/// <summary>The result of a damage formula; <see cref="damage"/> is always a whole number.</summary>
public readonly record struct DamageParams(float damage, DamageType damageType);
