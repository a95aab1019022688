namespace Ostrel.Characters;

// The bridge to the weapon package: an equipped weapon is registered under the hero's role id, and its shots fire that registration.
public partial class HeroShooterManager
{
    private const int DefaultPoolSize = 5;
    private const int DefaultMaxPoolSize = 30;
    private const long LaserId = 1;

    /// <summary>Initial size of the bullet pool; below 1 means 5.</summary>
    public int NumberOfBulletObjectPools;

    /// <summary>Maximum size of the bullet pool; below 1 means 30.</summary>
    public int MaxNumberOfBulletObjectPools;

    /// <summary>The id, as decimal text, of the package weapon that the next shot fires.</summary>
    public string _BelongingRole = "";

    /// <summary>False for heroes whose shot is only a gesture, such as the one who lays traps.</summary>
    public bool _isOrdinaryShoot = true;

    /// <summary>Raised after an equipped weapon was registered, with the registered record itself.</summary>
    public event Action<WeaponData>? InitialiseWeaponSuccess;

    /// <summary>Raised after each shot that went to the weapon package.</summary>
    public event Action? ShootingMonitoring;

    public void setkvexBelongingRole(string manager) => _BelongingRole = manager;

    public void SetWhetherToShootNormallyOrNot(bool value) => _isOrdinaryShoot = value;

    /// <summary>Registers the weapon and its bullet under the role id. Heroes always shoot at enemies, whatever the layers given.</summary>
    public void InitialiseWeapon(int id, Node weaponObject, Node? bullet, LayerMask hitLayers)
    {
        var package = kvexShooterManager.Instance;
        if (package == null || !long.TryParse(_BelongingRole, out long roleId))
        {
            Log.Warning($"{Node.Name} cannot register its weapon: it needs a shooter manager in the scene and a numeric role.");
            return;
        }

        DropListeners(package);
        var projectileData = NewProjectileData(roleId);
        projectileData.passthroughObejct = _BelongingRole;
        var initialSize = NumberOfBulletObjectPools < 1 ? DefaultPoolSize : NumberOfBulletObjectPools;
        var maxSize = MaxNumberOfBulletObjectPools < 1 ? DefaultMaxPoolSize : MaxNumberOfBulletObjectPools;
        package.RegisterProjectile(roleId, bullet, projectileData, initialSize, maxSize);

        var weaponData = NewWeaponData(roleId);
        weaponData.velocity = 25f;
        weaponData.maxFlightTime = 8f;
        package.RegisterWeapon(weaponObject.GetComponent<kvexShooterWeapon>(), weaponData);

        if (package.GetWeaponDataFromID(roleId) is { } registered)
        {
            InitialiseWeaponSuccess?.Invoke(registered);
        }
    }

    /// <summary>Turns the weapon registered under id 1 into a laser that fires <paramref name="bullet"/>.</summary>
    public void InitialiseLaseWeapon(Node? bullet, LayerMask hitLayers)
    {
        var package = kvexShooterManager.Instance;
        if (package == null)
        {
            return;
        }

        DropListeners(package);
        var projectileData = NewProjectileData(LaserId);
        projectileData.laserRadius = 10f;
        package.RegisterProjectile(LaserId, bullet, projectileData, DefaultPoolSize, DefaultMaxPoolSize);

        var weaponData = NewWeaponData(LaserId);
        weaponData.trajectoryMode = TrajectoryMode.Extension;
        weaponData.aimMaxDistance = 200f;
        weaponData.dispersionShape = DispersionShape.Point;
        weaponData.velocity = 5f;
        package.InitializeWeaponData(package.GetKvexShooterWeapon(LaserId), weaponData);
    }

    public void OnWeaponShot()
    {
        if (!_isOrdinaryShoot)
        {
            CurrentWeapon?.FakeUseAmmo();
            return;
        }

        if (kvexShooterManager.Instance is { } package && long.TryParse(_BelongingRole, out long roleId))
        {
            package.Shoot(package.GetKvexShooterWeapon(roleId));
        }

        ShootingMonitoring?.Invoke();
    }

    private static void DropListeners(kvexShooterManager package)
    {
        package.onShot = null;
        package.onEmptyClipShot = null;
        package.onFinishAmmo = null;
    }

    private static ProjectileData NewProjectileData(long id) => new()
    {
        projectileID = id,
        damageByDistance = false,
        hitLayer = LayerMask.Of(Layers.Enemy),
    };

    private static WeaponData NewWeaponData(long id) => new()
    {
        weaponID = id,
        projectileID = id,
        shootMode = ShootMode.Single,
        shootFrequency = 3f,
        burstHorizontalSpacing = 0.1f,
        dispersionTimeInterval = 0f,
        dispersion = 10f,
        isInfinityAmmo = true,
    };
}
