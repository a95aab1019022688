namespace Ostrel.Engine;

/// <summary>The air of a scene: shade, rim light, haze and sky. The one enabled last counts.</summary>
public sealed class Atmosphere : Component
{
    public const string SkyTint = "_Tint";
    public const string SkyExposure = "_Exposure";
    public const string SkyRotation = "_Rotation";

    /// <summary>Light on faces that look up, and on those that look down, whether or not the key light reaches them.</summary>
    public Color AmbientSky = new(0.50f, 0.56f, 0.72f, 1);
    public Color AmbientGround = new(0.30f, 0.29f, 0.36f, 1);

    /// <summary>Light on the edges of whatever is not scenery; its alpha is its strength.</summary>
    public Color Rim = new(0.75f, 0.88f, 1, 0.35f);

    /// <summary>Grows with distance, from nothing at <see cref="HazeStart"/> to its alpha at <see cref="HazeEnd"/>.</summary>
    public Color Haze = new(0.62f, 0.66f, 0.76f, 0.6f);
    public float HazeStart = 35;
    public float HazeEnd = 110;

    public Color SkyTop = new(0.25f, 0.40f, 0.68f, 1);
    public Color SkyHorizon = new(0.72f, 0.74f, 0.80f, 1);

    /// <summary>How much the scenery darkens toward the corners of the picture, 0 to 1.</summary>
    public float Vignette = 0.25f;

    public static Atmosphere? Current => RenderScene.Current.Atmospheres is [.., var last] ? last : null;

    /// <summary>Tints (mid grey is neutral) and exposes the sky's colours, and turns its clouds about the vertical, in degrees.</summary>
    public Material SkyMaterial { get; } = NeutralSky();

    protected override void OnEnable() => RenderScene.Current.Atmospheres.Add(this);

    protected override void OnDisable() => RenderScene.Current.Atmospheres.Remove(this);

    private static Material NeutralSky()
    {
        var sky = new Material { Name = "Sky", Lit = false };
        sky.SetColor(SkyTint, new Color(0.5f, 0.5f, 0.5f, 0.5f));
        sky.SetFloat(SkyExposure, 1);
        return sky;
    }
}
