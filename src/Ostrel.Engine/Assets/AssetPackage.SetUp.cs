namespace Ostrel.Engine;

/// <summary>Where a package is asked to take its assets from.</summary>
public enum PlayMode
{
    EditorSimulation,
    Offline,
    Host,
    Web,
    Custom,
}

public sealed partial class AssetPackage
{
    /// <summary>Known once <see cref="RequestVersionAsync"/> has succeeded.</summary>
    public string? Version { get; private set; }

    private bool IsInitialized { get; set; }

    /// <summary>The first step of the set-up. It fails for the modes that need a server.</summary>
    public AsyncOperation InitializeAsync(PlayMode mode) => new(() =>
    {
        IsInitialized = mode is PlayMode.EditorSimulation or PlayMode.Offline;
        return IsInitialized ? null : $"The package '{Name}' cannot run in the mode {mode}: it downloads nothing.";
    });

    public AsyncOperation RequestVersionAsync() => new(() =>
    {
        Version = IsInitialized ? App.Version : null;
        return IsInitialized ? null : $"The package '{Name}' is not initialised.";
    });

    /// <summary>The last step. The only manifest there is is the one that shipped, so any other version fails.</summary>
    public AsyncOperation UpdateManifestAsync(string? version) =>
        new(() => IsInitialized && version == App.Version ? null : $"The package '{Name}' has no manifest of version '{version}'.");
}
