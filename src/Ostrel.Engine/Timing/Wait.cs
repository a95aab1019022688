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

    internal ResumePoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Task NextFrameAsync() => RealSecondsAsync(0f);

    public static Task RealSecondsAsync(float seconds)
    {
        var done = new TaskCompletionSource();
        Delay.RealTime(seconds, done.SetResult);
        return done.Task;
    }
}

internal enum ResumePoint
{
    Frame,
    EndOfFrame,
}
