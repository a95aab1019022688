namespace Ostrel.Engine.UI;

/// <summary>How a shape is coloured: multiplied by the colour, after being greyed, then lightened by the glow (0..1).</summary>
public readonly record struct Ink(Color Color, bool Grey = false, float Glow = 0, bool Additive = false);

/// <summary>A corner on the screen in pixels, and the point of the picture it shows, 0..1; both from the bottom left.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv);

/// <summary>Four corners in order round the shape. A triangle repeats its last one.</summary>
public readonly record struct Quad(Corner A, Corner B, Corner C, Corner D)
{
    /// <summary>A rectangle that shows a rectangle of the picture, moved onto the screen.</summary>
    public static Quad Of(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, in Matrix3x2 toScreen) => new(
        new Corner(Vector2.Transform(min, toScreen), uvMin),
        new Corner(Vector2.Transform(new Vector2(max.X, min.Y), toScreen), new Vector2(uvMax.X, uvMin.Y)),
        new Corner(Vector2.Transform(max, toScreen), uvMax),
        new Corner(Vector2.Transform(new Vector2(min.X, max.Y), toScreen), new Vector2(uvMin.X, uvMax.Y)));
}

/// <summary>All that a window must be able to do to show the UI. Calls come from back to front.</summary>
public interface IPaintSurface
{
    /// <summary>Limits what follows to a rectangle of the screen.</summary>
    void Clip(Rect pixels);

    /// <summary>Draws a part of a sprite, or plain colour without one. The density is the pixels wanted to a unit of its size.</summary>
    void DrawSprite(Sprite? sprite, float density, in Quad quad, in Ink ink);

    /// <summary>Draws a sprite that repeats outside 0..1.</summary>
    void DrawPattern(Sprite sprite, in Quad quad, in Ink ink);

    void DrawTexture(RenderTexture texture, in Quad quad, in Ink ink);

    /// <summary>
    /// Draws a character, thickened all round by the outline (in ems). The transform maps ems from the start of its baseline to the
    /// screen; the pixel size is the one at which it should be sharpest.
    /// </summary>
    void DrawGlyph(int codePoint, int pixelSize, float outline, in Matrix3x2 toScreen, in Ink ink);
}
