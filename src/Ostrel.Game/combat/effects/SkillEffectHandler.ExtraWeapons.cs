/*
 * Describes each extra gun as an ExtraWeapon recipe, which names the stat for its id, the weapon
 * it is built from and its changes to projectile and volley. MountOn builds the gun once and
 * writes its id to the stat, which from then on shows that the gun exists. Split guns and the
 * shotgun go through MountOrExtend, so later cards enlarge the volley; the scanning beam gains
 * sweeps instead, and the skewed and offset guns ignore further cards. MountOn does nothing
 * without the source weapon, so that one must be mounted first.
 */
namespace Ostrel.Combat;

// Effects that give a hero a second gun. The aiming and the on-hit extras fire these guns; here they are made and extended.
public sealed partial class SkillEffectHandler
{
    /// <summary>
    /// One card can mount both skewed guns from the same NewId, and the offset keeps their ids
    /// apart: skill 500 on hero 12 gives 512 and 100512.
    /// </summary>
    private const int SkillSkewIdOffset = 100_000;
    /// <summary>
    /// Keeps the ids distinct when one skill carries both the split and the resplit attribute: 512
    /// for the first gun, 1000512 for the second.
    /// </summary>
    private const int ResplitIdOffset = 1_000_000;
    private const int MaxPellets = 10;

    /// <summary>Shots that split where they hit.</summary>
    private static void ApplyDamageType11(AttributeChange change)
    {
        // Heroes with any other pattern get no gun here; for them the card only adds to the skill
        // value.
        if (change.Pattern == HeroAttackPattern.STRAIGHT_TRAJECTORY)
        {
            InitializeSecondaryBullets(change);
            InitializeSecondaryBulletsSkill(change);
        }
        else if (change.Pattern == HeroAttackPattern.TRACKING_TRAJECTORY_BOMB)
        {
            InitializeTheSecondaryBulletOfTheTrackingBullet(change);
        }
    }

    /// <summary>
    /// A plain gun keeps the modes of the source projectile, so split bullets also carry an on-hit
    /// blast that the hero's bullet has when the gun is made.
    /// </summary>
    private static void InitializeSecondaryBullets(AttributeChange change) =>
        MountOrExtend(change, new(HeroAttr.SecondaryBulletID, change.NewId, change.HeroId, CombatAssets.Bullet)
        {
            IsPlainGun = true,
            TakesFire = true,
            Weapon = Fan(change.Count, degrees: 120),
        });

    /// <summary>
    /// Built from the skill weapon, with two projectiles for each one on the card: a first card of
    /// 2 mounts a volley of 4.
    /// </summary>
    private static void InitializeSecondaryBulletsSkill(AttributeChange change) =>
        MountOrExtend(change, new(HeroAttr.SkillWeaponSecondaryBulletID, change.NewSkillId, change.SkillWeaponId, CombatAssets.SkillBullet)
        {
            IsPlainGun = true,
            TakesFire = true,
            Weapon = Fan(2 * change.Count, degrees: 120),
        });

    /// <summary>
    /// Not a plain gun, so it starts from the missile weapon's settings and its projectile loses
    /// the source's modes. The splinters therefore do not inherit the missile's on-hit explosion.
    /// </summary>
    private static void InitializeTheSecondaryBulletOfTheTrackingBullet(AttributeChange change) =>
        MountOrExtend(change, new(HeroAttr.SecondaryBulletID, change.NewId, change.HeroId, CombatAssets.SplitMissile)
        {
            TakesFire = true,
            Projectile = SteerAsSplinter,
            Weapon = Fan(change.Count, degrees: 30),
        });

    /// <summary>Split shots that split again: into one after the first card, whatever its value.</summary>
    private static void InitializeNewSecondaryBullets(AttributeChange change)
    {
        // The source is the split gun, not the hero's main weapon. If there is none yet, MountOn
        // leaves the stat untouched, so a later card can still mount the gun.
        var splitId = change.Stats[HeroAttr.SecondaryBulletID];
        MountOrExtend(change, new(HeroAttr.NewSecondaryBulletID, change.NewId + ResplitIdOffset, splitId, CombatAssets.SplitMissile)
        {
            Projectile = SteerAsSplinter,
            Weapon = weapon => weapon.projectilesPerShot = 1,
        });
    }

    /// <summary>A skewed pair of bullets with every shot.</summary>
    private static void ApplyDamageType2(AttributeChange change)
    {
        InitializeOffsetBullet(change);
        // MountOn would not catch a missing skill weapon, because this recipe names the main
        // weapon as its source. The check has to be made here.
        if (change.SkillWeaponId > 0)
        {
            InitializeSkillOffsetBullet(change);
        }
    }

    /// <summary>
    /// Calls MountOn directly, which returns once the stat names an existing weapon, so a second
    /// card leaves the pair as it is.
    /// </summary>
    private static void InitializeOffsetBullet(AttributeChange change) =>
        new ExtraWeapon(HeroAttr.SkewedBulletsID, change.NewId, change.HeroId, CombatAssets.Bullet)
        {
            Weapon = SkewedPair,
        }.MountOn(change.Hero);

