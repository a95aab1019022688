using System.Text;

namespace Ostrel.Content;

/// <summary>
/// Writes SVG in the house style: solids lit from the top left, with a thin line between them and a thick one round them all. The origin
/// is the middle of the picture and y runs down. <see cref="At"/> gives a pen for the same picture in a moved, turned or scaled space.
/// </summary>
internal sealed class Pen
{
    private const double InnerLine = 1.3;
    private const double OuterLine = 3.2;

    private static readonly string Ink = Theme.Ink.ToHex();

    private readonly Sheet _sheet;
    private readonly Matrix3x2 _space;
    private readonly double _scale;
    private readonly string _clip;

    private Pen(Sheet sheet, Matrix3x2 space, string clip = "")
    {
        (_sheet, _space, _clip) = (sheet, space, clip);
        _scale = Math.Sqrt(Math.Abs(space.GetDeterminant()));
    }

    /// <summary>This space and its mirror image, for what a picture has on both sides.</summary>
    public Pen[] BothSides => [this, new(_sheet, Matrix3x2.CreateScale(-1, 1) * _space, _clip)];

    /// <summary>Paints under all solids and their outline: backgrounds, glows, shadows.</summary>
    public Pen Behind => new(_sheet with { Front = _sheet.Back }, _space, _clip);

    /// <summary>A square picture, 100 units across.</summary>
    public static Sprite Icon(string name, Action<Pen> draw) => Picture(name, 100, 100, draw);

    /// <param name="sharpness">Canvas units to a unit of the pen, where the sprite is shown at its natural size.</param>
    public static Sprite Picture(string name, float width, float height, Action<Pen> draw, float sharpness = 1) =>
        new(name, () => Svg(width, height, draw), new Vector2(width, height) * sharpness);

    public static string Svg(float width, float height, Action<Pen> draw)
    {
        var sheet = new Sheet(new(), new(), new(), new());
        draw(new Pen(sheet, Matrix3x2.Identity));
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="{-width / 2} {-height / 2} {width} {height}"
              stroke-linecap="round" stroke-linejoin="round" fill-rule="evenodd" clip-rule="evenodd">
            <defs>{sheet.Definitions}</defs>{sheet.Back}{sheet.Outline}{sheet.Front}</svg>
            """;
    }

    /// <summary>The turn is in degrees, clockwise.</summary>
    public Pen At(double x, double y, double turn = 0, double scale = 1) => new(
        _sheet,
        Matrix3x2.CreateScale((float)scale) * Matrix3x2.CreateRotation((float)turn * Maths.Deg2Rad)
        * Matrix3x2.CreateTranslation((float)x, (float)y) * _space,
        _clip);

    public Pen Turned(double turn) => At(0, 0, turn);

    /// <summary>A pen that paints only inside a shape.</summary>
    public Pen Within(string shape) =>
        new(_sheet, _space, Define(id => $"<clipPath id=\"{id}\"><path d=\"{shape}\" {Placed()}/></clipPath>"));

    /// <summary>A lit, outlined body. Returns a pen for what is painted on it.</summary>
    public Pen Solid(string shape, Color color, double relief = 2.6)
    {
        Write(_sheet.Outline, shape, $"fill=\"{Ink}\" {Stroke(Ink, OuterLine * 2 / _scale)}");
        Write(_sheet.Front, shape, $"fill=\"none\" {Stroke(Ink, InnerLine * 2 / _scale)}");
        Flat(shape, color.Darker(0.32f));
        Pen inside = Within(shape);
        double depth = relief * Math.Min(_scale, 1);
        string lit = Gradient(radial: false, color.Lighter(0.16f), color, color.Darker(0.1f));
        inside.Write(_sheet.Front, shape, $"fill=\"{lit}\"", new Vector2(-0.55f, -1) * (float)depth);
        string gleam = $"fill=\"none\" {Stroke("#fff", depth * 0.55 / _scale)} stroke-opacity=\".38\"";
        inside.Write(_sheet.Front, shape, gleam, new Vector2(0.2f, 0.34f) * (float)depth);
        return inside;
    }

    /// <summary>A small outlined part in one colour.</summary>
    public void Bit(string shape, Color color)
    {
        Write(_sheet.Outline, shape, $"fill=\"{Ink}\" {Stroke(Ink, OuterLine * 2 / _scale)}");
        Write(_sheet.Front, shape, $"fill=\"{color.ToHex()}\" {Stroke(Ink, InnerLine / _scale)}");
    }

    /// <summary>A thick outlined line.</summary>
    public void Band(string path, Color color, double width)
    {
        Write(_sheet.Outline, path, $"fill=\"none\" {Stroke(Ink, width + OuterLine * 2 / _scale)}");
        Line(path, Theme.Ink, width + InnerLine * 2 / _scale);
        Line(path, color, width);
    }

    public void Flat(string shape, Color color) => Write(_sheet.Front, shape, $"fill=\"{Opaque(color)}\" fill-opacity=\"{color.A}\"");

    public void Line(string path, Color color, double width = 1.6) =>
        Write(_sheet.Front, path, $"fill=\"none\" {Stroke(Opaque(color), width)} stroke-opacity=\"{color.A}\"");

    /// <summary>Fills a shape with colours that run from its top to its bottom.</summary>
    public void Wash(string shape, params Color[] colors) => Write(_sheet.Front, shape, $"fill=\"{Gradient(radial: false, colors)}\"");

    /// <summary>Fills a shape with colours that run from its middle outward.</summary>
    public void Radiance(string shape, params Color[] colors) => Write(_sheet.Front, shape, $"fill=\"{Gradient(radial: true, colors)}\"");

    public void Halo(double x, double y, double radius, Color color) =>
        Radiance(Shapes.Disc(x, y, radius), color, color.WithAlpha(color.A * 0.45f), color.WithAlpha(0));

    public void Sparkle(double x, double y, double size) => Flat(Shapes.Star(x, y, 4, size, size * 0.26), Color.White);

    private static string Opaque(Color color) => color.WithAlpha(1).ToHex();

    private static string Stroke(string color, double width) => $"stroke=\"{color}\" stroke-width=\"{width:0.##}\"";

    private string Gradient(bool radial, params Color[] colors)
    {
        string stops = string.Concat(colors.Select((color, i) =>
            $"<stop offset=\"{i / (colors.Length - 1f)}\" stop-color=\"{Opaque(color)}\" stop-opacity=\"{color.A}\"/>"));
        return Define(id => radial
            ? $"<radialGradient id=\"{id}\">{stops}</radialGradient>"
            : $"<linearGradient id=\"{id}\" x2=\"0\" y2=\"1\">{stops}</linearGradient>");
    }

    private string Define(Func<string, string> element)
    {
        string id = $"d{_sheet.Definitions.Length}";
        _sheet.Definitions.Append(element(id));
        return $"url(#{id})";
    }

    private string Placed(Vector2 shift = default) =>
        $"transform=\"matrix({_space.M11:0.####} {_space.M12:0.####} {_space.M21:0.####} {_space.M22:0.####} "
        + $"{_space.M31 + shift.X:0.##} {_space.M32 + shift.Y:0.##})\"";

    private void Write(StringBuilder layer, string shape, string style, Vector2 shift = default)
    {
        string path = $"<path d=\"{shape}\" {style} {Placed(shift)}/>";
        layer.Append(_clip == "" ? path : $"<g clip-path=\"{_clip}\">{path}</g>");
    }

    private sealed record Sheet(StringBuilder Definitions, StringBuilder Back, StringBuilder Outline, StringBuilder Front);
}
