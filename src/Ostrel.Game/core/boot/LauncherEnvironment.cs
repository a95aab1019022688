/*
 * Finds the launcher in the scene or instantiates its template, makes it outlive scene loads, and
 * has the framework look up the tagged cameras and canvases. If the settings ask for it and no
 * UIRoot exists yet, it then builds one container per layer on the UI canvas and hands them to a
 * new UIRoot. LaunchCompleteMessage is sent last, which starts the set-up of the asset package.
 */
using Globals = Morvane.Framework.Environment;

namespace Morvane.Framework.Launcher;

/// <summary>Brings up the launcher: the cameras and canvases that outlive every scene, and the layers that panels open in.</summary>
public static class Environment
{
    public const string TemplateName = "UI/Launcher/Launcher";

    private static readonly AppStatic<bool> _initialized = new();

    public static void InitializeLauncher()
    {
        if (_initialized.Value)
        {
            return;
        }

        // Set before the work begins, so that a call made while it is under way returns at once.
        _initialized.Value = true;
        Log.Info("Morvane Framework Launcher.");
        Node launcher = FindOrCreateLauncher();
        launcher.Name = "[Morvane.Framework.Launcher]";
        launcher.SurvivesSceneLoads = true;
        InitializeMorvaneFramework();
        EventBus.Send(new LaunchCompleteMessage(Globals.Driver));
    }

    /// <summary>
    /// A main camera already in the scene means the launcher is there too, as its parent; the
    /// template is used only when no node has that tag.
    /// </summary>
    private static Node FindOrCreateLauncher() => Scenes.FindWithTag(Camera.MainTag) is { } mainCamera
        ? mainCamera.Parent ?? throw new InvalidOperationException("The main camera must be a child of the launcher.")
        : Node.Instantiate(Globals.Require<Node>(TemplateName));

    private static void InitializeMorvaneFramework()
    {
        // Has to run first: the UI canvas and UI camera used below are null until the views are
        // found.
        Globals.FindViews();
        SettingsData settings = Globals.Settings ?? throw new InvalidOperationException("The framework has no settings.");
        if (settings.architectureKitEnabled && Scenes.FindComponent<UIRoot>() == null)
        {
            InitializeViewportContainer(Globals.UICanvas!);
        }
    }

    private static void InitializeViewportContainer(Canvas canvas)
    {
        // Scene stands for the whole set, since the loop fills every layer together; existing
        // containers are reused.
        if (Viewport.Scene == null)
        {
            // The values come in ascending order, so the container of Scene is made first and that
            // of Main last, matching the enum's back-to-front order.
            foreach (UIWindowLayer layer in Enum.GetValues<UIWindowLayer>())
            {
                Viewport.Set(layer, Cover(canvas, layer.ToString()).With(new CanvasGroup()));
            }
        }

        canvas.Node.Add(new UIRoot
        {
            UICamera = Globals.UICamera!,
            Canvas = canvas,
            CanvasScaler = canvas.GetComponent<CanvasScaler>()!,
            GraphicRaycaster = canvas.GetComponent<GraphicRaycaster>()!,
            Scene = Viewport.Scene!,
            Background = Viewport.Background!,
            Window = Viewport.Window!,
            View = Viewport.View!,
            Dialog = Viewport.Dialog!,
            Screen = Viewport.Screen!,
            System = Viewport.System!,
            Notification = Viewport.Notification!,
            Main = Viewport.Main!,
        });
        // Added after the UIRoot, on a full-size node of its own beside the layers.
        Cover(canvas, nameof(UIManager)).AddComponent<UIManager>();
    }

    private static RectNode Cover(Canvas canvas, string name)
    {
        var node = new RectNode(name, canvas.Node) { Layer = Layers.UI };
        node.Stretch();
        return node;
    }
}
