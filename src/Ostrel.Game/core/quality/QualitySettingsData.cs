namespace Morvane.Framework.Quality;

/// <summary>The framework's quality settings asset.</summary>
public sealed class QualitySettingsData
{
    public const string ResourceName = "MorvaneQualitySettings";

    /// <summary>Whether the optimisation and the monitors run at all.</summary>
    public bool Enabled = true;

    /// <summary>Whether the level is chosen for the device, rather than being <see cref="DefaultLevel"/>.</summary>
    public bool Auto = true;
    public QualityLevel MaximumLevel = QualityLevel.Maximum;
    public int FPS = 60;
    public QualityLevel DefaultLevel = QualityLevel.Medium;

    public bool OptimizationSettings = true;
    public bool lightShadows = true;
    public bool cameraAntialiasing = true;

    public bool TemperatureMonitor = true;
    public float CheckInterval = 30;
    public float AndroidTempThreshold = 45;
    public int IosCriticalState = 2;
    public bool RestoreQuality = true;
    public bool UpdateDefaultQuality = true;

    public bool FPSMonitor = true;
    public float FPSUpdateInterval = 1;
    public bool DisplayFPS = true;

    public List<QualityLevelVolumeConfig> volumeConfigs = [];
    public List<QualityLevelOptimizerConfig> optimizerConfigs = [];
    public Dictionary<string, QualityLevel> deviceQualityLevels = [];
}
