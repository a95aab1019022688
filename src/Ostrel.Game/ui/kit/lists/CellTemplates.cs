namespace Ostrel.UI;

/// <summary>Where the screens' cell and marker templates are, by the area of the game they belong to.</summary>
public static class CellTemplates
{
    public static string Address(string area, string name, string folder = "Cell") =>
        $"Assets/OstrelAssets/Modules/{area}/Prefabs/{folder}/{name}.prefab";

    public static Node Load(string area, string name, string folder = "Cell") => Assets.Load<Node>(Address(area, name, folder));
}
