namespace Morvane.Framework.AssetPackage;

/// <summary>Says where a package with a server would ask for a file.</summary>
public sealed class RemoteServices(AssetPackageSettingsData settings)
{
    public string GetRemoteMainURL(string fileName) => settings.defaultHostServer;

    public string GetRemoteFallbackURL(string fileName) => settings.fallbackHostServer;
}
