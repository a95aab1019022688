using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>An off-screen picture with its depth; both can be read as textures.</summary>
internal sealed class Surface : IDisposable
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public Surface(int width, int height)
    {
        Color = Gl.CreateTexture(width, height);
        Depth = Rlgl.LoadTextureDepth(width, height, useRenderBuffer: false);
        Rlgl.FramebufferAttach(_framebuffer, Color.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(_framebuffer, Depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public Texture2D Color { get; }
    public uint Depth { get; }

    /// <summary>In pixels; the window's for null.</summary>
    public static Vector2 SizeOf(Surface? surface) =>
        new(surface?.Color.Width ?? Raylib.GetRenderWidth(), surface?.Color.Height ?? Raylib.GetRenderHeight());

    /// <summary>The surface if it has this size, else a new one in its place.</summary>
    public static Surface Fit(Surface? surface, int width, int height)
    {
        if (surface?.Color.Width == width && surface.Color.Height == height)
        {
            return surface;
        }

        surface?.Dispose();
        return new Surface(width, height);
    }

    /// <summary>Directs drawing to a surface, or to the window for null.</summary>
    public static void DrawTo(Surface? surface)
    {
        Rlgl.EnableFramebuffer(surface?._framebuffer ?? 0);
        Vector2 size = SizeOf(surface);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }

    public void Dispose()
    {
        // The depth texture goes with the framebuffer.
        Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(Color.Id);
    }
}
