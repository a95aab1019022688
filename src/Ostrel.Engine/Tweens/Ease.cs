/*
 * Turns linear time into eased progress with one formula per curve, each going from 0 at t = 0 to
 * 1 at t = 1.
 */
namespace Ostrel.Engine;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    OutBack,
}

public static class EaseExtensions
{
    /// <summary>
    /// Carries OutBack past its end: progress peaks near 1.1 at t of about 0.58, then settles back
    /// to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress at time <paramref name="t"/> in 0..1.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        var rest = 1 - t;
        // Linear has no arm of its own and takes the default.
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - rest * rest,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * rest * rest,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * rest * rest * rest,
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.OutBack => 1 + rest * rest * (Overshoot - (Overshoot + 1) * rest),
            _ => t,
        };
    }
}
