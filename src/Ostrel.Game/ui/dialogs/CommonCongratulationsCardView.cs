/*
 * Fills a single card cell from the panel's data on opening, and closes when OkBtn is clicked.
 * OnInit attaches the click handler and OnClose detaches it.
 */
namespace Ostrel.UI;

public sealed class CommonCongratulationsCardViewData : UIPanelData
{
    /// <summary>
    /// The opener must set this, since UpdateItem hands it straight to the cell.
    /// </summary>
    public CardMouldInfo Target = null!;
}

/// <summary>Shows the card that a development step or a teammate's upgrade unlocked.</summary>
public sealed class CommonCongratulationsCardView : UIPanel<CommonCongratulationsCardViewData>
{
    public RectNode Content = null!;
    public HeroCardRoleCell HeroCardRoleCell = null!;
    public Button OkBtn = null!;

    public void OnOKBtnClick() => CloseSelf();

    public void UpdateItem() => HeroCardRoleCell.UpdateItem(Data.Target, 0, -1);

    protected override void OnInit(IUIData? data) => OkBtn.Clicked += OnOKBtnClick;

    protected override void OnOpen(IUIData? data) => UpdateItem();

    protected override void OnClose() => OkBtn.Clicked -= OnOKBtnClick;
}
