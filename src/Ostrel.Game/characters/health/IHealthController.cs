namespace Ostrel.Characters;

/// <summary>What an attacker needs of anything that has health.</summary>
public interface IHealthController
{
    int MaxHealth { get; }

    float CurrentHealth { get; }

    bool IsDead { get; }

    void TakeDamage(DamageRecord damage);
}
