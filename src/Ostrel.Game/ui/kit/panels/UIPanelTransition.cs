/*
 * Plays an animator state or a feedback for a node and runs a callback once a set duration has
 * passed. AfterShow and AfterHide look for the component on a node and call straight back when
 * there is none, so callers need not know whether a panel is animated. Both directions end in
 * Play, which starts the effect and leaves the wait to a routine on UIManager.
 */
namespace Ostrel.UI;

public enum TransitionType
{
    Animator,
    Feedback,
}

/// <summary>Animates a panel or page in and out, and holds back its hooks meanwhile. It waits in scaled time.</summary>
public sealed class UIPanelTransition : Component
{
    public Animator? ShowTransition;
    public Animator? HideTransition;
    public TransitionType Transition;
    public bool HasShowTransition = true;
    public bool HasHideTransition = true;
    public string ShowTransitionState = "Show";
    public string HideTransitionState = "Hide";
    /// <summary>
    /// Seconds until the callback runs. The length of the animation or feedback is not read, so a
    /// change to either needs a matching change here.
    /// </summary>
    public float ShowTransitionDuration = 0.5f;
    public float HideTransitionDuration = 0.5f;
    public FeedbackPlayer? ShowFeedback;
    public FeedbackPlayer? HideFeedback;

    public void PlayShowTransition(Action callback) =>
        Play(HasShowTransition, ShowTransition, ShowTransitionState, ShowFeedback, ShowTransitionDuration, callback);

    public void PlayHideTransition(Action callback) =>
        Play(HasHideTransition, HideTransition, HideTransitionState, HideFeedback, HideTransitionDuration, callback);

    /// <summary>Calls back after the node's show transition; at once when it has none.</summary>
    internal static void AfterShow(Node node, Action callback) =>
        (node.TryGetComponent(out UIPanelTransition? transition) ? (Action<Action>)transition.PlayShowTransition : Call)(callback);

    internal static void AfterHide(Node node, Action callback) =>
        (node.TryGetComponent(out UIPanelTransition? transition) ? (Action<Action>)transition.PlayHideTransition : Call)(callback);

    private static void Call(Action callback) => callback();

    private void Play(bool enabled, Animator? animator, string state, FeedbackPlayer? feedback, float duration, Action callback)
    {
        if (!enabled)
        {
            callback();
            return;
        }

        if (Transition == TransitionType.Feedback)
        {
            feedback?.Play();
        }
        else
        {
            animator?.Play(state);
        }

        // With no animator or feedback player set nothing moves, yet the callback still waits out
        // the duration.
        UIManager.Instance.StartRoutine(CallAfter(duration, callback));
    }

    private IEnumerator CallAfter(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        // The routine belongs to UIManager and can outlast this component; the callback is then
        // dropped.
        if (!IsDestroyed)
        {
            callback();
        }
    }
}
