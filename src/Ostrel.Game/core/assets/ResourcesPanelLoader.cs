/*
 * Turns a panel's search keys into a location and a package, loads the node found there and keeps
 * it in Template until Unload drops that reference. The synchronous and asynchronous paths share
 * both look-ups, and both leave Template null when either one finds nothing.
 */
using Package = Ostrel.Engine.AssetPackage;

namespace Morvane.Framework.AssetPackage;

/// <summary>Loads one panel's template and holds it until the panel has closed.</summary>
public sealed class ResourcesPanelLoader(Package? poolPackage) : IPanelLoader
{
    public Node? Template { get; private set; }

    public Node? LoadPanelTemplate(PanelSearchKeys keys) =>
        Template = LocationOf(keys) is { } location ? PackageOf(keys)?.Load<Node>(location) : null;

    public void LoadPanelTemplateAsync(PanelSearchKeys keys, Action<Node?> onLoaded) => LoadAsync(keys, onLoaded).Forget();

    public void Unload() => Template = null;

    private static string? LocationOf(PanelSearchKeys keys)
    {
        // Keys without a GameObjName but with the PanelType Logo give "Logo"; with neither, or
        // with a blank name, no load is tried.
        string? location = keys.GameObjName ?? keys.PanelType?.Name;
        return string.IsNullOrWhiteSpace(location) ? null : location;
    }

    private Package? PackageOf(PanelSearchKeys keys) =>
        string.IsNullOrWhiteSpace(keys.PackageName) ? poolPackage : Package.Find(keys.PackageName);

    private async Task LoadAsync(PanelSearchKeys keys, Action<Node?> onLoaded)
    {
        Template = LocationOf(keys) is { } location && PackageOf(keys) is { } package ? await package.LoadAsync<Node>(location) : null;
        // The callback runs for a null result too, so the caller has to check.
        onLoaded(Template);
    }
}
