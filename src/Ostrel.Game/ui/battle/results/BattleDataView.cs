/*
 * Lists the damage records already held by BattleModel. OnOpen builds the binder once and
 * refreshes it; nothing is calculated here, so the records must be ready beforehand.
 */
namespace Ostrel.UI;

public sealed class BattleDataViewData : UIPanelData;

/// <summary>Each hero's damage, as it was last worked out.</summary>
public sealed class BattleDataView : UIPanel<BattleDataViewData>
{
    public Button BackBtn = null!;
    public Node Content = null!;

    private MultiListViewBinder<BattleStatusRecord, BattleDataCell>? m_ListBinder;
    private BattleModel _battleModel = null!;

    protected override void OnInit(IUIData? data)
    {
        _battleModel = this.GetModel<BattleModel>();
        BackBtn.Clicked += OnbackBtnClick;
    }

    protected override void OnOpen(IUIData? data) => UpdateUI();

    private void UpdateUI()
    {
        // This binder takes several lists and several containers. Here there is one of each, so
        // both are wrapped in a collection of one.
        m_ListBinder ??= new MultiListViewBinder<BattleStatusRecord, BattleDataCell>()
            .WithData(() => [_battleModel.BattleStatusRecordList])
            .WithContent([Content])
            .WithItemTemplate(Assets.Load<Node>(BattleCells.DamageRow))
            .WithDataViewBinder((cell, record, _) => cell.SetData(record))
            .Batched(this);
        m_ListBinder.UpdateUI();
    }

    private void OnbackBtnClick() => CloseSelf();
}
