namespace Morvane.Framework;

/// <summary>What the framework prepares before any game code runs: paths, settings, and the cameras and canvases of the launcher.</summary>
public static partial class Environment
{
    public static readonly object Lock = new();

    private static readonly AppStatic<Node?> _driver = new();
    private static readonly AppStatic<SettingsData?> _settings = new();

    public static string DataPath => App.DataPath;

    public static string CachePath => App.CachePath;

    /// <summary>The persistent root node, and the sender of the framework's messages.</summary>
    public static Node? Driver => _driver.Value;

    public static SettingsData? Settings => _settings.Value;

    public static void Initialize()
    {
        if (Driver != null)
        {
            Log.Warning("Morvane Framework 'Environment' is initialized !");
            return;
        }

        _driver.Value = new Node("[Morvane.Framework.Environment]") { SurvivesSceneLoads = true };
        _settings.Value = Require<SettingsData>(SettingsData.ResourceName);
        Log.Warning("Morvane Framework 'Environment' starts its singleton host.");
        _ = SingletonHost.Current;
    }

    /// <summary>A built-in resource without which the boot cannot go on.</summary>
    internal static T Require<T>(string name)
        where T : class =>
        BuiltInResources.Load<T>(name) ?? throw new InvalidOperationException($"The built-in resource {name} is missing.");
}
