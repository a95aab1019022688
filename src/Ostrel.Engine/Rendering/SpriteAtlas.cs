/*
 * Keys sprites by their own names in one insertion-ordered dictionary, which also answers the
 * container interface's enumeration and lookup.
 */
namespace Ostrel.Engine;

/// <summary>Sprites filed under one address and found by name.</summary>
public sealed class SpriteAtlas : IAssetContainer
{
    private readonly OrderedDictionary<string, Sprite> _sprites = [];

    public SpriteAtlas(string name, params IEnumerable<Sprite> sprites)
    {
        Name = name;
        foreach (Sprite sprite in sprites)
        {
            Add(sprite);
        }
    }

    public string Name { get; }

    /// <summary>
    /// A live view: sprites added later show up in it.
    /// </summary>
    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    IEnumerable<object> IAssetContainer.SubAssets => Sprites;

    object? IAssetContainer.FindSubAsset(string name) => GetSprite(name);

    /// <summary>
    /// Throws on a name already present, so the constructor rejects duplicates too.
    /// </summary>
    public void Add(Sprite sprite) => _sprites.Add(sprite.Name, sprite);

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);
}
