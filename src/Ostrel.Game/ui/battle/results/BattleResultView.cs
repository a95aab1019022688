/*
 * Carries the flow shared by the end-of-battle screens. OnInit fetches the model and connects the
 * buttons; OnOpen calls InitUI, which claims the rewards if that has not happened yet and lists
 * them. OnReturnToHome reports the result, opens the loading screen and closes the battle's
 * panels. Subclasses supply ResultCode and may extend InitUI, but must call the base version for
 * the rewards to be paid and shown.
 */
namespace Ostrel.UI;

public abstract class BattleResultData : UIPanelData
{
    /// <summary>The squad as it stood at the end. The heroes are destroyed by now; their fields can still be read.</summary>
    public List<BattleHero> Heroes = [];
}

/// <summary>What victory and defeat share: both pay the rewards of the wave reached, offer the statistics and lead home.</summary>
public abstract class BattleResultView<TData> : UIPanel<TData>
    where TData : BattleResultData, new()
{
    public Label ChapterTitle = null!;
    public Node Content = null!;
    public Button InformationBtn = null!;
    public Button ReturnBtn = null!;
    public Button DataBtn = null!;

    protected BattleModel m_BattleModel = null!;

    private MultiListViewBinder<RuntimeReward, RewardItem>? m_ListBinder;

    /// <summary>How analytics tells the two apart: 1 is victory and 2 defeat.</summary>
    protected abstract int ResultCode { get; }

    protected override void OnInit(IUIData? data)
    {
        m_BattleModel = this.GetModel<BattleModel>();
        DataBtn.Clicked += OnDataBtnClick;
        InformationBtn.Clicked += OnInformationBtnClick;
        ReturnBtn.Clicked += OnReturnToHome;
    }

    protected override void OnOpen(IUIData? data) => InitUI();

    protected override void OnClose()
    {
        DataBtn.Clicked -= OnDataBtnClick;
        ReturnBtn.Clicked -= OnReturnToHome;
    }

    protected virtual void InitUI()
    {
        ChapterTitle.Text = $"Stage {OstrelSheets.Tables.TbLevelData.Get(m_BattleModel.GameLv.Value).Order}";
        // Fetched even when already claimed, because the list below still shows them.
        var rewards = m_BattleModel.GetCurrentRewards(-1, true);
        if (!m_BattleModel.AreRewardsClaimed)
        {
            // The flag lives in the model, not in this view, so opening a result again does not
            // pay twice. It is set before the command is sent, which also covers a repeat during
            // the claim.
            m_BattleModel.AreRewardsClaimed = true;
            // The rewards are listed on this screen, so the command is told not to open a panel
            // for them.
            this.SendCommand(new ClaimRewardCmd { Rewards = rewards, DoNotOpenPanel = true });
        }

        m_ListBinder ??= RewardItem.BindLarge(this, Content, rewards);
        m_ListBinder.UpdateUI();
    }

    protected virtual void OnReturnToHome()
    {
        TrackEventHandler.TrackEvent(TrackEventType.LevelResultReturn, m_BattleModel.Order.Value, ResultCode);
        var home = new SceneLoadingViewData { SceneName = AssetPaths.HomeScene, FillSpeed = 20f, LoadPlayerData = false };
        // The loading screen is opened before the battle panels close, and this view closes itself
        // last, once the other calls are made.
        PanelKit.OpenPanel<SceneLoadingView>(UILevel.System, home);
        PanelKit.ClosePanel<BattleView>();
        CloseCardPanels();
        CloseSelf();
    }

    protected static void CloseCardPanels()
    {
        PanelKit.ClosePanel<BattleBuffChooseView>();
        PanelKit.ClosePanel<BattleAdditionalCardView>();
        PanelKit.ClosePanel<BattleInformationView>();
    }

    private static void OnDataBtnClick() => PanelKit.OpenPanel<BattleDataView>(UILevel.View);

    /// <summary>
    /// Passes on the squad kept in Data, so the information view does not depend on the battle's
    /// live heroes.
    /// </summary>
    private void OnInformationBtnClick() =>
        PanelKit.OpenPanel<BattleInformationView>(UILevel.Dialog, new BattleInformationViewData { Heroes = Data.Heroes });
}
