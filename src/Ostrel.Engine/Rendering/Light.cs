namespace Ostrel.Engine;

public enum LightKind { Directional, Point }

public enum LightShadows { None, Hard, Soft }

public enum ShadowResolution { Low, Medium, High, VeryHigh }

/// <summary>The directional light enabled last is the key light and shines along its node's forward axis. Point lights add to it.</summary>
public sealed class Light : Component
{
    public LightKind Kind;
    public Color Color = Color.White;
    public float Intensity = 1;

    /// <summary>How far a point light reaches.</summary>
    public float Range = 6;

    /// <summary>A static point light (a lamp, a camp fire) lights the scenery too; any other lights only what moves.</summary>
    public bool IsStatic;

    public LightShadows Shadows = LightShadows.Soft;
    public ShadowResolution ShadowResolution = ShadowResolution.High;

    protected override void OnEnable() => RenderScene.Current.Lights.Add(this);

    protected override void OnDisable() => RenderScene.Current.Lights.Remove(this);
}
