using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Engine.UI;

/// <summary>
/// Text in a rectangle; see <see cref="RichTextParser"/> for its tags. It is laid out only when something needs
/// the result.
/// </summary>
public sealed partial class Label : Graphic, ILayout
{
    /// <summary>No text at all reads as the empty one.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set
        {
            _parsed &= field == value;
            field = value ?? "";
        }
    } = "";

    /// <summary>Whether tags are read. Off for text that the player wrote.</summary>
    public bool RichText
    {
        get;
        set
        {
            _parsed &= field == value;
            field = value;
        }
    } = true;

    public float FontSize { get; set; } = 32;

    /// <summary>Text that does not fit shrinks, down to this size. Unset, it keeps its size and overflows.</summary>
    public float? MinFontSize { get; set; }

    public Anchor Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; }

    /// <summary>The width of the outline, as a fraction of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a copy of the outline drops below the text, as a fraction of the font size.</summary>
    public float Shadow { get; set; }

    /// <summary>Whether the node takes the text's width. Set before the label is enabled.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Whether the node takes the text's height. Set before the label is enabled.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The room that the text takes, after wrapping and shrinking.</summary>
    public Vector2 TextSize
    {
        get
        {
            Arrange();
            return _lines.Size * _shownSize;
        }
    }

    /// <summary>Whether the text reaches beyond its rectangle.</summary>
    public bool Overflows => TextSize.X > RectNode.Size.X + 1 || (_lines.Lines.Count > 1 && TextSize.Y > RectNode.Size.Y + 1);

    public IReadOnlyList<TextLink> Links
    {
        get
        {
            Arrange();
            return _parser.Links;
        }
    }

    /// <summary>Makes a text show as it stands inside a text whose tags are read.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    /// <summary>The index of the link that shows at a screen position, or -1.</summary>
    public int LinkAt(Vector2 position)
    {
        if (RectNode.ScreenToLocal(position) is { } point)
        {
            foreach (ref readonly var glyph in Arrange())
            {
                if (glyph.Link >= 0 && BoxOf(glyph).Contains(point))
                {
                    return glyph.Link;
                }
            }
        }

        return -1;
    }

    /// <summary>The room of one character, tags not counted, in the label's own space.</summary>
    public Rect GetGlyphRect(int index) => BoxOf(Arrange()[index]);

    public Color GetGlyphColor(int index) => Arrange()[index].Color ?? Color;

    /// <summary>Colours one character with its underline, until the text changes.</summary>
    public void SetGlyphColor(int index, Color color) => Arrange()[index].Color = color;

    bool ILayout.Apply() => Layout.Fit(RectNode, TextSize, FitWidth, FitHeight);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (FitWidth || FitHeight)
        {
            Layout.Add(this);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Layout.Remove(this);
    }
}
