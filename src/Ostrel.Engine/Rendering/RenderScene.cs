namespace Ostrel.Engine;

/// <summary>Everything that is switched on and can be drawn. A window reads this; nothing here costs a frame any time.</summary>
public sealed class RenderScene
{
    private readonly List<Renderer> _renderers = [];

    public static RenderScene Current => App.Local<RenderScene>();

    /// <summary>In no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>This list and the following ones are in the order in which their members were enabled.</summary>
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Atmosphere> Atmospheres { get; } = [];
    public List<PostVolume> Volumes { get; } = [];

    internal void Add(Renderer renderer)
    {
        renderer.SceneIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.SceneIndex < 0)
        {
            return;
        }

        Renderer last = _renderers[^1];
        last.SceneIndex = renderer.SceneIndex;
        _renderers[renderer.SceneIndex] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
        renderer.SceneIndex = -1;
    }
}
