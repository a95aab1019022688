namespace Ostrel.Engine;

/// <summary>A soft-edged band through a row of points, turned toward the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color Color = Color.White;

    /// <summary>Null keeps the starting colour all along.</summary>
    public Color? EndColor;

    /// <summary>0 covers what is behind it, 1 only adds light.</summary>
    public float Additive = 0.5f;

    /// <summary>The width of a white-hot core, as a fraction of the band's.</summary>
    public float Core;
}
