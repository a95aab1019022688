namespace Ostrel.Data;

/// <summary>Where a sprite lives: the address of its atlas and its name there.</summary>
public sealed class IconResource(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 1457467335;

    public string? IconAtlas = json.Text();
    public string? IconName = json.Text();

    public static IconResource DeserializeIconResource(TableValue json) => new(json);

    public Sprite? Load() => ResourceLoader.LoadAtlasSprite(AssetPaths.DefaultPackage, IconAtlas ?? "", IconName ?? "");
}
