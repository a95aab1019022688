namespace Gunwerk.kvexShooter;

/// <summary>A projectile leaves an explosive or a trap.</summary>
public class SummonParams : ProjectileModeParams
{
    public SummonMode summonMode;
    public long summonId;

    // Per flight.
    public Vector3 startPosition;

    public SummonParams() => priority = 4;

    internal override ProjectileModeParams CopyOwnSettings() => new SummonParams { summonMode = summonMode, summonId = summonId };
}
