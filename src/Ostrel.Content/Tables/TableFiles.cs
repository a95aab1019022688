namespace Ostrel.Content;

/// <summary>Puts the JSON tables of this folder into the asset package.</summary>
public static class TableFiles
{
    public static void Register(AssetCatalog catalog)
    {
        foreach (string file in EmbeddedText.FileNames.Where(IsTable))
        {
            catalog.Add(OstrelSheets.Folder + file, () => new TextAsset(file, EmbeddedText.Read(file)));
        }
    }

    private static bool IsTable(string file) => file.EndsWith(".json") && (file.StartsWith("Tb") || file.Contains("_Tb"));
}
