namespace Ostrel.Engine;

/// <summary>A call that is made once, in a later frame. It belongs to no node unless <see cref="CancelWith"/> gives it one.</summary>
public sealed class Delay
{
    private readonly double _due;
    private readonly bool _isRealTime;
    private readonly int _createdFrame = Time.FrameCount;
    private Action? _action;
    private SceneObject? _owner;

    private Delay(float seconds, bool realTime, Action action)
    {
        _due = App.Local<Clock>().Read(realTime) + seconds;
        _isRealTime = realTime;
        _action = action;
        App.Local<Scheduler>().Pending.Add(this);
    }

    public bool IsPending => _action != null && _owner is not { IsDestroyed: true };

    /// <summary>Calls after scaled seconds.</summary>
    public static Delay Call(float seconds, Action action) => new(seconds, realTime: false, action);

    public static Delay RealTime(float seconds, Action action) => new(seconds, realTime: true, action);

    public static Delay NextFrame(Action action) => RealTime(0f, action);

    /// <summary>Drops the call when the owner is destroyed. Deactivating the owner does not.</summary>
    public Delay CancelWith(SceneObject owner)
    {
        _owner = owner;
        return this;
    }

    public void Cancel() => _action = null;

    private sealed class Scheduler : IFrameSystem
    {
        public List<Delay> Pending { get; } = [];

        public FramePhase Phase => FramePhase.Timers;

        public void Tick()
        {
            var clock = App.Local<Clock>();
            for (int i = 0, count = Pending.Count; i < count; i++)
            {
                var delay = Pending[i];
                if (delay.IsPending && delay._createdFrame != clock.FrameCount && clock.HasReached(delay._due, delay._isRealTime))
                {
                    var action = delay._action;
                    delay.Cancel();
                    Guard.Run(action);
                }
            }

            Pending.RemoveAll(static delay => !delay.IsPending);
        }
    }
}
