namespace Ostrel.Tests;

public static class TablesHost
{
    /// <summary>An application with the game's content and none of its screens. Its tables are its own, so a test may edit them.</summary>
    public static TestHost Create() => new(options =>
    {
        GameContent.Register(options.Catalog);
        options.OnBoot(BootPhase.AssembliesLoaded, () => AssetPackage.Create(AssetPaths.DefaultPackage));
    });
}
