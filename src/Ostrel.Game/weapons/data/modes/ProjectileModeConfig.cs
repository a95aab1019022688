namespace Gunwerk.kvexShooter;

/// <summary>One mode of a projectile with its parameters. An entry without parameters is skipped.</summary>
public class ProjectileModeConfig
{
    public ProjectileMode mode = ProjectileMode.Ricochet;
    public ProjectileModeParams? paramsObj;
}
