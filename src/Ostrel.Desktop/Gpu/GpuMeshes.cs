/*
 * Caches one graphics-card copy per mesh: Get builds or rebuilds it and stamps it with the current
 * frame, while EndFrame advances that frame count and periodically sweeps out stale copies.
 */
namespace Ostrel.Desktop;

/// <summary>Uploads meshes when they are first drawn and lets go of those that have not been for a while.</summary>
internal sealed class GpuMeshes : IDisposable
{
    private const int KeepFrames = 600;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private int _frame;
    private int _nextId;

    public GpuMesh Get(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out GpuMesh? copy) || copy.Version != mesh.Version)
        {
            copy?.Dispose();
            _meshes[mesh] = copy = new GpuMesh(mesh, _nextId++);
        }

        copy.LastUsedFrame = _frame;
        return copy;
    }

    public void EndFrame()
    {
        if (++_frame % KeepFrames == 0)
        {
            // At frame 1200, copies last used before frame 600 go; one used in frame 600 itself
            // stays until the sweep at 1800.
            Release(unusedSince: _frame - KeepFrames);
        }
    }

    public void Dispose() => Release(unusedSince: int.MaxValue);

    private void Release(int unusedSince)
    {
        foreach ((Mesh mesh, GpuMesh copy) in _meshes)
        {
            if (copy.LastUsedFrame < unusedSince)
            {
                copy.Dispose();
                _meshes.Remove(mesh);
            }
        }
    }
}
