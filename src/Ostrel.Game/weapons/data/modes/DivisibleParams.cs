namespace Gunwerk.kvexShooter;

/// <summary>A projectile splits into a fan of others.</summary>
public class DivisibleParams : ProjectileModeParams
{
    public long divisibleProjectileId;
    public Node? projectilePrefab;
    public int splitCount = 3;

    /// <summary>The fan's whole width in degrees.</summary>
    public float splitAngle = 30f;

    public float splitDelay = 0.1f;

    /// <summary>The fan's origin and centre line. A split on a hit replaces them with the hit point and the flight direction.</summary>
    public Vector3 startPosition;

    public Vector3 dir;

    public DivisibleParams() => priority = 2;

    internal override ProjectileModeParams CopyOwnSettings() => new DivisibleParams
    {
        divisibleProjectileId = divisibleProjectileId,
        projectilePrefab = projectilePrefab,
        splitCount = splitCount,
        splitAngle = splitAngle,
        splitDelay = splitDelay,
        startPosition = startPosition,
        dir = dir,
    };
}
