/*
 * A change of the slider's value leads through CheckValue to Begin, which decides whether a fade
 * is needed, and Fade then moves the group's alpha frame by frame. The two fade flags tell Begin
 * what is under way: a fade in the wanted direction runs on, and one in the other direction is
 * stopped and replaced, starting from the alpha reached so far.
 */
namespace Gunwerk.Utils;

/// <summary>Shows a bar only while its slider is below the maximum.</summary>
public class kvexShowHideSlideControl : kvexBehaviour
{
    // Without them, the node's own.
    public Slider? slider;
    public CanvasGroup? canvasGroup;

    // Alpha per second.
    public float fadeIn = 1f;
    public float fadeOut = 1f;

    public Action? onStartFadeIn;
    public Action? onStartFadeOut;
    public Action? onFinishFadeIn;
    public Action? onFinishFadeOut;

    private OwnedRoutine? currentRoutine;

    public bool inFadeIn { get; private set; }

    public bool inFadeOut { get; private set; }

    /// <summary>To one decimal.</summary>
    public float slideValue => slider != null ? MathF.Round(slider.Value, 1) : 0f;

    protected override void Start()
    {
        slider = slider.OrNull() ?? GetComponent<Slider>();
        canvasGroup = canvasGroup.OrNull() ?? GetComponent<CanvasGroup>();
        slider?.ValueChanged += OnChangeSlideValue;
        CheckValue();
    }

    protected override void OnDestroy() => slider?.ValueChanged -= OnChangeSlideValue;

    public void OnChangeSlideValue(float value) => CheckValue();

    public void CheckValue()
    {
        if (slider != null)
        {
            // The value is compared after rounding: with a maximum of 100, 99.96 counts as 100 and
            // hides the bar, while 99.94 becomes 99.9 and shows it.
            Begin(shows: slideValue < slider.MaxValue);
        }
    }

    public void ShowBar() => Begin(shows: true);

    public void HideBar() => Begin(shows: false);

    private void Begin(bool shows)
    {
        var (isUnderWay, isLeaving) = shows ? (inFadeIn, inFadeOut) : (inFadeOut, inFadeIn);

        // A fade the other way that has not yet moved the alpha must still be turned round.
        if (canvasGroup == null || isUnderWay || (canvasGroup.Alpha == (shows ? 1f : 0f) && !isLeaving))
        {
            return;
        }

        // A fade stopped here never reaches its end, so its finish listeners are not called.
        currentRoutine?.Stop();
        currentRoutine = new OwnedRoutine(this, Fade(canvasGroup, shows));
        currentRoutine.Start();
    }

    private IEnumerator Fade(CanvasGroup group, bool shows)
    {
        (inFadeIn, inFadeOut) = (shows, !shows);
        (shows ? onStartFadeIn : onStartFadeOut)?.Invoke();
        while (shows ? group.Alpha < 1f : group.Alpha > 0f)
        {
            // Runs on game time, so the fade slows with the time scale and stands still at 0.
            group.Alpha += Time.Delta * (shows ? fadeIn : -fadeOut);
            yield return null;
        }

        (inFadeIn, inFadeOut) = (false, false);
        // Cleared before the finish listeners run, so that a fade started by one of them keeps its
        // own routine and flags.
        currentRoutine = null;
        (shows ? onFinishFadeIn : onFinishFadeOut)?.Invoke();
    }
}
