/*
 * Fills a horizontal chain of development nodes and scrolls it to the latest one. OnOpen and each
 * upgrade message run UpdateUI, which builds the binder once and then refreshes the cells
 * asynchronously. Work that needs finished cells, such as ending the loading transition and
 * scrolling, therefore waits in OnRenderComplete.
 */
namespace Ostrel.Screens;

public sealed class HeroEnhancementViewData : UIPanelData;

/// <summary>The leader's development: one chain of nodes, activated from left to right.</summary>
public sealed class HeroEnhancementView : UIPanel<HeroEnhancementViewData>
{
    // In world units: how far left of the middle the latest node comes to rest.
    private const float LatestNodeOffset = 5;

    public Button BackBtn = null!;
    public Node Content = null!;
    public Button CardInfoBtn = null!;
    public Button StatusBtn = null!;
    public CommonTopHUD CommonTopHUD = null!;

    private ListViewBinder<DefenderDevelop, HeroEnhancementCell> m_ViewBinder = null!;
    private bool m_IsInit;

    private static IReadOnlyList<DefenderDevelop> Rows => OstrelSheets.Tables.TbDefenderDevelop.DataList;

    /// <summary>Opens the view behind the loading transition, which the view takes away once its chain is filled.</summary>
    public static void OpenThroughTransition() => PanelFlowExt.ShowWithCommonLoadingTransition(
        onAfterEnter: () => PanelKit.OpenPanel<HeroEnhancementView>(UILevel.Dialog),
        onAfterExit: null,
        transitionAfter: 2,
        doNotCloseAfterTransition: true);

    public void UpdateUI()
    {
        // The cell callback reads m_ViewBinder when it runs, not when it is created. The field is
        // already assigned by then, because UpdateUI on the binder comes after this statement.
        m_ViewBinder ??= new ListViewBinder<DefenderDevelop, HeroEnhancementCell>()
            .WithData(() => Rows)
            .WithContent(Content)
            .WithItemTemplate(CellTemplates.Load("Equip", nameof(HeroEnhancementCell)))
            .WithDataViewBinder((cell, row, index) => cell.UpdateItem(row, m_ViewBinder!, index))
            .WithAsyncUpdate(onComplete: OnRenderComplete)
            .WithRoutineRunner(this);
        m_ViewBinder.UpdateUI();
    }

    public void OnRenderComplete()
    {
        PanelFlowExt.CloseCommonLoadingTransition();
        // Upgrades render the chain again, so the flag limits the automatic scroll to the first
        // completed render and later ones leave the player's position alone.
        if (!m_IsInit)
        {
            AutoScrollToLatest();
        }

        m_IsInit = true;
    }

    public void AutoScrollToLatest()
    {
        var level = HeroHandler.Instance.GetProtagonistLv();
        // Keeps the target two nodes away from either end. With 20 rows, level 0 gives 2, level 10
        // gives 10 and level 19 gives 17. Fewer than three rows give a negative target, which the
        // check below turns away.
        var target = Math.Min(Math.Max(level, 2), Rows.Count - 3);
        if (level < 0 || target < 0 || target >= Content.ChildCount)
        {
            return;
        }

        // The positions read next depend on the layout of cells that were just filled, so it is
        // brought up to date first.
        Canvas.ForceUpdate();
        // With the parent at 0 and the node at 12, the distance is 0 - 12 - 5 = -17, which brings
        // the node to rest at -5.
        var distance = Content.Parent!.Position.X - Content.GetChild(target).Position.X - LatestNodeOffset;
        // A scroll still running would compete with the new one over the same position.
        Tween.KillAll(Content);
        Content.TweenPositionX(Content.Position.X + distance, 0.3f);
    }

    public void OnDefenderUpgrade(DefenderUpgradeMsg message) => UpdateUI();

    public void OnCardInfoBtnClick() =>
        PanelKit.OpenPanel<HeroCardInfoView>(UILevel.Dialog, new HeroCardInfoViewData { HeroId = HeroHandler.LeaderId });

    public void OnStatusBtnClick() => PanelKit.OpenPanel<HeroStatusDialog>(UILevel.Dialog);

    public void OnBackBtnClick() => CloseSelf();

    protected override void OnInit(IUIData? data)
    {
        BackBtn.Clicked += OnBackBtnClick;
        StatusBtn.Clicked += OnStatusBtnClick;
        CardInfoBtn.Clicked += OnCardInfoBtnClick;
        EventBus.Register<DefenderUpgradeMsg>(this, OnDefenderUpgrade);
    }

    protected override void OnOpen(IUIData? data) => UpdateUI();

    protected override void OnClose()
    {
        BackBtn.Clicked -= OnBackBtnClick;
        StatusBtn.Clicked -= OnStatusBtnClick;
        CardInfoBtn.Clicked -= OnCardInfoBtnClick;
    }
}
