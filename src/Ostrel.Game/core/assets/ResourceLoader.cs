/*
 * Gives typed access to the assets of a named package. The methods named after an asset type only
 * fix the type argument and pass on to the generic ones, which look the package up with
 * AssetPackage.Find on each call and ask it for the asset. Synchronous and asynchronous versions
 * come in pairs and treat an unknown package alike, so a change to one should be made to its twin.
 */
namespace Ostrel.Core;

/// <summary>Loads assets by package name and address. Whatever is missing, or of another type, comes back as null.</summary>
public static class ResourceLoader
{
    public static TextAsset? LoadTextAsset(string bundle, string path) => LoadAny<TextAsset>(bundle, path);

    public static Task<TextAsset?> LoadTextAssetAsync(string bundle, string path) => LoadAnyAsync<TextAsset>(bundle, path);

    public static Node? LoadPrefab(string bundle, string path) => LoadAny<Node>(bundle, path);

    public static Task<Node?> LoadPrefabAsync(string bundle, string path) => LoadAnyAsync<Node>(bundle, path);

    public static Material? LoadMaterial(string bundle, string path) => LoadAny<Material>(bundle, path);

    public static Task<Material?> LoadMaterialAsync(string bundle, string path) => LoadAnyAsync<Material>(bundle, path);

    public static Sprite? LoadSprite(string bundle, string path) => LoadAny<Sprite>(bundle, path);

    public static Task<Sprite?> LoadSpriteAsync(string bundle, string path) => LoadAnyAsync<Sprite>(bundle, path);

    public static Texture? LoadTexture2D(string bundle, string path) => LoadAny<Texture>(bundle, path);

    public static Task<Texture?> LoadTexture2DAsync(string bundle, string path) => LoadAnyAsync<Texture>(bundle, path);

    public static AudioClip? LoadAudio(string bundle, string path) => LoadAny<AudioClip>(bundle, path);

    public static Task<AudioClip?> LoadAudioAsync(string bundle, string path) => LoadAnyAsync<AudioClip>(bundle, path);

    /// <summary>
    /// The path addresses the atlas, and the file names the sprite inside it.
    /// </summary>
    public static Sprite? LoadAtlasSprite(string bundle, string path, string file) => LoadSubAssetAny<Sprite>(bundle, path, file);

    public static Task<Sprite?> LoadAtlasSpriteAsync(string bundle, string path, string file) =>
        LoadSubAssetAnyAsync<Sprite>(bundle, path, file);

    public static T? LoadCustom<T>(string bundle, string path)
        where T : class => LoadAny<T>(bundle, path);

    public static Task<T?> LoadCustomAsync<T>(string bundle, string path)
        where T : class => LoadAnyAsync<T>(bundle, path);

    /// <summary>
    /// Takes the same route as LoadCustom; the two differ in name only.
    /// </summary>
    public static T? LoadSO<T>(string bundle, string path)
        where T : class => LoadAny<T>(bundle, path);

    public static Task<T?> LoadSOAsync<T>(string bundle, string path)
        where T : class => LoadAnyAsync<T>(bundle, path);

    /// <summary>
    /// Callers have two kinds of null to check: the whole array when the package is unknown, and
    /// single elements when an asset has another type.
    /// </summary>
    public static T?[]? LoadAllSO<T>(string bundle, string path)
        where T : class => LoadAllAny<T>(bundle, path);

    public static Task<T?[]?> LoadAllSOAsync<T>(string bundle, string path)
        where T : class => LoadAllAnyAsync<T>(bundle, path);

    public static T? LoadAny<T>(string bundle, string path)
        where T : class => AssetPackage.Find(bundle)?.Load<T>(path);

    /// <summary>
    /// With an unknown package the conditional call yields a null task, and awaiting that would
    /// throw. The completed task in its place lets callers await the result in every case and
    /// simply receive null.
    /// </summary>
    public static Task<T?> LoadAnyAsync<T>(string bundle, string path)
        where T : class => AssetPackage.Find(bundle)?.LoadAsync<T>(path) ?? Task.FromResult<T?>(null);

    public static T? LoadSubAssetAny<T>(string bundle, string path, string file)
        where T : class => AssetPackage.Find(bundle)?.LoadSubAsset<T>(path, file);

    public static Task<T?> LoadSubAssetAnyAsync<T>(string bundle, string path, string file)
        where T : class => AssetPackage.Find(bundle)?.LoadSubAssetAsync<T>(path, file) ?? Task.FromResult<T?>(null);

    /// <summary>One element for each asset at the address, null for those that are not a <typeparamref name="T"/>.</summary>
    public static T?[]? LoadAllAny<T>(string bundle, string path)
        where T : class => EachAs<T>(AssetPackage.Find(bundle)?.LoadAll(path));

    /// <summary>
    /// Needs no substitute task, because an async method wraps the plain null in a task itself.
    /// </summary>
    public static async Task<T?[]?> LoadAllAnyAsync<T>(string bundle, string path)
        where T : class => AssetPackage.Find(bundle) is { } package ? EachAs<T>(await package.LoadAllAsync(path)) : null;

    /// <summary>
    /// Keeps length and order, so an index still matches the package's list: a sprite and an audio
    /// clip read as sprites give the sprite, then null. A null list stays null and does not become
    /// an empty array.
    /// </summary>
    private static T?[]? EachAs<T>(IReadOnlyList<object>? assets)
        where T : class => assets?.Select(asset => asset as T).ToArray();
}
