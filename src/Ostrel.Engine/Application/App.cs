using System.Globalization;

namespace Ostrel.Engine;

/// <summary>
/// The one running application. It owns everything that would otherwise be static state, so that disposing it and creating another
/// gives a game as fresh as a new process.
/// </summary>
public sealed partial class App : IDisposable
{
    private static App? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly MainThreadContext _context = new();
    private readonly List<Task> _workers = [];

    public App(AppOptions options)
    {
        if (_current != null)
        {
            throw new InvalidOperationException("Another application is still running; dispose it first.");
        }

        _current = this;
        Options = options;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>Raised for every log line, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised at the start of shutdown, while every node still exists.</summary>
    public event Action? Quitting;

    public static App Current => _current ?? throw new InvalidOperationException("No application is running.");

    public static bool IsRunning => _current != null;

    /// <summary>The folder that holds the player's saves and logs.</summary>
    public static string DataPath => Current.Options.DataPath;

    public static string CachePath => Path.Combine(DataPath, "Cache");

    /// <summary>Whether frames are drawn. Only cosmetics may depend on it.</summary>
    public static bool IsDrawn => Current.Options.IsDrawn;

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public AppOptions Options { get; }

    /// <summary>The frame rate the window aims for; 0 or less is unlimited.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the window waits for the display's refresh to show a frame, which holds it to the display's rate too.</summary>
    public bool VSync { get; set; }

    public bool IsQuitting { get; private set; }

    /// <summary>The platform service of this type that the application was given, if any.</summary>
    public static T? Service<T>()
        where T : class => Current.Options.Services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Runs work on a worker thread. Shutdown waits for it.</summary>
    public static Task RunInBackground(Action work)
    {
        var task = Task.Run(work);
        Current._workers.Add(task);
        return task;
    }

    /// <summary>Runs the boot hooks, phase by phase.</summary>
    public void Boot()
    {
        foreach (var (_, hook) in Options.BootHooks.OrderBy(entry => entry.Phase))
        {
            Guard.Run(hook);
        }
    }

    public void Dispose()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        JoinWorkers();
        Guard.Run(Quitting);
        Local<World>().DestroyRoots(includingPersistent: true);
        ReleaseLocals();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    internal void Publish(LogEntry entry)
    {
        Options.LogSink?.Invoke(entry);
        Logged?.Invoke(entry);
    }

    private void JoinWorkers()
    {
        foreach (var worker in _workers)
        {
            // A worker's failure is for whoever holds its task to report.
            worker.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }

        _workers.Clear();
    }
}
