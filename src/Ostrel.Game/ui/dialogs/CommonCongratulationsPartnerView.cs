/*
 * Lists the heroes in the panel's data, one RewardIPartnerCell each, inside Content. Opening the
 * panel fills the list through UpdateUI, and a click on OkBtn closes it.
 */
namespace Ostrel.UI;

public sealed class CommonCongratulationsPartnerViewData : UIPanelData
{
    public List<HeroMould> heroMoulds = [];
}

/// <summary>Shows the teammates that a new player level unlocked.</summary>
public sealed class CommonCongratulationsPartnerView : UIPanel<CommonCongratulationsPartnerViewData>
{
    public RectNode Content = null!;
    public Button OkBtn = null!;

    private MultiListViewBinder<HeroMould, RewardIPartnerCell>? m_ListBinder;

    public void OnCloseBtnClick() => CloseSelf();

    public void UpdateUI()
    {
        // Built once and reused. The data comes through a lambda, so it can read the Data that is
        // current when the binder asks for it.
        m_ListBinder ??= new MultiListViewBinder<HeroMould, RewardIPartnerCell>()
            .WithData(() => [Data.heroMoulds])
            .WithContent([Content])
            .WithItemTemplate(CellTemplates.Load("Common", nameof(RewardIPartnerCell)))
            .WithDataViewBinder((cell, hero, _) => cell.SetData(hero))
            .Batched(this);
        m_ListBinder.UpdateUI();
    }

    protected override void OnInit(IUIData? data) => OkBtn.Clicked += OnCloseBtnClick;

    protected override void OnOpen(IUIData? data) => UpdateUI();
}
