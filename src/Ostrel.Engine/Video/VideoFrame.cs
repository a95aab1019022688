using Ostrel.Engine.UI;

namespace Ostrel.Engine;

/// <summary>
/// What a clip paints on, from back to front. The origin is its top left corner and y runs down. A sprite is baked at its natural size
/// however the frame is zoomed, so a moving camera costs nothing.
/// </summary>
public readonly struct VideoFrame
{
    private readonly Brush _brush;
    private readonly float _density;

    internal VideoFrame(Brush brush, Rect area, Vector2 size)
    {
        Vector2 scale = area.Size / size;
        var toArea = new Matrix3x2(scale.X, 0, 0, -scale.Y, area.Min.X, area.Max.Y);
        _brush = brush with { ToScreen = toArea * brush.ToScreen };
        _density = brush.Density * scale.Y;
    }

    private VideoFrame(Brush brush, float density) => (_brush, _density) = (brush, density);

    public VideoFrame Moved(float x, float y) => Through(Matrix3x2.CreateTranslation(x, y));

    public VideoFrame Zoomed(float scale, float x = 0, float y = 0) => Through(Matrix3x2.CreateScale(scale, new Vector2(x, y)));

    /// <summary>Clockwise about the origin.</summary>
    public VideoFrame Turned(float degrees) => Through(Matrix3x2.CreateRotation(degrees * Maths.Deg2Rad));

    public VideoFrame Faded(float alpha) => new(_brush with { Alpha = _brush.Alpha * Maths.Clamp01(alpha) }, _density);

    /// <summary>Stretches a sprite, or plain colour without one, over a rectangle. Additive paint only adds light.</summary>
    public void Draw(Sprite? sprite, Rect area, Color? tint = null, bool additive = false)
    {
        Color color = tint ?? Color.White;
        if (color.A * _brush.Alpha > 0)
        {
            var ink = new Ink(color.WithAlpha(color.A * _brush.Alpha), false, 0, additive);
            _brush.Surface.DrawSprite(sprite, _density, _brush.Quad(area.Min, area.Max, Vector2.UnitY, Vector2.UnitX), ink);
        }
    }

    private VideoFrame Through(Matrix3x2 change) => new(_brush with { ToScreen = change * _brush.ToScreen }, _density);
}
