using System.Runtime.InteropServices;
using Ostrel.Engine.UI;
using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>A frame's UI quads in one buffer, drawn with one call for each run that shares a texture and a clip.</summary>
internal sealed class CanvasBatch(DrawCounter counter) : IDisposable
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<Run> _runs = [];
    private readonly StreamBuffer _buffer = new();
    private readonly ShaderProgram _program = new("Canvas");
    private readonly uint _array = Rlgl.LoadVertexArray();

    public Rect Clip { get; set; }

    public void Add(in AtlasSlot slot, in Engine.UI.Quad quad, in Ink ink)
    {
        if (_runs.Count == 0 || _runs[^1].Texture != slot.Texture || _runs[^1].Clip != Clip)
        {
            _runs.Add(new Run(slot.Texture, Clip, _vertices.Count));
        }

        // Premultiplied, so light that adds is simply colour without opacity.
        float opacity = Maths.Clamp01(ink.Color.A);
        var color = new Vector4(ink.Color.ToVector4().AsVector3() * (opacity * (1 + ink.Glow)), ink.Additive ? 0 : opacity);
        foreach (Corner corner in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.A, quad.C, quad.D])
        {
            _vertices.Add(new Vertex(corner.Position, slot.At(corner.Uv), color, ink.Grey ? 1 : 0));
        }
    }

    /// <summary>Draws and empties the batch.</summary>
    public void Flush()
    {
        if (_vertices.Count == 0)
        {
            return;
        }

        Prepare();
        for (int i = 0; i < _runs.Count; i++)
        {
            (uint texture, Rect clip, int first) = _runs[i];
            int count = (i + 1 < _runs.Count ? _runs[i + 1].First : _vertices.Count) - first;
            (Vector2 min, Vector2 max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            _program.SetTexture("atlas", 0, texture);
            Rlgl.DrawVertexArray(first, count);
            counter.Add(count / 3);
        }

        Rlgl.DisableScissorTest();
        Gl.RestoreFor2D();
        _vertices.Clear();
        _runs.Clear();
    }

    public void Dispose()
    {
        _buffer.Dispose();
        _program.Dispose();
        Rlgl.UnloadVertexArray(_array);
    }

    private unsafe void Prepare()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.EnableScissorTest();
        Gl.Cull(Sides.Both);
        _buffer.Fill<Vertex>(CollectionsMarshal.AsSpan(_vertices));
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(_buffer.Id);
        Gl.FloatAttribute(0, 4, sizeof(Vertex), 0);
        Gl.FloatAttribute(1, 4, sizeof(Vertex), sizeof(Vector4));
        Gl.FloatAttribute(2, 1, sizeof(Vertex), 2 * sizeof(Vector4));
        _program.Use().Set("screen", new Vector4(Screen.Size, 0, 0));
    }

    private readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector4 Color, float Grey);

    private readonly record struct Run(uint Texture, Rect Clip, int First);
}
