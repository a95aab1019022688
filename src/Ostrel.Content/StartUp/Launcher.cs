namespace Ostrel.Content;

/// <summary>The tree that outlives every scene: cameras, canvases and the components that must always be there.</summary>
internal static class Launcher
{
    private const float CanvasUnitsPerWorldUnit = 100;
    private const float ReferenceHeight = 1080;
    private const float CanvasDistance = 10;

    public static Node Build()
    {
        var uiCamera = new Camera
        {
            Orthographic = true,
            OrthographicSize = ReferenceHeight / 2 / CanvasUnitsPerWorldUnit,
            Clear = CameraClear.DepthOnly,
            CullingMask = LayerMask.Of(Layers.UI),
            Depth = 100,
        };

        // It shows only until a scene brings a main camera of its own.
        var emptyView = new Camera { Clear = CameraClear.SolidColor, CullingMask = LayerMask.Nothing, Depth = -100 };

        return new Node("Launcher").WithChildren(
            Tagged(new Node(Camera.MainTag)).With(emptyView),
            Tagged(new Node("UICamera") { LocalPosition = new Vector3(0, 0, -CanvasDistance) }).With(uiCamera),
            Tagged(new RectNode("WorldCanvas")).With(new Canvas { Mode = CanvasMode.World }),
            ScreenCanvas("DefaultCanvas", uiCamera, order: 0),
            ScreenCanvas("UICanvas", uiCamera, order: 1),
            new Node("Relaykit").With(new RelaykitManager()),
            new Node("Console").With(new GMController()),
            new Node("Video").With(new VideoPlayer(), new VideoPlayerHelper()));
    }

    private static RectNode ScreenCanvas(string name, Camera camera, int order) => Tagged(new RectNode(name) { Layer = Layers.UI }).With(
        new Canvas { Mode = CanvasMode.Camera, Camera = camera, PlaneDistance = CanvasDistance, SortingOrder = order },
        new CanvasScaler(),
        new GraphicRaycaster());

    /// <summary>The boot finds these nodes by a tag equal to their name.</summary>
    private static T Tagged<T>(T node)
        where T : Node
    {
        node.Tag = node.Name;
        return node;
    }
}
