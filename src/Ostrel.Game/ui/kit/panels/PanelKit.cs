/*
 * Turns each call into a pooled PanelSearchKeys, which names a panel by class, node name or
 * instance, and disposes it when the call returns. Opening goes through UIManager, which reuses or
 * creates the panel; closing goes there too, while GetPanel reads the table directly. The
 * configuration and the table are held by the app rather than in static fields here.
 */
namespace Ostrel.UI;

public sealed class PanelKitConfig
{
    public IPanelLoaderPool PanelLoaderPool { get; set; } = new DefaultPanelLoaderPool();
}

/// <summary>Opens, finds and closes the game's screens. Asking about a panel that is not open does nothing.</summary>
public static class PanelKit
{
    public static PanelKitConfig Config => App.Local<PanelKitConfig>();

    public static UIPanelTable Table => App.Local<UIPanelTable>();

    /// <summary>Opens a panel, or opens again the one of its class that is already there.</summary>
    public static T? OpenPanel<T>(UILevel level, IUIData? data = null, string? assetBundleName = null, string? templateName = null)
        where T : UIPanel => Open(typeof(T), templateName, level, PanelOpenType.Single, data, assetBundleName) as T;

    /// <summary>Opens a panel at <see cref="UILevel.View"/>.</summary>
    public static T? OpenPanel<T>(
        IUIData? data = null,
        PanelOpenType openType = PanelOpenType.Single,
        string? assetBundleName = null,
        string? templateName = null)
        where T : UIPanel => Open(typeof(T), templateName, UILevel.View, openType, data, assetBundleName) as T;

    public static UIPanel? OpenPanel(string name, UILevel level, string? assetBundleName = null) =>
        Open(null, name, level, PanelOpenType.Single, null, assetBundleName) as UIPanel;

    public static T? GetPanel<T>()
        where T : UIPanel
    {
        // A search by class alone gives the oldest live panel of that class, so ShowPanel and
        // HidePanel act on that one too.
        using var keys = PanelSearchKeys.Allocate(typeof(T));
        return Table.First(keys) as T;
    }

    public static void ShowPanel<T>()
        where T : UIPanel => GetPanel<T>()?.Show();

    public static void HidePanel<T>()
        where T : UIPanel => GetPanel<T>()?.Hide();

    /// <summary>
    /// CloseUI takes the last match, so with several panels of the class open this closes the
    /// newest, not the one that GetPanel returns.
    /// </summary>
    public static void ClosePanel<T>()
        where T : UIPanel => Close(typeof(T), null, null);

    public static void ClosePanel(string name) => Close(null, name, null);

    public static void ClosePanel(IPanel panel) => Close(null, null, panel);

    private static IPanel Open(Type? type, string? name, UILevel level, PanelOpenType openType, IUIData? data, string? assetBundleName)
    {
        // An empty name must become null: the table takes only null to mean any name, and CreateUI
        // falls back to the class name only on null. With an empty string, a search by class would
        // compare node names and miss the open panel.
        using var keys = PanelSearchKeys.Allocate(type, string.IsNullOrEmpty(name) ? null : name);
        keys.Level = level;
        keys.OpenType = openType;
        keys.UIData = data;
        keys.AssetBundleName = assetBundleName;
        return UIManager.Instance.OpenUI(keys);
    }

    private static void Close(Type? type, string? name, IPanel? panel)
    {
        using var keys = PanelSearchKeys.Allocate(type, name, panel);
        UIManager.CloseUI(keys);
    }
}
