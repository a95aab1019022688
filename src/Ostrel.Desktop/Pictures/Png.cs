/*
 * Wraps the texture's pixels as an unpremultiplied RGBA image, encodes it as PNG and writes the
 * bytes, replacing a file already at the path.
 */
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>Writes pictures to files.</summary>
public static class Png
{
    public static void Save(Texture picture, string path)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage image = SKImage.FromPixelCopy(format, picture.Pixels);
        using SKData encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        // Making the path absolute first gives a bare file name a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.ToArray());
    }
}
