/*
 * Gathers a frame's quads as triangles and sends them to the GPU in one upload. Add asks Join for
 * a run and appends six vertices to it; Join reads the coverage grid to learn how early the quad
 * may be drawn. Clip is shared state, to be set before the quads it applies to, and each run keeps
 * the value it was opened with. Flush draws the runs in list order, then empties the runs and the
 * grid together, because the grid holds indices into the run list.
 */
using System.Runtime.InteropServices;
using Ostrel.Engine.UI;
using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>
/// A frame's UI quads in one buffer, drawn with one call for each run that shares a texture and a clip. A quad joins the earliest such
/// run that still leaves it on top of whatever it overlaps, so widgets side by side share calls however their pictures are packed.
/// </summary>
internal sealed class CanvasBatch(DrawCounter counter) : IDisposable
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<Run> _runs = [];
    private readonly Stack<List<Vertex>> _spareLists = [];
    private readonly CoverageGrid _coverage = new();
    private readonly StreamBuffer _buffer = new();
    private readonly ShaderProgram _program = new("Canvas");
    private readonly uint _array = Rlgl.LoadVertexArray();

    public Rect Clip { get; set; }

    public void Add(in AtlasSlot slot, in Engine.UI.Quad quad, in Ink ink)
    {
        Run run = Join(slot.Texture, BoundsOf(quad));

        // Premultiplied, so light that adds is simply colour without opacity.
        float opacity = Maths.Clamp01(ink.Color.A);
        // Glow scales only the colour: opacity 0.5 with a glow of 1 gives full colour at alpha
        // 0.5.
        var color = new Vector4(ink.Color.ToVector4().AsVector3() * (opacity * (1 + ink.Glow)), ink.Additive ? 0 : opacity);
        // Two triangles, ABC and ACD, that share the diagonal from A to C.
        foreach (Corner corner in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.A, quad.C, quad.D])
        {
            run.Vertices.Add(new Vertex(corner.Position, slot.At(corner.Uv), color, ink.Grey ? 1 : 0));
        }
    }

    /// <summary>Draws and empties the batch.</summary>
    public void Flush()
    {
        if (_runs.Count == 0)
        {
            return;
        }

        Prepare();
        int first = 0;
        foreach ((uint texture, Rect clip, List<Vertex> vertices) in _runs)
        {
            (Vector2 min, Vector2 max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            // The edges are rounded before the size is taken, so clips that share an edge still
            // meet. A clip from 10.4 to 20.6 becomes 10 to 21, 11 pixels wide.
            Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            _program.SetTexture("atlas", 0, texture);
            Rlgl.DrawVertexArray(first, vertices.Count);
            counter.Add(vertices.Count / 3);
            first += vertices.Count;
            vertices.Clear();
            // Prepare has already copied these vertices, so the emptied list can serve a later run
            // without allocating again.
            _spareLists.Push(vertices);
        }

        Rlgl.DisableScissorTest();
        Gl.RestoreFor2D();
        _runs.Clear();
        _coverage.Clear();
    }

    public void Dispose()
    {
        _buffer.Dispose();
        _program.Dispose();
        Rlgl.UnloadVertexArray(_array);
    }

    private static Rect BoundsOf(in Engine.UI.Quad quad) => Rect.FromMinMax(
        Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position)),
        Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position)));

    /// <summary>
    /// The search starts at the last run that painted under the bounds, since joining an earlier
    /// one would put the quad beneath it. With texture A in run 0 and B in run 1, an A quad over
    /// B's cells opens run 2, while one over untouched cells joins run 0.
    /// </summary>
    private Run Join(uint texture, Rect bounds)
    {
        int index = _coverage.LastCallIn(bounds);
        while (index < _runs.Count && (_runs[index].Texture != texture || _runs[index].Clip != Clip))
        {
            index++;
        }

        if (index == _runs.Count)
        {
            _runs.Add(new Run(texture, Clip, _spareLists.TryPop(out List<Vertex>? spare) ? spare : []));
        }

        // The index is never below what these cells held, so overwriting them cannot lower the
        // grid.
        _coverage.Cover(bounds, index);
        return _runs[index];
    }

    /// <summary>
    /// Joins the vertices in the order of the runs, which the running offset in Flush relies on.
    /// </summary>
    private unsafe void Prepare()
    {
        _vertices.Clear();
        foreach (Run run in _runs)
        {
            _vertices.AddRange(run.Vertices);
        }

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.EnableScissorTest();
        Gl.Cull(Sides.Both);
        _buffer.Fill<Vertex>(CollectionsMarshal.AsSpan(_vertices));
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(_buffer.Id);
        // Attribute 0 takes position and UV together as four floats. Colour follows at byte 16 and
        // grey at 32, so the fields of Vertex must keep their order.
        Gl.FloatAttribute(0, 4, sizeof(Vertex), 0);
        Gl.FloatAttribute(1, 4, sizeof(Vertex), sizeof(Vector4));
        Gl.FloatAttribute(2, 1, sizeof(Vertex), 2 * sizeof(Vector4));
        _program.Use().Set("screen", new Vector4(Screen.Size, 0, 0));
    }

    private readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector4 Color, float Grey);

    private readonly record struct Run(uint Texture, Rect Clip, List<Vertex> Vertices);
}
