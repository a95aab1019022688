namespace Gunwerk.kvexShooter;

/// <summary>Base of everything that projectiles and hazards can hurt. While alive it is listed with the shooter manager.</summary>
public abstract class kvexAutoRegisterDamageReceiver : kvexBehaviour, kvexIDamageReceiver
{
    /// <summary>Where the hit effect shows; without it, where the hit landed.</summary>
    public Node? hitPosition;

    public Node? effectObject;

    /// <summary>False after death.</summary>
    public bool isActive = true;

    /// <summary>Missiles choose locked receivers last.</summary>
    public bool IsLock;

    /// <summary>Missiles that heed it go for the highest value above 0.</summary>
    public int LockPriority;

    protected override void Start() => StartStep();

    protected override void OnDestroy() => OnKvexDisable();

    /// <summary>Begins a life: call it each time the receiver comes out of its pool.</summary>
    public virtual void InitAutoRegisterDamageReceiver()
    {
        ResetState(active: true);
        kvexShooterManager.Instance?.RegisterDamageReceiver(this);
    }

    public virtual void OnDeath()
    {
        ResetState(active: false);
        OnKvexDisable();
    }

    public abstract kvexDamageResult? TakeDamage(kvexDamage damage);

    public virtual void ShowHitEffect(kvexDamage damage)
    {
        if (effectObject != null)
        {
            effectObject.Position = hitPosition != null ? hitPosition.Position : damage.hitPosition;
            effectObject.SetActive(true);
        }
    }

    /// <summary>Runs once, when the component starts.</summary>
    protected virtual void StartStep()
    {
    }

    public virtual void OnKvexDisable() => kvexShooterManager.Instance?.UnregisterDamageReceiver(this);

    public bool GetActive() => isActive;

    public void SetLockPriority(int priority) => LockPriority = priority;

    private void ResetState(bool active)
    {
        isActive = active;
        IsLock = false;
        LockPriority = 0;
    }
}
