/*
 * Turns marked-up text into a flat list of glyphs and the links that span them. Parse walks the
 * text from the front: ApplyTag gets the first try at a bracketed piece, and what it refuses goes
 * through Add one character at a time. Tags change the style state that Add stamps on each new
 * glyph, so they affect only what follows. A new Parse clears the results and the style of the
 * last one.
 */
using System.Text;

namespace Ostrel.Engine.UI;

/// <summary>
/// Reads text with the tags color=#rrggbb[aa] (or red, green), size=N%, link=id, u, br and lt (a "&lt;" as text).
/// All text is bold, so b is accepted and changes nothing. Anything else between angle brackets is text.
/// </summary>
internal sealed class RichTextParser
{
    private readonly Stack<Color> _colors = [];
    private float _scale;
    private bool _underlined;
    private bool _inLink;

    public List<Glyph> Glyphs { get; } = [];

    public List<TextLink> Links { get; } = [];

    public void Parse(ReadOnlySpan<char> text, bool readTags, ITextMeasurer measurer)
    {
        Glyphs.Clear();
        Links.Clear();
        _colors.Clear();
        (_scale, _underlined, _inLink) = (1, false, false);
        while (!text.IsEmpty)
        {
            // In "a < b <u>" the first "<" pairs with the ">" of the u tag. ApplyTag refuses " b
            // <u", so only that "<" becomes text and the real tag is still found later.
            var tagEnd = readTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && ApplyTag(text[1..tagEnd], measurer))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with a length of 1, so
            // the loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            Add(rune.Value, Rune.IsControl(rune) ? 0 : measurer.Advance(rune.Value));
            text = text[length..];
        }
    }

    private void Add(int codePoint, float advance)
    {
        Glyphs.Add(new Glyph
        {
            CodePoint = codePoint,
            Scale = _scale,
            Advance = advance * _scale,
            Color = _colors.TryPeek(out var color) ? color : null,
            Link = _inLink ? Links.Count - 1 : -1,
            Underlined = _underlined,
        });
        if (_inLink)
        {
            Links[^1] = Links[^1] with { GlyphCount = Links[^1].GlyphCount + 1 };
        }
    }

    private bool ApplyTag(ReadOnlySpan<char> tag, ITextMeasurer measurer)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when Color.TryParseHex(value, out var color):
                _colors.Push(color);
                return true;
            case "color" when value is "red" or "green":
                _colors.Push(value is "red" ? Color.Red : Color.Green);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            // "150%" gives a scale of 1.5, with which Add turns an advance of 0.6 into 0.9.
            case "size" when value.EndsWith('%') && float.TryParse(value[..^1], out var percent) && percent > 0:
                _scale = percent / 100;
                return true;
            case "/size":
                // Sizes do not nest as colours do: the closing tag returns to 1, whatever size
                // came before.
                _scale = 1;
                return true;
            case "link":
                // The link starts at the next glyph to be added, and Add raises its count from 0
                // while _inLink holds.
                Links.Add(new TextLink(value.ToString(), Glyphs.Count, 0));
                _inLink = true;
                return true;
            case "/link":
                _inLink = false;
                return true;
            case "u" or "/u":
                _underlined = tag[0] != '/';
                return true;
            case "lt":
                Add('<', measurer.Advance('<'));
                return true;
            case "br":
                Add('\n', 0);
                return true;
            default:
                return tag is "b" or "/b";
        }
    }
}
