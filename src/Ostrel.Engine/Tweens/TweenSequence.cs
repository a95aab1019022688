namespace Ostrel.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. The sequence's clock and real-time flag govern all of them.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastAppendedAt;

    internal TweenSequence() : base(0, null)
    {
    }

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        _lastAppendedAt = Duration;
        return Join(tween);
    }

    /// <summary>Plays <paramref name="tween"/> together with the step appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        tween.IsNested = true;
        _steps.Add((_lastAppendedAt, tween));
        Duration = MathF.Max(Duration, _lastAppendedAt + tween.Duration);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(Sequence().OnComplete(callback));

    private protected override void Apply(float time, bool finished)
    {
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (start, tween) = _steps[i];
            if (!tween.IsActive || time < start)
            {
                continue;
            }

            if (tween.HasLostTarget)
            {
                Kill();
                return;
            }

            // Compared as a sum, like Duration, so that rounding cannot let a step outlast the start of the next.
            var over = finished || time >= start + tween.Duration;
            tween.Seek(over ? float.PositiveInfinity : time - start);
        }
    }

    private protected override void Killed()
    {
        foreach (var (_, tween) in _steps)
        {
            tween.Kill();
        }
    }
}
