using System.Runtime.CompilerServices;

namespace Ostrel.Playtest;

/// <summary>An application on a manual clock, with a fixed seed and a scratch user folder.</summary>
public sealed partial class TestHost : IDisposable
{
    private static readonly DateTimeOffset Epoch = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly Action<AppOptions>? _configure;
    private readonly int _seed;
    private double _elapsedSeconds;

    /// <summary>Boots the bare engine, or whatever <paramref name="configure"/> makes of it.</summary>
    public TestHost(Action<AppOptions>? configure = null, int seed = 1, string? dataPath = null)
    {
        DataPath = dataPath ?? Directory.CreateTempSubdirectory("ostrel-").FullName;
        _configure = configure;
        _seed = seed;
        Boot();
    }

    public App App { get; private set; } = null!;

    public string DataPath { get; }

    public AssetCatalog Catalog => App.Options.Catalog;

    /// <summary>Real seconds per frame.</summary>
    public float FrameSeconds { get; set; } = 1f / 60f;

    /// <summary>Every line logged so far, across restarts.</summary>
    public List<LogEntry> Logged { get; } = [];

    public IReadOnlyList<string> Errors => Lines(LogLevel.Error);

    public IReadOnlyList<string> Warnings => Lines(LogLevel.Warning);

    /// <summary>Raised after each frame, for a window to draw it or an observer to sample it.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _elapsedSeconds += FrameSeconds;
            App.Step(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs frames for this many seconds of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and throws when it does not within the limit of real seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds)
            {
                throw new TimeoutException(string.Join('\n', [$"Waited {limitSeconds} s in vain for {description}", .. Errors.Take(3)]));
            }

            Step();
        }
    }

    /// <summary>Writes the first few different error lines to the standard error, so that a failed scenario says why.</summary>
    public void PrintErrors()
    {
        foreach (var error in Errors.Distinct().Take(5))
        {
            Console.Error.WriteLine(error);
        }
    }

    /// <summary>Moves the calendar on without running frames, as when the player is away.</summary>
    public void SkipTime(TimeSpan span) => _elapsedSeconds += span.TotalSeconds;

    /// <summary>Quits and boots again over the same user folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        App.Dispose();
        whileClosed?.Invoke();
        Boot();
    }

    public void Dispose()
    {
        App.Dispose();
        if (Directory.Exists(DataPath))
        {
            Directory.Delete(DataPath, recursive: true);
        }
    }

    private void Boot()
    {
        var options = new AppOptions
        {
            DataPath = DataPath,
            Seed = _seed + (int)_elapsedSeconds,
            WaitsForWorkers = true,
            UtcNow = () => Epoch.AddSeconds(_elapsedSeconds),
            LogSink = Logged.Add,
        };
        _configure?.Invoke(options);

        // A test that failed while building its host must not take the following tests with it.
        if (App.IsRunning)
        {
            App.Current.Dispose();
        }

        App = new App(options);
        App.Boot();
    }

    private List<string> Lines(LogLevel level) => [.. Logged.Where(entry => entry.Level == level).Select(entry => entry.Message)];
}
