namespace Gunwerk.kvexShooter;

/// <summary>What all projectile modes share: when they act, how likely, and in what order.</summary>
public class ProjectileModeParams
{
    public bool isEnabled = true;
    public TriggerConditionMode triggerConditionMode;

    /// <summary>A chance from 0 to 1.</summary>
    public float triggerProbability = 1f;

    /// <summary>Higher priorities act first.</summary>
    public int priority = -1;

    /// <summary>A new record of the same kind with that kind's settings, but not its per-flight state.</summary>
    internal virtual ProjectileModeParams? CopyOwnSettings() => null;
}
