/*
 * Collects one instance per mesh renderer, then sorts them so that equal mesh, blend and sides lie
 * side by side and go out as one instanced call. Clear starts a new set, Add fills it, and the
 * first Draw sorts and uploads it; later Draws reuse that upload. After a Draw, Clear must come
 * before the next Add, or the new entries would never reach the buffer.
 */
using System.Runtime.InteropServices;

namespace Ostrel.Desktop;

/// <summary>Gathers mesh renderers and draws all the copies of each mesh in one call.</summary>
internal sealed class MeshBatch(GpuMeshes meshes, DrawCounter counter) : IDisposable
{
    private static readonly Material Plain = new();

    private readonly List<Entry> _entries = [];
    private readonly List<long> _order = [];
    private readonly List<MeshInstance> _sorted = [];
    private readonly StreamBuffer _buffer = new();

    public static Blend BlendOf(MeshRenderer renderer) => (renderer.SharedMaterial ?? Plain).Blend;

    public static Vector4 TintOf(MeshRenderer renderer) =>
        ((renderer.SharedMaterial ?? Plain).Color * (renderer.Tint ?? Color.White) * (renderer.Model?.Tint ?? Color.White)).ToVector4();

    public void Clear()
    {
        _entries.Clear();
        _order.Clear();
        _sorted.Clear();
    }

    public void Add(MeshRenderer renderer, Vector3 lampLight = default)
    {
        Material material = renderer.SharedMaterial ?? Plain;
        float now = Time.Now;
        Color flash = renderer.FlashAt(now) is { A: > 0 } own ? own : renderer.Model?.FlashAt(now) ?? default;
        Matrix4x4 columns = Matrix4x4.Transpose(renderer.Node.WorldMatrix);
        Vector3 scale = renderer.Node.WorldScale;
        // An odd number of negative scales mirrors the mesh and reverses its winding, so the other
        // side has to be culled. Two negatives cancel out.
        Sides sides = material.DoubleSided ? Sides.Both : scale.X * scale.Y * scale.Z < 0 ? Sides.CounterClockwise : Sides.Clockwise;
        var light = new Vector4(lampLight, material.Lit ? 1 : 0);
        var instance = new MeshInstance(columns.X, columns.Y, columns.Z, TintOf(renderer), flash.ToVector4(), light);

        GpuMesh mesh = meshes.Get(renderer.Mesh!);
        long group = ((long)mesh.Id << 4) | ((long)material.Blend << 2) | (long)sides;
        // The group sits above the low 24 bits and the entry's index within them, so sorting the
        // keys sorts by group and still leads back to the entry. Blend and sides have two bits
        // each and must stay below 4.
        _order.Add((group << 24) | (long)_entries.Count);
        _entries.Add(new Entry(mesh, material.Blend, sides, instance));
    }

    /// <summary>Draws with the program in use. It may be called again for another pass over the same meshes.</summary>
    public void Draw(ShaderProgram program, Sides? forcedSides = null)
    {
        if (_entries.Count == 0)
        {
            return;
        }

        if (_sorted.Count == 0)
        {
            Upload();
        }

        int first = 0;
        for (int next = 1; next <= _order.Count; next++)
        {
            // Runs one step past the end to close the last group: groups A, A, B draw instances 0
            // to 1, then 2.
            if (next == _order.Count || _order[next] >> 24 != _order[first] >> 24)
            {
                Entry entry = EntryOf(_order[first]);
                Gl.Cull(forcedSides ?? entry.Sides);
                program.Set("blend", (int)entry.Blend);
                entry.Mesh.Draw(_buffer, first, next - first, counter);
                first = next;
            }
        }
    }

    public void Dispose() => _buffer.Dispose();

    private Entry EntryOf(long key) => _entries[(int)(key & 0xFFFFFF)];

    private void Upload()
    {
        // Must come before the copying, because Draw uses positions in _order as instance
        // positions in the buffer.
        _order.Sort();
        foreach (long key in _order)
        {
            _sorted.Add(EntryOf(key).Instance);
        }

        _buffer.Fill<MeshInstance>(CollectionsMarshal.AsSpan(_sorted));
    }

    private readonly record struct Entry(GpuMesh Mesh, Blend Blend, Sides Sides, MeshInstance Instance);
}