    private static void InitializeSkillOffsetBullet(AttributeChange change) =>
        new ExtraWeapon(HeroAttr.SkillSkewedBulletsID, change.NewId + SkillSkewIdOffset, change.HeroId, CombatAssets.SkillBullet)
        {
            Weapon = SkewedPair,
        }.MountOn(change.Hero);

    private static void InitializeOffsetLaser(AttributeChange change) =>
        new ExtraWeapon(HeroAttr.OffsetLaserBulletsID, change.NewId, change.HeroId, CombatAssets.Laser)
        {
            Weapon = Fan(2, degrees: 30),
        }.MountOn(change.Hero);

    /// <summary>A beam that sweeps across the lane; further cards add sweeps.</summary>
    private static void InitializeScanningLaser(AttributeChange change)
    {
        // The first card gives one sweep whatever its value, and later ones add their count: a
        // second card worth 2 makes 3. The conditional access skips a beam that has no Deflected
        // mode.
        if (change.Stats.Has(HeroAttr.StrafingLaserBulletsID))
        {
            EditProjectile(
                change.Stats[HeroAttr.StrafingLaserBulletsID],
                beam => beam.LastMode<DeflectedParams>(ProjectileMode.Deflected)?.deflectedTimes += change.Count);
            return;
        }

        new ExtraWeapon(HeroAttr.StrafingLaserBulletsID, change.NewId, change.HeroId, CombatAssets.Laser)
        {
            // MakeProjectile clears the copied modes before this runs, so Deflected is the beam's
            // only mode. The sign depends on the hero's position: 1 sweeps by plus SweepAngle, 0
            // and 2 by minus.
            Projectile = beam => beam.AddMode(ProjectileMode.Deflected, new DeflectedParams
            {
                triggerConditionMode = TriggerConditionMode.OnReachTarget,
                deflectedAngle = int.IsOddInteger(change.Hero.PositionIndex) ? AutoAimController.SweepAngle : -AutoAimController.SweepAngle,
                deflectedTimes = 1,
            }),
            Weapon = weapon => weapon.maxFlightTime = change.Hero.LevelRow.SkillDuration,
        }.MountOn(change.Hero);
    }

    private static void InitializePenetratingShotgunShells(AttributeChange change)
    {
        var template = change.Pattern switch
        {
            HeroAttackPattern.STRAIGHT_TRAJECTORY => CombatAssets.Bullet,
            HeroAttackPattern.STRAIGHT_TRAJECTORY_BOMB => CombatAssets.Bolt,
            _ => "",
        };
        var shotgun = new ExtraWeapon(HeroAttr.PenetratingShotgunID, change.NewId, change.HeroId, template)
        {
            IsPlainGun = true,
            TakesFire = true,
            Projectile = pellet => pellet.crossTimes = 1,
            Weapon = Fan(change.Count, degrees: 10) + (weapon => weapon.intraBurstSpacing = 0.05f),
        };
        // The cap limits what later cards add: 8 pellets and a card of 4 give 10, not 12.
        MountOrExtend(change, shotgun, MaxPellets);
    }

    /// <summary>The first card makes the weapon; later ones add projectiles to its volley.</summary>
    private static void MountOrExtend(AttributeChange change, ExtraWeapon recipe, int maxProjectiles = int.MaxValue)
    {
        var id = change.Stats[recipe.Attribute];
        // Looks for the weapon itself, as MountOn does, so the two agree on whether the gun
        // exists.
        if (Ordnance.Weapon(id) == null)
        {
            recipe.MountOn(change.Hero);
        }
        else
        {
            // Only the number of projectiles changes. The recipe's setters do not run again, so
            // cards of 3 and 2 give 5 projectiles within the same dispersion.
            EditWeapon(id, weapon => weapon.projectilesPerShot = Math.Min(weapon.projectilesPerShot + change.Count, maxProjectiles));
        }
    }

    /// <summary>
    /// Returns a setter rather than applying it, so a recipe can hold it until MountOn has the
    /// weapon's data, or join it to another setter with +.
    /// </summary>
    private static Action<WeaponData> Fan(int projectiles, float degrees) => weapon =>
    {
        weapon.projectilesPerShot = projectiles;
        weapon.dispersion = degrees;
        weapon.dispersionShape = DispersionShape.Plane;
        weapon.isUniform = true;
    };

    private static void SkewedPair(WeaponData weapon)
    {
        // Fan only builds the setter; the second pair of brackets applies it at once. The lines
        // after it override the burst values copied from the main weapon, so a hero who fires in
        // bursts still gets a single pair.
        Fan(2, degrees: 5)(weapon);
        weapon.burstHorizontalSpacing = 0.1f;
        weapon.bulletsPerBurst = 1;
    }

    /// <summary>
    /// Overwrites the steering values copied from the source missile. Split and resplit missiles
    /// share it, so a change affects both.
    /// </summary>
    private static void SteerAsSplinter(ProjectileData missile)
    {
        missile.initMoveDistance = 3;
        missile.maxTurnAngle = 7;
        missile.checkLockTraget = false;
    }
}
