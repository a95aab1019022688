namespace Ostrel.UI;

/// <summary>One request to the panel manager. Disposing it returns it to its pool.</summary>
public sealed class PanelSearchKeys : IDisposable
{
    private static readonly AppStatic<ObjectPool<PanelSearchKeys>> Pool = new(() => new(() => new PanelSearchKeys()));

    public Type? PanelType;

    /// <summary>The asset package to load from, when it is not the default one.</summary>
    public string? PackageName;

    public string? AssetBundleName;
    public string? GameObjName;
    public UILevel Level;
    public IUIData? UIData;
    public IPanel? Panel;
    public PanelOpenType OpenType;

    public static PanelSearchKeys Allocate(Type? panelType = null, string? gameObjName = null, IPanel? panel = null)
    {
        var keys = Pool.Value.Get();
        (keys.PanelType, keys.GameObjName, keys.Panel) = (panelType, gameObjName, panel);
        return keys;
    }

    public void Dispose()
    {
        (PanelType, PackageName, AssetBundleName, GameObjName, UIData, Panel) = (null, null, null, null, null, null);
        Pool.Value.Release(this);
    }
}
