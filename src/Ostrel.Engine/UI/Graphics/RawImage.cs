namespace Ostrel.Engine.UI;

/// <summary>Shows what a camera renders, or else a sprite that repeats.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    public Sprite? Pattern { get; set; }

    /// <summary>The part of the picture that fills the rectangle.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Paint(in Brush brush)
    {
        var quad = brush.Quad(RectNode.Rect.Min, RectNode.Rect.Max, UvRect.Min, UvRect.Max);
        if (Texture is not null)
        {
            brush.Surface.DrawTexture(Texture, quad, brush.InkFor(this, Color));
        }
        else if (Pattern is not null)
        {
            brush.Surface.DrawPattern(Pattern, quad, brush.InkFor(this, Color));
        }
    }
}
