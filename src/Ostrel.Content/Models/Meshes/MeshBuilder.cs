namespace Ostrel.Content;

/// <summary>
/// Assembles a flat-shaded, vertex-coloured mesh from simple solids. <see cref="At"/> gives a builder for the same mesh in a moved,
/// turned or scaled space, so that a prop or a limb is modelled once around its own origin. Turns are Euler angles in degrees.
/// </summary>
public sealed partial class MeshBuilder
{
    // Every solid darkens toward its foot, which stands in for the shade where things meet.
    private const float FootShade = 0.8f;

    private readonly List<Vertex> _vertices;
    private readonly Matrix4x4 _space;
    private readonly bool _isMirrored;

    public MeshBuilder()
        : this([], Matrix4x4.Identity)
    {
    }

    private MeshBuilder(List<Vertex> vertices, Matrix4x4 space)
    {
        _vertices = vertices;
        _space = space;
        _isMirrored = space.GetDeterminant() < 0;
    }

    /// <summary>This space and its mirror image across x, for what a model has on both sides.</summary>
    public MeshBuilder[] BothSides => [this, At(0, scale: (-1, 1, 1))];

    public static Mesh Build(string name, Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.ToMesh(name);
    }

    public MeshBuilder At(Xyz position, Xyz turn = default, Xyz? scale = null) => new(
        _vertices,
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn.Value))
        * Matrix4x4.CreateTranslation(position) * _space);

    /// <summary>A space on the ground, turned about the vertical.</summary>
    public MeshBuilder On(double x, double z, double heading = 0, double scale = 1) => At((x, 0, z), (0, heading, 0), scale);

    /// <summary>Where a point of this space lies in the finished mesh.</summary>
    public Vector3 Locate(Xyz point) => Vector3.Transform(point.Value, _space);

    /// <summary>One triangle, seen from the side on which its corners run clockwise.</summary>
    public void Triangle(Color color, Xyz a, Xyz b, Xyz c) => Triangle((a, color), (b, color), (c, color));

    public void Triangle((Xyz At, Color Color) a, (Xyz At, Color Color) b, (Xyz At, Color Color) c)
    {
        if (_isMirrored)
        {
            (b, c) = (c, b);
        }

        var (first, second, third) = (Locate(a.At), Locate(b.At), Locate(c.At));
        var normal = Vector3.Cross(second - first, third - first);
        if (normal.LengthSquared() > 1e-12f)
        {
            normal = Vector3.Normalize(normal);
            _vertices.Add(new Vertex(first, normal, a.Color));
            _vertices.Add(new Vertex(second, normal, b.Color));
            _vertices.Add(new Vertex(third, normal, c.Color));
        }
    }

    public Mesh ToMesh(string name) => new(name)
    {
        Vertices = [.. _vertices.Select(vertex => vertex.Position)],
        Normals = [.. _vertices.Select(vertex => vertex.Normal)],
        Colors = [.. _vertices.Select(vertex => vertex.Color)],
        Triangles = [.. Enumerable.Range(0, _vertices.Count)],
        IndexFormat = _vertices.Count > ushort.MaxValue ? IndexFormat.Bits32 : IndexFormat.Bits16,
    };

    /// <summary>Skins a stack of equally long rings, each running from +x toward +z when the stack rises along +y.</summary>
    private void Loft(Color color, Vector3[][] rings, bool capped = true)
    {
        var start = _vertices.Count;
        var count = rings[0].Length;
        for (var level = 1; level < rings.Length; level++)
        {
            var (lower, upper) = (rings[level - 1], rings[level]);
            for (var i = 0; i < count; i++)
            {
                var next = (i + 1) % count;
                Triangle(color, lower[i], upper[i], upper[next]);
                Triangle(color, lower[i], upper[next], lower[next]);
            }
        }

        for (var i = 2; capped && i < count; i++)
        {
            Triangle(color, rings[0][0], rings[0][i - 1], rings[0][i]);
            Triangle(color, rings[^1][0], rings[^1][i], rings[^1][i - 1]);
        }

        if (color.A > 0)
        {
            ShadeFoot(start);
        }
    }

    private void ShadeFoot(int start)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var i = start; i < _vertices.Count; i++)
        {
            low = Math.Min(low, _vertices[i].Position.Y);
            high = Math.Max(high, _vertices[i].Position.Y);
        }

        for (var i = start; i < _vertices.Count && high > low; i++)
        {
            var vertex = _vertices[i];
            _vertices[i] = vertex with { Color = vertex.Color.Shade(Maths.Lerp(FootShade, 1, (vertex.Position.Y - low) / (high - low))) };
        }
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);
}
