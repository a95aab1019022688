namespace Gunwerk.kvexShooter;

/// <summary>A projectile penetrates targets, losing a share of its damage in each.</summary>
public class CrossedParams : ProjectileModeParams
{
    public int maxPenetrateCount = 5;
    public float penetrateDamageReduction = 0.2f;

    // Per flight.
    public int currentPenetrateCount;
    public List<Node> penetratedObjects = [];
    public float currentDamageMultiplier = 1f;

    public CrossedParams() => priority = 5;

    internal override ProjectileModeParams CopyOwnSettings() =>
        new CrossedParams { maxPenetrateCount = maxPenetrateCount, penetrateDamageReduction = penetrateDamageReduction };
}
