/*
 * Turns one AttributeChange into edits of a hero's weapon, projectile, trap and explosive records,
 * or of the hero's own stats. The Edit helpers fetch a record from the Registry by id, hand it to
 * a callback and register it again; the pierce and ricochet helpers are built on them. Some
 * routines add to the value now in the record, so cards stack there. Others keep a card count or a
 * running percentage in the stats and work the result out afresh.
 */
namespace Ostrel.Combat;

// Effects that change what a hero already has. Each acts on what exists at that moment, so the order of cards matters.
public sealed partial class SkillEffectHandler
{
    private const float BeamRadiusPerValue = 0.6f;
    private const float BurstSpacing = 2;

    /// <summary>
    /// Attribute names whose values are bullet ids. ApplyDamageType14 and ApplyDamageType15 both
    /// walk this list, so a name added here gains pierce and ricochet alike.
    /// </summary>
    private static readonly string[] ExtraBullets =
    [
        HeroAttr.SecondaryBulletID, HeroAttr.SkillWeaponSecondaryBulletID, HeroAttr.SkewedBulletsID, HeroAttr.SkillSkewedBulletsID,
    ];

    /// <summary>More missiles to a volley, or more bullets side by side.</summary>
    private static void ApplyDamageType10(AttributeChange change)
    {
        // Tracking missiles gain shots in the volley and straight fire gains bullets in the burst;
        // other patterns keep their main weapon as it is. The skill weapon below gets the wider
        // burst whatever the pattern.
        EditWeapon(change.HeroId, weapon =>
        {
            if (change.Pattern == HeroAttackPattern.TRACKING_TRAJECTORY_BOMB)
            {
                weapon.projectilesPerShot += change.Count;
            }
            else if (change.Pattern == HeroAttackPattern.STRAIGHT_TRAJECTORY)
            {
                WidenBurst(weapon);
            }
        });
        EditWeapon(change.SkillWeaponId, WidenBurst);

        void WidenBurst(WeaponData weapon)
        {
            weapon.bulletsPerBurst += change.Count;
            weapon.burstHorizontalSpacing = BurstSpacing;
        }
    }

    /// <summary>Pierce.</summary>
    private static void ApplyDamageType5(AttributeChange change)
    {
        AddPierce(change.HeroId, change);
        AddPierce(change.SkillWeaponId, change);
    }

    /// <summary>Pierce for split and skewed bullets.</summary>
    private static void ApplyDamageType14(AttributeChange change) =>
        Array.ForEach(ExtraBullets, attribute => AddPierce(change.Stats[attribute], change));

    /// <summary>Ricochet. Only the main weapon's bullets also bounce off walls.</summary>
    private static void ApplyDamageType6(AttributeChange change)
    {
        AddRicochets(change.HeroId, change.Count, offWalls: true);
        AddRicochets(change.SkillWeaponId, change.Count);
    }

    /// <summary>Ricochet for split and skewed bullets.</summary>
    private static void ApplyDamageType15(AttributeChange change) =>
        Array.ForEach(ExtraBullets, attribute => AddRicochets(change.Stats[attribute], change.Count));

    /// <summary>A beam that reflects off walls: once after the first card, whatever its value.</summary>
    private static void ApplyDamageType18(AttributeChange change) => EditProjectile(change.HeroId, beam =>
    {
        // A later card raises the limit of the mode already there instead of adding a second one.
        // Counts of 3 and then 2 give 1 after the first card and 1 + 2 = 3 after the second.
        if (beam.LastMode<RefractiveParams>(ProjectileMode.Refractive) is { } refraction)
        {
            refraction.maxRefractCount += change.Count;
            return;
        }

        LoadTemplate(CombatAssets.Refraction);
        beam.AddMode(ProjectileMode.Refractive, new RefractiveParams
        {
            priority = 3,
            triggerConditionMode = TriggerConditionMode.OnTrigger,
            refractAngle = 1,
            maxRefractCount = 1,
            reflectLayer = LayerMask.Of(Layers.Wall),
        });
    });

    /// <summary>Missiles hurt what they fly through.</summary>
    private static void ApplyDamageType37(AttributeChange change) => EditProjectile(change.HeroId, missile =>
    {
        if (missile.LastMode<PassThroughParams>(ProjectileMode.PassThrough) is not null)
        {
            return;
        }

        // Ignite reads this attribute to tell damage along the path from the missile's own hit, so
        // the stats and the mode are both given NewId. A further card returns above and leaves
        // both alone.
        change.Stats[HeroAttr.MissilePathDamageID] = change.NewId;
        missile.AddMode(ProjectileMode.PassThrough, new PassThroughParams
        {
            triggerConditionMode = TriggerConditionMode.OnMove,
            damageId = change.NewId,
            passthroughObejct = OwnerTag(change.Hero),
        });
    });

    /// <summary>Larger blasts. The skill weapon's blast does not grow with further cards.</summary>
    private static void ApplyDamageType12(AttributeChange change)
    {
        var stats = change.Stats;
        if (stats.Has(HeroAttr.ExplosionBulletID))
        {
            // The radius comes from the card count and this card's value, not from the old radius:
            // a value of 0.5 on the second card gives 0.5 * 2 + 1 = 2.
            var cards = ++stats[HeroAttr.ExplosionBulletCount];
            SetBlastRadius(stats[HeroAttr.ExplosionBulletID], change.Value * cards + 1);
        }

        if (stats.Has(HeroAttr.SkillWeaponID) && stats.Has(HeroAttr.SkillWeaponExplosionBulletID))
        {
            SetBlastRadius(stats[HeroAttr.SkillWeaponExplosionBulletID], change.Value + 1);
        }
    }

