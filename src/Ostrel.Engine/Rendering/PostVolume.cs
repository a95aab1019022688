namespace Ostrel.Engine;

/// <summary>Pushes static scenery into the background, by its weight, so that the figures and panels before it stand out.</summary>
public sealed class PostVolume : Component
{
    /// <summary>0 has no effect, 1 the whole.</summary>
    public float Weight = 1;

    /// <summary>Multiplies the scenery's colours.</summary>
    public Color Shade = new(0.55f, 0.6f, 0.72f, 1);

    protected override void OnEnable() => RenderScene.Current.Volumes.Add(this);

    protected override void OnDisable() => RenderScene.Current.Volumes.Remove(this);
}
