/*
 * Listens to the app's log event and to the process-wide unhandled exception event, and passes
 * both to Report, which appends a crash entry to the report file. Nothing is written until
 * ReportUncaughtExceptionsAsFatal is true, so exceptions that come earlier are dropped. Dispose
 * detaches both handlers.
 */
namespace Ostrel.Sdk;

/// <summary>Writes uncaught exceptions to the report file: those that the frame survives, and the one that ends the process.</summary>
internal sealed class LocalCrashService : ICrashService, IDisposable
{
    /// <summary>
    /// Kept so that Dispose unsubscribes from the app that the constructor subscribed to, whatever
    /// App.Current returns by then.
    /// </summary>
    private readonly App _app = App.Current;
    private readonly ReportFile _reports;
    private readonly DeviceFacts _device;
    private readonly HashSet<string> _reportedPlaces = [];
    private volatile bool _isReporting;

    public LocalCrashService(ReportFile reports, DeviceFacts device)
    {
        _reports = reports;
        _device = device;
        _app.Logged += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public bool ReportUncaughtExceptionsAsFatal
    {
        get => _isReporting;
        set => _isReporting = value;
    }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void Dispose()
    {
        _app.Logged -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
    }

    private void OnLogged(LogEntry entry) => Report(entry.Exception);

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs args) => Report(args.ExceptionObject as Exception);

    private void Report(Exception? exception)
    {
        // IsFirstFrom records the place as it tests it, so it has to come last: an exception
        // dropped while reporting is off does not use up its one report.
        if (exception == null || !_isReporting || !IsFirstFrom(exception))
        {
            return;
        }

        _reports.Append(new
        {
            name = "crash",
            fatal = true,
            message = exception.Message,
            stack = exception.ToString(),
            version = App.Version,
            device = _device,
            time = _app.Options.UtcNow(),
        });
    }

    // A fault that recurs every frame would otherwise push everything else out of the file.
    private bool IsFirstFrom(Exception exception)
    {
        lock (_reportedPlaces)
        {
            // Add returns false for a known key. The message is not part of it, so the same fault
            // with another text is not written again.
            return _reportedPlaces.Add($"{exception.GetType()}{exception.StackTrace}");
        }
    }
}
