/*
 * Holds one buffer that each Fill overwrites from its start, replacing it with a larger one when
 * the items don't fit.
 */
using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>A vertex buffer that is refilled for every pass and grows as needed.</summary>
internal sealed class StreamBuffer : IDisposable
{
    private int _capacity;

    public uint Id { get; private set; }

    public unsafe void Fill<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        int bytes = items.Length * sizeof(T);
        if (bytes > _capacity)
        {
            Dispose();
            // Needing 100 bytes allocates 200, so later fills up to 200 reuse the buffer. Growth
            // changes Id, so read it after Fill.
            _capacity = bytes * 2;
            Id = Rlgl.LoadVertexBuffer(null, _capacity, dynamic: true);
        }

        fixed (T* data = items)
        {
            Rlgl.UpdateVertexBuffer(Id, data, bytes, 0);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
