/*
 * Runs nested enumerators as one coroutine, on a stack whose top is the innermost call.
 * ResumeIfDue filters by resume point and frame, Step checks whether the awaited object has
 * finished, and RunToNextWait then advances the stack until BeginWait accepts something to wait
 * for. When the stack empties, a body throws or Stop is called, the enumerators still stacked are
 * disposed from the innermost outwards.
 */
namespace Ostrel.Engine;

/// <summary>A running routine. Yield it to wait for its end. Ending it in any way runs its <c>finally</c> blocks.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _calls = new(2);
    private readonly Clock _clock = App.Local<Clock>();
    private object? _awaited;
    private double _due;
    private int _yieldedFrame;
    private bool _isStepping;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
        _calls.Push(body);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal IEnumerator Body { get; }

    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            Owner.Forget(this);
        }

        // A routine that stops itself runs on to its next yield and is unwound there.
        while (!_isStepping && _calls.TryPop(out var call))
        {
            Guard.Run(static ended => ended?.Dispose(), call as IDisposable);
        }
    }

    internal void ResumeIfDue(ResumePoint point)
    {
        var wanted = _awaited is Wait wait ? wait.Point : ResumePoint.Frame;
        // A frame wait begun in frame 7 resumes in frame 8 at the earliest; other resume points
        // skip that check.
        if (!IsDone && point == wanted && (point != ResumePoint.Frame || _yieldedFrame != _clock.FrameCount))
        {
            Step();
        }
    }

    internal void Step()
    {
        var isWaiting = false;
        _isStepping = true;
        try
        {
            isWaiting = !IsWaitOver() || RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        _isStepping = false;
        // An exception leaves isWaiting false, so a failed routine ends like a finished one. If
        // IsDone is already set, Stop ran during the step and left the unwinding to this call.
        if (IsDone || !isWaiting)
        {
            Stop();
        }
    }

    private bool RunToNextWait()
    {
        while (!IsDone && _calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                // The caller below continues in the same step, without losing a frame.
                _calls.Pop();
            }
            else if (call.Current is IEnumerator nested)
            {
                _calls.Push(nested);
            }
            else if (BeginWait(call.Current))
            {
                return true;
            }
        }

        return false;
    }

    private bool BeginWait(object? awaited)
    {
        _awaited = awaited;
        _yieldedFrame = _clock.FrameCount;
        if (awaited is Wait timed)
        {
            _due = _clock.Read(timed.IsRealTime) + timed.Duration;
            return true;
        }

        // False for a finished routine, so the loop moves straight on.
        return awaited is not Routine { IsDone: true };
    }

    private bool IsWaitOver() => _awaited switch
    {
        Wait timed => _clock.HasReached(_due, timed.IsRealTime),
        Routine other => other.IsDone,
        AsyncOperation operation => operation.IsDone,
        Task task => task.IsCompleted,
        _ => true,
    };
}
