using Ostrel.Content;
using Raylib_cs;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>The picture in the window's title bar and on the task bar.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>It is a portrait, so it needs a running application as well as an open window.</summary>
    public static unsafe void Set()
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        SpriteBaker.Draw(canvas, Art.Icon("window-icon")!, SKRect.Create(Size, Size));
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
