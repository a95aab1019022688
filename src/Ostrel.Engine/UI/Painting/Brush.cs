namespace Ostrel.Engine.UI;

/// <summary>What a graphic paints with: the surface, and all it inherits from the nodes above it.</summary>
internal record struct Brush(IPaintSurface Surface, Matrix3x2 ToScreen, Rect Clip, float ScreenScale)
{
    public float Alpha { get; set; } = 1;

    public bool Grey { get; set; }

    /// <summary>Above 0 lightens, below 0 darkens.</summary>
    public float Light { get; set; }

    /// <summary>The part of the scale that comes from motions and hovering, which pass too soon to be worth baking for.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>Pixels to a unit, in coarse steps around the screen's own scale, so that animations need few sizes of a picture.</summary>
    public readonly float Density
    {
        get
        {
            var scale = MathF.Max(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());
            return ScreenScale * MathF.Pow(2, MathF.Round(MathF.Log2(scale / Swell / ScreenScale) * 2) / 2);
        }
    }

    /// <summary>Scales what is painted from here on about a point of the node.</summary>
    public void SwellBy(float scale, Vector2 center)
    {
        ToScreen = Matrix3x2.CreateScale(scale, center) * ToScreen;
        Swell *= MathF.Abs(scale);
    }

    public readonly Ink InkFor(Graphic graphic, Color color)
    {
        var shaded = color.Shade(1 + MathF.Min(Light, 0)).WithAlpha(color.A * Alpha);
        var grey = Grey || graphic.Grey || graphic.Material is { Greyscale: true };
        return new Ink(shaded, grey, MathF.Max(Light, 0), graphic.Additive);
    }

    public readonly Corner Corner(Vector2 point, Vector2 uv) => new(Vector2.Transform(point, ToScreen), uv);

    public readonly Quad Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax) => UI.Quad.Of(min, max, uvMin, uvMax, ToScreen);
}
