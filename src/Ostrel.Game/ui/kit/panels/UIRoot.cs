/*
 * Provides the shared UI root and sorts panels into its level containers. SetLevelOfPanel moves a
 * panel under the container that ContainerOf picks, and ShownPanelsFrontToBack walks the same
 * containers from Main down to Scene. A new level therefore needs a field, a case in ContainerOf
 * and a place in that walk.
 */
namespace Ostrel.UI;

/// <summary>The canvas that panels live on, with one full-screen container for each <see cref="UILevel"/>.</summary>
public sealed class UIRoot : Component
{
    private static readonly AppStatic<UIRoot?> Known = new();

    public Camera UICamera = null!;
    public Canvas Canvas = null!;
    public CanvasScaler CanvasScaler = null!;
    public GraphicRaycaster GraphicRaycaster = null!;
    public RectNode Scene = null!;

    /// <summary>Without it, panels of its level go on top of those in <see cref="Scene"/>.</summary>
    public RectNode? SceneOverlay;

    public RectNode Background = null!;
    public RectNode Window = null!;
    public RectNode View = null!;
    public RectNode Dialog = null!;
    public RectNode Screen = null!;
    public RectNode System = null!;
    public RectNode Notification = null!;
    public RectNode Main = null!;

    /// <summary>
    /// Tries the remembered root, then one found in a scene, then a new one from the template, and
    /// stores the result for the next read.
    /// </summary>
    public static UIRoot Instance => Known.Value = Known.Value.OrNull() ?? Scenes.FindComponent<UIRoot>() ?? Create();

    /// <summary>The panels that are shown, the one drawn last first.</summary>
    public IEnumerable<UIPanel> ShownPanelsFrontToBack()
    {
        RectNode?[] levels = [Main, Notification, System, Screen, Dialog, View, Window, Background, SceneOverlay, Scene];
        // Distinct keeps a container that a layout assigned to two levels from giving its panels
        // twice.
        foreach (var level in levels.Distinct())
        {
            // Three children are visited as 2, 1, 0. A missing container starts at -1 and is
            // skipped.
            for (var i = (level?.ChildCount ?? 0) - 1; i >= 0; i--)
            {
                if (level!.GetChild(i) is { ActiveSelf: true } child && child.GetComponent<UIPanel>() is { } panel)
                {
                    yield return panel;
                }
            }
        }
    }

    public void SetLevelOfPanel(UILevel level, IPanel panel)
    {
        // A panel with a canvas of its own goes to Main whatever level was asked for. An unknown
        // level gives no container, and the panel keeps its parent.
        if ((panel.Transform.GetComponent<Canvas>() != null ? Main : ContainerOf(level)) is { } container)
        {
            panel.Transform.SetParent(container);
        }

        // Records the level asked for, which can differ from the container chosen above.
        panel.Info?.Level = level;
    }

    private static UIRoot Create()
    {
        var template = BuiltInResources.Load<UIRoot>(nameof(UIRoot)) ?? throw new InvalidOperationException("There is no UI root.");
        var root = Node.Instantiate(template);
        root.Node.Name = nameof(UIRoot);
        // Set only on a root made here; one found in a scene keeps its own setting.
        root.Node.SurvivesSceneLoads = true;
        return root;
    }

    private RectNode? ContainerOf(UILevel level) => level switch
    {
        UILevel.Scene => Scene,
        UILevel.SceneOverlay => SceneOverlay ?? Scene,
        UILevel.Background => Background,
        UILevel.Window => Window,
        UILevel.View => View,
        UILevel.Dialog => Dialog,
        UILevel.Screen => Screen,
        UILevel.System => System,
        UILevel.Notification => Notification,
        UILevel.Main => Main,
        _ => null,
    };
}
