namespace Ostrel.Data;

/// <summary>A reward or cost on its way between the battle, the screens and the claim commands.</summary>
public struct RuntimeReward
{
    /// <summary>A <see cref="ResourceItem"/> code.</summary>
    public int Type;

    /// <summary>The item or equipment id.</summary>
    public int SubType;

    /// <summary>The amount, as integer text.</summary>
    public string Num;
    public int TemplateId;
    public string? ExtraInfo;

    public readonly ResourceItem Kind => (ResourceItem)Type;

    public override readonly string ToString() => $"[RuntimeReward] {Type}-{SubType}-{Num}-{TemplateId}";
}
