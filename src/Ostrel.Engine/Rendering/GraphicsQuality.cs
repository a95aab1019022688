namespace Ostrel.Engine;

/// <summary>The quality level, 0 to 6, and what it means for drawing. Every level from 2 up draws at its best.</summary>
public static class GraphicsQuality
{
    private static readonly AppStatic<int> _level = new(() => 2);

    public static IReadOnlyList<string> Names { get; } = ["Very Low", "Low", "Medium", "High", "Very High", "Ultra", "Maximum"];

    public static int Level
    {
        get => _level.Value;
        set => _level.Value = Math.Clamp(value, 0, Names.Count - 1);
    }

    public static string LevelName => Names[Level];

    /// <summary>Samples for each pixel of scenery.</summary>
    public static int AntiAliasing => Level >= 2 ? 4 : 1;

    /// <summary>How many times pictures are halved in size: never.</summary>
    public static int TextureQuality => 0;

    public static int MaxQueuedFrames => 2;

    /// <summary>Whether scenery casts shadows.</summary>
    public static bool CastShadows => Level >= 1;

    /// <summary>Whether trails and rim light are drawn.</summary>
    public static bool Flourishes => Level >= 1;

    /// <summary>Whether blasts and fields light the figures near them.</summary>
    public static bool MovingLights => Level >= 2;

    /// <summary>The resolution of the scene as a fraction of the window's. Panels and text are always sharp.</summary>
    public static float RenderScale => Level switch
    {
        0 => 0.67f,
        1 => 0.84f,
        _ => 1,
    };

    /// <summary>The share of a many-particle effect that is drawn.</summary>
    public static float ParticleShare => Level switch
    {
        0 => 0.35f,
        1 => 0.65f,
        _ => 1,
    };
}
