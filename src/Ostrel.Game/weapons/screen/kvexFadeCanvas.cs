namespace Gunwerk.Utils;

/// <summary>Fades a UI group in and out on real time. Starting a fade ends the running one, with its finish step.</summary>
public class kvexFadeCanvas : kvexBehaviour
{
    /// <summary>Without it, the node's own.</summary>
    public CanvasGroup? group;

    /// <summary>Alpha per second.</summary>
    public float fadeSpeed = 2f;

    public Action? onStartFadeIn;
    public Action? onFinishFadeIn;
    public Action? onStartFadeOut;
    public Action? onFinishFadeOut;
    public Action<float>? OnChangeValue;

    /// <summary>The group reacts only once it has faded in, and lets the pointer through once it has faded out.</summary>
    public bool autoControlCanvasGroup;

    // What happens at the start, and each time the component is switched on.
    public bool fadeInStart;
    public bool fadeOutStart;
    public bool startWithAlphaZero = true;
    public bool startWithAlphaFull;

    private OwnedRoutine? _fade;
    private bool _isFadingIn;

    /// <summary>The last step of a fade may carry it a little past 0 or 1.</summary>
    public virtual float currentValue { get; set; }

    /// <summary>Set from the end of the frame in which a fade was started. Clearing it ends the fade.</summary>
    public virtual bool inFade { get; set; }

    protected override void Awake() => group = group.OrNull() ?? GetComponent<CanvasGroup>();

    protected override void OnEnable() => InitilizeFadeEffect();

    protected override void Start() => InitilizeFadeEffect();

    public virtual void InitilizeFadeEffect()
    {
        if (fadeInStart)
        {
            FadeIn();
        }

        if (fadeOutStart)
        {
            FadeOut();
        }

        if (startWithAlphaZero)
        {
            AlphaZero();
        }

        if (startWithAlphaFull)
        {
            AlphaFull();
        }
    }

    public virtual void AlphaZero() => group.OrNull()?.Alpha = 0f;

    public virtual void AlphaFull() => group.OrNull()?.Alpha = 1f;

    public virtual void FadeIn() => Begin(fadesIn: true);

    public virtual void FadeOut() => Begin(fadesIn: false);

    private void Begin(bool fadesIn)
    {
        if (_fade != null)
        {
            Finish();
        }

        // The finish step's listeners may have begun a fade of their own; the one asked for here wins.
        _fade?.Stop();
        _isFadingIn = fadesIn;
        _fade = new OwnedRoutine(this, FadeRoutine(fadesIn));
        _fade.Start();
    }

    private IEnumerator FadeRoutine(bool fadesIn)
    {
        Announce(fadesIn, fadesIn ? onStartFadeIn : onStartFadeOut, interactable: false, blocksPointer: true);
        yield return Wait.EndOfFrame;

        var fade = _fade;
        inFade = true;
        currentValue = group.OrNull()?.Alpha ?? currentValue;
        while (inFade && (fadesIn ? currentValue < 1f : currentValue > 0f))
        {
            yield return null;
            currentValue += Time.UnscaledDelta * (fadesIn ? fadeSpeed : -fadeSpeed);
            group.OrNull()?.Alpha = currentValue;
            OnChangeValue?.Invoke(currentValue);
        }

        // Unless a listener has replaced this fade, and so finished it already.
        if (_fade == fade)
        {
            Finish();
        }
    }

    private void Finish()
    {
        _fade?.Stop();
        _fade = null;
        inFade = false;
        Announce(_isFadingIn, _isFadingIn ? onFinishFadeIn : onFinishFadeOut, interactable: _isFadingIn, blocksPointer: _isFadingIn);
    }

    /// <summary>A fade in tells its listeners before it sets the group's flags, and a fade out after.</summary>
    private void Announce(bool fadesIn, Action? listeners, bool interactable, bool blocksPointer)
    {
        var fade = _fade;
        if (!fadesIn)
        {
            ControlGroup(interactable, blocksPointer);
        }

        listeners?.Invoke();

        // A fade that a listener began has set the flags for itself.
        if (fadesIn && _fade == fade)
        {
            ControlGroup(interactable, blocksPointer);
        }
    }

    private void ControlGroup(bool interactable, bool blocksPointer)
    {
        if (autoControlCanvasGroup && group != null)
        {
            group.Interactable = interactable;
            group.BlocksRaycasts = blocksPointer;
        }
    }
}
