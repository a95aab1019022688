namespace Morvane.Framework.Ostrel.Extensions.Engines;

/// <summary>Unix time stamps, day boundaries and the texts of durations.</summary>
public static class TimeExtensions
{
    /// <summary>Days begin at midnight UTC for every player.</summary>
    public const int timeZoneOffsetHours = 0;

    private static readonly TimeSpan Offset = TimeSpan.FromHours(timeZoneOffsetHours);

    public static long Now() => (Time.UtcNow + Offset).ToUnixTimeSeconds();

    public static long NowMilli() => (Time.UtcNow + Offset).ToUnixTimeMilliseconds();

    public static long Tomorrow() => StartOfDay(Time.UtcNow).AddDays(1).ToUnixTimeSeconds();

    public static long TomorrowMilli() => Tomorrow() * 1000;

    /// <summary>The midnight that ends the time stamp's day.</summary>
    public static long NextDay(long utcTimestamp) =>
        StartOfDay(DateTimeOffset.FromUnixTimeSeconds(utcTimestamp)).AddDays(1).ToUnixTimeSeconds();

    public static bool IsBeforeToday(long utcTimestamp) => utcTimestamp < StartOfDay(Time.UtcNow).ToUnixTimeSeconds();

    /// <summary>Seconds as their two largest units: "59s", "1m1s", "1h", "1d12h".</summary>
    public static string FormatHMMS(this float t) => ToSpan(t) switch
    {
        { TotalHours: < 1 } span => FormatUnderAnHour(span),
        { Days: 0, Minutes: 0, Seconds: 0 } span => $"{span.Hours}h",
        { Days: 0 } span => $"{span.Hours}h{span.Minutes}m",
        { Hours: 0 } span => $"{span.Days}d{span.Minutes}m",
        var span => $"{span.Days}d{span.Hours}h",
    };

    /// <summary>Seconds as "59s", "2m" or "1h1m1s".</summary>
    public static string FormatHMS(this float t) => ToSpan(t) switch
    {
        { TotalHours: < 1 } span => FormatUnderAnHour(span),
        var span => $"{(int)span.TotalHours}h{span.Minutes}m{span.Seconds}s",
    };

    /// <summary>Seconds as "mm:ss"; whole hours are dropped.</summary>
    public static string FormatMSToColonTime(this float t)
    {
        TimeSpan span = ToSpan(t);
        return $"{span.Minutes:00}:{span.Seconds:00}";
    }

    private static string FormatUnderAnHour(TimeSpan span) => span switch
    {
        { Minutes: 0 } => $"{span.Seconds}s",
        { Seconds: 0 } => $"{span.Minutes}m",
        _ => $"{span.Minutes}m{span.Seconds}s",
    };

    private static TimeSpan ToSpan(float seconds)
    {
        double milliseconds = seconds > 0 ? Math.Round(Math.Min(seconds, int.MaxValue) * 1000.0, MidpointRounding.AwayFromZero) : 0;
        return TimeSpan.FromMilliseconds((long)milliseconds);
    }

    private static DateTimeOffset StartOfDay(DateTimeOffset moment) => new(moment.ToOffset(Offset).Date, Offset);
}
