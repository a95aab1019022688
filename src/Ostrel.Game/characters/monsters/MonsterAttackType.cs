namespace Ostrel.Characters;

/// <summary>The codes for how a monster hurts its target.</summary>
public static class MonsterAttackType
{
    /// <summary>The blow lands one second after the attack begins.</summary>
    public const int Striker = 0;

    /// <summary>Blows itself up.</summary>
    public const int Bomber = 1;

    /// <summary>Does only what its attack animation calls for.</summary>
    public const int Thrower = 2;
}
