using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Ostrel.Content;

/// <summary>The 2D pictures. An icon is the file "name.svg" and a sprite of an atlas the file "Atlas-Name.svg", in any folder.</summary>
public static partial class Art
{
    private const string Extension = ".svg";

    private static readonly string[] Atlases =
        ["HeroAtlas", "TeammateHeadAtlas", "MonsterAtlas", "StageAtlas", "CardAtlas", "ItemAtlas", "EquipAtlas", "DevelopAtlas"];

    private static readonly HashSet<string> Files = [.. EmbeddedText.FileNames];
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    /// <summary>Null, which shows as nothing, for a name that has no picture.</summary>
    public static Sprite? Icon(string name) => Load(name + Extension, name);

    public static Sprite? Sprite(string atlas, string name) => Assets.Load<SpriteAtlas>(atlas).GetSprite(name);

    public static void Register(AssetCatalog catalog)
    {
        foreach (var atlas in Atlases)
        {
            catalog.Add(atlas, () => new SpriteAtlas(atlas, FilesOf(atlas)));
        }
    }

    private static IEnumerable<Sprite> FilesOf(string atlas) => Files
        .Where(file => file.StartsWith(atlas + "-", StringComparison.Ordinal))
        .Select(file => Load(file, file[(atlas.Length + 1)..^Extension.Length])!);

    private static Sprite? Load(string file, string name) => !Files.Contains(file) ? null : Loaded.GetOrAdd(file, _ =>
    {
        var svg = EmbeddedText.Read(file);
        var size = ViewBox().Match(svg).Groups;
        return new Sprite(name, svg, new Vector2(float.Parse(size[1].Value), float.Parse(size[2].Value)));
    });

    [GeneratedRegex("""viewBox="\S+ \S+ (\S+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
