using Package = Ostrel.Engine.AssetPackage;

namespace Morvane.Framework.AssetPackage;

/// <summary>Has the panel manager load its templates from an asset package, where they are addressed by their class's name.</summary>
public sealed class PanelLoaderPool : AbstractPanelLoaderPool
{
    private readonly Package? _package;

    private PanelLoaderPool(Package? package) => _package = package;

    public static void InitializeLoader(Package? package = null) =>
        PanelKit.Config.PanelLoaderPool = new PanelLoaderPool(package ?? Package.Find(Environment.Settings.defaultPackageName));

    protected override IPanelLoader CreatePanelLoader() => new ResourcesPanelLoader(_package);
}
