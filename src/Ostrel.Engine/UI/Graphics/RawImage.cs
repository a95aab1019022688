namespace Ostrel.Engine.UI;

/// <summary>Shows what a camera or a video player renders.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    /// <summary>The part of the picture that fills the rectangle.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Paint(in Brush brush)
    {
        var quad = brush.Quad(RectNode.Rect.Min, RectNode.Rect.Max, UvRect.Min, UvRect.Max);
        if (Texture?.Source is { } player)
        {
            // A drawn clip goes straight to the screen: a detour through pixels would only blur it.
            if (player is { IsPrepared: true, Clip: { } clip })
            {
                clip.Paint(new VideoFrame(brush, RectNode.Rect, clip.Size), player.PlaybackTime);
            }
        }
        else if (Texture is not null)
        {
            brush.Surface.DrawTexture(Texture, quad, brush.InkFor(this, Color));
        }
    }
}
