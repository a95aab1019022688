namespace Morvane.Framework.Ostrel.Extensions.Curves;

/// <summary>Easing curves for animations that bring none of their own. Each maps 0..1 to 0..1.</summary>
public sealed class FallbackCurves
{
    public const string ResourceName = "Curves/FallbackCurves";

    public required Curve FastToSlow;
    public required Curve SlowToFast;
}
