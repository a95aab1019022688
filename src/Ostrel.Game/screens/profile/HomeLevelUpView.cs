/*
 * Celebrates a new player level and hands out its reward. Opening does the work: UpdateDrawUI
 * reads the stored level, looks up its reward row, claims the reward and lists it.
 */
namespace Ostrel.Screens;

public sealed class HomeLevelUpViewData : UIPanelData
{
    /// <summary>Runs when the screen closes.</summary>
    public Action? OnComplete;
}

/// <summary>Shows the player level just reached and pays that level's reward.</summary>
public sealed class HomeLevelUpView : UIPanel<HomeLevelUpViewData>
{
    public Label LevelNum = null!;
    public Button OkBtn = null!;
    public Node RewardLayout = null!;

    private ListViewBinder<RuntimeReward, RewardItem>? m_RewardListBinder;

    protected override void OnInit(IUIData? data) => OkBtn.Clicked += OnCloseBtnClick;

    protected override void OnOpen(IUIData? data) => UpdateDrawUI();

    /// <summary>
    /// Runs however the screen is closed, so a caller can continue its own flow from here.
    /// </summary>
    protected override void OnClose() => Data.OnComplete?.Invoke();

    private void OnCloseBtnClick() => CloseSelf();

    private void UpdateDrawUI()
    {
        var level = PlayerInfoRepo.Instance.GetValue(PlayerInfoRepo.Level, 0);
        LevelNum.Text = level.ToString();
        UpdateDrawReward([PropHandler.Instance.Convert2Runtime(OstrelSheets.Tables.TbPlayerLevel.Get(level).LevelupReward)]);
    }

    private void UpdateDrawReward(List<RuntimeReward> rewards)
    {
        // The claim is made on opening, not by the OK button, which only closes. DoNotOpenPanel is
        // set because this screen lists the reward itself.
        this.SendCommand(new ClaimRewardCmd { Rewards = rewards, DoNotOpenPanel = true });
        m_RewardListBinder = RewardItem.BindSmall(this, RewardLayout, rewards);
        m_RewardListBinder.UpdateUI();
    }
}
