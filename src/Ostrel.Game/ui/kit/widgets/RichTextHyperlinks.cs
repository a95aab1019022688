/*
 * Follows the link under the pointer in each LateUpdate and recolours its glyphs, keeping the
 * colours it replaced so that they return when the pointer leaves. Hover owns that exchange:
 * startColors belongs to hoveredLinkIndex, so both pointer handlers call Hover before they paint a
 * link themselves. A click is a press and a release on the same link; it marks the link as used
 * and passes its id to Follow.
 */
namespace Ostrel.UI;

/// <summary>Makes the links of the label on its node live: they change colour under the pointer and open when clicked.</summary>
public class RichTextHyperlinks : UIComponent, IPointerDownHandler, IPointerUpHandler
{
    private const int None = -1;

    public Color hoveredColor = Color.FromBytes(0, 89, 255);
    public Color pressedColor = Color.FromBytes(0, 0, 183);
    public Color usedColor = Color.FromBytes(255, 0, 255);
    public Color usedHoveredColor = Color.FromBytes(253, 94, 253);
    public Color usedPressedColor = Color.FromBytes(207, 0, 207);

    private readonly HashSet<int> usedLinks = [];
    private Label richTextLabel = null!;
    private Color[] startColors = [];
    private int hoveredLinkIndex = None;
    private int pressedLinkIndex = None;

    public int GetLinkIndex() => Input.HasPointer ? richTextLabel.LinkAt(Input.PointerPosition) : None;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        pressedLinkIndex = GetLinkIndex();
        Hover(pressedLinkIndex);
        // Hover does nothing for a link that is already hovered, so the pressed colour has to be
        // painted here as well.
        SetLinkColor(pressedLinkIndex, ColorOf(pressedLinkIndex));
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        var link = GetLinkIndex();
        // A press and a release beside the links both give None, and that match must not count as
        // a click.
        var clicked = link != None && link == pressedLinkIndex;
        pressedLinkIndex = None;
        if (clicked)
        {
            // Makes sure that startColors holds this link's colours, because they are overwritten
            // below.
            Hover(link);
            usedLinks.Add(link);
            SetLinkColor(link, usedHoveredColor);
            // Hover puts startColors back when the pointer leaves, so filling them makes the link
            // rest in the used colour from now on.
            Array.Fill(startColors, usedColor);
            Follow(richTextLabel.Links[link].Id);
        }
    }

    /// <summary>Colours a link and returns the colours that its characters had.</summary>
    public Color[] SetLinkColor(int linkIndex, Color color)
    {
        var link = LinkAt(linkIndex);
        var saved = new Color[link.GlyphCount];
        for (var i = 0; i < saved.Length; i++)
        {
            saved[i] = richTextLabel.GetGlyphColor(link.FirstGlyph + i);
            richTextLabel.SetGlyphColor(link.FirstGlyph + i, color);
        }

        return saved;
    }

    public void ResetLinkColor(int linkIndex, Color[] saved)
    {
        var link = LinkAt(linkIndex);
        // The saved colours may come from a text of another length, so the shorter of the two
        // limits the loop.
        for (var i = 0; i < Math.Min(saved.Length, link.GlyphCount); i++)
        {
            richTextLabel.SetGlyphColor(link.FirstGlyph + i, saved[i]);
        }
    }

    /// <summary>Opens a web address. Anything else is refused: the system would just as readily start a program.</summary>
    protected virtual void Follow(string id)
    {
        if (Uri.TryCreate(id, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            App.Service<IWebBrowser>()?.Open(address);
        }
        else
        {
            Log.Warning($"The link '{id}' is not a web address and was not opened.");
        }
    }

    protected override void Awake()
    {
        richTextLabel = GetComponent<Label>()!;
        richTextLabel.RaycastTarget = true;
    }

    protected override void LateUpdate() => Hover(GetLinkIndex());

    private void Hover(int link)
    {
        if (link != hoveredLinkIndex)
        {
            // The old link must get its colours back before startColors is replaced by those of
            // the new one.
            ResetLinkColor(hoveredLinkIndex, startColors);
            hoveredLinkIndex = link;
            startColors = SetLinkColor(link, ColorOf(link));
        }
    }

    private Color ColorOf(int link) => (usedLinks.Contains(link), link == pressedLinkIndex) switch
    {
        (true, true) => usedPressedColor,
        (true, false) => usedHoveredColor,
        (false, true) => pressedColor,
        (false, false) => hoveredColor,
    };

    // No link, or one that went with an earlier text, has no characters.
    private TextLink LinkAt(int index) => richTextLabel.Links.ElementAtOrDefault(index);
}
