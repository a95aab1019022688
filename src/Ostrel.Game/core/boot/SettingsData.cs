namespace Morvane.Framework;

/// <summary>The framework's settings asset.</summary>
public sealed class SettingsData
{
    public const string ResourceName = "MorvaneSettings";

    public string version = "1.0.0";

    /// <summary>Whether the launcher builds the panel root and its layers.</summary>
    public bool architectureKitEnabled;

    /// <summary>Whether panels are loaded from the asset package.</summary>
    public bool panelKitEnabled;
}
