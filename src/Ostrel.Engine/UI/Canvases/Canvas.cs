namespace Ostrel.Engine.UI;

public enum CanvasMode
{
    /// <summary>Covers the screen, above all other canvases. Its world positions are pixels.</summary>
    Overlay,

    /// <summary>Covers the screen, standing in front of its camera.</summary>
    Camera,

    /// <summary>Stands in the scene and is drawn over it, below all other canvases.</summary>
    World,
}

/// <summary>The root of a tree of UI elements. A canvas inside another one is drawn in its place as part of the outer one.</summary>
public sealed class Canvas : UIComponent
{
    public CanvasMode Mode = CanvasMode.Overlay;

    /// <summary>The camera that sees this canvas. A world canvas without one is seen by the main camera.</summary>
    public Camera? Camera;

    public float PlaneDistance = 10;

    /// <summary>Among canvases of one mode, the higher order draws later.</summary>
    public int SortingOrder;

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => GetComponent<CanvasScaler>()?.ScaleFor(Screen.Size) ?? 1;

    internal Canvas Root => Node.Parent?.GetComponentInParent<Canvas>(includeInactive: true)?.Root ?? this;

    internal Camera? Viewer => Camera != null ? Camera : Camera.Main;

    /// <summary>Maps the root's own space to the screen, for a canvas that covers it.</summary>
    internal Matrix3x2 RootToScreen =>
        Matrix3x2.CreateTranslation(-RectNode.Rect.Min) * Matrix3x2.CreateScale(Screen.Size / RectNode.Size);

    /// <summary>Fits every canvas to the screen and settles all layouts now instead of at the end of the frame.</summary>
    public static void ForceUpdate() => App.Local<CanvasSystem>().Refresh();

    /// <summary>Maps a node's own space to the screen; null when it is behind the camera.</summary>
    internal Matrix3x2? ToScreen(Node node)
    {
        var root = Root;
        if (root.Mode == CanvasMode.World)
        {
            return root.Viewer is { } viewer ? Projection.ThroughCamera(node, viewer) : null;
        }

        var toRoot = Matrix3x2.Identity;
        for (var step = node; !ReferenceEquals(step, root.Node); step = step.Parent!)
        {
            toRoot *= Projection.ToParent(step);
        }

        return toRoot * root.RootToScreen;
    }

    internal void FitToScreen()
    {
        if (Mode == CanvasMode.World || !ReferenceEquals(Root, this))
        {
            return;
        }

        var scale = ScaleFactor;
        RectNode.Size = Screen.Size / scale;
        if (Mode == CanvasMode.Camera && Camera != null)
        {
            var bottom = Camera.ScreenToWorldPoint(new Vector3(0, 0, PlaneDistance));
            var top = Camera.ScreenToWorldPoint(new Vector3(0, Screen.Height, PlaneDistance));
            var center = Camera.Node.Position + (Camera.Node.Forward * PlaneDistance);
            Stand(center, Camera.Node.Rotation, Vector3.Distance(bottom, top) / RectNode.Size.Y);
        }
        else
        {
            Stand(new Vector3(Screen.Size / 2, 0), Quaternion.Identity, scale);
        }
    }

    protected override void OnEnable()
    {
        App.Local<CanvasSystem>().Canvases.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => App.Local<CanvasSystem>().Canvases.Remove(this);

    // Writing a pose makes the whole tree's poses stale, so an unchanged one is not written.
    private void Stand(Vector3 position, Quaternion rotation, float scale)
    {
        if (Node.Position != position || Node.Rotation != rotation || Node.LocalScale.X != scale)
        {
            Node.Position = position;
            Node.Rotation = rotation;
            Node.LocalScale = new Vector3(scale);
        }
    }
}
