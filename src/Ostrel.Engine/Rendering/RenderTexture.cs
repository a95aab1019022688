namespace Ostrel.Engine;

public enum RenderTextureFormat { ARGB32, ARGBHalf, RGB565 }

/// <summary>A picture that a camera draws into. The graphics card holds it from its first use until it is released.</summary>
public sealed class RenderTexture(int width, int height, int depthBits = 24, RenderTextureFormat format = RenderTextureFormat.ARGB32)
    : Texture(width, height)
{
    public int DepthBits = depthBits;
    public RenderTextureFormat Format = format;
    public int AntiAliasing = 1;
    public bool RandomWrite;

    public bool IsCreated { get; private set; }

    /// <summary>The video player that draws into it in place of a camera.</summary>
    internal VideoPlayer? Source { get; set; }

    public void Create() => IsCreated = true;

    public void Release() => IsCreated = false;
}
