namespace Ostrel.Engine;

// Tweens of a node's pose are made by the extension methods in NodeTweens.
public abstract partial class Tween
{
    public static Tween Number(float from, float to, float duration, Action<float> set) =>
        new ValueTween<float>(() => from, (start, t) => set(float.Lerp(start, to, t)), duration, null);

    /// <summary>A number tween that starts from whatever <paramref name="get"/> gives when its turn comes.</summary>
    public static Tween Number(Func<float> get, float to, float duration, Action<float> set) =>
        new ValueTween<float>(get, (start, t) => set(float.Lerp(start, to, t)), duration, null);

    public static TweenSequence Sequence() => new();

    /// <summary>Kills every tween whose target is <paramref name="target"/>.</summary>
    public static void KillAll(object target, bool complete = false) => TweenRunner.Current.Kill(target, complete);

    public static bool IsTweening(object target) => TweenRunner.Current.Has(target);
}
