namespace Ostrel.Content;

/// <summary>Lays flat colour on the ground. Each mark lies a hair above the last, so that later marks cover earlier ones.</summary>
internal sealed class GroundPainter(MeshBuilder mesh, Rng rng)
{
    private const double Hair = 0.00003;

    // Lamp light is worked out at the corners of triangles, so no mark may be much longer than this.
    private const double Grain = 1;

    private double _height = -0.07;

    /// <summary>Smooth noise from 0 to 1 that changes over about a unit.</summary>
    public static float Noise(double x, double z)
    {
        var (cellX, cellZ) = ((int)Math.Floor(x), (int)Math.Floor(z));
        var (u, v) = (Ease(x - cellX), Ease(z - cellZ));
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), u), float.Lerp(Corner(0, 1), Corner(1, 1), u), v);

        static float Ease(double t) => (float)(t * t * (3 - 2 * t));
        float Corner(int dx, int dz) => Hash(cellX + dx, cellZ + dz);
    }

    /// <summary>Covers an area with uneven facets, each shaded a little apart from its neighbours by <paramref name="speckle"/>.</summary>
    public void Facets(Area area, double step, float speckle, Func<double, double, Color> colorAt)
    {
        var (columns, rows) = ((int)Math.Ceiling((area.MaxX - area.MinX) / step), (int)Math.Ceiling((area.MaxZ - area.MinZ) / step));
        var y = Rise(40);
        for (var i = 0; i < columns; i++)
        {
            for (var k = 0; k < rows; k++)
            {
                Facet(Corner(i, k), Corner(i, k + 1), Corner(i + 1, k + 1));
                Facet(Corner(i, k), Corner(i + 1, k + 1), Corner(i + 1, k));
            }
        }

        Vector3 Corner(int i, int k)
        {
            var stray = k == 0 || k == rows ? 0 : (Hash(k, i + 99) - 0.5) * 0.6;
            var x = double.Lerp(area.MinX, area.MaxX, (i + (Hash(i, k) - 0.5) * 0.6) / columns);
            return new Vector3((float)x, (float)y, (float)double.Lerp(area.MinZ, area.MaxZ, (k + stray) / rows));
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var shade = 1 + rng.Range(-speckle, speckle);
            mesh.Triangle((a, colorAt(a.X, a.Z).Shade(shade)), (b, colorAt(b.X, b.Z).Shade(shade)), (c, colorAt(c.X, c.Z).Shade(shade)));
        }
    }

    /// <summary>A ragged patch, <paramref name="stretch"/> times as long in x as it is in z.</summary>
    public void Blot(Color color, double x, double z, double radius, double stretch = 1, float raggedness = 0.25f)
    {
        const int corners = 12;
        var y = Rise();
        var rim = new Xyz[corners];
        for (var i = 0; i < corners; i++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * i / corners);
            var reach = radius * (1 + rng.Range(-raggedness, raggedness));
            rim[i] = (x + cos * reach * stretch, y, z + sin * reach);
        }

        for (var i = 0; i < corners; i++)
        {
            mesh.Triangle(color, (x, y, z), rim[(i + 1) % corners], rim[i]);
        }
    }

    public void Blots(Color color, int count, Area area, double radius, double stretch = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, z) = area.Pick(rng);
            Blot(color.Shade(rng.Range(0.96f, 1.04f)), x, z, radius * rng.Range(0.5f, 1.3f), stretch);
        }
    }

    /// <summary>A band of even width through points in x and z.</summary>
    public void Stripe(Color color, double width, params (double X, double Z)[] points)
    {
        var y = Rise();
        for (var i = 1; i < points.Length; i++)
        {
            Xyz from = (points[i - 1].X, y, points[i - 1].Z);
            Xyz to = (points[i].X, y, points[i].Z);
            var side = Vector3.Cross(Vector3.Up, to.Value - from.Value).Normalized * (float)width / 2;
            var pieces = (int)Math.Ceiling(Vector3.Distance(from, to) / Grain);
            for (var piece = 0f; piece < pieces; piece++)
            {
                var (start, end) = (Vector3.Lerp(from, to, piece / pieces), Vector3.Lerp(from, to, (piece + 1) / pieces));
                mesh.Triangle(color, start - side, end - side, end + side);
                mesh.Triangle(color, start - side, end + side, start + side);
            }
        }
    }

    /// <summary>A painted line along x, dashed when there is a gap.</summary>
    public void Dashes(Color color, Area along, double z, double width, double dash, double gap)
    {
        for (var x = along.MinX; x < along.MaxX; x += dash + gap)
        {
            Stripe(color.Shade(rng.Range(0.86f, 1f)), width, (x, z), (x + dash, z));
        }
    }

    /// <summary>A painted arrow that points along -x.</summary>
    public void Arrow(Color color, double x, double z)
    {
        Stripe(color, 0.28, (x, z), (x + 1.7, z));
        var y = Rise();
        mesh.Triangle(color, (x - 1.1, y, z), (x, y, z + 0.55), (x, y, z - 0.55));
    }

    public void Cracks(Color color, int count, Area area)
    {
        for (var i = 0; i < count; i++)
        {
            Crack(color, area.Pick(rng), rng.Range(0f, MathF.Tau), 0.08, rng.Range(4, 8));
        }
    }

    /// <summary>The two curving marks that a vehicle's wheels leave, from a point toward +x.</summary>
    public void Tracks(Color color, double x, double z, int length, double swerve)
    {
        foreach (var wheel in (double[])[-0.7, 0.7])
        {
            Stripe(color, 0.26, [.. Enumerable.Range(0, length * 2).Select(i => (x + i / 2.0, z + wheel + swerve * Bend(i)))]);
        }

        double Bend(int i) => (1 - Math.Cos(Math.PI * i / (length * 2))) / 2;
    }

    /// <summary>Words painted on the ground, to be read from the camera.</summary>
    public void Words(Color color, string text, double x, double z, double height) =>
        Lettering.Write(mesh.At((x, Rise(), z), (90, 0, 0)), color, text, height);

    private static float Hash(int x, int z) => new Rng(x * 7919 + z * 104729).Value;

    private void Crack(Color color, (double X, double Z) at, double heading, double width, int steps)
    {
        var points = new List<(double X, double Z)> { at };
        for (var i = 0; i < steps; i++)
        {
            var turn = heading + (i % 2 * 2 - 1) * rng.Range(0.1f, 0.8f);
            var reach = rng.Range(0.25f, 0.6f);
            points.Add((points[^1].X + Math.Cos(turn) * reach, points[^1].Z + Math.Sin(turn) * reach));
        }

        Stripe(color, width, [.. points]);
        if (steps > 3)
        {
            Crack(color, points[steps / 2], heading + rng.Range(0.7f, 1.4f), width * 0.65, 3);
        }
    }

    private double Rise(int hairs = 1) => _height += Hair * hairs;
}
