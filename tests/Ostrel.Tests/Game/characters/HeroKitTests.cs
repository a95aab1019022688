/*
 * Fires the weapon of a hand-built hero on the firing range and counts the projectiles, events and
 * hits that follow. The constructor gives the hero a shooter, an input and an item manager whose
 * catalogue holds the gun, but nothing is in hand until Equip adds that item to an equip area.
 * Shots are then asked for through ShotCount, which needs host frames to take effect, or directly
 * through Shoot.
 */
namespace Ostrel.Tests;

public sealed class HeroKitTests : FiringRange
{
    private const int Rifle = 10;

    private readonly HeroShooterManager _shooter;
    private readonly HeroShooterInput _input;
    private readonly HeroItemManager _items;
    private readonly HeroWeapon _weapon;

    public HeroKitTests()
    {
        var hero = new Node("Hero");
        var gun = new Node("Gun", hero) { LocalPosition = new Vector3(0.2f, 0, 1) }.Inactive();
        gun.Add(new kvexShooterWeapon { muzzle = gun, aimPosition = new Node("Aim", gun) { LocalPosition = Vector3.Forward } });
        _weapon = gun.Add(new HeroWeapon { Projectile = Template.Create(Bullet) });
        _shooter = hero.Add(new HeroShooterManager { _BelongingRole = "1001" });
        _input = hero.Add(new HeroShooterInput { UseAutoAim = true });
        _items = hero.Add(new HeroItemManager { Catalogue = [new HeroItem(Rifle, "Rifle", _weapon)] });
    }

    [Fact]
    public void EquippingRegistersTheWeaponAndEachRequestIsOneShotInTheHerosName()
    {
        var target = Target(-10, 3);
        WeaponData? announced = null;
        var inFlightAtEvent = new List<int>();
        _shooter.InitialiseWeaponSuccess += data => announced = data;
        // Notes how many projectiles are in use at each event. The expected [1] therefore says
        // that one event was raised and that its projectile already existed.
        _shooter.ShootingMonitoring += () => inFlightAtEvent.Add(InUse<kvexProjectileBase>().Count);
        _input.AutoAimTarget = target.Node;
        _input.ShotCount = 1;
        Equip();
        Host.Run(1);

        Assert.Same(Manager.GetWeaponDataFromID(1001), announced);
        Assert.Equal([1], inFlightAtEvent);
        Assert.Equal("1001", Assert.Single(target.Hits).passthroughObejct);
    }

    [Fact]
    public void AShotGoesToTheLastPlaceWhereItsTargetWasAlive()
    {
        var (target, behindIt) = (Target(5, 0), Target(8, 8));
        Equip();
        _input.AutoAimTarget = target.Node;
        target.Node.Position = new Vector3(6, 0, 6);
        // This step lets the aim see the target alive at (6, 6). It then dies and comes back at
        // (-6, 6), so a shot along the remembered line meets the one at (8, 8), on the same
        // diagonal.
        Host.Step();
        target.Die();
        Host.Step();
        target.Respawn(new Vector3(-6, 0, 6));
        _input.ShotCount = 1;
        Host.Run(1);

        Assert.Equal((0, 1), (target.Hits.Count, behindIt.Hits.Count));
    }

    [Fact]
    public void TheRoleAndTheGestureSwitchDecideWhatTheNextShotFires()
    {
        Equip();
        Gun(Missile);
        var gestures = 0;
        _weapon.onFire += () => gestures++;
        _shooter.setkvexBelongingRole($"{Id}");
        _shooter.Shoot();
        _shooter.SetWhetherToShootNormallyOrNot(false);
        _shooter.Shoot();

        // Two calls to Shoot leave one projectile and one gesture, so the switch sends them down
        // different paths. The projectile is a missile and not the equipped weapon's bullet
        // because the role was changed first.
        Assert.IsType<kvexProjectileMissile>(Assert.Single(InUse<kvexProjectileBase>()));
        Assert.Equal(1, gestures);
    }

    [Fact]
    public void AnEmptyWeaponReloadsAndOneThatWasPutDownAndTakenUpFiresOnce()
    {
        (_weapon.Ammo, _weapon.ReserveAmmo) = (0, 5);
        Equip();
        var area = _items.Inventory!.EquipAreas[0];
        // If the first equip left anything hooked up, the single request below would make more
        // than one projectile.
        area.RemoveCurrentItem();
        Assert.Null(_shooter.CurrentWeapon);
        area.AddCurrentItem(_items.Items[0]);

        Assert.Equal((false, true), (_shooter.WeaponHasLoadedAmmo(), _shooter.WeaponHasUnloadedAmmo()));
        _shooter.ReloadWeapon();
        // The request waits for the reload: nothing has flown after 0.9 s, one projectile has by
        // 1.1 s. The 5 reserve rounds move into the weapon and one is spent, which leaves 4 and 0.
        _input.ShotCount = 1;
        Host.Run(0.9f);
        Assert.Empty(InUse<kvexProjectileBase>());
        Host.Run(0.2f);

        Assert.Single(InUse<kvexProjectileBase>());
        Assert.Equal((4, 0), (_weapon.Ammo, _weapon.ReserveAmmo));
    }

    private void Equip() => _items.AddItem(new ItemReference(Rifle, AddToEquipArea: true, AutoEquip: true));
}
