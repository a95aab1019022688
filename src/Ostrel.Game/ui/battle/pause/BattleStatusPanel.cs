/*
 * Fills two lists on the pause view: the rewards and the damage rows. OnInit has the model work
 * out the records, which must happen before OnOpen shows them; reopening the panel refreshes the
 * lists without a new calculation.
 */
namespace Ostrel.UI;

public sealed class BattleStatusPanelData : UIPanelData;

/// <summary>The pause view's first page: what the battle would pay now, and each hero's damage.</summary>
public sealed class BattleStatusPanel : BaseSubPanel
{
    public Node RewardContent = null!;
    public Node DmgContent = null!;

    private ListViewBinder<RuntimeReward, RewardItem>? m_RewardListBinder;
    private ListViewBinder<BattleStatusRecord, BattleDataCell>? m_StatusListBinder;
    private BattleModel m_BattleModel = null!;

    protected override void OnInit(IUIData? data)
    {
        m_BattleModel = this.GetModel<BattleModel>();
        m_BattleModel.CalcBattleStatusRecords();
    }

    protected override void OnOpen(IUIData? data) => InitUI();

    private void InitUI()
    {
        // The right side of ??= runs once, so the reward list is the one fetched at the first
        // opening. The damage rows instead ask the model for its list through a lambda.
        m_RewardListBinder ??= RewardItem.BindSmall(this, RewardContent, m_BattleModel.GetCurrentRewards(-1, true));
        m_RewardListBinder.UpdateUI();

        m_StatusListBinder ??= new ListViewBinder<BattleStatusRecord, BattleDataCell>()
            .WithData(() => m_BattleModel.BattleStatusRecordList)
            .WithContent(DmgContent)
            .WithItemTemplate(Assets.Load<Node>(BattleCells.PauseDamageRow))
            .WithDataViewBinder((cell, record, _) => cell.SetData(record))
            .Batched(this);
        m_StatusListBinder.UpdateUI();
    }
}
