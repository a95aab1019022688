namespace Ostrel.Engine;

/// <summary>Reads a start value when it begins, then hands that value and the eased progress to <paramref name="apply"/>.</summary>
internal sealed class ValueTween<T>(Func<T> read, Action<T, float> apply, float duration, object? target) : Tween(duration, target)
    where T : struct
{
    private T _start;

    private protected override void Begin() => _start = read();

    // The end value is exact whatever the easing curve's last key says.
    private protected override void Apply(float time, bool finished) => apply(_start, finished ? 1 : Eased(time / Duration));
}
