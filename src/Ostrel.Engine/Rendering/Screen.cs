namespace Ostrel.Engine;

/// <summary>The size of the picture in pixels. Screen points start at the lower left corner, y up.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private static readonly AppStatic<Vector2> _size = new(() => new Vector2(DefaultWidth, DefaultHeight));
    private static readonly AppStatic<Rect?> _safeArea = new();

    public static Vector2 Size => _size.Value;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>The pixels that no notch or rounded corner hides: all of them, unless the platform says otherwise.</summary>
    public static Rect SafeArea
    {
        get => _safeArea.Value ?? new Rect(0, 0, Width, Height);
        set => _safeArea.Value = value;
    }

    /// <summary>Called by the window, or by a test that stands in for one.</summary>
    public static void Resize(int width, int height) => _size.Value = new Vector2(Math.Max(1, width), Math.Max(1, height));
}
