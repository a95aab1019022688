namespace Ostrel.Engine;

/// <summary>What the application can load: a function for each address. An address is only a key, never a file path.</summary>
public sealed class AssetCatalog
{
    private readonly OrderedDictionary<string, Func<object>> _factories = [];

    public IEnumerable<string> Addresses => _factories.Keys;

    /// <summary>Registers an asset. Its function runs at the first load in each application.</summary>
    public void Add(string address, Func<object> create) => _factories.Add(address, create);

    public void AddTemplate(string address, Func<Node> build) => Add(address, () => Template.Create(build));

    /// <summary>Registers a scene by the function that builds its root nodes.</summary>
    public void AddScene(string address, Func<IEnumerable<Node>> build) => Add(address, () => new SceneAsset(build));

    /// <summary>Registers an asset that <see cref="BuiltInResources"/> finds by name.</summary>
    public void AddBuiltIn(string name, Func<object> create) => Add(BuiltInResources.AddressOf(name), create);

    public void AddBuiltInTemplate(string name, Func<Node> build) => AddTemplate(BuiltInResources.AddressOf(name), build);

    public bool Contains(string address) => _factories.ContainsKey(address);

    public bool Remove(string address) => _factories.Remove(address);

    internal object? Create(string address) => _factories.TryGetValue(address, out var create) ? create() : null;
}
