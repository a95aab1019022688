namespace Ostrel.Content;

/// <summary>The home scene and the screens outside battle.</summary>
internal static class ScreenContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(AssetPaths.HomeScene, () => [Scenery.Camp().Root]);
        catalog.AddTemplate(nameof(HomeView), () => new RectNode().With(new HomeView()));
    }
}
