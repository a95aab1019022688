namespace Ostrel.Engine;

/// <summary>A named view of the catalog. Everything ships with the application, so nothing is ever downloaded.</summary>
public sealed partial class AssetPackage
{
    private static readonly AppStatic<Dictionary<string, AssetPackage>> Packages = new(() => []);
    private static readonly AppStatic<AssetPackage?> DefaultPackage = new();

    private AssetPackage(string name) => Name = name;

    public static AssetPackage? Default
    {
        get => DefaultPackage.Value;
        set => DefaultPackage.Value = value;
    }

    public string Name { get; }

    public static AssetPackage Create(string name) => Packages.Value[name] = new AssetPackage(name);

    public static AssetPackage? Find(string name) => Packages.Value.GetValueOrDefault(name);

    public bool Contains(string address) => Assets.Contains(address);

    /// <summary>The asset if it is a <typeparamref name="T"/>. A missing address is reported in the log.</summary>
    public T? Load<T>(string address)
        where T : class
    {
        if (!Contains(address))
        {
            Log.Error($"The package '{Name}' has no asset at '{address}'.");
        }

        return Assets.TryLoad<T>(address);
    }

    public T? LoadSubAsset<T>(string address, string name)
        where T : class => Load<IAssetContainer>(address)?.FindSubAsset(name) as T;

    /// <summary>The sub-assets of a container, or else the one asset at the address.</summary>
    public IReadOnlyList<object>? LoadAll(string address) => Load<object>(address) switch
    {
        null => null,
        IAssetContainer container => [.. container.SubAssets],
        var asset => [asset],
    };

    public Task<T?> LoadAsync<T>(string address)
        where T : class => InNextFrame(() => Load<T>(address));

    public Task<T?> LoadSubAssetAsync<T>(string address, string name)
        where T : class => InNextFrame(() => LoadSubAsset<T>(address, name));

    public Task<IReadOnlyList<object>?> LoadAllAsync(string address) => InNextFrame(() => LoadAll(address));

    private static async Task<T?> InNextFrame<T>(Func<T?> load)
        where T : class
    {
        T? asset = null;
        await new AsyncOperation(() =>
        {
            asset = load();
            return null;
        });
        return asset;
    }
}
