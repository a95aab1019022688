namespace Ostrel.Engine;

/// <summary>The log as a file in the user folder. Give <see cref="Write"/> to <see cref="AppOptions.LogSink"/>.</summary>
public sealed class LogFile(string folder)
{
    public const string FileName = "ostrel.log";

    private const long MaxBytes = 1024 * 1024;

    private readonly CappedFile _file = new(Path.Combine(folder, FileName), MaxBytes);

    public void Write(LogEntry entry) => _file.Append($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {entry}");
}
