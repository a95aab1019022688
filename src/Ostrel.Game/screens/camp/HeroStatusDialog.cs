/*
 * Lists the leader's status in three sections and hides those without rows. OnInit fetches the
 * battle model, which must happen before OnOpen runs UpdateUI, because the binder takes its rows
 * from that model. Sections are matched with their row lists by position.
 */
namespace Ostrel.Screens;

public sealed class HeroStatusDialogData : UIPanelData;

/// <summary>What the leader's development adds up to: damage, bonuses and effects.</summary>
public sealed class HeroStatusDialog : UIPanel<HeroStatusDialogData>
{
    public Button BGBackBtn = null!;
    public Button BackBtn = null!;
    public Node StatusTitle = null!;
    public Node StatusBox = null!;
    public Node StatsBonusTitle = null!;
    public Node StatsBonusBox = null!;
    public Node StatsEffectTitle = null!;
    public Node StatsEffectBox = null!;
    public Node EmptyTip = null!;

    private MultiListViewBinder<(string Left, string? Right), HeroStatusCell>? m_ViewBinder;
    private BattleModel m_BattleModel = null!;

    public void UpdateUI()
    {
        // Both arrays must keep the order in which the model returns its lists, or rows would land
        // under the wrong title.
        Node[] titles = [StatusTitle, StatsBonusTitle, StatsEffectTitle];
        Node[] boxes = [StatusBox, StatsBonusBox, StatsEffectBox];
        m_ViewBinder ??= new MultiListViewBinder<(string Left, string? Right), HeroStatusCell>()
            .WithData(m_BattleModel.GetProtagonistStatus)
            .WithContent(boxes)
            .WithItemTemplate(CellTemplates.Load("Equip", nameof(HeroStatusCell)))
            .WithDataViewBinder((cell, row, _) => cell.UpdateItem(row.Left, row.Right))
            .Batched(this);
        m_ViewBinder.UpdateUI();

        // Runs after the binder's update, so that it judges the current rows. Row counts of 4, 0
        // and 2 hide the bonus title and its box and leave the other two sections visible.
        foreach (var (title, box, rows) in titles.Zip(boxes, m_ViewBinder.Data))
        {
            title.SetActive(rows.Count > 0);
            box.SetActive(rows.Count > 0);
        }

        EmptyTip.SetActive(m_ViewBinder.Data.All(rows => rows.Count == 0));
    }

    public void OnBackBtnClick() => CloseSelf();

    protected override void OnInit(IUIData? data)
    {
        m_BattleModel = this.GetModel<BattleModel>();
        BackBtn.Clicked += OnBackBtnClick;
        BGBackBtn.Clicked += OnBackBtnClick;
    }

    protected override void OnOpen(IUIData? data) => UpdateUI();
}
