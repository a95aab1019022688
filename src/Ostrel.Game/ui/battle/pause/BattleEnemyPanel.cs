/*
 * Lists the current stage's monsters in the pause view. OnInit fetches the model, and OnOpen
 * builds the list binder once and refreshes it each time.
 */
namespace Ostrel.UI;

public sealed class BattleEnemyPanelData : UIPanelData;

/// <summary>The pause view's second page: the stage's monsters, bosses first.</summary>
public sealed class BattleEnemyPanel : BaseSubPanel
{
    public Node Content = null!;

    private ListViewBinder<int, EnemyInfoCell>? m_ListBinder;
    private BattleModel m_BattleModel = null!;

    protected override void OnInit(IUIData? data) => m_BattleModel = this.GetModel<BattleModel>();

    protected override void OnOpen(IUIData? data) => InitUI();

    private void InitUI()
    {
        m_ListBinder ??= EnemyInfoCell.Bind(this, Content, MonstersByRank());
        m_ListBinder.UpdateUI();
    }

    private List<int> MonstersByRank()
    {
        var tables = OstrelSheets.Tables;
        // The sort is stable, so monsters of equal Type keep their order from ShowEnemy.
        return [.. tables.TbLevelData.Get(m_BattleModel.GameLv.Value).ShowEnemy.OrderByDescending(id => tables.TbNpcMould.Get(id).Type)];
    }
}
