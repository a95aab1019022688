/*
 * Picks the frontmost node under the pointer, updates the hovered nodes, then handles at most one
 * of press, release and drag, and last the wheel. Press looks up which nodes take the press, the
 * click and a drag, and keeps them in fields; Drag and Release send to those, wherever the pointer
 * is by then. Release clears them, which ends the gesture.
 */
using static Ostrel.Engine.UI.PointerEvents;

namespace Ostrel.Engine.UI;

/// <summary>Turns each frame's input into events for the nodes under the pointer.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    private List<Node> _hovered = [];
    private List<Node> _lastHovered = [];
    private Node? _pressed;
    private Node? _clicked;
    private Node? _dragged;
    private bool _dragging;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;

    public void Route()
    {
        // Without a pointer the last position stands, so the delta is zero and no drag is sent.
        var position = Input.HasPointer ? Input.PointerPosition : _lastPosition;
        var pointer = new PointerEvent(position, position - _lastPosition, Input.Wheel);
        _lastPosition = position;
        var hit = GraphicRaycaster.Pick(Input.PointerPosition);
        Hover(hit, pointer);
        if (Input.PointerDown)
        {
            Press(hit, pointer);
        }
        else if (Input.PointerUp)
        {
            Release(hit, pointer);
        }
        else if (_dragged != null && pointer.Delta != Vector2.Zero)
        {
            Drag(pointer);
        }

        if (pointer.Wheel != 0)
        {
            Send<IScrollHandler>(FindHandler<IScrollHandler>(hit), pointer, static (handler, e) => handler.OnScroll(e));
        }
    }

    private void Hover(Node? hit, PointerEvent pointer)
    {
        (_hovered, _lastHovered) = (_lastHovered, _hovered);
        _hovered.Clear();
        // The whole chain of ancestors counts as hovered. Moving from one cell of a list to
        // another sends exit and enter to the cells, but neither to the list, which is in both
        // chains.
        for (var node = hit; node != null; node = node.Parent)
        {
            _hovered.Add(node);
        }

        foreach (var node in _lastHovered)
        {
            if (!_hovered.Contains(node))
            {
                Send<IPointerExitHandler>(node, pointer, static (handler, e) => handler.OnPointerExit(e));
            }
        }

        foreach (var node in _hovered)
        {
            if (!_lastHovered.Contains(node))
            {
                Send<IPointerEnterHandler>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
            }
        }
    }

    private void Press(Node? hit, PointerEvent pointer)
    {
        _pressPosition = pointer.Position;
        _clicked = FindHandler<IPointerClickHandler>(hit);
        // With no down handler the click node counts as pressed, so that Drag can tell whether the
        // dragged node is also the one pressed.
        _pressed = FindHandler<IPointerDownHandler>(hit) ?? _clicked;
        _dragged = FindHandler<IDragHandler>(hit);
        Send<IPointerDownHandler>(_pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Drag(PointerEvent pointer)
    {
        if (!_dragging)
        {
            var draggingOther = _dragged != _pressed;
            // A node that took the press itself drags at the first move; another one waits, so 6
            // pixels from the press do nothing and 10 start it.
            if (draggingOther && Vector2.Distance(pointer.Position, _pressPosition) < DragThreshold)
            {
                return;
            }

            // A list that begins to scroll takes the press away from the cell it started on.
            if (draggingOther)
            {
                Send<IPointerUpHandler>(_pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
                _pressed = _clicked = null;
            }

            _dragging = true;
            Send<IDragHandler>(_dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }

        Send<IDragHandler>(_dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(Node? hit, PointerEvent pointer)
    {
        Send<IPointerUpHandler>(_pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        // Both sides may be null, as after a drag took the press away; Send then does nothing.
        if (_clicked == FindHandler<IPointerClickHandler>(hit))
        {
            Send<IPointerClickHandler>(_clicked, pointer, static (handler, e) => handler.OnPointerClick(e));
        }

        if (_dragging)
        {
            Send<IDragHandler>(_dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        }

        _pressed = _clicked = _dragged = null;
        _dragging = false;
    }
}
