/*
 * Builds its nodes once, in the constructor, and then brings them up to date from the caller's
 * data on each Show call. Under the root sit a header label and a masked box that scrolls a
 * vertical stack of message lines. Show compares the caller's list with the copy in _shown,
 * rebuilds the lines only when the two differ, and then fits the box to them. Close destroys the
 * root, so a closed overlay is replaced by a new one.
 */
namespace Gunwerk.Utils;

/// <summary>The top left corner of the screen for a <see cref="kvexDebugUtils"/>, over everything else. Sizes are in pixels.</summary>
internal sealed class DebugOverlay
{
    private const float Margin = 6f;
    private const float HeaderHeight = 22f;
    private const float MinBoxHeight = 100f;
    private const float MessageFontSize = 10f;

    private readonly RectNode _root = new("Debug overlay") { SurvivesSceneLoads = true };
    /// <summary>
    /// A copy of the entries last listed. The caller changes its own list in place, so a reference
    /// to that list would equal itself and no change would be seen.
    /// </summary>
    private readonly List<kvexDebugUtils.DebugMessage> _shown = [];
    private readonly Label _header;
    private readonly RectNode _box;
    private readonly RectNode _lines;
    private readonly ScrollView _scroll;

    public DebugOverlay()
    {
        _root.Add(new Canvas { SortingOrder = short.MaxValue });
        _header = TopLeft("Time scale", _root, new Vector2(Margin, 0f))
            .Add(new Label { FontSize = 14f, Alignment = Anchor.Left, Outline = 0.1f });
        _header.RectNode.SizeDelta = new Vector2(200f, HeaderHeight);
        _box = TopLeft("Messages", _root, new Vector2(Margin, -HeaderHeight))
            .With(new Image { Color = Color.Black.WithAlpha(0.6f), RaycastTarget = true }, new Mask())
            .Inactive();
        _lines = TopLeft("Lines", _box, Vector2.Zero)
            .With(new StackLayout { Vertical = true, Spacing = 4f, Padding = Margin, FitHeight = true, Alignment = Anchor.TopLeft });
        _scroll = _box.Add(new ScrollView { Content = _lines });
    }

    public void Show(float timeScale, List<kvexDebugUtils.DebugMessage> messages)
    {
        _header.Text = $"TimeScale:{timeScale}";
        _box.SetActive(messages.Count > 0);
        // Must be tested before ListMessages overwrites _shown. New messages are appended, so the
        // last entry tells whether one came in; when old ones merely expire this stays false and
        // the reader's scroll position is left alone.
        var hasNews = messages.Count > 0 && !_shown.Contains(messages[^1]);
        if (!_shown.SequenceEqual(messages))
        {
            ListMessages(messages);
        }

        var width = Screen.Width * 0.2f;
        _lines.SizeDelta = _lines.SizeDelta.WithX(width);
        if (hasNews)
        {
            // Lays the new lines out now, so that the height read below and the jump to the end
            // already count them.
            Canvas.ForceUpdate();
        }

        // On a 1920 by 1080 screen the box is 384 wide and between 100 and 864 high; longer lists
        // scroll.
        _box.SizeDelta = new Vector2(width, Maths.Clamp(_lines.Size.Y, MinBoxHeight, Screen.Height * 0.8f));
        if (hasNews)
        {
            _scroll.ScrollToEnd();
        }
    }

    public void Close() => _root.Destroy();

    private static RectNode TopLeft(string name, RectNode parent, Vector2 position)
    {
        // With anchors and pivot all in the parent's top left corner, a position is an offset from
        // there, and a negative y leads down.
        var corner = Anchor.TopLeft.ToFraction();
        return new RectNode(name, parent) { AnchorMin = corner, AnchorMax = corner, Pivot = corner, AnchoredPosition = position };
    }

    private static Color ColorOf(kvexDebugUtils.MessageType type) => type switch
    {
        kvexDebugUtils.MessageType.Warning => Color.FromBytes(255, 235, 4),
        kvexDebugUtils.MessageType.Error => Color.Red,
        _ => Color.White,
    };

    private void ListMessages(List<kvexDebugUtils.DebugMessage> messages)
    {
        _shown.Clear();
        _shown.AddRange(messages);
        while (_lines.ChildCount > 0)
        {
            // The child has to leave at once: the loop waits for ChildCount to fall, which a
            // deferred destroy would not bring about.
            _lines.GetChild(0).DestroyImmediate();
        }

        foreach (var entry in messages)
        {
            new RectNode("Line", _lines) { FillsAcross = true }.Add(new Label
            {
                Text = $"[{entry.timeString}] : {entry.message}",
                Color = ColorOf(entry.messageType),
                FontSize = MessageFontSize,
                Alignment = Anchor.Left,
                RichText = false,
                Wrap = true,
                FitHeight = true,
            });
        }
    }
}
