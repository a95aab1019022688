namespace Ostrel.Core;

/// <summary>The asset package's name and the addresses of its scenes.</summary>
public static class AssetPaths
{
    public const string DefaultPackage = "DefaultPackage";
    public const string HomeScene = Environments + "Home/Scenes/Home.scene";

    private const string Environments = "Assets/OstrelAssets/Packages/Environments/";

    /// <summary>The scene of a stage's map, such as "1/Scenes/1001".</summary>
    public static string StageScene(string sceneMap) => $"{Environments}Charpter/{sceneMap}.scene";
}
