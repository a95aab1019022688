/*
 * Creates panels from templates, opens or reopens them, and closes them, with PanelKit.Table as
 * the record of which are live. OpenUI takes a match from the table or calls CreateUI, then runs
 * Open and, after the show transition, Show. A panel's Info is set from creation until CloseUI
 * clears it, and serves as the sign that the panel is still open.
 */
namespace Ostrel.UI;

/// <summary>Carries out the requests of <see cref="PanelKit"/>, and runs the routines that must outlast a panel.</summary>
public sealed class UIManager : Component
{
    private static readonly AppStatic<UIManager?> Known = new();

    /// <summary>
    /// The result is stored, so the search through the scenes and the creation run only when no
    /// usable manager is known.
    /// </summary>
    public static UIManager Instance => Known.Value = Known.Value.OrNull() ?? Scenes.FindComponent<UIManager>() ?? Create();

    public static void CloseUI(PanelSearchKeys keys)
    {
        if (PanelKit.Table.Last(keys) is not UIPanel { IsDestroyed: false } panel)
        {
            return;
        }

        // It leaves the table first: what its closing hooks open or close must not find the panel that is going.
        PanelKit.Table.Remove(panel);
        // Close writes to Info, so it has to run before Info is recycled. The null then tells an
        // OpenUI still under way that the panel is gone.
        panel.Close();
        panel.Info?.Recycle();
        panel.Info = null;
    }

    public IPanel OpenUI(PanelSearchKeys keys)
    {
        var panel = (keys.OpenType == PanelOpenType.Single ? PanelKit.Table.First(keys) : null) ?? CreateUI(keys);

        // A panel may close itself in any of its hooks; the remaining ones are then skipped.
        if (panel.Info != null)
        {
            // A new panel was created at the requested level, so only a reused one can differ
            // here.
            if (panel.Info.Level != keys.Level)
            {
                UIRoot.Instance.SetLevelOfPanel(keys.Level, panel);
            }

            panel.Open(keys.UIData);
            UIPanelTransition.AfterShow(panel.Transform, () =>
            {
                // Checked again because Open or anything during the transition may have closed the
                // panel.
                if (panel.Info != null)
                {
                    panel.Show();
                }
            });
        }

        return panel;
    }

    protected override void OnDestroy() => PanelKit.Table.Clear();

    private static UIManager Create()
    {
        Log.Info($"currentUIRoot:{UIRoot.Instance}");
        var node = new RectNode(nameof(UIManager), UIRoot.Instance.Node);
        node.Stretch();
        return node.AddComponent<UIManager>();
    }

    private static IPanel CreateUI(PanelSearchKeys keys)
    {
        var pool = PanelKit.Config.PanelLoaderPool;
        var loader = pool.AllocateLoader();
        var template = loader.LoadPanelTemplate(keys);
        var name = keys.GameObjName ?? keys.PanelType!.Name;
        if (template?.GetComponent<IPanel>() == null)
        {
            pool.RecycleLoader(loader);
            throw new InvalidOperationException($"There is no template for the panel '{name}'.");
        }

        var panel = Node.Instantiate(template).GetComponent<IPanel>()!;
        panel.Loader = loader;
        UIRoot.Instance.SetLevelOfPanel(keys.Level, panel);
        var node = panel.Transform;
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
        node.Stretch();
        // The name must be set before the panel is added, since the table files it under its
        // node's name.
        node.Name = name;
        panel.Info = PanelInfo.Allocate(keys);
        PanelKit.Table.Add(panel);
        // Covers a panel destroyed without CloseUI; after CloseUI this second removal finds
        // nothing.
        node.WhenDestroyed(() => PanelKit.Table.Remove(panel));
        // Comes last so that OnInit can already find the panel in the table and close it.
        panel.Init(keys.UIData);
        return panel;
    }
}
