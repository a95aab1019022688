/*
 * Steps the crossbow's burst each time Attack calls FireBurst while the skill cycle permits an
 * attack. ShootingState carries the progress between calls: an opening shot, then quick shots on a
 * timer, with a pause for reloading if the ammunition runs out. EndBurst withdraws the permission,
 * so the next burst waits for the HUD cell's message.
 */
namespace Ostrel.Combat;

// The crossbow's attack.
public sealed partial class AutoAimController
{
    public readonly ShootingState shootingState = new();

    private void FireBurst()
    {
        var state = shootingState;
        var isLoaded = _shooter.WeaponHasLoadedAmmo();
        if (IsBusy || (state.isWaitingForReload && !isLoaded))
        {
            state.isWaitingForReload = true;
            return;
        }

        if (state.isWaitingForReload)
        {
            state.ResumeAfterReload();
        }

        // Range matters only for opening a burst; one under way goes on.
        if (state.isInNormalCD && !IsTargetInRange)
        {
            return;
        }

        // Called for its effect on ShotSpeed, which UpdateFiring uses to time the early aim.
        GetCurrentWeaponFireRate();
        if (isLoaded && state.isInNormalCD)
        {
            OpenBurst();
        }
        else if (isLoaded)
        {
            ContinueBurst();
        }
        else if (_shooter.WeaponHasUnloadedAmmo())
        {
            // Notes what is left: with 1 of 3 quick shots done, 2 remain, and the count resumes at
            // 3 - 2 = 1.
            state.BreakForReload();
            _shooter.ReloadWeapon();
        }
    }

    private void OpenBurst()
    {
        StartRoutine(ShootAfterWindUp());
        if (Stats.Has(HeroAttr.IncreasedNumberCrossbows))
        {
            shootingState.Open(Stats[HeroAttr.IncreasedNumberCrossbows]);
        }
        else
        {
            EndBurst();
        }
    }

    private void ContinueBurst()
    {
        var state = shootingState;
        if (state.quickShotsDone >= state.totalQuickShots)
        {
            state.quickShotsDone = state.totalQuickShots = 0;
            EndBurst();
            return;
        }

        state.isForceCompletingQuickShots |= !IsTargetInRange;
        state.quickShotTimer += Time.Delta;
        if (state.quickShotTimer < state.quickShotInterval)
        {
            return;
        }

        StartRoutine(ShootAfterWindUp());
        state.quickShotTimer = 0;
        if (++state.quickShotsDone >= state.totalQuickShots)
        {
            EndBurst();
        }
    }

    private void EndBurst()
    {
        shootingState.isInNormalCD = true;
        shootingState.isForceCompletingQuickShots = false;
        isCDShoot = false;
        AnnounceSkill();
        aimTimer = 0;
    }
}
