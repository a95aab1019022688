namespace Ostrel.Engine.UI;

/// <summary>
/// A node with a rectangle, y up. Its anchors are fractions of the parent's rectangle: it follows the point between them, and its size
/// is their span plus <see cref="SizeDelta"/>. Its position is that of its pivot.
/// </summary>
public class RectNode : Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _sizeDelta = new(100);

    // Where the anchors put the pivot in the parent's space. The node's local position stays the one truth about where it is.
    private Vector2 _anchorPoint;

    public RectNode(string name = "Rect", Node? parent = null) : base(name)
    {
        Refit();
        if (parent != null)
        {
            SetParent(parent, false);
        }
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The pivot's distance from its anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - _anchorPoint;
        set => LocalPosition = new Vector3(_anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The bottom left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (_sizeDelta * _pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - (ParentRect.Size * (_anchorMax - _anchorMin));
    }

    /// <summary>The share this node takes of the room that its row or column has left over. With 0 it keeps its own size.</summary>
    public float Flex { get; set; }

    /// <summary>Whether this node is made as high as its row, or as wide as its column.</summary>
    public bool FillsAcross { get; set; }

    /// <summary>Whether it is painted after the rest of its canvas and outside any mask, as a tooltip is.</summary>
    public bool PaintsOnTop { get; set; }

    /// <summary>Whether the parent's layout leaves this node where it is.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>The canvas that draws this node.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>(includeInactive: true);

    // Enabled components enter themselves here, so that walking a canvas searches for none.
    internal Graphic? Graphic { get; set; }
    internal CanvasGroup? Group { get; set; }
    internal Mask? Mask { get; set; }
    internal Button? Button { get; set; }
    internal Motion[] Motions { get; set; } = [];

    /// <summary>Where a layout last put this node, from the parent's top left corner.</summary>
    internal Vector2? LayoutSlot { get; set; }

    /// <summary>The directions in which the parent's layout decides the size.</summary>
    internal (bool Width, bool Height) Driven { get; set; }

    // A node can take the size of its contents only where neither its anchors nor a layout already give it one.
    internal bool CanFitWidth => _anchorMin.X == _anchorMax.X && !Driven.Width;
    internal bool CanFitHeight => _anchorMin.Y == _anchorMax.Y && !Driven.Height;

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (_sizeDelta * _pivot);
    }

    /// <summary>Covers the parent, less the margin.</summary>
    public void Stretch(Edges margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
    }

    /// <summary>Where a point of this node's space shows on the screen; null outside a canvas or behind its camera.</summary>
    public Vector2? LocalToScreen(Vector2 point) => Canvas?.ToScreen(this) is { } toScreen ? Vector2.Transform(point, toScreen) : null;

    /// <summary>The point of this node's space that shows at a screen position; null when the node covers no area of the screen.</summary>
    public Vector2? ScreenToLocal(Vector2 position) =>
        Canvas?.ToScreen(this) is { } toScreen && Matrix3x2.Invert(toScreen, out var toLocal) ? Vector2.Transform(position, toLocal) : null;

    public bool ContainsScreenPoint(Vector2 position) => ScreenToLocal(position) is { } point && Rect.Contains(point);

    protected override void OnParentChanged(bool keepWorldPose)
    {
        (LayoutSlot, Driven) = (null, default);
        if (keepWorldPose)
        {
            _sizeDelta = Size - (ParentRect.Size * (_anchorMax - _anchorMin));
            _anchorPoint = FindAnchorPoint();
        }

        Refit();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refit();
        }
    }

    private Vector2 FindAnchorPoint() => ParentRect.Min + (ParentRect.Size * (_anchorMin + ((_anchorMax - _anchorMin) * _pivot)));

    private void Refit()
    {
        var anchorPoint = FindAnchorPoint();
        if (anchorPoint != _anchorPoint)
        {
            var anchored = AnchoredPosition;
            _anchorPoint = anchorPoint;
            AnchoredPosition = anchored;
        }

        var size = (ParentRect.Size * (_anchorMax - _anchorMin)) + _sizeDelta;
        var rect = new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (var i = 0; i < ChildCount; i++)
        {
            (Children[i] as RectNode)?.Refit();
        }
    }
}
