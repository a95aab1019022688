/*
 * Packs sprites into rows of one square texture, each when it is first asked for, and hands out
 * their texture coordinates. CellOf answers from the cache or calls Bake, which finds a place
 * through MakeRoom, draws the sprite on the CPU and uploads it. The cache and the row cursor are
 * reset together when the texture is full, so coordinates hold only until then: ask again rather
 * than store them.
 */
using Raylib_cs;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>One texture for every sprite shown in the world, so that all effects are drawn in one call.</summary>
internal sealed class EffectAtlas : IDisposable
{
    private const int Side = 1024;
    private const int MaxCell = 256;
    /// <summary>
    /// Clear pixels on each side of a cell, so that sampling at its edge meets transparency and not
    /// a neighbour.
    /// </summary>
    private const int Gutter = 2;

    private static readonly Sprite SoftGlow = Gradient("radialGradient", (0, 1), (0.25f, 0.75f), (0.55f, 0.28f), (0.8f, 0.07f), (1, 0));
    private static readonly Sprite SoftShadow = Gradient("radialGradient", (0, 1), (0.5f, 0.85f), (0.8f, 0.3f), (1, 0));
    private static readonly Sprite SoftBand =
        Gradient("linearGradient", (0, 0), (0.2f, 0.35f), (0.36f, 1), (0.64f, 1), (0.8f, 0.35f), (1, 0));

    private readonly Dictionary<Sprite, Vector4> _cells = [];
    private int _x;
    private int _y;
    private int _rowHeight;

    public Texture2D Texture { get; } = Gl.CreateTexture(Side, Side);

    public Vector4 Shadow => CellOf(SoftShadow);

    /// <summary>A band's cross-section, from left to right.</summary>
    public Vector4 Band
    {
        get
        {
            Vector4 cell = CellOf(SoftBand);
            // Top and bottom both become the middle row, so a ribbon varies only across its width
            // and stays clear of the cell's ends.
            float middle = (cell.Y + cell.W) / 2;
            return cell with { Y = middle, W = middle };
        }
    }

    /// <summary>Left, top, right and bottom texture coordinates. Null is a soft glow.</summary>
    public Vector4 CellOf(Sprite? sprite)
    {
        sprite ??= SoftGlow;
        // Bake finishes before its result is stored, so a reset inside it cannot drop the new
        // entry.
        return _cells.TryGetValue(sprite, out Vector4 cell) ? cell : _cells[sprite] = Bake(sprite);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private static Sprite Gradient(string kind, params (float Offset, float Opacity)[] stops) => new(kind, $"""
        <svg xmlns='http://www.w3.org/2000/svg' width='64' height='64'>
          <{kind} id='g'>
            {string.Concat(stops.Select(s => $"<stop offset='{s.Offset}' stop-color='#fff' stop-opacity='{s.Opacity}'/>"))}
          </{kind}>
          <rect width='64' height='64' fill='url(#g)'/>
        </svg>
        """, new Vector2(64));

    private Vector4 Bake(Sprite sprite)
    {
        // Shrinks to the largest cell but never enlarges: 512 by 128 becomes 256 by 64, and 64 by
        // 64 stays.
        Vector2 size = Vector2.Round(sprite.Size * MathF.Min(1, MaxCell / MathF.Max(sprite.Size.X, sprite.Size.Y)));
        int width = (int)size.X + 2 * Gutter;
        int height = (int)size.Y + 2 * Gutter;
        MakeRoom(width, height);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        SpriteBaker.Draw(canvas, sprite, SKRect.Create(Gutter, Gutter, size.X, size.Y));
        // The gutter is uploaded too, which wipes what an earlier sprite left there before a
        // reset.
        Raylib.UpdateTextureRec<byte>(Texture, new Rectangle(_x, _y, width, height), bitmap.GetPixelSpan());

        var corner = new Vector2(_x + Gutter, _y + Gutter);
        _x += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return new Vector4(corner, corner.X + size.X, corner.Y + size.Y) / Side;
    }

    private void MakeRoom(int width, int height)
    {
        // A new row starts below the tallest cell of the last. Of cells 260 wide, three reach 780
        // and a fourth would end at 1040, so it wraps.
        if (_x + width > Side)
        {
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        }

        // A cell is at most 260 high with its gutters, so it fits after the reset.
        if (_y + height > Side)
        {
            // Full: start again, and the sprites still in use come back as they are asked for.
            _cells.Clear();
            (_x, _y, _rowHeight) = (0, 0, 0);
        }
    }
}
