namespace Ostrel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. <paramref name="Exception"/> is set when the line reports an uncaught exception.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Message}";
}

/// <summary>The application's log. It may be written from any thread.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    public static void Info(object? message) => Write(new LogEntry(LogLevel.Info, $"{message}"));

    public static void Warning(object? message) => Write(new LogEntry(LogLevel.Warning, $"{message}"));

    public static void Error(object? message) => Write(new LogEntry(LogLevel.Error, $"{message}"));

    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    private static void Write(LogEntry entry)
    {
        lock (Gate)
        {
            if (App.IsRunning)
            {
                App.Current.Publish(entry);
            }
            else
            {
                Console.Error.WriteLine(entry);
            }
        }
    }
}
