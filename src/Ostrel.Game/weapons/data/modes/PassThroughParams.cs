namespace Gunwerk.kvexShooter;

/// <summary>A missile hurts whatever it passes on the way to its target.</summary>
public class PassThroughParams : ProjectileModeParams
{
    /// <summary>The source id of those hits.</summary>
    public long damageId;

    public string? passthroughObejct;

    internal override ProjectileModeParams CopyOwnSettings() =>
        new PassThroughParams { damageId = damageId, passthroughObejct = passthroughObejct };
}
