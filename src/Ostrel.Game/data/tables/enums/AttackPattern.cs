namespace Ostrel.Data;

/// <summary>How a monster attacks.</summary>
public enum AttackPattern
{
    CommonAttack = 1,
    SelfExplosion = 2,
}
