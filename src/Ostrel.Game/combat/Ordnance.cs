namespace Ostrel.Combat;

/// <summary>Puts the weapon package's registered things to use by id. An id of 0, or one that is not registered, gives nothing.</summary>
internal static class Ordnance
{
    /// <summary>The battle's shooter manager.</summary>
    public static kvexShooterManager Registry => kvexShooterManager.Instance!;

    public static kvexShooterWeapon? Weapon(int id) => id > 0 ? Registry.GetKvexShooterWeapon(id) : null;

    public static kvexExplosive? SetOff(int explosiveId, Vector3 position, Quaternion? rotation = null)
    {
        var explosive = explosiveId > 0 ? Registry.GetExplosiveFromPool(explosiveId, position, rotation ?? Quaternion.Identity) : null;
        explosive?.Initialize(Registry.GetExplosiveDataFromID(explosiveId));
        return explosive;
    }

    public static kvexTrap? LayTrap(int trapId, Vector3 position)
    {
        var trap = trapId > 0 ? Registry.GetTrapFromPool(trapId, position, Quaternion.Identity) : null;
        trap?.Initialize(Registry.GetTrapDataFromID(trapId));
        return trap;
    }

    /// <summary>
    /// Swings <paramref name="end"/> level about <paramref name="start"/>, by up to half the spread (degrees) either way.
    /// </summary>
    public static Vector3 Scatter(Vector3 start, Vector3 end, float spread)
    {
        var level = (end - start).WithY(0);
        if (level.Length() < 0.001f)
        {
            return end;
        }

        var turn = Quaternion.AngleAxis(Rng.Game.Range(-spread / 2, spread / 2), Vector3.Up);
        return (start + turn * level).WithY(end.Y);
    }

    /// <summary>The parameters of the projectile's last configuration of a mode.</summary>
    public static T? LastMode<T>(this ProjectileData projectile, ProjectileMode mode)
        where T : ProjectileModeParams
    {
        for (var i = projectile.modeConfigs.Count - 1; i >= 0; i--)
        {
            if (projectile.modeConfigs[i].mode == mode)
            {
                return projectile.modeConfigs[i].paramsObj as T;
            }
        }

        return null;
    }

    public static void AddMode(this ProjectileData projectile, ProjectileMode mode, ProjectileModeParams parameters) =>
        projectile.modeConfigs.Add(new ProjectileModeConfig { mode = mode, paramsObj = parameters });
}
