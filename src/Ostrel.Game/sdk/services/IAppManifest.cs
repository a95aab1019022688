namespace Ostrel.Sdk;

/// <summary>The meta-data that an installation declares for its SDKs.</summary>
public interface IAppManifest
{
    bool HasMetaData { get; }

    string? GetMetaData(string key);
}
