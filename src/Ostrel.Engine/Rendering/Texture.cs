namespace Ostrel.Engine;

/// <summary>A picture of pixels: four bytes each (red, green, blue, alpha, not premultiplied), top row first.</summary>
public class Texture(int width, int height, byte[]? pixels = null)
{
    public string Name = "Texture";

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Empty for a picture that exists only on the graphics card.</summary>
    public byte[] Pixels { get; } = pixels ?? [];
}
