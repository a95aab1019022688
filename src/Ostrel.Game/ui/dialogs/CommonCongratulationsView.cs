/*
 * Fills Content with a large item for each reward when the panel opens, and closes on a click of
 * OkBtn.
 */
namespace Ostrel.UI;

public sealed class CommonCongratulationsViewData : UIPanelData
{
    public List<RuntimeReward> Rewards = [];

    /// <summary>Runs when the player dismisses the dialog.</summary>
    public Action? OnComplete;
}

/// <summary>Lists the rewards that were just granted.</summary>
public sealed class CommonCongratulationsView : UIPanel<CommonCongratulationsViewData>
{
    public RectNode Content = null!;
    public Button OkBtn = null!;

    private MultiListViewBinder<RuntimeReward, RewardItem>? m_ListBinder;

    public void OnCloseBtnClick() => CloseSelf();

    public void UpdateUI()
    {
        // Built on the first call and kept, so later calls only refresh it.
        m_ListBinder ??= RewardItem.BindLarge(this, Content, Data.Rewards);
        m_ListBinder.UpdateUI();
    }

    protected override void OnInit(IUIData? data) => OkBtn.Clicked += OnCloseBtnClick;

    protected override void OnOpen(IUIData? data) => UpdateUI();

    /// <summary>
    /// Tied to closing rather than to the button, so CloseSelf is not the only way to trigger the
    /// callback.
    /// </summary>
    protected override void OnClose() => Data.OnComplete?.Invoke();
}
