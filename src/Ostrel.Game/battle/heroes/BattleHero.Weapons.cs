/*
 * Prepares the hero's main weapon once the shooter reports it, and gives the leader a second one
 * for its skill. InitialiseWeaponSuccess is the entry point: it lets ConfigureForPattern adjust
 * the weapon data, adds the level's figures, writes the data back, then registers the skill weapon
 * and applies held effects. The id stored under HeroAttr.SkillWeaponID links registration to
 * SwitchSkillsOrGeneralAttackWeapons, which selects a weapon by passing its id to the shooter as
 * text.
 */
namespace Ostrel.Battle;

// The hero's weapons in the weapon package. The main weapon and its projectile are registered under the hero's id.
public partial class BattleHero
{
    /// <summary>
    /// Keeps skill ids apart from hero ids: a hero with id 1001 would get skill weapon 101001.
    /// </summary>
    private const int SkillWeaponIdOffset = 100000;
    private const float BulletSpeedDivisor = 20;

    /// <summary>
    /// The looping effect shown while the skill weapon is selected; null while the ordinary one is.
    /// </summary>
    private Node? protagonistSkill;

    private static kvexShooterManager Weapons => kvexShooterManager.Instance!;

    private int Id => HeroData.CharacterId;

    /// <summary>The hero has taken up its weapon: tunes it for the hero's attack pattern and level.</summary>
    public void InitialiseWeaponSuccess(WeaponData data)
    {
        // The event may report a weapon registered under another id, which is not this hero's to
        // tune.
        if (data.weaponID != Id)
        {
            return;
        }

        MinionData.bulletIdList.Add(Id);
        if (Weapons.GetWeaponDataFromID(Id) is { } weapon)
        {
            // Must come before UpdateWeaponData, which is what passes the pattern's changes on to
            // the weapon package.
            ConfigureForPattern(weapon);
            weapon.clipSize = LevelRow.BulletNum;
            weapon.velocity = LevelRow.BulletSpeed / BulletSpeedDivisor;
            Weapons.UpdateWeaponData(Weapons.GetKvexShooterWeapon(Id), weapon);
        }

        if (Mould.HeroType == HeroType.Leader)
        {
            RegisterToCreateSkillWeapons(this, data);
        }

        SkillEffectHandler.Instance.ApplyHeldEffects(this);
    }

    /// <summary>Gives the leader, once, a copy of its weapon that fires the skill's bullets from the same muzzle.</summary>
    public void RegisterToCreateSkillWeapons(BattleHero hero, WeaponData oldWeaponData)
    {
        var stats = hero.MinionData;
        // The stored id doubles as the mark that the skill weapon exists, so a repeated call
        // registers nothing twice. Without a main weapon there is no muzzle to share.
        if (stats.Has(HeroAttr.SkillWeaponID) || Weapons.GetKvexShooterWeapon(hero.Id) is not { } main)
        {
            return;
        }

        int skillId = hero.Id + SkillWeaponIdOffset;
        stats[HeroAttr.SkillWeaponID] = skillId;
        stats.bulletIdList.Add(skillId);

        var projectile = Weapons.GetProjectileDataFromID(hero.Id)!;
        projectile.projectileID = skillId;
        var bullet = ResourceLoader.LoadPrefab(AssetPaths.DefaultPackage, BattleAssets.SkillBullet);
        Weapons.RegisterProjectile(skillId, bullet, projectile, initialPoolSize: 5, maxPoolSize: 30);

        // Cloned because the ids are overwritten next; changing the caller's data would renumber
        // the main weapon.
        var weapon = oldWeaponData.Clone();
        weapon.weaponID = weapon.projectileID = skillId;
        Weapons.RegisterWeapon(main.Node.Add(new kvexShooterWeapon { muzzle = main.muzzle, aimPosition = main.aimPosition }), weapon);
    }

