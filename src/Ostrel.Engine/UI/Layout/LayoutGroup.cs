namespace Ostrel.Engine.UI;

/// <summary>Places its active children at the end of each frame, or at once on <see cref="Canvas.ForceUpdate"/>.</summary>
public abstract class LayoutGroup : UIComponent, ILayout
{
    public Edges Padding;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment = Anchor.Center;

    /// <summary>Whether the group's own node takes the width of its contents.</summary>
    public bool FitWidth;

    /// <summary>Whether the group's own node takes the height of its contents.</summary>
    public bool FitHeight;

    private bool _resized;

    /// <summary>The children to place, in order.</summary>
    protected List<RectNode> Cells { get; } = [];

    /// <summary>The group's size inside the padding.</summary>
    protected Vector2 Room => RectNode.Size - Padding.Total;

    /// <summary>The share of spare room that goes to the left of the contents, and above them.</summary>
    protected Vector2 Bias => new(Alignment.ToFraction().X, 1 - Alignment.ToFraction().Y);

    bool ILayout.Apply()
    {
        Cells.Clear();
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Children[i] is RectNode { ActiveSelf: true, IgnoreLayout: false } cell)
            {
                Cells.Add(cell);
            }
        }

        _resized = false;
        Arrange();
        return _resized;
    }

    protected abstract void Arrange();

    /// <summary>
    /// Gives a child its slot, measured right and down from the top left corner inside the padding. The child is moved only when its
    /// slot changes, so it can be animated in between.
    /// </summary>
    protected void Place(RectNode cell, Vector2 position, Vector2 size, bool drivesWidth = true, bool drivesHeight = true)
    {
        cell.Driven = (drivesWidth, drivesHeight);
        var topLeft = Anchor.TopLeft.ToFraction();
        var corner = new Vector2(Padding.Left + position.X, -Padding.Top - position.Y);
        var slot = corner + (size * (cell.Pivot - topLeft));
        _resized |= Layout.Differ(cell.Size, size);
        cell.AnchorMin = cell.AnchorMax = topLeft;
        Layout.Resize(cell, size);
        if (cell.LayoutSlot is not { } last || Layout.Differ(last, slot))
        {
            cell.LayoutSlot = slot;
            cell.AnchoredPosition = slot;
        }
    }

    /// <summary>Sizes the group to its contents in the directions asked for.</summary>
    protected void FitTo(Vector2 contents) => _resized |= Layout.Fit(RectNode, contents + Padding.Total, FitWidth, FitHeight);

    protected override void OnEnable() => Layout.Add(this);

    protected override void OnDisable() => Layout.Remove(this);
}
