namespace Gunwerk.kvexShooter;

/// <summary>The widths that a beam's line was authored with.</summary>
public readonly record struct LineRendererWidths(float startWidth, float endWidth)
{
    public static LineRendererWidths Missing => new(-1f, -1f);
}
