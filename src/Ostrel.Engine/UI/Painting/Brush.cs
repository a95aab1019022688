namespace Ostrel.Engine.UI;

/// <summary>What a graphic paints with: the surface, and all it inherits from the nodes above it.</summary>
internal record struct Brush(IPaintSurface Surface, Matrix3x2 ToScreen, Rect Clip, float ScreenScale)
{
    public float Alpha { get; set; } = 1;

    public bool Grey { get; set; }

    /// <summary>Above 0 lightens, below 0 darkens.</summary>
    public float Light { get; set; }

    /// <summary>Pixels to a unit, in coarse steps around the screen's own scale, so that animations need few sizes of a picture.</summary>
    public readonly float Density => Step(PixelsPerUnit);

    public readonly float PixelsPerUnit =>
        MathF.Max(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    public readonly float Step(float density) => ScreenScale * MathF.Pow(2, MathF.Round(MathF.Log2(density / ScreenScale) * 2) / 2);

    public readonly Ink InkFor(Graphic graphic, Color color)
    {
        var shaded = color.Shade(1 + MathF.Min(Light, 0)).WithAlpha(color.A * Alpha);
        return new Ink(shaded, Grey || graphic.Grey, MathF.Max(Light, 0), graphic.Additive);
    }

    public readonly Corner Corner(Vector2 point, Vector2 uv) => new(Vector2.Transform(point, ToScreen), uv);

    public readonly Quad Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax) => new(
        Corner(min, uvMin),
        Corner(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y)),
        Corner(max, uvMax),
        Corner(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y)));
}
