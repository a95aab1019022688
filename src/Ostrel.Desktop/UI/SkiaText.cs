/*
 * Picks a typeface for each character and supplies its advance and outline. Both go through Find,
 * which chooses the face once per code point and caches it with an advance measured in ems.
 * Outlines are built anew at the size asked for.
 */
using Ostrel.Engine.UI;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>The system's bold sans-serif font. A character that it lacks comes from whichever font has it.</summary>
public sealed class SkiaText : ITextMeasurer
{
    private const float MeasuringSize = 256;

    /// <summary>
    /// Static initialisers run from top to bottom, and creating Shared reads both Style and
    /// Families, so these must stay above it.
    /// </summary>
    private static readonly SKFontStyle Style = new(SKFontStyleWeight.Bold, SKFontStyleWidth.SemiCondensed, SKFontStyleSlant.Upright);
    private static readonly string[] Families = ["DejaVu Sans", "Segoe UI", "Helvetica Neue", "Noto Sans", "Liberation Sans", "Arial"];

    private readonly Dictionary<int, (SKTypeface Face, float Advance)> _characters = [];
    private readonly SKTypeface _face =
        Families.Select(family => SKFontManager.Default.MatchFamily(family, Style)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, Style);

    private SkiaText()
    {
    }

    /// <summary>The one for the process, whose fonts do not change.</summary>
    public static SkiaText Shared { get; } = new();

    public float Advance(int codePoint) => Find(codePoint).Advance;

    /// <summary>The character's shape in pixels from the start of its baseline, y down.</summary>
    internal SKPath Outline(int codePoint, float pixelSize)
    {
        using SKFont font = FontOf(Find(codePoint).Face, pixelSize);
        // A glyph without a path yields an empty one, so callers never get null.
        return font.GetGlyphPath(font.GetGlyph(codePoint)) ?? new SKPath();
    }

    /// <summary>
    /// A face that is not bold, as a fallback may be, is thickened artificially.
    /// </summary>
    private static SKFont FontOf(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Embolden = !face.IsBold };

    /// <summary>
    /// The code point must be one that ConvertFromUtf32 accepts; a surrogate throws. If no font has
    /// the character, the main face is used anyway.
    /// </summary>
    private (SKTypeface Face, float Advance) Find(int codePoint)
    {
        if (!_characters.TryGetValue(codePoint, out (SKTypeface Face, float Advance) character))
        {
            using SKFont own = FontOf(_face, MeasuringSize);
            SKTypeface face = own.ContainsGlyph(codePoint)
                ? _face
                : SKFontManager.Default.MatchCharacter(null, Style, null, codePoint) ?? _face;
            using SKFont font = FontOf(face, MeasuringSize);
            // Dividing by the measuring size gives ems: 160 pixels at 256 is 0.625.
            _characters[codePoint] = character = (face, font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize);
        }

        return character;
    }
}
