/*
 * Dims the screen with a mask image and lays a highlight over a step's target, with an optional
 * model inside it. Show clears what the last step left, then places the highlight, and
 * OnPointerClick passes on a click only while the highlight is active and under the pointer. Show
 * also stops a running pulse, so StartPulse has to come after it.
 */
namespace Ostrel.UI;

/// <summary>Covers the screen during a tutorial and accepts clicks only inside the highlight.</summary>
public sealed class TutorialMaskView : UIComponent, IPointerClickHandler
{
    public static readonly Color DefaultColor = new(0, 0, 0, 0.7f);

    public Image maskImage = null!;
    public RectNode highlightRect = null!;
    public float pulseSpeed = 2;
    public Color highlightColor = Color.Yellow;
    public Action? OnTargetClicked;

    private Node? currentModel;
    private Routine? _pulse;

    public void Show(TutorialStep step)
    {
        ClearHighlight();
        Node.SetActive(true);
        maskImage.Color = step.MaskColor;
        if (step.TargetRectTransform == null || !Highlight(step.TargetRectTransform, step.HighlightPadding))
        {
            return;
        }

        if (step.ModelTemplate != null)
        {
            // Scale and offset sit on a wrapper, so destroying that one node in ClearHighlight
            // takes the model with it.
            currentModel = new Node("ModelWrapper", highlightRect) { LocalScale = step.ModelScale, LocalPosition = step.ModelOffset };
            Node.Instantiate(step.ModelTemplate, currentModel);
        }
    }

    public void ClearHighlight()
    {
        StopRoutine(_pulse);
        highlightRect.SetActive(false);
        currentModel?.Destroy();
        currentModel = null;
    }

    /// <summary>Makes the highlight throb until it is cleared.</summary>
    public void StartPulse()
    {
        StopRoutine(_pulse);
        _pulse = StartRoutine(Pulse(highlightRect.GetComponent<Image>()!));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (highlightRect.ActiveSelf && highlightRect.ContainsScreenPoint(pointer.Position))
        {
            OnTargetClicked?.Invoke();
        }
    }

    private bool Highlight(RectNode target, Vector4 padding)
    {
        // Goes through screen space because the target can lie on another canvas, then into the
        // mask's own space, where the highlight is placed.
        if (target.LocalToScreen(target.Rect.Center) is not { } onScreen)
        {
            Log.Error("TargetRectTransform is not inside a Canvas!");
            return false;
        }

        if (RectNode.ScreenToLocal(onScreen) is not { } center)
        {
            Log.Error("TutorialMaskView is not inside a Canvas!");
            return false;
        }

        highlightRect.AnchoredPosition = center;
        // Padding changes the size only. A 100 by 50 target with padding (10, 5, 30, 5) gives 140
        // by 60, and the uneven sides do not shift the position.
        highlightRect.Size = target.Size + new Vector2(padding.X + padding.Z, padding.Y + padding.W);
        highlightRect.SetActive(true);
        return true;
    }

    private IEnumerator Pulse(Image highlight)
    {
        while (true)
        {
            // Alpha swings between 0.5 and 1. At a pulse speed of 2 it rises for 0.25 seconds and
            // falls for 0.25.
            highlight.Color = highlightColor.WithAlpha(0.5f + Maths.PingPong(Time.Now * pulseSpeed, 0.5f));
            yield return null;
        }
    }
}
