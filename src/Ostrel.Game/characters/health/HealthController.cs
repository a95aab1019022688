namespace Ostrel.Characters;

/// <summary>
/// Hit points in two steps: <see cref="TakeDamage"/> only announces a hit, and whoever decides that it counts calls
/// <see cref="ProcessDamage"/>. Reaching zero in any way raises <see cref="onDead"/> once, until <see cref="IsDead"/> is cleared.
/// </summary>
public class HealthController : Component, IHealthController
{
    private float _currentHealth = 100;

    public event Action<DamageRecord>? onReceiveDamage;

    public event Action<Node>? onDead;

    public int MaxHealth { get; set; } = 100;

    public bool IsDead { get; set; }

    public bool IsImmortal { get; set; }

    public float CurrentHealth
    {
        get => _currentHealth;
        set
        {
            _currentHealth = MathF.Max(value, 0);
            if (_currentHealth <= 0 && !IsDead)
            {
                IsDead = true;
                onDead?.Invoke(Node);
            }
        }
    }

    public float HealthRatio => MaxHealth > 0 ? CurrentHealth / MaxHealth : 0;

    public virtual void TakeDamage(DamageRecord damage)
    {
        if (damage.damageValue > 0)
        {
            onReceiveDamage?.Invoke(damage);
        }
    }

    public void ProcessDamage(DamageRecord damage)
    {
        if (CurrentHealth > 0 && !IsImmortal)
        {
            CurrentHealth -= damage.damageValue;
        }
    }

    public void ChangeHealth(int health) => CurrentHealth = health;

    /// <summary>Alive again at full health.</summary>
    public void Revive()
    {
        IsDead = false;
        CurrentHealth = MaxHealth;
    }
}
