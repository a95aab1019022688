namespace Ostrel.Content;

/// <summary>SVG path data for the shapes that pictures are made of. Joined strings are one shape, with holes where they overlap.</summary>
internal static class Shapes
{
    public static string Disc(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static string Oval(double x, double y, double across, double down) =>
        $"M{x - across:0.##} {y:0.##}a{across:0.##} {down:0.##} 0 1 0 {2 * across:0.##} 0"
        + $"a{across:0.##} {down:0.##} 0 1 0 {-2 * across:0.##} 0Z";

    /// <summary>A rectangle, by its middle.</summary>
    public static string Box(double x, double y, double width, double height, double rounding = 2)
    {
        var (left, right, top, bottom) = (x - width / 2, x + width / 2, y - height / 2, y + height / 2);
        return Polygon(rounding, (left, top), (right, top), (right, bottom), (left, bottom));
    }

    /// <summary>Its first point is up.</summary>
    public static string Star(double x, double y, int points, double outer, double inner, double rounding = 0) => Polygon(
        rounding,
        [
            .. Enumerable.Range(0, points * 2).Select(i =>
            {
                var (sin, cos) = Math.SinCos(i * Math.PI / points);
                double reach = i % 2 == 0 ? outer : inner;
                return (x + sin * reach, y - cos * reach);
            }),
        ]);

    /// <summary>A polygon from its right half, top to bottom.</summary>
    public static string Symmetric(double rounding, params (double X, double Y)[] half) =>
        Polygon(rounding, [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))]);

    /// <param name="rounding">How far from each corner its curve begins.</param>
    public static string Polygon(double rounding, params (double X, double Y)[] corners) => string.Concat(corners.Select((corner, i) =>
    {
        string before = Toward(corner, corners[(i + corners.Length - 1) % corners.Length], rounding);
        string curve =
            rounding > 0 ? $"Q{corner.X:0.##} {corner.Y:0.##} {Toward(corner, corners[(i + 1) % corners.Length], rounding)}" : "";
        return (i == 0 ? "M" : "L") + before + curve;
    })) + "Z";

    private static string Toward((double X, double Y) from, (double X, double Y) to, double distance)
    {
        double part = distance == 0 ? 0 : Math.Min(0.5, distance / double.Hypot(to.X - from.X, to.Y - from.Y));
        return $"{double.Lerp(from.X, to.X, part):0.##} {double.Lerp(from.Y, to.Y, part):0.##}";
    }
}
