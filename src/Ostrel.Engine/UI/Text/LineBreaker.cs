namespace Ostrel.Engine.UI;

/// <summary>Breaks characters into lines. All measures are in ems.</summary>
internal sealed class LineBreaker
{
    public const float LineHeight = 1.2f;

    // Scripts from here on have no spaces and may break after any character.
    private const int FirstIdeograph = 0x2E80;
    private const float Tolerance = 0.001f;

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be split.</summary>
    public bool SplitWord { get; private set; }

    public void Break(ReadOnlySpan<Glyph> glyphs, float maxWidth)
    {
        Lines.Clear();
        (Size, SplitWord) = (Vector2.Zero, false);
        for (var start = 0; start < glyphs.Length;)
        {
            var end = FindEnd(glyphs, start, maxWidth);
            AddLine(glyphs, start, end);
            start = end;
        }
    }

    private int FindEnd(ReadOnlySpan<Glyph> glyphs, int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            ref readonly var glyph = ref glyphs[i];
            if (glyph.CodePoint == '\n')
            {
                return i + 1;
            }

            width += glyph.Advance;
            if (width > maxWidth + Tolerance && !glyph.IsBlank && i > start)
            {
                SplitWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            if (glyph.IsBlank || glyph.CodePoint >= FirstIdeograph)
            {
                lastBreak = i + 1;
            }
        }

        return glyphs.Length;
    }

    private void AddLine(ReadOnlySpan<Glyph> glyphs, int start, int end)
    {
        var (pen, width, scale) = (0f, 0f, 0f);
        foreach (ref readonly var glyph in glyphs[start..end])
        {
            pen += glyph.Advance;
            width = glyph.IsBlank ? width : pen;
            scale = MathF.Max(scale, glyph.Scale);
        }

        Lines.Add(new Line(start, end, width, scale));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + (scale * LineHeight));
    }

    /// <summary>The width leaves out trailing blanks; the scale is that of the largest character.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Scale);
}
