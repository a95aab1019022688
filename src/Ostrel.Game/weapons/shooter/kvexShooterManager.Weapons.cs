namespace Gunwerk.kvexShooter;

public partial class kvexShooterManager
{
    private readonly Dictionary<long, kvexShooterWeapon> _weapons = [];
    private readonly Dictionary<long, WeaponData> _weaponDatas = [];

    public WeaponEvent? onShot;

    /// <summary>Raised after a <see cref="Shoot"/> that reported no shot, which includes the start of continuous fire.</summary>
    public WeaponEvent? onEmptyClipShot;

    public WeaponEvent? onFinishAmmo;

    /// <summary>Sets the weapon up from the record, or else from the one stored under its id, and lists it.</summary>
    public virtual void RegisterWeapon(kvexShooterWeapon? weapon, WeaponData? weaponData = null)
    {
        if (weapon == null)
        {
            return;
        }

        InitializeWeaponData(weapon, weaponData ?? GetWeaponDataFromID(weapon.weaponID));
        _weapons[weapon.weaponID] = weapon;
    }

    public virtual void InitializeWeaponData(kvexShooterWeapon? weapon, WeaponData? weaponData)
    {
        if (weaponData != null)
        {
            _weaponDatas[weaponData.weaponID] = weaponData;
            weapon.OrNull()?.InitializeData(weaponData);
        }
    }

    public void UpdateWeaponData(kvexShooterWeapon? weapon, WeaponData? weaponData) => InitializeWeaponData(weapon, weaponData);

    /// <summary>The registered record itself. Changes reach the weapon with <see cref="UpdateWeaponData"/>.</summary>
    public WeaponData? GetWeaponDataFromID(long weaponID) => _weaponDatas.GetValueOrDefault(weaponID);

    public bool SetWeaponDataByProperty(long weaponID, string propertyName, object? value) =>
        kvexPropertyAccessor.SetPropertyValue(GetWeaponDataFromID(weaponID), propertyName, value);

    public virtual kvexShooterWeapon? GetKvexShooterWeapon(long weaponID) => _weapons.GetValueOrDefault(weaponID).OrNull();

    public virtual void CollectExtraAmmo(kvexShooterWeapon weapon) => weapon.AddAmmo(weapon.clipSize);

    public virtual void OnDestroyWeapon(long weaponID) => OnDestroyWeapon(GetKvexShooterWeapon(weaponID));

    /// <summary>Destroys the weapon's node and its projectile pool. Its record stays.</summary>
    public virtual void OnDestroyWeapon(kvexShooterWeapon? weapon)
    {
        if (weapon == null)
        {
            return;
        }

        _weapons.Remove(weapon.weaponID);
        kvexObjectPoolManager.Instance?.ClearPool<kvexProjectileBase>(weapon.projectileID);
        weapon.Node.Destroy();
    }

    /// <summary>Stops the weapon's continuous fire.</summary>
    public virtual void ShootContinuousShoot(kvexShooterWeapon? weapon) => weapon.OrNull()?.StopContinuousShoot();

    /// <summary>Fires the weapon along its aim: once, or from now on, as its shoot mode says.</summary>
    public virtual void Shoot(kvexShooterWeapon? weapon)
    {
        if (weapon == null || !weapon.Node.ActiveInHierarchy)
        {
            return;
        }

        if (!weapon.isInfinityAmmo && weapon.ammo <= 0)
        {
            onFinishAmmo?.Invoke(weapon);
            return;
        }

        var fired = false;
        switch (weapon.shootMode)
        {
            case ShootMode.Continuous when weapon.IsContinuousShooting:
                return;
            case ShootMode.Continuous:
                weapon.ContinuousShoot(Node, success => fired = success);
                break;
            case ShootMode.Single:
                weapon.Shoot(Node, success => fired = success);
                break;
        }

        (fired ? onShot : onEmptyClipShot)?.Invoke(weapon);
    }
}
