namespace Gunwerk;

/// <summary>A receiver that dies after a number of hits, however hard they are.</summary>
public class kvexDamageTrigger : kvexAutoRegisterDamageReceiver
{
    public int _health = 2;

    protected override void Awake() => InitAutoRegisterDamageReceiver();

    public override kvexDamageResult TakeDamage(kvexDamage damage)
    {
        var wasActive = isActive;
        _health--;
        if (_health == 0)
        {
            OnKvexDisable();
        }

        if (_health <= 0)
        {
            OnDeath();
        }

        return new kvexDamageResult(_health, _health <= 0, wasActive);
    }
}
