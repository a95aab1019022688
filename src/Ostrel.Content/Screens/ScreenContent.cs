namespace Ostrel.Content;

/// <summary>The home scene and the screens outside battle.</summary>
internal static class ScreenContent
{
    public static void Register(AssetCatalog catalog)
    {
        HomeLayout.Register(catalog);
        ChapterLayouts.Register(catalog);
        EquipmentLayout.Register(catalog);
        ConsoleLayout.Register(catalog);
    }
}
