namespace Ostrel.Content;

/// <summary>
/// Moves a notice up or down the screen to where it hides no text and no control of the panels that can be seen behind it, nearest
/// to where it was laid out. Where there is no such place it takes the one that hides least. It settles while the panels behind it
/// come in, and again whenever the window changes its size.
/// </summary>
internal sealed class StayClear : UIComponent
{
    private const float Margin = 16;
    private const float Step = 4;
    private const float SettleSeconds = 0.5f;

    /// <summary>What must stay clear: a child pinned to one point of this node.</summary>
    public RectNode Body = null!;

    private float _laidOutY;
    private float _shownAt;
    private Vector2 _placedFor;

    protected override void Awake() => _laidOutY = RectNode.AnchoredPosition.Y;

    protected override void OnEnable() => (_shownAt, _placedFor) = (Time.UnscaledNow, default);

    protected override void LateUpdate()
    {
        if (Time.UnscaledNow - _shownAt <= SettleSeconds || Screen.Size != _placedFor)
        {
            _placedFor = Screen.Size;
            Place();
        }
    }

    private void Place()
    {
        Canvas.ForceUpdate();
        RectNode.AnchoredPosition = RectNode.AnchoredPosition with { Y = _laidOutY };
        if (Node.Parent is not RectNode parent || RectNode.LocalToScreen(Vector2.Zero) is not { } laidOut
            || parent.LocalToScreen(Vector2.Zero) is not { } origin || parent.LocalToScreen(Vector2.UnitY) is not { } unitUp)
        {
            return;
        }

        // In pixels from here on, y up as on the screen. Where the body rests, whatever an animation does to it now.
        var scale = unitUp.Y - origin.Y;
        var rest = Vector2.Lerp(RectNode.Rect.Min, RectNode.Rect.Max, Body.AnchorMin) + Body.AnchoredPosition;
        var margin = new Vector2(Margin);
        var (low, high) = ((rest + Body.Rect.Min - margin) * scale, (rest + Body.Rect.Max + margin) * scale);
        var parts = PartsBehind();
        var (best, hidden) = (laidOut.Y, float.MaxValue);
        for (var y = -low.Y; y <= Screen.Height - high.Y; y += Step)
        {
            var area = Rect.FromMinMax(new Vector2(laidOut.X, y) + low, new Vector2(laidOut.X, y) + high);
            var cover = parts.Sum(part => Covered(area, part));
            if (cover < hidden - 0.5f || (MathF.Abs(cover - hidden) <= 0.5f && MathF.Abs(y - laidOut.Y) < MathF.Abs(best - laidOut.Y)))
            {
                (best, hidden) = (y, cover);
            }
        }

        RectNode.AnchoredPosition = RectNode.AnchoredPosition with { Y = _laidOutY + ((best - laidOut.Y) / scale) };
    }

    /// <summary>The screen rectangles of the texts and controls in view, from the panel behind this one back to one that hides the rest.</summary>
    private List<Rect> PartsBehind()
    {
        var own = GetComponentInParent<UIPanel>();
        var parts = new List<Rect>();
        foreach (var panel in UIRoot.Instance.ShownPanelsFrontToBack().SkipWhile(panel => panel != own).Skip(1))
        {
            var labels = panel.GetComponentsInChildren<Label>().Where(label => label.Text.Length > 0 && label.Alpha > 0);
            foreach (var part in labels.Concat<UIComponent>(panel.GetComponentsInChildren<Control>()))
            {
                if (OnScreen(part.RectNode) is { } rect)
                {
                    parts.Add(rect);
                }
            }

            if (HidesWhatIsBehind(panel.RectNode))
            {
                break;
            }
        }

        return parts;
    }

    private static bool HidesWhatIsBehind(RectNode panel)
    {
        if (Covers(panel))
        {
            return true;
        }

        foreach (var child in panel.Children)
        {
            if (Covers(child))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Covers(Node node) =>
        node is RectNode { ActiveInHierarchy: true } cover && cover.GetComponent<Graphic>() is { RaycastTarget: true }
        && OnScreen(cover) is { } rect
        && rect.Contains(new Vector2(1, 1)) && rect.Contains(Screen.Size - new Vector2(1, 1));

    private static Rect? OnScreen(RectNode node) =>
        node.LocalToScreen(node.Rect.Min) is { } from && node.LocalToScreen(node.Rect.Max) is { } to
            ? Rect.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to))
            : null;

    private static float Covered(Rect area, Rect part) =>
        area.Overlaps(part) ? area.Intersect(part).Width * area.Intersect(part).Height : 0;
}
