namespace Ostrel.Characters;

/// <summary>Holds a hero's weapons, fires and reloads the current one, and hands its shots to the weapon package.</summary>
public partial class HeroShooterManager : Component
{
    /// <summary>Seconds after taking up a weapon before it can fire.</summary>
    public float EquipTime = 0.2f;

    private float _equipTimeLeft;
    private float _reloadTimeLeft;

    public HeroWeapon? RightWeapon { get; private set; }
    public HeroWeapon? LeftWeapon { get; private set; }

    /// <summary>The weapon in the right hand, else the one in the left.</summary>
    public HeroWeapon? CurrentWeapon => RightWeapon.OrNull() ?? LeftWeapon.OrNull();

    /// <summary>Lets every weapon of this hero fire without ammunition.</summary>
    public bool AllAmmoInfinity { get; set; }

    public bool IsEquipping => _equipTimeLeft > 0f;
    public bool IsReloading { get; private set; }

    protected override void Update()
    {
        _equipTimeLeft = MathF.Max(0f, _equipTimeLeft - Time.Delta);
        if (!IsReloading)
        {
            return;
        }

        _reloadTimeLeft -= Time.Delta;
        if (_reloadTimeLeft <= 0f)
        {
            IsReloading = false;
            CurrentWeapon?.FillClip();
        }
    }

    /// <summary>Puts a weapon into the right hand; null empties it.</summary>
    public void SetRightWeapon(HeroWeapon? weapon)
    {
        PutAway(RightWeapon);
        RightWeapon = weapon;
        TakeUp(weapon);
    }

    /// <summary>Puts a weapon into the left hand; null empties it.</summary>
    public void SetLeftWeapon(HeroWeapon? weapon)
    {
        PutAway(LeftWeapon);
        LeftWeapon = weapon;
        TakeUp(weapon);
    }

    public bool WeaponHasLoadedAmmo() => CurrentWeapon is { } weapon && (AllAmmoInfinity || weapon.HasLoadedAmmo);

    public bool WeaponHasUnloadedAmmo() => CurrentWeapon is { ReserveAmmo: > 0 };

    /// <summary>Starts to refill the current weapon's clip from its reserve.</summary>
    public void ReloadWeapon()
    {
        if (!IsReloading && CurrentWeapon is { CanReload: true } weapon)
        {
            IsReloading = true;
            _reloadTimeLeft = weapon.ReloadTime;
        }
    }

    /// <summary>Fires the current weapon once, if it is loaded.</summary>
    public void Shoot()
    {
        if (!WeaponHasLoadedAmmo())
        {
            return;
        }

        CurrentWeapon!.Shoot(spendAmmo: !AllAmmoInfinity);
        Node.GetComponent<HeroMotor>()?.Animator.OrNull()?.SetTrigger(HeroAnimation.Shoot);
    }

    private void PutAway(HeroWeapon? weapon)
    {
        if (weapon == null)
        {
            return;
        }

        IsReloading = false;
        weapon.onWeaponShot -= OnWeaponShot;
        weapon.Node.SetActive(false);
    }

    private void TakeUp(HeroWeapon? weapon)
    {
        if (weapon == null)
        {
            return;
        }

        _equipTimeLeft = EquipTime;
        weapon.Node.SetActive(true);
        weapon.onWeaponShot -= OnWeaponShot;
        weapon.onWeaponShot += OnWeaponShot;
        InitialiseWeapon(0, weapon.Node, weapon.Projectile, weapon.HitLayers);
    }
}
