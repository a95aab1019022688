namespace Ostrel.Sdk;

/// <summary>The services behind the modules. Unless replaced before the hub starts they are local: nothing leaves the machine.</summary>
public sealed class SdkServices : IDisposable
{
    private readonly LocalCrashService _localCrashes;

    public SdkServices()
    {
        var reports = new ReportFile(App.DataPath);
        Attribution = new LocalAttributionService(reports);
        Crashes = _localCrashes = new LocalCrashService(reports, DeviceFacts.Current);
    }

    public static SdkServices Current => App.Local<SdkServices>();

    public IAttributionService Attribution { get; set; }

    public ICrashService Crashes { get; set; }

    public IAppManifest Manifest { get; set; } = new DesktopManifest();

    public void Dispose() => _localCrashes.Dispose();
}
