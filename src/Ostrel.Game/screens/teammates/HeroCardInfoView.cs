/*
 * Shows a hero's name and level above card lists spread over three content nodes. UpdateUI fills
 * the header and refreshes the binder, which calls FillCell for the cards. A tapped card opens its
 * chain through OpenChainCardCmd.
 */
namespace Ostrel.Screens;

public sealed class HeroCardInfoViewData : UIPanelData
{
    public int HeroId;
}

/// <summary>Every card of one hero, by stars.</summary>
public sealed class HeroCardInfoView : UIPanel<HeroCardInfoViewData>
{
    public Button BackBtn = null!;
    public Label TxtName = null!;
    public Label TxtLv = null!;
    public ScrollView ScrollView = null!;
    public Node StarLv1Content = null!;
    public Node StarLv2Content = null!;
    public Node StarLv3Content = null!;

    private MultiListViewBinder<CardMouldInfo, HeroCardRoleCell> m_ViewBinder = null!;

    public void UpdateUI()
    {
        var heroes = HeroHandler.Instance;
        var mould = OstrelSheets.Tables.TbHeroMould[Data.HeroId];
        // Teammates have a level of their own; other hero types show the protagonist's. Levels
        // count from 0, so a level of 0 reads "Lv.1".
        var level = mould.HeroType == HeroType.Teammate ? heroes.GetTeammate(Data.HeroId).Lv : heroes.GetProtagonistLv();
        TxtName.Text = mould.HeroName;
        TxtLv.Text = $"Lv.{level + 1}";
        m_ViewBinder ??= new MultiListViewBinder<CardMouldInfo, HeroCardRoleCell>()
            .WithData(() => heroes.GetHeroCardMouldByStar(Data.HeroId))
            .WithContent([StarLv1Content, StarLv2Content, StarLv3Content])
            .WithItemTemplate(CellTemplates.Load("Home", nameof(HeroCardRoleCell)))
            .WithDataViewBinder(FillCell)
            .WithAsyncUpdate(onComplete: OnRenderComplete)
            .WithRoutineRunner(this);
        m_ViewBinder.UpdateUI();
    }

    /// <summary>
    /// Brings the layout up to date once the asynchronous filling has ended.
    /// </summary>
    public void OnRenderComplete() => Canvas.ForceUpdate();

    public void OnBackBtnClick() => CloseSelf();

    protected override void OnInit(IUIData? data) => BackBtn.Clicked += OnBackBtnClick;

    protected override void OnOpen(IUIData? data) => UpdateUI();

    private void FillCell(HeroCardRoleCell cell, CardMouldInfo card, int index)
    {
        cell.UpdateItem(card, Data.HeroId, m_ViewBinder, index);
        // SetOnClick replaces the cell's former action, so a cell that is filled again opens only
        // its new card.
        cell.SetOnClick(() => this.SendCommand(new OpenChainCardCmd { HeroId = Data.HeroId, Current = card }));
    }
}
