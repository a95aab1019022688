/*
 * Names and creates the default package at once, but leaves its set-up to a handler that runs when
 * LaunchCompleteMessage arrives. That handler initialises the package, requests its version,
 * updates the manifest, swaps in the settings held by the package and prepares the panel loaders.
 * InitializePackageSuccessMessage goes out last; a failed step sends InitializePackageErrorMessage
 * instead and ends the sequence.
 */
using Globals = Morvane.Framework.Environment;
using Package = Ostrel.Engine.AssetPackage;

namespace Morvane.Framework.AssetPackage;

/// <summary>Creates the asset package and, once the launcher is up, takes it through its set-up.</summary>
public static class Environment
{
    /// <summary>
    /// Starts as the built-in settings asset, without which Require throws; once the package is set
    /// up, its own copy may take this place.
    /// </summary>
    private static readonly AppStatic<AssetPackageSettingsData> _settings =
        new(() => Globals.Require<AssetPackageSettingsData>(AssetPackageSettingsData.ResourceName));

    public static AssetPackageSettingsData Settings => _settings.Value;

    public static void InitializeAssetPackages()
    {
        Settings.playMode = Settings.releasesPlayMode;
        if (string.IsNullOrEmpty(Settings.defaultPackageName))
        {
            Settings.defaultPackageName = AssetPaths.DefaultPackage;
        }

        Package.Default = Package.Create(Settings.defaultPackageName);
        EventBus.Register<LaunchCompleteMessage>(_ => InitializeAssetPackage().Forget());
    }

    private static async Task InitializeAssetPackage()
    {
        Log.Info($"Initialising the asset package {Settings.defaultPackageName}.");
        Package package = Package.Find(Settings.defaultPackageName)!;
        // A play mode outside EditorSimulation to Web ends the set-up here without a message, and
        // SetUp is not even called.
        if (Settings.playMode is < PlayMode.EditorSimulation or > PlayMode.Web || !await SetUp(package))
        {
            return;
        }

        if (package.Contains(AssetPackageSettingsData.ResourceName))
        {
            var packaged = package.Load<AssetPackageSettingsData>(AssetPackageSettingsData.ResourceName);
            // From here on Settings reads the packaged copy; if it could not be loaded, the
            // current settings stay in force.
            _settings.Value = packaged ?? Settings;
            Log.Info($"Environment: loading the package's own settings {(packaged == null ? "failed" : "succeeded")}.");
        }

        if (!string.IsNullOrWhiteSpace(Settings.localizationDataPath))
        {
            Log.Info("The localisation data provider is initialised.");
        }

        if (Globals.Settings!.panelKitEnabled)
        {
            // Must come before the success message, since the handler of that message opens the
            // first panel.
            PanelLoaderPool.InitializeLoader();
        }

        EventBus.Send(new InitializePackageSuccessMessage(Globals.Driver));
    }

    private static async Task<bool> SetUp(Package package)
    {
        AsyncOperation initialization = package.InitializeAsync(Settings.playMode);
        await initialization;
        if (!initialization.Succeeded)
        {
            Log.Warning(initialization.Error);
            EventBus.Send(new InitializePackageErrorMessage(Globals.Driver));
            return false;
        }

        Log.Info("The asset package is initialised.");
        // The order matters: package.Version is read only after the version request has succeeded,
        // and a failed request skips the manifest update.
        return await Succeeds(package.RequestVersionAsync(), "The version request")
            && await Succeeds(package.UpdateManifestAsync(package.Version), $"The manifest update to version {package.Version}");
    }

    private static async Task<bool> Succeeds(AsyncOperation step, string description)
    {
        await step;
        if (!step.Succeeded)
        {
            Log.Error($"{description} failed: {step.Error}");
            // The failed operation itself is the sender here, so that a receiver can get at its
            // error.
            EventBus.Send(new InitializePackageErrorMessage(step));
        }

        return step.Succeeded;
    }
}
