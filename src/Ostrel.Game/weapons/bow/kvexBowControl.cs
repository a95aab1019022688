namespace Gunwerk.kvexShooter;

/// <summary>Drives a bow's animator around a shot. It sits beside the weapon, whose events the template binds to it.</summary>
public class kvexBowControl : kvexBehaviour
{
    private const string ChargeParameter = "PowerCharger";
    private const string ShotTrigger = "Shot";

    public kvexShooterWeapon? weapon;
    public Animator? animator;

    /// <summary>Seconds after a shot until the bow may be drawn again.</summary>
    public float delayToSpringAfterShot;

    public float minPenetration;
    public float maxPenetration;

    /// <summary>Raised when the bow is ready for the next arrow.</summary>
    public Action? OnFinishShot;

    public Action? OnEnableArrow;
    public Action? OnDisableArrow;

    protected override void Start()
    {
        weapon = GetComponent<kvexShooterWeapon>();
        animator = GetComponent<Animator>();
    }

    public void EnableArrow()
    {
        OnEnableArrow?.Invoke();
        Relax();
    }

    public void DisableArrow()
    {
        OnDisableArrow?.Invoke();
        Relax();
    }

    public void OnChangePowerCharger(float charger) => animator.OrNull()?.SetFloat(ChargeParameter, charger);

    public void Shot()
    {
        if (weapon != null)
        {
            OnChangePowerCharger(0f);
            animator.OrNull()?.SetTrigger(ShotTrigger);
            new OwnedRoutine(this, ShootEffect()).Start();
        }
    }

    /// <summary>Every arrow gets the full penetration.</summary>
    public void OnInstantiateProjectile(kvexProjectileControl pCtrl)
    {
        if (weapon != null && pCtrl.GetComponent<kvexArrow>() is { } arrow)
        {
            arrow.penetration = maxPenetration;
        }
    }

    private IEnumerator ShootEffect()
    {
        yield return Wait.Seconds(delayToSpringAfterShot);
        if (weapon is { isAiming: true, ammo: > 0 })
        {
            OnFinishShot?.Invoke();
        }
    }

    private void Relax()
    {
        OnChangePowerCharger(0f);
        animator.OrNull()?.ResetTrigger(ShotTrigger);
    }
}
