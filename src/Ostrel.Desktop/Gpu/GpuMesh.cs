using Raylib_cs;
using Mesh = Ostrel.Engine.Mesh;

namespace Ostrel.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceSlot = 3;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _corners;

    public GpuMesh(Mesh mesh, int id)
    {
        mesh.EnsureNormals();
        Id = id;
        Version = mesh.Version;
        int[] triangles = mesh.Triangles;
        _corners = triangles.Length;

        // Raylib draws 16-bit indices only, so a larger mesh is spelled out corner by corner.
        bool indexed = mesh.Vertices.Length <= ushort.MaxValue;
        Vertex[] vertices = [.. (indexed ? Enumerable.Range(0, mesh.Vertices.Length) : triangles).Select(i => VertexOf(mesh, i))];
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* data = vertices)
        {
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), dynamic: false);
        }

        Gl.FloatAttribute(0, 3, sizeof(Vertex), 0);
        Gl.FloatAttribute(1, 3, sizeof(Vertex), sizeof(Vector3));
        Gl.ColorAttribute(2, sizeof(Vertex), 2 * sizeof(Vector3));
        if (indexed)
        {
            fixed (ushort* data = Array.ConvertAll(triangles, index => (ushort)index))
            {
                _indices = Rlgl.LoadVertexBufferElement(data, _corners * sizeof(ushort), dynamic: false);
            }
        }

        Rlgl.DisableVertexArray();
    }

    public int Id { get; }
    public int Version { get; }
    public int LastUsedFrame { get; set; }

    public void Draw(StreamBuffer instances, int first, int count, DrawCounter counter)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(instances.Id);
        for (int row = 0; row < sizeof(MeshInstance) / sizeof(Vector4); row++)
        {
            uint slot = FirstInstanceSlot + (uint)row;
            Gl.FloatAttribute(slot, 4, sizeof(MeshInstance), first * sizeof(MeshInstance) + row * sizeof(Vector4));
            Rlgl.SetVertexAttributeDivisor(slot, 1);
        }

        if (_indices != 0)
        {
            Rlgl.DrawVertexArrayElementsInstanced(0, _corners, null, count);
        }
        else
        {
            Rlgl.DrawVertexArrayInstanced(0, _corners, count);
        }

        counter.Add(_corners / 3 * count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static Vertex VertexOf(Mesh mesh, int index) =>
        new(mesh.Vertices[index], mesh.Normals[index], Gl.Pack(mesh.ColorAt(index)));

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
}

/// <summary>One placing of a mesh, laid out as the mesh shaders read it.</summary>
/// <param name="X">With Y and Z, the columns of the world matrix.</param>
/// <param name="Flash">The colour to wash toward, and how far.</param>
/// <param name="Light">The light of nearby lamps, and 1 for a lit material or 0 for an unlit one.</param>
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, Vector4 Flash, Vector4 Light);
