namespace Ostrel.Data;

/// <summary>The way to the design data: loads the tables from the asset package on first use.</summary>
public static class OstrelSheets
{
    public const string Folder = "Assets/OstrelAssets/Packages/Sheets/";

    private static readonly AppStatic<Tables?> _tables = new(() => null);

    public static Tables Tables
    {
        get
        {
            if (_tables.Value == null)
            {
                Load();
            }

            return _tables.Value!;
        }
    }

    /// <summary>Builds a fresh set of tables. When that fails, the current set stays.</summary>
    public static void Load() => _tables.Value = new Tables(LoadFile);

    public static void Preload() => Load();

    private static TableValue LoadFile(string name)
    {
        var asset = ResourceLoader.LoadTextAsset(AssetPaths.DefaultPackage, $"{Folder}{name}.json")
            ?? throw new TableException($"{name}: the file cannot be loaded");
        return TableValue.Parse(asset.Text, name);
    }
}
