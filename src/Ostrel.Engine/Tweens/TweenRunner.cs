namespace Ostrel.Engine;

/// <summary>Keeps the time of the application's tweens, in the order they were made.</summary>
internal sealed class TweenRunner : IFrameSystem
{
    private readonly List<Tween> _tweens = [];

    public static TweenRunner Current => App.Local<TweenRunner>();

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => _tweens.Add(tween);

    public bool Has(object target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.IsActive && ReferenceEquals(tween.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    public void Kill(object target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (ReferenceEquals(_tweens[i].Target, target))
            {
                _tweens[i].Kill(complete);
            }
        }
    }

    public void Tick() => Pass(late: false);

    private void Pass(bool late)
    {
        // Tweens made by callbacks wait for the next pass.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive && !tween.IsNested && tween.IsLate == late)
            {
                Advance(tween);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.IsRealTime ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            // Left alive, it would throw again every frame.
            Log.Exception(exception);
            tween.Kill();
        }
    }

    /// <summary>The second pass of a frame, straight after the late updates.</summary>
    internal sealed class LatePass : IFrameSystem
    {
        public FramePhase Phase => FramePhase.Effects;

        public void Tick() => Current.Pass(late: true);
    }
}
