namespace Ostrel.Engine;

/// <summary>Common shapes over a progress of 0 to 1; each ends at 0.</summary>
public static class FeedbackCurves
{
    public static Curve Wobble { get; } =
        new(new(0, 0), new(0.12f, 1), new(0.34f, -0.75f), new(0.56f, 0.45f), new(0.78f, -0.2f), new(1, 0));

    /// <summary>Up to 1 at once and slowly down.</summary>
    public static Curve Pulse { get; } = new(new(0, 0), new(0.15f, 1), new(1, 0));
}
