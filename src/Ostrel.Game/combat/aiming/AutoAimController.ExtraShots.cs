/*
 * Fires the additional weapons whose ids the hero's stats hold; an id of 0 stands for a weapon not
 * unlocked, and Ordnance then gives null. ShootingMonitoring is the entry: teammates fire the
 * sweeping and offset lasers, the leader a skewed weapon, and either may fire a shotgun. The sweep
 * and the crossbow's delayed shotgun continue as routines after the call returns.
 */
namespace Ostrel.Combat;

// The extra weapons that cards unlock, fired along with the hero's own shots.
public sealed partial class AutoAimController
{
    /// <summary>Degrees that a sweeping laser swings through.</summary>
    internal const float SweepAngle = 60;

    /// <summary>
    /// Compared with the target's world Z to choose the side a sweep turns to.
    /// </summary>
    private const float LaneCentre = 7.75f;
    private const int LaunchesPerShotgun = 40;
    private const float ShotgunSpread = 30;

    private static readonly Wait ShotgunDelay = Wait.Seconds(1.5f);

    /// <summary>A straight hero's shots since its shotgun last fired.</summary>
    public int NumberLaunches;

    private void ShootingMonitoring()
    {
        if (hero.Mould.HeroType == HeroType.Teammate)
        {
            FireSweepingLaser();
            Ordnance.Weapon(Stats[HeroAttr.OffsetLaserBulletsID])?.Shoot();
        }

        FireShotgun();
        // UseSkillWeapon sets this flag while the leader's skill runs, which swaps the skewed
        // weapon for its skill version.
        var skewed = Stats.Has(HeroAttr.WhetherToReleaseSkills) ? HeroAttr.SkillSkewedBulletsID : HeroAttr.SkewedBulletsID;
        if (IsLeader && Ordnance.Weapon(Stats[skewed]) is { } weapon)
        {
            Ordnance.Registry.Shoot(weapon);
        }
    }

    private void FireSweepingLaser()
    {
        var (registry, id) = (Ordnance.Registry, Stats[HeroAttr.StrafingLaserBulletsID]);
        if (id <= 0 || TargetPosition is not { } target || registry.GetProjectileDataFromID(id) is not { } beam)
        {
            return;
        }

        // The beam swings from its target toward the middle of the lane. One that cannot swing is fired straight.
        var angle = target.Z > LaneCentre ? SweepAngle : -SweepAngle;
        // The angle is put into the projectile's data before the shot, so that the beam and the
        // pivot turned by Swing use the same one. Without a deflected mode there are no swings.
        var deflection = beam.LastMode<DeflectedParams>(ProjectileMode.Deflected);
        deflection?.deflectedAngle = angle;
        registry.UpdateProjectileData(id, beam);
        if (Ordnance.Weapon(id) is not { } weapon || hero is not EnergyHero bot || bot.WeaponFirePoint == null)
        {
            return;
        }

        weapon.Shoot(bot.WeaponFirePoint.Position, target, null, null);
        bot.EnergyWeaponAttack();
        var pivot = bot.WeaponTPoint ?? bot.WeaponFirePoint;
        pivot.LookAt(target);
        // LookAt also tilts the pivot toward the target's height; keeping only the Y angle makes
        // it turn level.
        pivot.LocalRotation = Quaternion.Euler(0, pivot.LocalEulerAngles.Y, 0);
        StartRoutine(Swing(pivot, angle, registry.GetWeaponDataFromID(id)!.maxFlightTime, deflection?.deflectedTimes ?? 0));
    }

    /// <summary>
    /// Splits the flight time evenly and reverses at each swing: 60 degrees, 3 s and 2 swings turn
    /// the pivot by +60 in 1.5 s, then by -60 in 1.5 s. With 0 swings it goes straight to ending
    /// the attack.
    /// </summary>
    private IEnumerator Swing(Node pivot, float angle, float duration, int swings)
    {
        for (var swing = 0; swing < swings; swing++, angle = -angle)
        {
            var from = pivot.LocalEulerAngles.Y;
            var seconds = duration / swings;
            for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
            {
                pivot.LocalRotation = Quaternion.Euler(0, from + angle * elapsed / seconds, 0);
                yield return null;
            }

            // The loop stops short of the full angle, so the end is set exactly; the next swing
            // starts from it.
            pivot.LocalRotation = Quaternion.Euler(0, from + angle, 0);
        }

        hero.EnergyWeaponAttackEnd();
    }

    private void FireShotgun()
    {
        var shotgun = Ordnance.Weapon(Stats[HeroAttr.PenetratingShotgunID]);
        if (Pattern == HeroAttackPattern.STRAIGHT_TRAJECTORY)
        {
            // The count also rises while there is no shotgun, so one unlocked after 40 or more
            // fires at the next call.
            if (++NumberLaunches >= LaunchesPerShotgun && shotgun != null)
            {
                shotgun.Shoot();
                NumberLaunches = 0;
            }
        }
        else if (Pattern == HeroAttackPattern.STRAIGHT_TRAJECTORY_BOMB
            && shotgun != null
            && shootingState.quickShotsDone == Stats[HeroAttr.IncreasedNumberCrossbows])
        {
            TakeAim();
            StartRoutine(FireShotgunAfterDelay());
        }
    }

    private IEnumerator FireShotgunAfterDelay()
    {
        yield return ShotgunDelay;
        // Both weapons are looked up after the delay, since what is registered may have changed
        // during it.
        if (Ordnance.Weapon(Stats[HeroAttr.PenetratingShotgunID]) is not { } shotgun || Ordnance.Weapon(HeroId) is not { } crossbow)
        {
            yield break;
        }

        var start = crossbow.Node.Position;
        // Aims at where the target is now, or 10 units along positive X if there is none. Scatter
        // then turns the shot by up to 15 degrees either way.
        var end = TargetPosition ?? Node.Position + Vector3.Right * 10;
        GetComponent<BattleHeroEvts>()?.OnShootAuxWeapon?.Invoke();
        shotgun.Shoot(start, Ordnance.Scatter(start, end, ShotgunSpread), null, null);
    }
}
