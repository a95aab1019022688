namespace Ostrel.Engine;

/// <summary>The application's clocks, in seconds. Scaled time follows <see cref="Scale"/>; unscaled time is real time.</summary>
public static class Time
{
    private const float MaxScale = 100f;
    private const float MinFixedDelta = 0.0001f;

    /// <summary>Scaled seconds of this frame, or of this physics step while one runs.</summary>
    public static float Delta => Clock.InFixedStep ? Clock.FixedDelta : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static float Now => (float)Clock.Now;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static int FrameCount => Clock.FrameCount;

    public static DateTimeOffset UtcNow => App.Current.Options.UtcNow();

    /// <summary>How fast game time runs, from 0 (paused) to 100; a higher speed would never finish its physics steps.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = float.IsNaN(value) ? Clock.Scale : Math.Clamp(value, 0f, MaxScale);
    }

    /// <summary>Scaled seconds per physics step. It never becomes 0.</summary>
    public static float FixedDelta
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = float.MaxNumber(value, MinFixedDelta);
    }

    private static Clock Clock => App.Local<Clock>();
}
