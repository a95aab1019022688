namespace Morvane.Framework.Quality;

/// <summary>A level's frame rate, if 1 or more, and which post-processing components it runs.</summary>
public sealed class QualityLevelVolumeConfig
{
    public QualityLevel qualityLevel;
    public int FPS;
    public List<VolumeComponentConfig> componentConfigs = [];
}

/// <summary>Switches the components of one type on a post-processing volume's node.</summary>
public sealed record VolumeComponentConfig(string componentTypeName, bool isActive);

/// <summary>What a level does to lights and cameras.</summary>
public sealed class QualityLevelOptimizerConfig
{
    public QualityLevel qualityLevel;
    public int FPS;
    public OptimizerLightConfig lightConfig = new(LightShadows.Soft, ShadowResolution.High);
    public OptimizerAntialiasingConfig antialiasingConfig = new(AntiAliasingMode.Fast);
    public List<OptimizerComponentConfig> componentConfigs = [];
}

/// <summary>The shadows of every light.</summary>
public sealed record OptimizerLightConfig(LightShadows shadows, ShadowResolution shadowResolution);

/// <summary>The anti-aliasing of every camera.</summary>
public sealed record OptimizerAntialiasingConfig(
    AntiAliasingMode antialiasing, int antialiasingQuality = 0, int taaSettingsQuality = 0, float contrastAdaptiveSharpening = 0);

/// <summary>Names a type of component and whether a level wants it.</summary>
public sealed record OptimizerComponentConfig(string componentTypeName, bool isActive);
