using SkiaSharp;
using Svg.Skia;

namespace Ostrel.Desktop;

/// <summary>Turns sprites into pixels.</summary>
public static class SpriteBaker
{
    /// <summary>Draws a sprite to nowhere, so that the next one is quick. One without a portrait may be drawn on any thread.</summary>
    public static void WarmUp(Sprite sprite)
    {
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        Draw(surface.Canvas, sprite, SKRect.Create(16, 16));
    }

    /// <summary>Draws the sprite's art, stretched over the area, and its portrait over that.</summary>
    public static void Draw(SKCanvas canvas, Sprite sprite, SKRect area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        if (sprite.Svg is { } text)
        {
            using var svg = new SKSvg();
            if (svg.FromSvg(text) is { CullRect.IsEmpty: false } picture)
            {
                SKRect page = picture.CullRect;
                var stretch = SKMatrix.CreateScaleTranslation(area.Width / page.Width, area.Height / page.Height, area.Left, area.Top);
                canvas.DrawPicture(picture, in stretch);
            }
        }

        if (sprite.Portrait is { } portrait)
        {
            PortraitPainter.Draw(canvas, portrait, area);
        }

        canvas.Restore();
    }
}
