using Raylib_cs;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>A part of a texture: where its bottom left and top right corners are.</summary>
internal readonly record struct AtlasSlot(uint Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    public Vector2 At(Vector2 uv) => BottomLeft + ((TopRight - BottomLeft) * uv);
}

/// <summary>Packs pictures onto shelves of a few large textures as they are asked for. It is emptied as a whole or not at all.</summary>
internal sealed class PictureAtlas : IDisposable
{
    private const int PageSize = 2048;
    private const int LargestShared = 700;

    private readonly List<Texture2D> _textures = [];
    private readonly List<Shelf> _shelves = [];
    private Texture2D _page;
    private int _pageBottom = PageSize;

    /// <summary>How many pixels its textures hold.</summary>
    public long Area { get; private set; }

    /// <summary>The slot runs between the centres of the outermost pixels, so no neighbour ever bleeds in.</summary>
    public AtlasSlot Add(int width, int height, Action<SKCanvas> draw)
    {
        bool isLarge = Math.Max(width, height) > LargestShared;
        (Texture2D texture, int x, int y) = isLarge ? (NewTexture(width, height), 0, 0) : Pack(width, height);
        return Upload(texture, new Rectangle(x, y, width, height), draw);
    }

    /// <summary>A picture on a texture of its own, which repeats.</summary>
    public AtlasSlot AddRepeating(int width, int height, Action<SKCanvas> draw)
    {
        Texture2D texture = NewTexture(width, height);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        Upload(texture, new Rectangle(0, 0, width, height), draw);
        return new AtlasSlot(texture.Id, Vector2.UnitY, Vector2.UnitX);
    }

    public void Dispose()
    {
        _textures.ForEach(Raylib.UnloadTexture);
        _textures.Clear();
        _shelves.Clear();
        (_pageBottom, Area) = (PageSize, 0);
    }

    private static unsafe AtlasSlot Upload(Texture2D texture, Rectangle area, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap((int)area.Width, (int)area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Guard.Run(draw, canvas);
        Raylib.UpdateTextureRec(texture, area, (void*)bitmap.GetPixels());
        var size = new Vector2(texture.Width, texture.Height);
        return new AtlasSlot(
            texture.Id,
            new Vector2(area.X + 0.5f, area.Y + area.Height - 0.5f) / size,
            new Vector2(area.X + area.Width - 0.5f, area.Y + 0.5f) / size);
    }

    private (Texture2D Page, int X, int Y) Pack(int width, int height)
    {
        Shelf? shelf = _shelves.Find(open => open.Height >= height && open.Height <= (height * 1.3f) + 8 && open.Used + width <= PageSize);
        if (shelf is null)
        {
            if (_pageBottom + height > PageSize)
            {
                (_page, _pageBottom) = (NewTexture(PageSize, PageSize), 0);
            }

            _shelves.Add(shelf = new Shelf(_page, _pageBottom, height));
            _pageBottom += height + 1;
        }

        int x = shelf.Used;
        shelf.Used += width + 1;
        return (shelf.Page, x, shelf.Top);
    }

    private Texture2D NewTexture(int width, int height)
    {
        Area += width * height;
        _textures.Add(Gl.CreateTexture(width, height));
        return _textures[^1];
    }

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
