namespace Ostrel.UI;

/// <summary>Fetches the template of one panel.</summary>
public interface IPanelLoader
{
    Node? LoadPanelTemplate(PanelSearchKeys keys);

    void LoadPanelTemplateAsync(PanelSearchKeys keys, Action<Node?> onLoaded);

    void Unload();
}

public interface IPanelLoaderPool
{
    IPanelLoader AllocateLoader();

    void RecycleLoader(IPanelLoader loader);
}

/// <summary>Keeps idle loaders for reuse.</summary>
public abstract class AbstractPanelLoaderPool : IPanelLoaderPool
{
    private readonly Stack<IPanelLoader> _idle = new(16);

    public IPanelLoader AllocateLoader() => _idle.TryPop(out var loader) ? loader : CreatePanelLoader();

    public void RecycleLoader(IPanelLoader loader) => _idle.Push(loader);

    protected abstract IPanelLoader CreatePanelLoader();
}

/// <summary>Loads panels from the built-in resources, until start-up has an asset package to offer.</summary>
public sealed class DefaultPanelLoaderPool : AbstractPanelLoaderPool
{
    protected override IPanelLoader CreatePanelLoader() => new BuiltInLoader();

    private sealed class BuiltInLoader : IPanelLoader
    {
        public Node? LoadPanelTemplate(PanelSearchKeys keys) => keys.GameObjName is { } name ? BuiltInResources.Load<Node>(name) : null;

        public void LoadPanelTemplateAsync(PanelSearchKeys keys, Action<Node?> onLoaded)
        {
            var template = LoadPanelTemplate(keys);
            Delay.NextFrame(() => onLoaded(template));
        }

        // Built-in resources stay loaded.
        public void Unload()
        {
        }
    }
}