    /// <summary>A wider beam.</summary>
    private static void ApplyDamageType21(AttributeChange change) =>
        EditProjectile(change.HeroId, beam => beam.laserRadius += change.Value * BeamRadiusPerValue);

    /// <summary>A larger force field.</summary>
    private static void ApplyDamageType30(AttributeChange change) => EditTrap(change.HeroId, trap => trap.maxScale += change.Value);

    /// <summary>Range.</summary>
    private static void ApplyDamageType3(AttributeChange change)
    {
        // Each step is a share of the base range, so cards add up without compounding: on a base
        // of 10, two cards of 0.1 add 1 each. Aiming is given the new total.
        change.Stats._range += change.Value * change.Hero.HeroData.Stats.Range;
        change.Aiming?.setShootMaxDistance(change.Stats._range);
    }

    /// <summary>Fire rate.</summary>
    private static void ApplyDamageType7(AttributeChange change)
    {
        var cards = ++change.Stats[HeroAttr.ShotSpeedCount];
        change.Aiming?.additionalIncreaseShotSpeed(cards, change.Value);
    }

    /// <summary>Skill cooldown.</summary>
    private static void ApplyDamageType8(AttributeChange change)
    {
        var cards = ++change.Stats[HeroAttr.ActiveSkillAddCount];
        float cooldown = change.Hero.HeroData.Stats.CoolingCD;
        // Starts from the base cooldown each time, so the cut is linear: a base of 10 and a value
        // of 0.1 on the third card give 10 - 0.1 * 10 * 3 = 7.
        change.Stats._coolingCD = cooldown - change.Value * cooldown * cards;
        change.Aiming?.ShortenSkillCooldown(cards, change.Value);
    }

    /// <summary>Skill duration, which for a teammate is also how long its shots last.</summary>
    private static void ApplyDamageType17(AttributeChange change)
    {
        var cards = ++change.Stats[HeroAttr.SkillDurationAddCount];
        var duration = change.Hero.LevelRow.SkillDuration;
        duration += duration * change.Value * cards;
        if (change.Hero.Mould.HeroType != HeroType.Leader)
        {
            EditWeapon(change.HeroId, weapon => weapon.maxFlightTime = duration);
        }

        change.Stats._durationCD = duration;
        change.Aiming?.RefreshSkillDuration(duration);
    }

    /// <summary>Force fields that strike more often.</summary>
    private static void ApplyDamageType36(AttributeChange change)
    {
        var interval = change.Hero.LevelRow.DamageInterval;
        // Percentages are summed in the stats and the sum is taken off the base interval: cards of
        // 20 and 30 turn 10 into 10 - 10 * 50 / 100 = 5. The sum grows for any pattern, but traps
        // are edited only for trap heroes.
        var percent = change.Stats[HeroAttr.DamageIntervalIncreaseValue] += change.Percent;
        if (change.Pattern == HeroAttackPattern.TRAP)
        {
            EditTrap(change.HeroId, Quicken);
            EditTrap(change.Stats[HeroAttr.ShootingStanceID], Quicken);
        }

        void Quicken(TrapData trap) => trap.damageFrequency = interval - interval * percent / 100;
    }

    /// <summary>
    /// The cast drops the fraction, so a value of 1.9 adds one pierce.
    /// </summary>
    private static void AddPierce(int id, AttributeChange change) => EditProjectile(id, bullet => bullet.crossTimes += (int)change.Value);

    private static void AddRicochets(int id, int count, bool offWalls = false) => EditProjectile(id, bullet =>
    {
        // When the bullet ricochets already, only the limit goes up and the wall settings below
        // stay untouched; counts of 2 and then 1 end as 3 on one mode.
        if (bullet.LastMode<RicochetParams>(ProjectileMode.Ricochet) is { } ricochet)
        {
            ricochet.maxRicochetCount += count;
            return;
        }

        if (offWalls)
        {
            bullet.destroyLayer = LayerMask.Of(Layers.Wall);
            bullet.isRicochetCollisionDestroyLayer = true;
        }

        bullet.AddMode(ProjectileMode.Ricochet, new RicochetParams
        {
            triggerConditionMode = TriggerConditionMode.OnHit,
            maxRicochetCount = count,
            ricochetLayers = LayerMask.Of(Layers.Enemy),
        });
    });

    private static void SetBlastRadius(int id, float radius)
    {
        if (Registry.GetExplosiveDataFromID(id) is { } explosive)
        {
            explosive.explosionRadius = radius;
            Registry.UpdateExplosiveData(id, explosive);
        }
    }

    /// <summary>
    /// Zero and negative ids, and ids without a record, are skipped silently, so callers can pass
    /// an id straight from an attribute. The update runs after the edit and registers what the
    /// callback left.
    /// </summary>
    private static void EditProjectile(int id, Action<ProjectileData> edit)
    {
        if (id > 0 && Registry.GetProjectileDataFromID(id) is { } projectile)
        {
            edit(projectile);
            Registry.UpdateProjectileData(id, projectile);
        }
    }

    private static void EditTrap(int id, Action<TrapData> edit)
    {
        if (id > 0 && Registry.GetTrapDataFromID(id) is { } trap)
        {
            edit(trap);
            Registry.UpdateTrapData(id, trap);
        }
    }

    /// <summary>
    /// Follows the same id rule as EditProjectile, but the update is keyed by what Ordnance.Weapon
    /// returns for the id, not by the id itself.
    /// </summary>
    private static void EditWeapon(int id, Action<WeaponData> edit)
    {
        if (id > 0 && Registry.GetWeaponDataFromID(id) is { } weapon)
        {
            edit(weapon);
            Registry.UpdateWeaponData(Ordnance.Weapon(id), weapon);
        }
    }
}
