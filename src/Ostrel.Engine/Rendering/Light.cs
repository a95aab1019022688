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

    /// <summary>Above 0, it is a flash: it dies away over this much game time each time it is enabled.</summary>
    public float FlashSeconds;

    private float _enabledAt;

    public float Brightness => FlashSeconds > 0 ? Intensity * Maths.Clamp01(1 - (Time.Now - _enabledAt) / FlashSeconds) : Intensity;

    protected override void OnEnable()
    {
        _enabledAt = Time.Now;
        RenderScene.Current.Lights.Add(this);
    }

    protected override void OnDisable() => RenderScene.Current.Lights.Remove(this);
}
