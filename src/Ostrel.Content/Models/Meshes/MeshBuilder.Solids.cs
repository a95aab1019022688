namespace Ostrel.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A box whose top is <paramref name="taper"/> times as wide and deep as its bottom.</summary>
    public void Box(Color color, Xyz centre, Xyz size, Xyz turn = default, double taper = 1)
    {
        var half = size.Value / 2;
        At(centre, turn).Loft(color, [Rectangle(half.X, -half.Y, half.Z), Rectangle(half.X * taper, half.Y, half.Z * taper)]);
    }

    /// <summary>A box with its edges cut off by the fraction <paramref name="bevel"/> of its shortest side.</summary>
    public void Block(Color color, Xyz centre, Xyz size, Xyz turn = default, double taper = 1, double bevel = 0.2)
    {
        var half = size.Value / 2;
        var cut = (float)(2 * bevel * Math.Min(half.Y, Math.Min(half.X, half.Z) * Math.Min(taper, 1)));
        var top = half * (float)taper;
        At(centre, turn).Loft(color,
        [
            Octagon(half.X - cut, -half.Y, half.Z - cut, 0),
            Octagon(half.X, cut - half.Y, half.Z, cut),
            Octagon(top.X, half.Y - cut, top.Z, cut),
            Octagon(top.X - cut, half.Y, top.Z - cut, 0),
        ]);
    }

    /// <summary>A low sphere that fills a box of <paramref name="size"/>.</summary>
    public void Ball(Color color, Xyz centre, Xyz size, Xyz turn = default, int sides = 8) =>
        At(centre, turn, size).Loft(color, Globe(sides));

    /// <summary>A sphere knocked out of shape, for rocks, bushes and heaps.</summary>
    public void Lump(Color color, Xyz centre, Xyz size, Rng rng, int sides = 7)
    {
        var rings = Globe(sides);
        foreach (var ring in rings[1..^1])
        {
            for (var i = 0; i < ring.Length; i++)
            {
                ring[i] += rng.InsideUnitSphere * 0.11f;
            }
        }

        At(centre, default, size).At(0, (rng.Range(-20f, 20f), rng.Range(0f, 360f), 0)).Loft(color, rings);
    }

    /// <summary>A cylinder between two points; with an <paramref name="endRadius"/>, a taper.</summary>
    public void Rod(Color color, Xyz from, Xyz to, double radius, double? endRadius = null, int sides = 6) =>
        Along(from, to, out var length).Loft(color, [Circle(radius, 0, sides), Circle(endRadius ?? radius, length, sides)]);

    public void Spike(Color color, Xyz from, Xyz tip, double radius, int sides = 4) => Rod(color, from, tip, radius, 0, sides);

    /// <summary>A bar of rectangular section between two points.</summary>
    public void Bar(Color color, Xyz from, Xyz to, double width, double? depth = null) =>
        Along(from, to, out var length).Box(color, (0, length / 2, 0), (width, length, depth ?? width));

    /// <summary>A solid of revolution about the y axis, from a profile that runs from bottom to top.</summary>
    public void Lathe(Color color, int sides, params (double Radius, double Y)[] profile) =>
        Loft(color, Array.ConvertAll(profile, point => Circle(point.Radius, point.Y, sides)));

    /// <summary>A hoop of square section that lies flat until it is turned.</summary>
    public void Hoop(Color color, Xyz centre, double radius, double thickness, Xyz turn = default, int sides = 10)
    {
        var half = thickness / 2;
        var first = Circle(radius + half, -half, sides);
        Vector3[][] rings =
            [first, Circle(radius + half, half, sides), Circle(radius - half, half, sides), Circle(radius - half, -half, sides), first];
        At(centre, turn).Loft(color, rings, capped: false);
    }

    /// <summary>An outline in x and y, given depth along z. All of the outline must be in sight of its first point.</summary>
    public void Prism(Color color, double depth, params (double X, double Y)[] outline)
    {
        var area = outline.Select((p, i) => p.X * outline[(i + 1) % outline.Length].Y - p.Y * outline[(i + 1) % outline.Length].X).Sum();
        Loft(color, [Face(Math.Sign(area) * depth / 2), Face(-Math.Sign(area) * depth / 2)]);

        Vector3[] Face(double z) => Array.ConvertAll(outline, point => Point(point.X, point.Y, z));
    }

    /// <summary>A rectangle without thickness that faces +z: a marking on some other solid, for two triangles.</summary>
    public void Patch(Color color, Xyz centre, double width, double height, Xyz turn = default)
    {
        var (patch, x, y) = (At(centre, turn), width / 2, height / 2);
        patch.Triangle(color, (-x, -y, 0), (x, -y, 0), (x, y, 0));
        patch.Triangle(color, (-x, -y, 0), (x, y, 0), (-x, y, 0));
    }

    private static Vector3 Point(double x, double y, double z) => new((float)x, (float)y, (float)z);

    private static Vector3[] Rectangle(double x, double y, double z) =>
        [Point(x, y, -z), Point(x, y, z), Point(-x, y, z), Point(-x, y, -z)];

    private static Vector3[] Octagon(float x, float y, float z, float cut) =>
    [
        new(x, y, cut - z), new(x, y, z - cut), new(x - cut, y, z), new(cut - x, y, z),
        new(-x, y, z - cut), new(-x, y, cut - z), new(cut - x, y, -z), new(x - cut, y, -z),
    ];

    private static Vector3[] Circle(double radius, double y, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * (i + 0.5) / sides);
            ring[i] = Point(cos * radius, y, sin * radius);
        }

        return ring;
    }

    private static Vector3[][] Globe(int sides)
    {
        var bands = sides / 2 + (sides > 5 ? 1 : 0);
        var rings = new Vector3[bands + 1][];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = Math.SinCos(Math.PI * i / bands);
            rings[i] = Circle(0.53 * sin, -0.5 * cos, sides);
        }

        return rings;
    }

    /// <summary>A space whose y axis runs from one point to the other, with its x axis kept level.</summary>
    private MeshBuilder Along(Vector3 from, Vector3 to, out double length)
    {
        var way = to - from;
        length = way.Length();
        var tilt = Math.Atan2(new Vector2(way.X, way.Z).Length(), way.Y);
        return At(from, (double.RadiansToDegrees(tilt), double.RadiansToDegrees(Math.Atan2(way.X, way.Z)), 0));
    }
}
