namespace Ostrel.Engine;

/// <summary>Loads from the application's catalog. An asset is made once and then kept; a template loads as an inert node.</summary>
public static class Assets
{
    private static readonly AppStatic<Dictionary<string, object>> Loaded = new(() => []);

    public static bool Contains(string address) => App.Current.Options.Catalog.Contains(address);

    /// <summary>An asset that must be there, as when one piece of content refers to another.</summary>
    public static T Load<T>(string address)
        where T : class => TryLoad<T>(address) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at '{address}'.");

    /// <summary>The asset, or null when it is missing or of another type. Asking a template for a component gives its root's.</summary>
    public static T? TryLoad<T>(string address)
        where T : class
    {
        if (!Loaded.Value.TryGetValue(address, out var asset) && (asset = App.Current.Options.Catalog.Create(address)) != null)
        {
            Loaded.Value[address] = asset;
        }

        return asset as T ?? (asset as Node)?.GetComponent<T>();
    }
}
