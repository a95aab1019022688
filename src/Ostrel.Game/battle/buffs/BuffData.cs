namespace Morvane.Framework.Ostrel.Runtime;

/// <summary>One timed status of a monster, or the template that such statuses are copied from.</summary>
public sealed class BuffData
{
    /// <summary>Unique to an instance; a template has none.</summary>
    public string? BuffId { get; set; }

    public BuffType BuffType { get; set; }

    public string? BuffName { get; set; }

    public string? Description { get; set; }

    /// <summary>How long it lasts when the applier does not say.</summary>
    public float Duration { get; set; }

    public float RemainingTime { get; set; }

    /// <summary>Seconds between effect steps; 0 acts only when applied.</summary>
    public float TickInterval { get; set; }

    public float LastTickTime { get; set; }

    /// <summary>Damage per step, or the fraction of speed taken away.</summary>
    public float EffectValue { get; set; }

    public DamageType EffectDamageType { get; set; }

    public int StackCount { get; set; }

    /// <summary>With 1, a new application replaces the old one.</summary>
    public int MaxStacks { get; set; }

    public bool IsDebuff { get; set; }

    public bool IsActive { get; set; }

    public Vector3 hitPosition { get; set; }

    public string? damageType { get; set; }

    public Node? receiver { get; set; }

    public BuffEffectType EffectType { get; set; }

    /// <summary>The monster's stat before this buff changed it. Zero is a valid value: see <see cref="HasChangedStat"/>.</summary>
    public float OriginalValue { get; set; }

    public bool HasChangedStat { get; set; }

    /// <summary>The hero credited with periodic damage; 0 for none.</summary>
    public int SourceHeroId { get; set; }

    /// <summary>A copy without what belongs to the hit that applied it.</summary>
    public BuffData Clone()
    {
        var copy = (BuffData)MemberwiseClone();
        copy.hitPosition = Vector3.Zero;
        copy.damageType = null;
        copy.receiver = null;
        copy.SourceHeroId = 0;
        copy.EffectDamageType = DamageType.Physics;
        return copy;
    }
}
