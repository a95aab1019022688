/*
 * Shows a percentage driven by a tween, and tells the opener through callbacks when the panel
 * shows and when it closes. The count follows time alone, so reaching 100 % closes nothing.
 */
namespace Ostrel.Core;

public sealed class CommonLoadingViewData : UIPanelData
{
    /// <summary>Seconds in which the count reaches 100 %.</summary>
    public float TransitionDuration;
    public Action? OnAfterEnter;
    public Action? OnAfterExit;
}

/// <summary>Covers a transition with a count. Whoever opens it closes it.</summary>
public sealed class CommonLoadingView : UIPanel<CommonLoadingViewData>
{
    public Label ProgressText = null!;

    private Tween? m_Tween;

    protected override void OnOpen(IUIData? data)
    {
        float duration = Data.TransitionDuration;
        // Without a positive duration no tween starts, which also keeps the division below from
        // meeting zero.
        if (duration > 0)
        {
            m_Tween?.Kill();
            m_Tween = Tween.Number(0, duration, duration, value => ProgressText.Text = $"{value / duration:P0}").SetTarget(this);
        }
    }

    protected override void OnShow() => Data.OnAfterEnter?.Invoke();

    protected override void OnClose()
    {
        // Stops the count first, so that it cannot go on writing to a closed panel's label.
        m_Tween?.Kill();
        Data.OnAfterExit?.Invoke();
    }

    protected override void ClearUIComponents()
    {
        ProgressText = null!;
        base.ClearUIComponents();
    }
}
