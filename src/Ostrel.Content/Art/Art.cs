using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Ostrel.Content;

/// <summary>
/// The 2D pictures. An icon is drawn in code or is the file "name.svg"; the atlases hold what the tables name. Nothing is drawn until
/// it is first shown.
/// </summary>
public static partial class Art
{
    private static readonly Dictionary<string, Func<IEnumerable<Sprite>>> Atlases = new()
    {
        ["HeroAtlas"] = FigurePortraits.Heroes,
        ["TeammateHeadAtlas"] = FigurePortraits.Avatars,
        ["MonsterAtlas"] = FigurePortraits.Monsters,
        ["StageAtlas"] = StagePictures.All,
        ["CardAtlas"] = CardArt.All,
    };

    private static readonly HashSet<string> Files = [.. EmbeddedText.FileNames];
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    public static IEnumerable<string> AtlasNames => Atlases.Keys;

    /// <summary>Null, which shows as nothing, for a name that has no picture.</summary>
    public static Sprite? Icon(string name) => Load(name + ".svg", name);

    public static Sprite? Sprite(string atlas, string name) => Assets.Load<SpriteAtlas>(atlas).GetSprite(name);

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (atlas, sprites) in Atlases)
        {
            catalog.Add(atlas, () => new SpriteAtlas(atlas, sprites()));
        }

        foreach (var atlas in (string[])["ItemAtlas", "EquipAtlas", "DevelopAtlas"])
        {
            catalog.Add(atlas, () => new SpriteAtlas(atlas, FilesOf(atlas)));
        }
    }

    private static IEnumerable<Sprite> FilesOf(string atlas) => Files
        .Where(file => file.StartsWith(atlas + "-", StringComparison.Ordinal))
        .Select(file => Load(file, file[(atlas.Length + 1)..^4])!);

    private static Sprite? Load(string file, string name) => !Files.Contains(file) ? null : Loaded.GetOrAdd(file, _ =>
    {
        var svg = EmbeddedText.Read(file);
        var size = ViewBox().Match(svg).Groups;
        return new Sprite(name, svg, new Vector2(float.Parse(size[1].Value), float.Parse(size[2].Value)));
    });

    [GeneratedRegex("""viewBox="\S+ \S+ (\S+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
