/*
 * Turns the linear progress of a phase into eased progress, by the easeType of the current flight.
 * ApplyEasing splits the enum value into a family and a form, and builds the forms from EaseIn.
 */
namespace Ostrel.UI;

public sealed partial class FlyParticle
{
    public enum EaseType
    {
        /// <summary>
        /// ApplyEasing computes with these values, so their order and the groups of three must
        /// stay.
        /// </summary>
        Linear,
        EaseInQuad,
        EaseOutQuad,
        EaseInOutQuad,
        EaseInCubic,
        EaseOutCubic,
        EaseInOutCubic,
        EaseInQuart,
        EaseOutQuart,
        EaseInOutQuart,
        EaseInQuint,
        EaseOutQuint,
        EaseInOutQuint,
        EaseInSine,
        EaseOutSine,
        EaseInOutSine,
        EaseInExpo,
        EaseOutExpo,
        EaseInOutExpo,
    }

    public float ApplyEasing(float t)
    {
        var type = _flight.easeType;
        if (type is <= EaseType.Linear or > EaseType.EaseInOutExpo)
        {
            return t;
        }

        // Here forceIntensity steepens the curve: at 2, half the time already gives about 0.999.
        if (type == EaseType.EaseOutExpo)
        {
            return t == 1 ? 1 : 1 - MathF.Pow(2, -10 * t * _flight.forceIntensity);
        }

        // The easings come in families of three: in, its mirror image out, and the two halves joined.
        var (family, form) = Math.DivRem((int)type - 1, 3);
        // EaseInOutCubic is 6, so 5 splits into family 1 and form 2, and EaseIn uses the power 3.
        return form switch
        {
            0 => EaseIn(family, t),
            1 => 1 - EaseIn(family, 1 - t),
            _ => t < 0.5f ? EaseIn(family, 2 * t) / 2 : 1 - (EaseIn(family, 2 - (2 * t)) / 2),
        };
    }

    private static float EaseIn(int family, float t) => family switch
    {
        4 => 1 - MathF.Cos(t * MathF.PI / 2),
        5 => t == 0 ? 0 : MathF.Pow(2, (10 * t) - 10),
        _ => MathF.Pow(t, family + 2),
    };
}
