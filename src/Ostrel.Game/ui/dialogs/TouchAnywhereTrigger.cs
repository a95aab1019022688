/*
 * Polls the input each frame and, when a press begins, raises onTouchAnywhere and then sends
 * CloseChapterRewardDialogMsg. TriggerTouchEvent does both without needing a press.
 */
namespace Ostrel.UI;

public record struct CloseChapterRewardDialogMsg;

/// <summary>Reports every new press, wherever it lands.</summary>
public sealed class TouchAnywhereTrigger : Component
{
    public event Action? onTouchAnywhere;

    public static bool IsScreenTouchedOrClicked() => Input.PressBegan;

    public void TriggerTouchEvent()
    {
        onTouchAnywhere?.Invoke();
        EventBus.Send<CloseChapterRewardDialogMsg>();
    }

    protected override void Update()
    {
        if (IsScreenTouchedOrClicked())
        {
            TriggerTouchEvent();
        }
    }
}
