using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>The few OpenGL notions that the low-level Raylib calls leave to the caller.</summary>
internal static class Gl
{
    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;
    private const int CullFront = 0;
    private const int CullBack = 1;

    public static void FloatAttribute(uint slot, int count, int stride, int offset) => Attribute(slot, count, Float, stride, offset);

    public static void ColorAttribute(uint slot, int stride, int offset) => Attribute(slot, 4, UnsignedByte, stride, offset);

    public static uint Pack(Vector4 color)
    {
        Vector4 bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    /// <summary>The world is left-handed, so its front faces arrive clockwise: OpenGL takes them for backs.</summary>
    public static void Cull(Sides sides)
    {
        if (sides == Sides.Both)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(sides == Sides.Clockwise ? CullFront : CullBack);
    }

    /// <summary>Call before any program is in use: changing the blend mode makes Raylib drop the program.</summary>
    public static void PrepareFor3D() => Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

    /// <summary>Solid things write depth; the others are blended, premultiplied, over them.</summary>
    public static void BeginLayer(bool solid)
    {
        Rlgl.EnableDepthTest();
        if (solid)
        {
            Rlgl.EnableDepthMask();
            Rlgl.DisableColorBlend();
        }
        else
        {
            Rlgl.DisableDepthMask();
            Rlgl.EnableColorBlend();
        }
    }

    /// <summary>Clears depth, and the colour if one is given.</summary>
    public static void Clear(Vector4? color)
    {
        uint packed = Pack(color ?? default);
        bool paints = color.HasValue;
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(paints, paints, paints, paints);
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public static void BindTexture(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Smooth, and never wrapping round its edges.</summary>
    public static unsafe Texture2D CreateTexture(int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        var texture = new Texture2D { Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        fixed (byte* data = pixels)
        {
            texture.Id = Rlgl.LoadTexture(data, width, height, texture.Format, 1);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Leaves things as Raylib's own 2D drawing expects them.</summary>
    public static void RestoreFor2D()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Cull(Sides.CounterClockwise);
    }

    private static void Attribute(uint slot, int count, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(slot, count, type, type == UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(slot);
    }
}

/// <summary>Which faces are drawn, by how they wind on screen.</summary>
internal enum Sides { Clockwise, CounterClockwise, Both }
