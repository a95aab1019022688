/*
 * Reads the engine's current level and pushes the matching configuration onto the components found
 * in the scene. Lights and cameras fall back to built-in defaults when the level has no
 * configuration, whereas volumes are then left alone. Objects created afterwards are not touched
 * until the methods run again.
 */
using Morvane.Framework.Quality;

namespace Morvane.Framework.Utilities;

/// <summary>Fits the lights, cameras and post-processing of the loaded scene to the engine's quality level.</summary>
public static class QualityHelper
{
    /// <summary>
    /// The Quality prefix is needed: a plain Environment would bind to the class in the enclosing
    /// Morvane.Framework namespace.
    /// </summary>
    private static QualitySettingsData Settings => Quality.Environment.Settings;

    private static QualityLevel Level => (QualityLevel)GraphicsQuality.Level;

    public static void QualityOptimizationSettings()
    {
        if (!Settings.OptimizationSettings)
        {
            return;
        }

        // A configured entry replaces the defaults whole; the two are not merged.
        QualityLevelOptimizerConfig config = Settings.optimizerConfigs.Find(entry => entry.qualityLevel == Level) ?? DefaultsFor(Level);
        if (Settings.lightShadows)
        {
            foreach (Light light in Scenes.FindComponents<Light>())
            {
                (light.Shadows, light.ShadowResolution) = config.lightConfig;
            }
        }

        if (Settings.cameraAntialiasing)
        {
            foreach (Camera camera in Scenes.FindComponents<Camera>())
            {
                (camera.AntiAliasing, camera.AntiAliasingQuality, camera.TemporalQuality, camera.Sharpening) = config.antialiasingConfig;
            }
        }
    }

    public static void ApplyVolumeSettings()
    {
        if (VolumeConfigOf(Level) is not { } config)
        {
            return;
        }

        foreach (Component component in Scenes.FindComponents<PostVolume>().SelectMany(volume => volume.GetComponents<Component>()))
        {
            // Compares the type name without its namespace, exactly. Components that are not
            // listed keep their present state.
            if (config.componentConfigs.Find(entry => entry.componentTypeName == component.GetType().Name) is { } wanted)
            {
                component.Enabled = wanted.isActive;
            }
        }
    }

    /// <summary>
    /// Gives the first entry for the level, or null. Environment also takes the level's frame rate
    /// from it.
    /// </summary>
    internal static QualityLevelVolumeConfig? VolumeConfigOf(QualityLevel level) =>
        Settings.volumeConfigs.Find(entry => entry.qualityLevel == level);

    private static QualityLevelOptimizerConfig DefaultsFor(QualityLevel level) => level switch
    {
        QualityLevel.VeryLow => new()
        {
            lightConfig = new(LightShadows.None, ShadowResolution.Low),
            antialiasingConfig = new(AntiAliasingMode.None),
        },
        QualityLevel.Low => new() { lightConfig = new(LightShadows.Hard, ShadowResolution.Medium) },
        _ => new(),
    };
}
