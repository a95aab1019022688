/*
 * Fills an asset catalogue with the game's content, and for a full application also adds the boot
 * steps.
 */
namespace Ostrel.Content;

/// <summary>Everything that is authored, by address.</summary>
public static class GameContent
{
    /// <summary>Makes an application the real game: its content and its boot.</summary>
    public static void Install(AppOptions options)
    {
        Register(options.Catalog);
        options.OnBoot(BootPhase.Registration, Sfx.Prepare);
        GameBoot.Register(options);
        // Nobody waits for this. The meshes sit behind thread-safe Lazy values, so a figure that
        // is needed sooner makes its own mesh, or waits for the one in progress, and none is made
        // twice.
        options.OnBoot(BootPhase.Registration, () => App.RunInBackground(Figures.BuildMeshes).Forget());
    }

    public static void Register(AssetCatalog catalog)
    {
        StartUpContent.Register(catalog);
        ScreenContent.Register(catalog);
        TableFiles.Register(catalog);
        Art.Register(catalog);
        StoryContent.Register(catalog);
        CommonPanels.Register(catalog);
        EffectTemplates.Register(catalog);
        CombatContent.Register(catalog);
        BattleContent.Register(catalog);
        BattleScreens.Register(catalog);
    }
}
