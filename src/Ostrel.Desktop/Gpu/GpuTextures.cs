/*
 * Keeps one surface per render texture: SurfaceOf makes or resizes it for drawing, Find only looks
 * it up, and EndFrame drops those whose texture is no longer created.
 */
using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>The pictures behind render textures: premultiplied, bottom row first.</summary>
internal sealed class GpuTextures : IDisposable
{
    private readonly Dictionary<RenderTexture, Surface> _surfaces = [];

    /// <summary>What was last drawn into it; null before that.</summary>
    public Texture2D? Find(RenderTexture texture) => _surfaces.GetValueOrDefault(texture)?.Color;

    public Surface SurfaceOf(RenderTexture texture)
    {
        texture.Create();
        // Fit disposes a surface of the wrong size, so its result must replace the old entry, or
        // Find would return a freed texture.
        return _surfaces[texture] = Surface.Fit(_surfaces.GetValueOrDefault(texture), texture.Width, texture.Height);
    }

    public void EndFrame() => Release(all: false);

    public void Dispose() => Release(all: true);

    private void Release(bool all)
    {
        foreach ((RenderTexture texture, Surface surface) in _surfaces)
        {
            if (all || !texture.IsCreated)
            {
                surface.Dispose();
                _surfaces.Remove(texture);
            }
        }
    }
}
