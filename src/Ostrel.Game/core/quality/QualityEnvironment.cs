/*
 * Picks the quality level, stores it and applies it, and sets up the node that carries the
 * monitors. A stored level comes first, then the list of known devices, then the hardware
 * evaluation or the default. Applying a level sets the engine level and frame rate; fitting the
 * scene's lights, cameras and volumes is a separate step, deferred by one frame. Events and the
 * driver node live in a State obtained through App.Local.
 */
using Morvane.Framework.Utilities;
using Globals = Morvane.Framework.Environment;

namespace Morvane.Framework.Quality;

/// <summary>Hears of a change of the quality settings.</summary>
public delegate void QualitySettingsChanged();

/// <summary>Chooses and applies a quality level before the first scene. <see cref="AutoSetQuality"/> overrides it later.</summary>
public static class Environment
{
    public const string LevelKey = "QualityLevel";

    public static event QualitySettingsChanged OnQualitySettings
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static event QualitySettingsChanged OnStartQualityOptimizationSettings
    {
        add => Current.OptimizationStarting += value;
        remove => Current.OptimizationStarting -= value;
    }

    public static event QualitySettingsChanged OnEndQualityOptimizationSettings
    {
        add => Current.OptimizationEnded += value;
        remove => Current.OptimizationEnded -= value;
    }

    public static QualitySettingsData Settings => Globals.Require<QualitySettingsData>(QualitySettingsData.ResourceName);

    /// <summary>The persistent node that carries the monitors.</summary>
    public static Node? Driver => Current.Driver;

    /// <summary>
    /// Null when nothing is stored, so that callers can fall back with ??.
    /// </summary>
    internal static QualityLevel? StoredLevel => Preferences.HasKey(LevelKey) ? (QualityLevel)Preferences.GetInt(LevelKey) : null;

    private static State Current => App.Local<State>();

    public static void OnSubsystemRegistration() => EventBus.Unregister<SceneLoadedMessage>(OnSceneLoaded);

    public static void InitializeQualitySettings() => UpdateQualitySettings();

    public static void AfterSceneRuntimeOnLoadMethod()
    {
        // Turning the settings off skips the scene fitting and the monitors here, but not the
        // level that UpdateQualitySettings applies.
        if (!Settings.Enabled)
        {
            return;
        }

        // Covers the next scene to load, while the call below fits what is loaded one frame from
        // now.
        EventBus.Register<SceneLoadedMessage>(OnSceneLoaded);
        ResetQualityOptimizationSettings();
        Current.Driver = new Node("[Morvane.Framework.Quality.Settings]") { SurvivesSceneLoads = true };
        if (Settings.TemperatureMonitor)
        {
            Current.Driver.AddComponent<DeviceTemperatureMonitor>().Initialize();
        }

        if (Settings.FPSMonitor)
        {
            Current.Driver.AddComponent<FrameRateMonitor>();
        }
    }

    public static QualityLevel GetQualityLevel() => StoredLevel ??
        (Settings.Auto ? HardwareEvaluation.Evaluate(DeviceFacts.Current, maximum: Settings.MaximumLevel) : Settings.DefaultLevel);

    /// <summary>Applies the stored level, or chooses one for this device.</summary>
    public static void UpdateQualitySettings()
    {
        // A listed device skips the evaluation, and so the MaximumLevel cap too. The chosen level
        // is then stored, so later calls find it and consult neither the list nor the hardware.
        bool isListed = Settings.deviceQualityLevels.TryGetValue(DeviceFacts.Current.DeviceName, out QualityLevel listed);
        UpdateQualitySettings(StoredLevel ?? (Settings.Auto && isListed ? listed : GetQualityLevel()));
    }

    /// <summary>Stores the level and applies it with its frame rate.</summary>
    public static void UpdateQualitySettings(QualityLevel level)
    {
        Preferences.SetInt(LevelKey, (int)level);
        GraphicsQuality.Level = (int)level;
        App.Current.TargetFrameRate = QualityHelper.VolumeConfigOf(level) is { FPS: >= 1 } config ? config.FPS : Settings.FPS;
        // Raised last, so handlers see the new level and frame rate. Lights and cameras are not
        // refitted by this method; callers that need it also call
        // ResetQualityOptimizationSettings.
        Current.Changed?.Invoke();
    }

    /// <summary>Fits lights, cameras and volumes to the level in the next frame, when a new scene has started them.</summary>
    public static void ResetQualityOptimizationSettings() => Delay.NextFrame(() =>
    {
        Current.OptimizationStarting?.Invoke();
        QualityHelper.QualityOptimizationSettings();
        QualityHelper.ApplyVolumeSettings();
        Current.OptimizationEnded?.Invoke();
    });

    private static void OnSceneLoaded(SceneLoadedMessage message)
    {
        // Unregisters itself, so only one scene load triggers the fitting.
        EventBus.Unregister<SceneLoadedMessage>(OnSceneLoaded);
        ResetQualityOptimizationSettings();
    }

    private sealed class State
    {
        public Node? Driver;
        public QualitySettingsChanged? Changed;
        public QualitySettingsChanged? OptimizationStarting;
        public QualitySettingsChanged? OptimizationEnded;
    }
}
