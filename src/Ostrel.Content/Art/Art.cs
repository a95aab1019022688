using System.Text.RegularExpressions;

namespace Ostrel.Content;

/// <summary>
/// The 2D pictures. An icon is drawn in code or is a file "name.svg" in any folder; the atlases hold what the tables name. Nothing is
/// drawn until it is first shown. A name without a picture is an error in the log, which is how the content check finds it.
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
        ["ItemAtlas"] = ItemArt.All,
        ["EquipAtlas"] = EquipmentArt.All,
        ["DevelopAtlas"] = DevelopmentArt.All,
    };

    public static SpriteAtlas Icons { get; } =
        new("Icons", [.. Files(), .. MenuArt.All(), LogoArt.Logo, LogoArt.WindowIcon, Landscape.LoadingBackdrop]);

    public static IEnumerable<string> AtlasNames => Atlases.Keys;

    public static Sprite? Icon(string name) => Find(Icons, name);

    public static Sprite? Sprite(string atlas, string name) => Find(Assets.Load<SpriteAtlas>(atlas), name);

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (atlas, sprites) in Atlases)
        {
            catalog.Add(atlas, () => new SpriteAtlas(atlas, sprites()));
        }
    }

    private static Sprite? Find(SpriteAtlas atlas, string name)
    {
        Sprite? sprite = atlas.GetSprite(name);
        if (sprite is null)
        {
            Log.Error($"There is no picture '{name}' in {atlas.Name}.");
        }

        return sprite;
    }

    private static IEnumerable<Sprite> Files() => EmbeddedText.FileNames.Where(file => Path.GetExtension(file) == ".svg").Select(file =>
    {
        string svg = EmbeddedText.Read(file);
        GroupCollection size = ViewBox().Match(svg).Groups;
        return new Sprite(Path.GetFileNameWithoutExtension(file), svg, new Vector2(float.Parse(size[1].Value), float.Parse(size[2].Value)));
    });

    [GeneratedRegex("""viewBox="\S+ \S+ (\S+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
