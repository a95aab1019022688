namespace Ostrel.Sdk;

/// <summary>A desktop installation has no manifest. This one answers for it, so that the modules do not switch themselves off.</summary>
internal sealed class DesktopManifest : IAppManifest
{
    public bool HasMetaData => true;

    public string? GetMetaData(string key) => null;
}
