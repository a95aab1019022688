using Morvane.Framework;
using Morvane.Framework.AssetPackage;
using Morvane.Framework.Quality;

namespace Ostrel.Content;

/// <summary>What the game needs to come up: its settings, the launcher and the loading screens.</summary>
internal static class StartUpContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddBuiltIn(SettingsData.ResourceName, () => new SettingsData { architectureKitEnabled = true, panelKitEnabled = true });
        catalog.AddBuiltIn(AssetPackageSettingsData.ResourceName, Package);
        catalog.AddBuiltIn(QualitySettingsData.ResourceName, Quality);
        catalog.AddBuiltIn(SdkConfig.ResourceName, Sdks);
        catalog.AddBuiltIn(FallbackCurves.ResourceName, Curves);
        catalog.AddBuiltInTemplate(Morvane.Framework.Launcher.Environment.TemplateName, Launcher.Build);
        LoadingLayouts.Register(catalog);
    }

    private static AssetPackageSettingsData Package() => new() { releasesPlayMode = PlayMode.Offline };

    // The renderer follows the quality level by itself, and the framework's judgement of hardware knows only phones.
    private static QualitySettingsData Quality() => new()
    {
        Auto = false,
        OptimizationSettings = false,
        TemperatureMonitor = false,
        FPSMonitor = false,
        DisplayFPS = false,
    };

    // Events stay in the user folder, so the tokens only have to be there; they unlock nothing.
    private static SdkConfig Sdks() => new()
    {
        EnableDebugLogs = false,
        AdjustEnabled = true,
        FirebaseEnabled = true,
        AdjustAppToken = "local-only",
        AdjustEventMap = [.. TrackEventHandler.EventReflection.Select(entry => new AdjustEventMap(entry.Value, $"ev{(int)entry.Key:00}"))],
    };

    private static FallbackCurves Curves() => new()
    {
        FastToSlow = new Curve(new CurveKey(0, 0, OutSlope: 3), new CurveKey(1, 1)),
        SlowToFast = new Curve(new CurveKey(0, 0), new CurveKey(1, 1, InSlope: 3)),
    };
}
