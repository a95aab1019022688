namespace Gunwerk.kvexShooter;

/// <summary>What a projectile can do besides hitting and vanishing.</summary>
public enum ProjectileMode
{
    Ricochet = 0,
    Crossed = 1,
    Tracable = 2,
    Divisible = 3,
    Refractive = 4,
    Summon = 5,
    Deflected = 6,
    PassThrough = 7,
}

/// <summary>The moment at which a projectile mode acts.</summary>
public enum TriggerConditionMode
{
    None = 0,
    OnMove = 1,
    OnHit = 2,
    OnDeath = 3,
    OnReachTarget = 4,
    OnTrigger = 5,
}

public enum TriggerCheckMode
{
    None = 0,
    Layer = 1,
    Tag = 2,
    Position = 3,
    Distance = 4,
    GameObject = 5,
}

public enum SummonMode
{
    Explosive = 1,
    Trap = 2,
}
