namespace Ostrel.Engine.UI;

/// <summary>
/// Raises <see cref="Clicked"/>. It swells and lightens under the pointer and sinks when pressed, in the painting only: its node's
/// scale and colours stay free for animations.
/// </summary>
public sealed class Button : Control,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float ReactionSeconds = 0.08f;

    /// <summary>How strongly it reacts to the pointer; 0 for a button that should not be noticed, such as a backdrop.</summary>
    public float Reaction = 1;

    /// <summary>Whether it is painted grey, with all its children, while it is not interactable.</summary>
    public bool GreyWhenDisabled;

    /// <summary>Runs before the listeners of a click and is not one of them: the place for its sound.</summary>
    public Action? ClickFeedback;

    /// <summary>Whether Escape presses it: a close or back button, or what stands for one. Only the frontmost one, and only when a click would reach it.</summary>
    public bool AnswersEscape;

    private bool _hovered;
    private bool _pressed;

    // 1 is raised, -1 is sunk.
    private float _liftFrom;
    private float _liftTo;
    private float _liftChangedAt;

    public event Action? Clicked;

    private float Lift => Maths.Lerp(_liftFrom, _liftTo, (Time.UnscaledNow - _liftChangedAt) / ReactionSeconds);

    public void RemoveAllListeners() => Clicked = null;

    public void OnPointerEnter(PointerEvent pointer) => SetState(true, _pressed);

    public void OnPointerExit(PointerEvent pointer) => SetState(false, _pressed);

    public void OnPointerDown(PointerEvent pointer) => SetState(true, true);

    public void OnPointerUp(PointerEvent pointer) => SetState(_hovered, false);

    public void OnPointerClick(PointerEvent pointer) => Press();

    /// <summary>Does what a click does.</summary>
    public void Press()
    {
        if (IsOperable)
        {
            ClickFeedback?.Invoke();
            Clicked?.Invoke();
        }
    }

    internal void React(ref Brush brush)
    {
        brush.Grey |= GreyWhenDisabled && !Interactable;
        var lift = Lift * Reaction;
        if (lift != 0 && IsOperable)
        {
            // Large buttons move by about as many pixels as small ones.
            var swell = MathF.Min(0.05f, 12 / MathF.Max(RectNode.Size.X, RectNode.Size.Y));
            brush.SwellBy(1 + (lift * swell), RectNode.Rect.Center);
            brush.Light = lift * 0.14f;
        }
    }

    protected override void OnEnable() => RectNode.Button = this;

    protected override void OnDisable()
    {
        RectNode.Button = null;
        (_hovered, _pressed, _liftFrom, _liftTo) = (false, false, 0, 0);
    }

    private void SetState(bool hovered, bool pressed)
    {
        (_hovered, _pressed) = (hovered, pressed);
        _liftFrom = Lift;
        _liftTo = !hovered ? 0 : pressed ? -1 : 1;
        _liftChangedAt = Time.UnscaledNow;
    }
}
