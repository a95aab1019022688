namespace Ostrel.Sdk;

/// <summary>Has uncaught exceptions reported as fatal crashes, once the crash service says that it is in order.</summary>
public sealed class FirebaseModule : BaseSdkModule
{
    public const string Name = "Firebase";

    public override string ModuleName => Name;

    public override string Version => "1.0.0";

    protected override IReadOnlyList<string> RequiredAndroidMetadata => ["com.google.firebase.messaging.default_notification_channel_id"];

    /// <summary>Ends when the service's answer has been acted on, which happens on a worker thread after the module has started.</summary>
    public Task DependencyCheck { get; private set; } = Task.CompletedTask;

    protected override void InitializeModule(SdkConfig config)
    {
        ICrashService service = SdkServices.Current.Crashes;
        DependencyCheck = service.CheckAndFixDependenciesAsync().ContinueWith(check => OnChecked(service, check), TaskScheduler.Default);
    }

    private static void OnChecked(ICrashService service, Task<DependencyStatus> check)
    {
        DependencyStatus status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (status == DependencyStatus.Available)
        {
            service.ReportUncaughtExceptionsAsFatal = true;
        }
        else
        {
            Engine.Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
    }
}
