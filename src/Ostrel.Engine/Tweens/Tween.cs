namespace Ostrel.Engine;

/// <summary>
/// A change spread over time. It plays from the next tween pass after its creation, on scaled time and eased
/// <see cref="Ease.OutQuad"/> unless told otherwise, and dies with its target.
/// </summary>
public abstract partial class Tween
{
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private float _elapsed;
    private bool _started;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;

    private protected Tween(float duration, object? target)
    {
        Duration = MathF.Max(duration, 0);
        Target = target;
        TweenRunner.Current.Add(this);
    }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    public float Duration { get; private protected set; }

    /// <summary>What <see cref="KillAll"/> finds this tween by. A node or component takes the tween with it when destroyed.</summary>
    public object? Target { get; private set; }

    internal bool IsRealTime { get; private set; }

    internal bool IsLate { get; private set; }

    /// <summary>Whether a sequence, rather than the runner, keeps this tween's time.</summary>
    internal bool IsNested { get; set; }

    internal bool HasLostTarget => Target is SceneObject { IsDestroyed: true };

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        _curve = null;
        return this;
    }

    public Tween SetEase(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Ignores the time scale, so the tween also runs while the game is paused.</summary>
    public Tween SetRealTime(bool realTime = true)
    {
        IsRealTime = realTime;
        return this;
    }

    /// <summary>Steps after the late updates instead of with the routines.</summary>
    public Tween SetLateUpdate()
    {
        App.Local<TweenRunner.LatePass>();
        IsLate = true;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        _onStart += callback;
        return this;
    }

    /// <summary>Called after each step has been applied.</summary>
    public Tween OnUpdate(Action callback)
    {
        _onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Called when the tween is cut short, by a kill or by losing its target; never after completion.</summary>
    public Tween OnKill(Action callback)
    {
        _onKill += callback;
        return this;
    }

    /// <summary>
    /// Stops where it is or, with <paramref name="complete"/>, jumps to the end and completes. Harmless on an ended tween.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Seek(float.PositiveInfinity);
        }
        else if (IsActive)
        {
            IsActive = false;
            Killed();
            Guard.Run(_onKill);
        }
    }

    internal void Advance(float delta)
    {
        // A standing clock holds the tween, but does not save it from its target's end.
        if (delta > 0 || HasLostTarget)
        {
            Seek(_elapsed + delta);
        }
    }

    // Any callback may kill this tween, hence the repeated tests of IsActive.
    internal void Seek(float time)
    {
        if (HasLostTarget)
        {
            Kill();
        }

        _elapsed = time;
        if (!IsActive)
        {
            return;
        }

        if (!_started)
        {
            _started = true;
            _onStart?.Invoke();
            Begin();
        }

        var finished = time >= Duration;
        if (IsActive)
        {
            Apply(finished ? Duration : time, finished);
        }

        if (IsActive)
        {
            _onUpdate?.Invoke();
        }

        if (IsActive && finished)
        {
            IsActive = false;
            _onComplete?.Invoke();
        }
    }

    private protected float Eased(float progress) => _curve?.Evaluate(progress) ?? _ease.Evaluate(progress);

    /// <summary>Runs before the first step: the moment to read start values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float time, bool finished);

    private protected virtual void Killed()
    {
    }
}