    /// <summary>Makes the next shots fire the skill weapon, or with 0 the ordinary one again.</summary>
    public void SwitchSkillsOrGeneralAttackWeapons(int w_type)
    {
        if (!Node.TryGetComponent<HeroShooterManager>(out var shooter))
        {
            return;
        }

        // The old loop goes first whatever the new choice, so selecting the skill twice does not
        // leave two loops running.
        ElementOP.Detach(BattleAssets.SkillLoop, protagonistSkill);
        protagonistSkill = w_type != 0 ? ElementOP.Attach(BattleAssets.SkillLoop, Node) : null;
        shooter._BelongingRole = (w_type != 0 ? MinionData[HeroAttr.SkillWeaponID] : Id).ToString();
    }

    private void ConfigureForPattern(WeaponData weapon)
    {
        switch (Mould.SkTrajectory)
        {
            case HeroAttackPattern.STRAIGHT_TRAJECTORY:
                weapon.trajectoryMode = TrajectoryMode.Straight;
                break;
            case HeroAttackPattern.TRACKING_TRAJECTORY_BOMB:
                ConfigureMissiles(weapon);
                break;
            case HeroAttackPattern.LASER_BEAM:
                ConfigureLaser(weapon);
                break;
            case HeroAttackPattern.TRAP:
                ConfigureTrap(weapon);
                break;
            case HeroAttackPattern.STRAIGHT_TRAJECTORY_BOMB:
                SkillEffectHandler.Instance.InitializeShellExplosion(this);
                break;
            default:
                // Returns rather than breaks, so a pattern not listed here leaves the shooter's
                // _isOrdinaryShoot as it was.
                return;
        }

        // The aiming places a trap itself; nothing leaves the muzzle.
        GetComponent<HeroShooterManager>()?._isOrdinaryShoot = Mould.SkTrajectory != HeroAttackPattern.TRAP;
    }

    private void ConfigureMissiles(WeaponData weapon)
    {
        weapon.projectilesPerShot = 2;
        weapon.trajectoryMode = TrajectoryMode.Straight;
        weapon.dispersion = 30;
        // Only a teammate's projectile gets the homing settings below; a leader with this pattern
        // keeps its projectile data and changes just the weapon.
        if (Mould.HeroType == HeroType.Teammate)
        {
            var missile = Weapons.GetProjectileDataFromID(Id)!;
            missile.damageByDistance = false;
            missile.hitLayer = missile.tracableLayerMask = LayerMask.Of(Layers.Enemy);
            missile.crossTimes = 0;
            missile.crossDeathNoConsume = false;
            missile.destroyLayer = LayerMask.Of(Layers.Wall);
            missile.startPoint = BattleManager.instance!.heroBattlePositions[0];
            // Tracking distances scale with the hero's range, the minimum being half the maximum:
            // a range of 2000 gives 10 and 20.
            missile.minTrackingRange = MinionData._range / 200;
            missile.trackingRange = MinionData._range / 100;
            missile.initMoveDistance = 5;
            missile.maxTurnAngle = 7;
            missile.noObjectTurnAngle = 10;
            missile.checkLockTraget = true;
            Weapons.UpdateProjectileData(Id, missile);
        }

        SkillEffectHandler.Instance.RegisteredMissileExplosionEffect(this);
    }

    private void ConfigureLaser(WeaponData weapon)
    {
        weapon.trajectoryMode = TrajectoryMode.Extension;
        weapon.aimMaxDistance = 50;
        // The beam lasts as long as the level's skill duration, so levelling changes it through
        // LevelRow.
        weapon.maxFlightTime = LevelRow.SkillDuration;
        if (Mould.HeroType == HeroType.Teammate)
        {
            var beam = Weapons.GetProjectileDataFromID(Id)!;
            beam.laserRadius = 0.6f;
            beam.destroyLayer = LayerMask.Of(Layers.Wall);
            Weapons.UpdateProjectileData(Id, beam);
        }
    }

    private void ConfigureTrap(WeaponData weapon)
    {
        weapon.trajectoryMode = TrajectoryMode.Null;
        SkillEffectHandler.Instance.InitializeForceFieldTrap(this);
        weapon.projectileID = -1;
        // Guarantees at least one level of slow without adding to a level already held: 0 becomes
        // 1, while 2 stays 2.
        if (MinionData.BuffAttributes[BuffType.Slow] <= 0)
        {
            MinionData.BuffAttributes[BuffType.Slow]++;
        }

        MinionData[HeroAttr.DecelerationLayerForceField] = 1;
    }
}
