/*
 * Lays the text out on demand in two remembered steps: parsing, redone after the text or its tag
 * setting changes, and arranging, redone when a setting of the layout differs. Arrange tries sizes
 * with BreakLines until one fits or the smallest is reached, then PlaceGlyphs writes the
 * positions. The shown size and the lines are up to date only after Arrange, so callers go through
 * it first.
 */
using System.Runtime.InteropServices;

namespace Ostrel.Engine.UI;

public sealed partial class Label
{
    // From the top of a line, in ems: it centres capitals and digits in the line.
    private const float Baseline = 0.96f;
    private const float ShrinkStep = 0.95f;

    private readonly RichTextParser _parser = new();
    private readonly LineBreaker _lines = new();
    private bool _parsed;
    private Settings? _arrangedFor;
    private float _shownSize;

    private Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(_parser.Glyphs);

    /// <summary>
    /// Endless where the node takes its size from the text, which must not be wrapped or shrunk to
    /// that size.
    /// </summary>
    private Vector2 Room => new(
        FitWidth && RectNode.CanFitWidth ? float.PositiveInfinity : RectNode.Size.X,
        FitHeight && RectNode.CanFitHeight ? float.PositiveInfinity : RectNode.Size.Y);

    private Span<Glyph> Arrange()
    {
        if (!_parsed)
        {
            _parser.Parse(Text, RichText, App.Service<ITextMeasurer>() ?? App.Local<ApproximateTextMeasurer>());
            (_parsed, _arrangedFor) = (true, null);
        }

        var settings = new Settings(RectNode.Rect, Room, FontSize, MinFontSize ?? FontSize, Alignment, Wrap);
        if (_arrangedFor != settings)
        {
            _arrangedFor = settings;
            _shownSize = FontSize;
            // The break comes first in the test, so the smallest size is broken into lines too.
            // From 32 with a minimum of 30 it tries 32, 30.4 and 30.
            while (!BreakLines(settings.Room) && _shownSize > settings.MinFontSize)
            {
                _shownSize = MathF.Max(_shownSize * ShrinkStep, settings.MinFontSize);
            }

            PlaceGlyphs(settings.Rect);
        }

        return Glyphs;
    }

    /// <summary>Breaks the lines at the size being tried, and tells whether they fit. A single line is never too high.</summary>
    private bool BreakLines(Vector2 room)
    {
        _lines.Break(Glyphs, Wrap ? room.X / _shownSize : float.PositiveInfinity);
        var size = _lines.Size * _shownSize;
        return !_lines.SplitWord && size.X <= room.X + 0.5f && (_lines.Lines.Count <= 1 || size.Y <= room.Y);
    }

    private void PlaceGlyphs(Rect rect)
    {
        var alignment = Alignment.ToFraction();
        // Overflow makes the spare height negative: centred text of 140 in a height of 100 starts
        // 20 above the top edge.
        var top = rect.Max.Y - ((rect.Height - (_lines.Size.Y * _shownSize)) * (1 - alignment.Y));
        foreach (var line in _lines.Lines)
        {
            var x = rect.X + ((rect.Width - (line.Width * _shownSize)) * alignment.X);
            foreach (ref var glyph in Glyphs[line.Start..line.End])
            {
                glyph.Position = new Vector2(x, top - (line.Scale * Baseline * _shownSize));
                x += glyph.Advance * _shownSize;
            }

            top -= line.Scale * LineBreaker.LineHeight * _shownSize;
        }
    }

    private Rect BoxOf(in Glyph glyph)
    {
        var size = glyph.Scale * _shownSize;
        var bottom = glyph.Position.Y - ((LineBreaker.LineHeight - Baseline) * size);
        // Advance is already in ems of the label's size, so only the height takes the glyph's
        // scale.
        return new Rect(glyph.Position.X, bottom, glyph.Advance * _shownSize, LineBreaker.LineHeight * size);
    }

    /// <summary>
    /// What the arrangement depends on besides the parsed text. A new property that moves glyphs
    /// must join it, or old positions stay.
    /// </summary>
    private readonly record struct Settings(Rect Rect, Vector2 Room, float FontSize, float MinFontSize, Anchor Alignment, bool Wrap);
}
