/*
 * Turns one shot into launched projectiles. The base class calls ShootBullet once ammunition is
 * used, and it settles on one direction: solved for a precise target, tilted by the launch angle,
 * or simply toward the end point. The slots then go out in one loop or from a timed routine. Both
 * ways end in FireSlot, which takes a pooled projectile for each bullet, records who shot it and
 * passes it to ToShootBullet.
 */
namespace Gunwerk.kvexShooter;

// One shot is a volley of slots, each with its own direction and offset, and each slot a row of bullets side by side.
public partial class kvexShooterWeapon
{
    private const float DefaultSlotInterval = 0.05f;

    protected override void ShootBullet(Vector3 startPoint, Vector3 endPoint)
    {
        var direction = (endPoint - startPoint).Normalized;
        var preciseTarget = FindPreciseTarget();
        if (preciseTarget is { } target)
        {
            CalculatePreciseTrajectory(startPoint, target);
            direction = CalculateLaunchDirection(startPoint, target);
        }
        else if (trajectoryMode == TrajectoryMode.Parabolic && launchAngle > 0f)
        {
            direction = TiltByLaunchAngle(direction);
        }

        // Without a spread the slots would hide each other, so they follow one another instead.
        if (dispersionTimeInterval <= 0f && dispersionShape == DispersionShape.Point && projectilesPerShot >= 2)
        {
            dispersionTimeInterval = DefaultSlotInterval;
        }

        if (dispersionTimeInterval > 0f)
        {
            new OwnedRoutine(this, DispersionHaveTimeInterval(direction, startPoint, preciseTarget.HasValue)).Start();
        }
        else
        {
            DispersionNoTimeInterval(direction, startPoint, preciseTarget.HasValue);
        }
    }

    protected void DispersionNoTimeInterval(Vector3 direction, Vector3 startPoint, bool isPreciseMode)
    {
        for (var slot = 0; slot < projectilesPerShot; slot++)
        {
            FireSlot(slot, direction, startPoint, isPreciseMode);
        }
    }

    /// <summary>
    /// Direction and start point are fixed when the shot is fired, while spacing, muzzle and
    /// trajectory settings are read anew for each slot. Three slots at 0.05 go out at about 0, 0.05
    /// and 0.1 seconds.
    /// </summary>
    protected IEnumerator DispersionHaveTimeInterval(Vector3 direction, Vector3 startPoint, bool isPreciseMode)
    {
        for (var slot = 0; slot < projectilesPerShot; slot++)
        {
            FireSlot(slot, direction, startPoint, isPreciseMode);
            yield return Wait.RealSeconds(dispersionTimeInterval);
        }
    }

    protected void ToShootBullet(kvexProjectileBase? pCtrl, TrajectorySettings settings, Vector3 dispersionDir)
    {
        if (pCtrl == null)
        {
            return;
        }

        onShot?.Invoke();
        pCtrl.ToShootBullet(settings, dispersionDir);
        if (settings.mode == TrajectoryMode.Extension)
        {
            pCtrl.onDestroyProjectile += ShootEndIEnumerator;
        }
    }

    protected void ShootEndIEnumerator() => onShotEnd?.Invoke();

    private void FireSlot(int slot, Vector3 aim, Vector3 startPoint, bool isPreciseMode)
    {
        // A precise shot gets neither spread nor sideways offset, so its bullets share one start
        // point and the solved line.
        var direction = isPreciseMode ? aim : Dispersion(aim, slot, projectilesPerShot);
        var right = isPreciseMode || muzzle == null ? Vector3.Zero : muzzle.Right;
        var slotOffset = burstHorizontalSpacing * FromMiddle(slot, projectilesPerShot);
        for (var bullet = 0; bullet < bulletsPerBurst; bullet++)
        {
            // In slot 0 of 3 with spacing 0.2, bullet 1 of 2 with spacing 0.1 sits at -0.2 + 0.05
            // = -0.15 along the muzzle's right axis.
            var position = startPoint + (right * (slotOffset + (intraBurstSpacing * FromMiddle(bullet, bulletsPerBurst))));
            var projectile = kvexShooterManager.Instance?.GetProjectileFromPool(projectileID, position, Quaternion.LookRotation(direction));
            if (projectile == null)
            {
                // Getting no projectile costs this bullet alone; the ones after it are still
                // tried.
                continue;
            }

            if (isPreciseMode && projectile is kvexProjectileRaycast sweeping)
            {
                sweeping.preciseHitTolerance = preciseHitTolerance;
            }

            // Set before the callback and the launch, so that listeners of onInstantiateProjectile
            // find these filled and can still adjust the projectile before it flies.
            projectile.shooterTransform = sender;
            projectile.damage.sender = sender;
            projectile.startPosition = projectile.Node.Position;
            onInstantiateProjectile?.Invoke(projectile);
            ToShootBullet(projectile, CurrentTrajectory(), direction);
        }
    }

    private TrajectorySettings CurrentTrajectory() => new()
    {
        mode = trajectoryMode,
        maxFlightTime = maxFlightTime,
        initialSpeed = velocity,
        hasVelocityCurve = hasVelocityCurve,
        speedCurve = speedCurve,
        straightAffectedByGravity = straightAffectedByGravity,
        launchAngle = launchAngle,
        gravityMultiplier = gravityMultiplier,
        maxPeakHeight = maxPeakHeight,
        maxExtensionDistance = aimMaxDistance,
    };

    private Vector3 TiltByLaunchAngle(Vector3 direction)
    {
        // Only the heading of the direction is kept; its own pitch gives way to the launch angle.
        // A direction straight up or down has no heading, so the muzzle's is used.
        var heading = direction.WithY(0f).Normalized;
        if (heading.IsNearZero)
        {
            heading = muzzle != null ? muzzle.Forward.WithY(0f).Normalized : Vector3.Forward;
        }

        var (sin, cos) = MathF.SinCos(launchAngle * Maths.Deg2Rad);
        return ((heading * cos) + (Vector3.Up * sin)).Normalized;
    }

    /// <summary>
    /// Centres a row on zero: a count of 3 gives -1, 0, 1 and a count of 4 gives -1.5 to 1.5.
    /// </summary>
    private static float FromMiddle(int index, int count) => index - ((count - 1) / 2f);
}
