using System.Diagnostics;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>A character's picture, and the pixels that it covers from the start of its baseline, y up.</summary>
internal readonly record struct BakedGlyph(AtlasSlot Slot, Rect Pixels);

/// <summary>Sprites and characters as pixels, each baked at the size it shows at, when it first does.</summary>
internal sealed class BakedPictures : IDisposable
{
    // In pixels; about 130 MB. A large window is allowed more, or the pictures of a single frame might not fit.
    private const long LeastAreaLimit = 32 * 1024 * 1024;
    private const long ScreensHeld = 8;
    private const int LargestSide = 2560;

    // Only soft lights are ever stretched this far, and they gain nothing from more pixels.
    private const float HighestDensity = 8;

    // A screen full of new icons gets them over a few frames, while it eases in. Frames and panels are short texts and never wait.
    private const int ElaborateLength = 2500;
    private static readonly TimeSpan FrameAllowance = TimeSpan.FromMilliseconds(12);

    private readonly PictureAtlas _atlas = new();
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), AtlasSlot> _sprites = [];
    private readonly Dictionary<Sprite, AtlasSlot> _patterns = [];
    private readonly Dictionary<(int CodePoint, int Size, float Outline, float Shift), BakedGlyph> _glyphs = [];
    private readonly Dictionary<Sprite, AtlasSlot> _latest = [];
    private AtlasSlot? _white;
    private TimeSpan _timeLeft;

    public AtlasSlot White => _white ??= _atlas.Add(2, 2, canvas => canvas.Clear(SKColors.White));

    /// <summary>Call between frames only: it may drop the textures that a frame has been given.</summary>
    /// <param name="isPatient">Whether the frame waits for all of its pictures, however long they take.</param>
    public void BeginFrame(bool isPatient)
    {
        bool isFull = _atlas.Area > Math.Max(LeastAreaLimit, ScreensHeld * Screen.Width * Screen.Height);
        if (isFull)
        {
            Dispose();
        }

        // What was on screen when all was dropped must come back in this same frame, or it would blink.
        _timeLeft = isPatient || isFull ? TimeSpan.MaxValue : FrameAllowance;
    }

    /// <summary>Null for an elaborate drawing that has to wait for a later frame and has no picture of another size to stand in.</summary>
    public AtlasSlot? Get(Sprite sprite, float density)
    {
        // Fine steps, so that a window being resized or a bar that grows needs only a few pictures.
        float stepped = MathF.Pow(2, MathF.Round(MathF.Log2(Math.Min(density, HighestDensity)) * 12) / 12);
        Vector2 size = Vector2.Clamp(Vector2.Round(sprite.Size * stepped) + Vector2.One, new Vector2(2), new Vector2(LargestSide));
        (Sprite, int, int) key = (sprite, (int)size.X, (int)size.Y);
        if (_sprites.TryGetValue(key, out AtlasSlot slot))
        {
            return slot;
        }

        bool isElaborate = sprite.Svg?.Length > ElaborateLength;
        if (isElaborate && _timeLeft <= TimeSpan.Zero)
        {
            return _latest.TryGetValue(sprite, out slot) ? slot : null;
        }

        long start = Stopwatch.GetTimestamp();
        slot = _atlas.Add((int)size.X, (int)size.Y, Drawing(sprite, size));
        _timeLeft -= isElaborate ? Stopwatch.GetElapsedTime(start) : TimeSpan.Zero;
        return _latest[sprite] = _sprites[key] = slot;
    }

    public AtlasSlot GetPattern(Sprite sprite) => _patterns.TryGetValue(sprite, out AtlasSlot slot)
        ? slot
        : _patterns[sprite] = _atlas.AddRepeating((int)sprite.Size.X, (int)sprite.Size.Y, Drawing(sprite, sprite.Size));

    /// <summary>The outline is in ems; the shift moves the character right by a fraction of a pixel.</summary>
    public BakedGlyph Get(int codePoint, int size, float outline, float shift) =>
        _glyphs.TryGetValue((codePoint, size, outline, shift), out BakedGlyph glyph)
            ? glyph
            : _glyphs[(codePoint, size, outline, shift)] = Bake(codePoint, size, outline * size, shift);

    public void Dispose()
    {
        _atlas.Dispose();
        _sprites.Clear();
        _latest.Clear();
        _patterns.Clear();
        _glyphs.Clear();
        _white = null;
    }

    private static Action<SKCanvas> Drawing(Sprite sprite, Vector2 size) =>
        canvas => SpriteBaker.Draw(canvas, sprite, SKRect.Create(size.X, size.Y));

    private BakedGlyph Bake(int codePoint, int size, float outline, float shift)
    {
        using SKPath path = SkiaText.Shared.Outline(codePoint, size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 2, outline + 1), outwards: true);
        AtlasSlot slot = _atlas.Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            if (outline > 0)
            {
                (paint.IsStroke, paint.StrokeWidth) = (true, outline * 2);
                canvas.DrawPath(path, paint);
            }
        });
        return new BakedGlyph(slot, new Rect(box.Left + 0.5f, 0.5f - box.Bottom, box.Width - 1, box.Height - 1));
    }
}
