/*
 * Prepares number rolls on a label as generators, which the caller invokes to start them. The Roll
 * overloads differ only in how they interpolate their number type, and the RollRichText ones
 * forward to them; Prepare does the work for all. It stops the label's running tweens at once,
 * whereas the new sequence is built only when the generator is called.
 */
namespace Ostrel.UI;

/// <summary>Makes a label count from one number to another.</summary>
public static class RollNumberUtil
{
    public delegate string RollAnimFormatter<in T>(T value);

    /// <summary>Starts the roll. Its sequence completes as long after the number arrives as the number took.</summary>
    public delegate TweenSequence RollAnimGenerator();

    public static RollAnimGenerator Roll(Label target, float from, float to, float rollingDuration, RollAnimFormatter<float> formatter) =>
        Prepare(target, to, rollingDuration, formatter, share => Maths.Lerp(from, to, share));

    /// <summary>
    /// The cast drops the fraction: a roll from 0 to 10 shows 5 at a share of 0.55.
    /// </summary>
    public static RollAnimGenerator Roll(Label target, long from, long to, float rollingDuration, RollAnimFormatter<long> formatter) =>
        Prepare(target, to, rollingDuration, formatter, share => (long)Maths.Lerp(from, to, share));

    public static RollAnimGenerator Roll(
        Label target, BNumber from, BNumber to, float rollingDuration, RollAnimFormatter<BNumber> formatter) =>
        Prepare(target, to, rollingDuration, formatter, share => BNumber.Lerp(from, to, share));

    public static RollAnimGenerator RollRichText(
        Label target, float from, float to, float rollingDuration, RollAnimFormatter<float> formatter) =>
        Roll(target, from, to, rollingDuration, formatter);

    public static RollAnimGenerator RollRichText(
        Label target, long from, long to, float rollingDuration, RollAnimFormatter<long> formatter) =>
        Roll(target, from, to, rollingDuration, formatter);

    public static RollAnimGenerator RollRichText(
        Label target, BNumber from, BNumber to, float rollingDuration, RollAnimFormatter<BNumber> formatter) =>
        Roll(target, from, to, rollingDuration, formatter);

    private static RollAnimGenerator Prepare<T>(
        Label target, T to, float rollingDuration, RollAnimFormatter<T> formatter, Func<float, T> valueAt)
    {
        Tween.KillAll(target);
        // The generator captures this timer, so it outlives a single call; completion sets it to
        // zero, which gives the next call the full duration.
        var currentAnimTimer = 0f;
        var curve = BuiltInResources.Load<FallbackCurves>("Curves/FallbackCurves")!.FastToSlow;
        return () =>
        {
            var animTime = rollingDuration - currentAnimTimer;
            var count = Tween.Number(0f, 1f, animTime, share =>
            {
                currentAnimTimer = animTime * share;
                target.Text = formatter(valueAt(share));
            });
            // With a rollingDuration of 2, the first run counts for 2 seconds, holds for another 2
            // and completes at 4.
            var rollAnim = Tween.Sequence().Append(count.SetEase(curve)).AppendInterval(animTime);
            // The target set here ties the sequence to the label, so that KillAll can find it when
            // another roll is prepared.
            rollAnim.SetTarget(target).SetLateUpdate().OnComplete(() =>
            {
                currentAnimTimer = 0;
                target.Text = formatter(to);
            });
            return rollAnim;
        };
    }
}
