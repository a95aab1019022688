using Framework = Morvane.Framework;

namespace Ostrel.Core;

/// <summary>
/// The game's entry points into the engine's boot. From the last of them on, messages carry the start-up: the launcher is ready, then
/// the asset package, then the <see cref="Logo"/> opens and hands over to the <see cref="LoadingView"/>.
/// </summary>
public static class GameBoot
{
    public static void Register(AppOptions options)
    {
        options.OnBoot(BootPhase.Registration, Framework.Quality.Environment.OnSubsystemRegistration);

        options.OnBoot(BootPhase.AssembliesLoaded, Framework.Environment.Initialize);
        options.OnBoot(BootPhase.AssembliesLoaded, Framework.Quality.Environment.InitializeQualitySettings);
        options.OnBoot(BootPhase.AssembliesLoaded, Framework.Game.UI.Environment.InitializeGame);
        options.OnBoot(BootPhase.AssembliesLoaded, Framework.AssetPackage.Environment.InitializeAssetPackages);

        options.OnBoot(BootPhase.AfterFirstScene, Framework.Launcher.Environment.InitializeLauncher);
        options.OnBoot(BootPhase.AfterFirstScene, Framework.Quality.Environment.AfterSceneRuntimeOnLoadMethod);
    }
}
