using Ostrel.Engine.UI;
using Raylib_cs;
using CanvasQuad = Ostrel.Engine.UI.Quad;

namespace Ostrel.Desktop;

/// <summary>Paints the running application's canvases over what the window already shows.</summary>
internal sealed class UIPainter(DrawCounter counter, GpuTextures textures) : IPaintSurface, IDisposable
{
    private const int LargestGlyph = 320;

    // Below this size, letters placed on whole pixels would look unevenly spaced.
    private const int SmallestWholePixelGlyph = 40;

    private readonly BakedPictures _pictures = new();
    private readonly CanvasBatch _batch = new(counter);

    /// <param name="isPatient">Whether to wait for every picture instead of keeping the frame short.</param>
    public void Paint(bool isPatient)
    {
        _pictures.BeginFrame(isPatient);
        Guard.Run<IPaintSurface>(CanvasPainter.Paint, this);
        _batch.Flush();
    }

    public void Clip(Rect pixels) => _batch.Clip = pixels;

    public void DrawSprite(Sprite? sprite, float density, in CanvasQuad quad, in Ink ink)
    {
        if ((sprite is null ? _pictures.White : _pictures.Get(sprite, density)) is { } slot)
        {
            _batch.Add(slot, quad, ink);
        }
    }

    public void DrawPattern(Sprite sprite, in CanvasQuad quad, in Ink ink) => _batch.Add(_pictures.GetPattern(sprite), quad, ink);

    public void DrawTexture(RenderTexture texture, in CanvasQuad quad, in Ink ink)
    {
        if (textures.Find(texture) is Texture2D drawn)
        {
            _batch.Add(new AtlasSlot(drawn.Id, Vector2.Zero, Vector2.One), quad, ink);
        }
    }

    public void DrawGlyph(int codePoint, int pixelSize, float outline, in Matrix3x2 toScreen, in Ink ink)
    {
        int size = Math.Clamp(pixelSize, 4, LargestGlyph);
        Matrix3x2 place = Matrix3x2.CreateScale(1f / size) * toScreen;
        float shift = 0;

        // Upright text at its own size is copied pixel for pixel, which is what keeps it sharp.
        if (toScreen is { M12: 0, M21: 0 } && MathF.Abs(toScreen.M11 - size) <= 0.51f && MathF.Abs(toScreen.M22 - size) <= 0.51f)
        {
            int steps = size < SmallestWholePixelGlyph ? 4 : 1;
            float x = MathF.Round(toScreen.M31 * steps) / steps;
            shift = x - MathF.Floor(x);
            place = Matrix3x2.CreateTranslation(x - shift, MathF.Round(toScreen.M32));
        }

        (AtlasSlot slot, Rect box) = _pictures.Get(codePoint, size, outline, shift);
        _batch.Add(slot, CanvasQuad.Of(box.Min, box.Max, Vector2.Zero, Vector2.One, place), ink);
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _batch.Dispose();
    }
}
