namespace Gunwerk;

/// <summary>The kind of source that a hit came from.</summary>
public enum kvexDamageMode
{
    Projectile = 0,
    Explosive = 1,
    Trap = 2,
    Gear = 3,
}
