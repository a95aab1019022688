using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>See-through quads from one texture, drawn far to near in one call.</summary>
internal sealed class QuadBatch(DrawCounter counter) : IDisposable
{
    private readonly List<Quad> _quads = [];
    private readonly List<long> _order = [];
    private readonly List<QuadCorner> _corners = [];
    private readonly StreamBuffer _buffer = new();
    private readonly ShaderProgram _program = new("Effect");
    private readonly uint _array = Rlgl.LoadVertexArray();

    /// <summary>Quads at the same distance keep the order in which they were added.</summary>
    public void Add(in Quad quad, float distance)
    {
        _order.Add(((long)(-distance * 256) << 24) + _quads.Count);
        _quads.Add(quad);
    }

    /// <summary>Draws and empties the batch.</summary>
    public unsafe void Flush(in View view, Texture2D texture)
    {
        if (_quads.Count == 0)
        {
            return;
        }

        _order.Sort();
        foreach (long key in _order)
        {
            (QuadCorner a, QuadCorner b, QuadCorner c, QuadCorner d) = _quads[(int)(key & 0xFFFFFF)];
            ReadOnlySpan<QuadCorner> triangles = [a, b, c, a, c, d];
            _corners.AddRange(triangles);
        }

        _buffer.Fill<QuadCorner>(CollectionsMarshal.AsSpan(_corners));
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(_buffer.Id);
        Gl.FloatAttribute(0, 3, sizeof(QuadCorner), 0);
        Gl.FloatAttribute(1, 2, sizeof(QuadCorner), sizeof(Vector3));
        Gl.ColorAttribute(2, sizeof(QuadCorner), sizeof(Vector3) + sizeof(Vector2));
        Gl.BeginLayer(solid: false);
        Gl.Cull(Sides.Both);
        _program.Use().Set("toClip", view.ToClip);
        _program.SetTexture("atlas", 0, texture.Id);
        Rlgl.DrawVertexArray(0, _corners.Count);
        counter.Add(_corners.Count / 3);

        _quads.Clear();
        _order.Clear();
        _corners.Clear();
    }

    public void Dispose()
    {
        _buffer.Dispose();
        _program.Dispose();
        Rlgl.UnloadVertexArray(_array);
    }
}

/// <summary>The colour is premultiplied, which lets covering and glowing quads share one blend mode.</summary>
internal readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, uint Color);

internal readonly record struct Quad(QuadCorner A, QuadCorner B, QuadCorner C, QuadCorner D);
