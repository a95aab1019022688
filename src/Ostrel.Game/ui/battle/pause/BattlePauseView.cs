/*
 * Connects the pause view's buttons to its two pages and to the two ways out of the pause. The
 * page buttons go through ShowPage, which swaps the sub-panel and the highlights together.
 * Continuing and leaving both send their news first and close the view a moment later.
 */
namespace Ostrel.UI;

public sealed class BattlePauseViewData : UIPanelData;

/// <summary>The stopped battle, with a page for its statistics and one for its monsters. Leaving counts as a defeat.</summary>
public sealed class BattlePauseView : UIPanel<BattlePauseViewData>
{
    private const int StatusPage = 0;
    private const int EnemyPage = 1;
    private const float CloseSeconds = 0.1f;

    public Button BackBtn = null!;
    public Button ExitBtn = null!;
    public Button ContinueBtn = null!;
    public SubPanelGroup ViewBox = null!;
    public SpriteSwitchButton StatusBtn = null!;
    public SpriteSwitchButton EnemyBtn = null!;
    public Node StatusNormalBar = null!;
    public Node StatusHighLightBar = null!;
    public Node EnemyNormalBar = null!;
    public Node EnemyHighLightBar = null!;

    protected override void OnInit(IUIData? data)
    {
        BackBtn.Clicked += OnBackBtnClicked;
        StatusBtn.Button.Clicked += OnStatusBtnClicked;
        EnemyBtn.Button.Clicked += OnEnemyBtnClicked;
        ContinueBtn.Clicked += OnContinueBtnClicked;
        ExitBtn.Clicked += OnExitBtnClicked;
        ViewBox.ShowPanel(StatusPage);
    }

    private void OnStatusBtnClicked() => ShowPage(StatusPage);

    private void OnEnemyBtnClicked() => ShowPage(EnemyPage);

    private void ShowPage(int page)
    {
        ViewBox.ShowPanel(page);
        UpdateBottomBtns(page);
    }

    private void UpdateBottomBtns(int page)
    {
        // One bar of each pair is visible: page 0 shows the status highlight and the normal enemy
        // bar, page 1 the reverse.
        StatusHighLightBar.SetActive(page == StatusPage);
        EnemyNormalBar.SetActive(page == StatusPage);
        StatusNormalBar.SetActive(page == EnemyPage);
        EnemyHighLightBar.SetActive(page == EnemyPage);
    }

    private void OnBackBtnClicked() => OnContinueBtnClicked();

    private void OnContinueBtnClicked()
    {
        PanelFlowExt.ResumeBattleUnlessChoosing();
        // CancelWith ties the delayed close to this view, so it does not fire on a view that is
        // already gone.
        Delay.Call(CloseSeconds, CloseSelf).CancelWith(this);
    }

    private void OnExitBtnClicked()
    {
        // The pause is lifted before the defeat is announced, so listeners receive the two in that
        // order.
        EventBus.Send(new PauseBattleMsg { IsPause = false });
        EventBus.Send<BattleDefeatMsg>();
        Delay.Call(CloseSeconds, CloseSelf).CancelWith(this);
    }
}
