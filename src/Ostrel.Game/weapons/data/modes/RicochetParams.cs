/*
 * Holds the bounce limit and layers of a ricocheting projectile beside its per-flight tally, which
 * CopyOwnSettings leaves out so that a copy starts with zero bounces and an empty list.
 */
namespace Gunwerk.kvexShooter;

/// <summary>A bullet bounces off targets and walls.</summary>
public class RicochetParams : ProjectileModeParams
{
    public int maxRicochetCount = 3;
    public LayerMask ricochetLayers;

    // Per flight.
    public int currentRicochetCount;
    public List<Node> ricochetedTargets = [];

    public RicochetParams() => priority = 6;

    internal override ProjectileModeParams CopyOwnSettings() =>
        new RicochetParams { maxRicochetCount = maxRicochetCount, ricochetLayers = ricochetLayers };
}
