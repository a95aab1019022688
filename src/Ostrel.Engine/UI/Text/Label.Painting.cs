/*
 * Paints the arranged characters in up to three passes from back to front: the dropped outlines of
 * the shadow, the outlines, then the faces with their underlines. PaintGlyph serves all three,
 * told apart by outline width and drop. Arrange must run first, as it sets the positions and the
 * size used here.
 */
namespace Ostrel.Engine.UI;

public sealed partial class Label
{
    internal override void Paint(in Brush brush)
    {
        var glyphs = Arrange();
        var pixelsPerEm = brush.Density * _shownSize;

        // All outlines go first, so that none cuts into its neighbour's face.
        if (Shadow > 0)
        {
            PaintOutlines(brush, glyphs, pixelsPerEm, Shadow);
        }

        if (Outline > 0)
        {
            PaintOutlines(brush, glyphs, pixelsPerEm, 0);
        }

        foreach (ref readonly var glyph in glyphs)
        {
            // A character's own colour still fades with the label: 0.5 of 0.5 gives 0.25.
            var color = glyph.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color;
            var ink = brush.InkFor(this, color);
            PaintGlyph(brush, glyph, pixelsPerEm, 0, 0, ink);
            if (glyph.Underlined)
            {
                var min = glyph.Position - new Vector2(0, 0.18f * _shownSize);
                var max = min + (new Vector2(glyph.Advance, 0.07f) * _shownSize);
                brush.Surface.DrawSprite(null, 1, brush.Quad(min, max, Vector2.Zero, Vector2.One), ink);
            }
        }
    }

    private void PaintOutlines(in Brush brush, ReadOnlySpan<Glyph> glyphs, float pixelsPerEm, float drop)
    {
        // An outline would show through fading text and darken it, so it fades faster.
        var alpha = OutlineColor.A * Color.A * Color.A * brush.Alpha;
        var ink = brush.InkFor(this, OutlineColor.WithAlpha(alpha)) with { Glow = 0 };
        foreach (ref readonly var glyph in glyphs)
        {
            PaintGlyph(brush, glyph, pixelsPerEm, Outline, drop, ink);
        }
    }

    private void PaintGlyph(in Brush brush, in Glyph glyph, float pixelsPerEm, float outline, float drop, in Ink ink)
    {
        // Blanks draw nothing here, yet Paint still underlines them.
        if (!glyph.IsBlank)
        {
            var size = glyph.Scale * _shownSize;
            // Maps ems to the label's space, then to the screen. Y points up, so the drop is
            // subtracted: 0.1 at size 32 is 3.2 units down.
            var toScreen = new Matrix3x2(size, 0, 0, size, glyph.Position.X, glyph.Position.Y - (drop * size)) * brush.ToScreen;
            brush.Surface.DrawGlyph(glyph.CodePoint, (int)MathF.Round(pixelsPerEm * glyph.Scale), outline, toScreen, ink);
        }
    }
}
