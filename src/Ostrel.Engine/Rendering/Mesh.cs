namespace Ostrel.Engine;

public enum IndexFormat { Bits16, Bits32 }

/// <summary>
/// Triangles with coloured vertices. A triangle (a, b, c) faces along cross(b - a, c - a): clockwise as seen from its front.
/// Renderers that share a mesh are drawn in one call, so build each shape once. To change a mesh, assign its arrays again.
/// </summary>
public sealed class Mesh(string name = "Mesh")
{
    public const int UvSetCount = 4;

    private Bounds? _bounds;

    public string Name { get; } = name;

    /// <summary>Rises with every change that shows, so that a copy on the graphics card can tell it is stale.</summary>
    public int Version { get; private set; }

    public Vector3[] Vertices { get; set => field = Changed(value); } = [];

    /// <summary>One for each vertex. Left empty, they are worked out from the triangles when the mesh is first drawn.</summary>
    public Vector3[] Normals { get; set => field = Changed(value); } = [];

    /// <summary>
    /// One for each vertex, or empty for white. Under an opaque material alpha says how far the surface depends on light:
    /// 1 is ordinary, 0 glows by itself (eyes, lamps, screens). Under the other materials it is opacity.
    /// </summary>
    public Color[] Colors { get; set => field = Changed(value); } = [];

    /// <summary>The triangle lists, three vertex indices to a triangle.</summary>
    public int[][] SubMeshes { get; set => field = Changed(value); } = [];

    public Vector2[][] UvSets { get; } = [[], [], [], []];
    public Vector4[] BoneWeights { get; set; } = [];
    public IndexFormat IndexFormat { get; set; }

    /// <summary>All triangles as one list; assigning makes it the only sub-mesh.</summary>
    public int[] Triangles
    {
        get => SubMeshes.Length == 1 ? SubMeshes[0] : [.. SubMeshes.SelectMany(indices => indices)];
        set => SubMeshes = [value];
    }

    public int TriangleCount => SubMeshes.Sum(indices => indices.Length) / 3;

    public Bounds Bounds => _bounds ??= Measure();

    public Vector4 ColorAt(int vertex) => vertex < Colors.Length ? Colors[vertex].ToVector4() : Vector4.One;

    public void EnsureNormals()
    {
        if (Normals.Length != Vertices.Length)
        {
            RecalculateNormals();
        }
    }

    public void RecalculateNormals()
    {
        var normals = new Vector3[Vertices.Length];
        int[] indices = Triangles;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 corner = Vertices[indices[i]];
            Vector3 face = Vector3.Cross(Vertices[indices[i + 1]] - corner, Vertices[indices[i + 2]] - corner);
            for (int k = 0; k < 3; k++)
            {
                normals[indices[i + k]] += face;
            }
        }

        Normals = [.. normals.Select(sum => sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY)];
    }

    private T Changed<T>(T value)
    {
        Version++;
        _bounds = null;
        return value;
    }

    private Bounds Measure() =>
        Vertices.Length == 0 ? default : Bounds.FromMinMax(Vertices.Aggregate(Vector3.Min), Vertices.Aggregate(Vector3.Max));
}
