/*
 * Turns pointer events into either a click or a long press with a start and an end. OnPointerDown
 * notes the time, Update raises the start once the duration has passed, and release, leaving the
 * button or being disabled all finish through EndPress. Two flags hold the state between these
 * calls, and the manual methods raise the same events from code.
 */
namespace Ostrel.UI;

/// <summary>Tells a tap from a hold. The hold is measured in scaled time, so none begins while the game is paused.</summary>
public sealed class LongPressButton : UIComponent, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private const float ShortestDuration = 0.1f;

    public float longPressDuration = 0.5f;
    public bool triggerClickOnShortPress = true;

    private bool isPressing;
    private bool isLongPressTriggered;
    private float pressStartTime;

    public event Action<LongPressButton>? onLongPressStart;

    public event Action<LongPressButton>? onLongPressEnd;

    public event Action? onClick;

    /// <summary>
    /// A request for 0.02 becomes 0.1. Assigning the field directly skips this limit.
    /// </summary>
    public void SetLongPressDuration(float seconds) => longPressDuration = MathF.Max(seconds, ShortestDuration);

    public void SetTriggerClickOnShortPress(bool trigger) => triggerClickOnShortPress = trigger;

    public void OnPointerDown(PointerEvent pointer) => (isPressing, isLongPressTriggered, pressStartTime) = (true, false, Time.Now);

    public void OnPointerUp(PointerEvent pointer)
    {
        // Judged before EndPress clears the flags. With a duration of 0.5, a release after 0.3
        // seconds clicks, while one after the long press has started does not.
        if (isPressing && !isLongPressTriggered && triggerClickOnShortPress)
        {
            onClick?.Invoke();
        }

        EndPress();
    }

    /// <summary>
    /// Ends the press, so a release outside the button gives no click.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) => EndPress();

    public void ManualTriggerLongPressStart()
    {
        if (!isLongPressTriggered)
        {
            TriggerLongPressStart();
        }
    }

    public void ManualTriggerLongPressEnd()
    {
        if (isLongPressTriggered)
        {
            TriggerLongPressEnd();
        }

        ResetState();
    }

    public void TriggerLongPressStart()
    {
        // Set before the event, so a listener already sees the long press as started and can end
        // it.
        isLongPressTriggered = true;
        onLongPressStart?.Invoke(this);
    }

    public void TriggerLongPressEnd() => onLongPressEnd?.Invoke(this);

    public void ResetState() => (isPressing, isLongPressTriggered) = (false, false);

    protected override void Update()
    {
        if (isPressing && !isLongPressTriggered && Time.Now - pressStartTime >= longPressDuration)
        {
            TriggerLongPressStart();
        }
    }

    protected override void OnDisable() => EndPress();

    private void EndPress()
    {
        // Without a pointer press under way the long press flag is dropped first, and no end event
        // is raised.
        isLongPressTriggered &= isPressing;
        ManualTriggerLongPressEnd();
    }
}
