namespace Ostrel.Engine;

/// <summary>
/// What a routine may yield, besides null (one frame), a nested routine, a <see cref="Routine"/>, an <see cref="AsyncOperation"/> or a
/// task. A wait holds no state, so one can be kept and yielded again.
/// </summary>
public sealed class Wait
{
    private Wait()
    {
    }

    public static Wait EndOfFrame { get; } = new() { Point = ResumePoint.EndOfFrame };

    public static Wait FixedStep { get; } = new() { Point = ResumePoint.FixedStep };

    internal ResumePoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Goes on at once when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Task NextFrameAsync() => RealSecondsAsync(0f);

    public static Task SecondsAsync(float seconds) => After(seconds, Delay.Call);

    public static Task RealSecondsAsync(float seconds) => After(seconds, Delay.RealTime);

    private static Task After(float seconds, Func<float, Action, Delay> schedule)
    {
        var done = new TaskCompletionSource();
        schedule(seconds, done.SetResult);
        return done.Task;
    }
}

internal enum ResumePoint
{
    Frame,
    FixedStep,
    EndOfFrame,
}
