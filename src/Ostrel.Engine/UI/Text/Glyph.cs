namespace Ostrel.Engine.UI;

/// <summary>One character of a label.</summary>
internal struct Glyph
{
    public int CodePoint;

    /// <summary>Its size as a multiple of the label's.</summary>
    public float Scale;

    /// <summary>Its width in ems of the label's size.</summary>
    public float Advance;

    /// <summary>Its own colour, if it has one.</summary>
    public Color? Color;

    /// <summary>The index of the link it is part of, or -1.</summary>
    public int Link;

    public bool Underlined;

    /// <summary>The start of its baseline, in the label's own space.</summary>
    public Vector2 Position;

    public readonly bool IsBlank => CodePoint is ' ' or '\n' or '\r' or '\t';
}

/// <summary>A run of characters marked with a link tag.</summary>
public readonly record struct TextLink(string Id, int FirstGlyph, int GlyphCount);
