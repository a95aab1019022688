using Ostrel.Content;

namespace Ostrel.Tests;

/// <summary>The bare engine with the default panel root, on a screen where a canvas unit is a pixel.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        Host = new TestHost(options => CommonPanels.Register(options.Catalog));
        Screen.Resize(1920, 1080);
    }

    protected TestHost Host { get; }

    public void Dispose()
    {
        var errors = Host.Errors;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static Vector2 CenterOf(SceneObject part) => part.RectNode.LocalToScreen(part.RectNode.Rect.Center)!.Value;

    /// <summary>Checks the pixels that a part covers, from the bottom left of the screen.</summary>
    protected static void AssertCovers(SceneObject part, float x, float y, float width, float height)
    {
        var node = part.RectNode;
        var (min, max) = (node.LocalToScreen(node.Rect.Min)!.Value, node.LocalToScreen(node.Rect.Max)!.Value);
        Assert.Equal(new Rect(x, y, width, height), Rect.FromMinMax(Vector2.Round(min), Vector2.Round(max)));
    }

    /// <summary>Builds a part, puts it on the screen and runs a frame.</summary>
    protected T Show<T>(Func<T> layout)
        where T : SceneObject
    {
        T part = null!;
        Node.Build(() => (part = layout()).RectNode, UIRoot.Instance.View);
        Host.Step();
        return part;
    }
}
