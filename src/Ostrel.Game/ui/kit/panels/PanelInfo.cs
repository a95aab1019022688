/*
 * Copies a request's values into a pooled object that stays with the panel, because the
 * PanelSearchKeys themselves are cleared and reused as soon as the request ends.
 */
namespace Ostrel.UI;

/// <summary>How a live panel was asked for.</summary>
public sealed class PanelInfo
{
    private static readonly AppStatic<ObjectPool<PanelInfo>> Pool = new(() => new(() => new PanelInfo()));

    public IUIData? UIData;
    public UILevel Level;
    public string? AssetBundleName;
    public string? GameObjName;
    public Type? PanelType;

    public static PanelInfo Allocate(PanelSearchKeys keys)
    {
        var info = Pool.Value.Get();
        info.UIData = keys.UIData;
        info.Level = keys.Level;
        info.AssetBundleName = keys.AssetBundleName;
        info.GameObjName = keys.GameObjName;
        info.PanelType = keys.PanelType;
        return info;
    }

    /// <summary>
    /// Drops the references so that an idle object keeps no data alive; Level stays until Allocate
    /// overwrites it. The caller must let go of the object afterwards.
    /// </summary>
    public void Recycle()
    {
        (UIData, AssetBundleName, GameObjName, PanelType) = (null, null, null, null);
        Pool.Value.Release(this);
    }
}
