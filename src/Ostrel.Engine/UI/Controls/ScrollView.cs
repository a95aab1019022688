namespace Ostrel.Engine.UI;

/// <summary>Moves its content behind the content's parent, by dragging and by the wheel, in one direction and on real time.</summary>
public sealed class ScrollView : UIComponent, IDragHandler, IScrollHandler
{
    // Per second. A push travels its speed divided by this.
    private const float Friction = 9;
    private const float WheelStep = 170;
    private const float RestingSpeed = 5;

    public RectNode Content = null!;

    public bool Horizontal;

    /// <summary>Spans the part of its parent that the content has in view; hidden when all of it is.</summary>
    public RectNode? Thumb;

    private float _velocity;
    private float _dragged;
    private bool _dragging;

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(Along(Content.Size) - Along(Viewport.Size), 0);

    /// <summary>How far the content is scrolled from its left or top end, kept within the range.</summary>
    public float Offset
    {
        get
        {
            var position = Content.LocalPosition.AsVector2();
            return Horizontal ? Viewport.Rect.X - position.X - Content.Rect.X : position.Y + Content.Rect.Max.Y - Viewport.Rect.Max.Y;
        }
        set
        {
            var move = Math.Clamp(value, 0, Range) - Offset;
            if (MathF.Abs(move) > 0.01f)
            {
                Content.AnchoredPosition += Forward * move;
            }
        }
    }

    private RectNode Viewport => (RectNode)Content.Parent!;

    private Vector2 Forward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Shows the end of the content, with whatever was added to it in this frame.</summary>
    public void ScrollToEnd()
    {
        Canvas.ForceUpdate();
        (Offset, _velocity) = (Range, 0);
    }

    public void OnBeginDrag(PointerEvent pointer) => (_dragging, _velocity) = (true, 0);

    public void OnDrag(PointerEvent pointer)
    {
        if (Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta) is { } move)
        {
            _dragged = Vector2.Dot(move, Forward);
            Offset += _dragged;
        }
    }

    public void OnEndDrag(PointerEvent pointer) => _dragging = false;

    public void OnScroll(PointerEvent pointer) => _velocity -= pointer.Wheel * WheelStep * Friction;

    protected override void OnDisable() => (_dragging, _velocity) = (false, 0);

    protected override void LateUpdate()
    {
        var decay = MathF.Exp(-Friction * Time.UnscaledDelta);
        var glide = 0f;
        if (_dragging && Time.UnscaledDelta > 0)
        {
            _velocity = Maths.Lerp(_dragged / Time.UnscaledDelta, _velocity, decay * decay);
        }
        else if (MathF.Abs(_velocity) > RestingSpeed)
        {
            glide = _velocity * (1 - decay) / Friction;
            _velocity *= decay;
        }

        _dragged = 0;
        Offset += glide;
        ShowThumb();
    }

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;

    private void ShowThumb()
    {
        Thumb?.SetActive(Range > 1);
        if (Thumb == null || Range <= 1)
        {
            return;
        }

        var from = Offset / Along(Content.Size);
        var to = from + (Along(Viewport.Size) / Along(Content.Size));
        Thumb.AnchorMin = Horizontal ? new Vector2(from, 0) : new Vector2(0, 1 - to);
        Thumb.AnchorMax = Horizontal ? new Vector2(to, 1) : new Vector2(1, 1 - from);
    }
}
