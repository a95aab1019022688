/*
 * Shows the chapter to play next and the current quest, and leads on to battle or to the leader's
 * development. OnInit fetches the models that UpdateUI reads, so it has to come before OnOpen. The
 * quest is refreshed on opening and again whenever a mission change message arrives.
 */
namespace Ostrel.Screens;

/// <summary>The camp tab: the next chapter, the current quest and the way to the leader's development.</summary>
public class HomeCampPanel : BaseSubPanel
{
    public Button CampaignBtn = null!;
    public Label EnergyText = null!;
    public Node LevelInformationBtn = null!;
    public Image ChapterPic = null!;
    public Label TitleText1 = null!;
    public Label TitleText2 = null!;
    public Label TitleText3 = null!;
    public Button HeroEnhanceBtn = null!;
    public TaskBox TaskBox = null!;

    private PlayerInfoModel m_PlayerInfoModel = null!;
    private CurrencyModel currencyModel = null!;

    /// <summary>
    /// The energy colour and the campaign button share this test, so both use the same threshold.
    /// The colour is only as recent as the last UpdateUI, while a press tests the energy anew.
    /// </summary>
    private bool CanAffordBattle => currencyModel.Energy.Value >= EnergyRules.BattleCost;

    public void UpdateUI()
    {
        // ChapterId serves as a zero-based position in the table. With 10 chapters, a value of 10
        // finds no row, so the chapter information is hidden and the labels are left untouched.
        var chapter = OstrelSheets.Tables.TbLevelData.DataList.ElementAtOrDefault(m_PlayerInfoModel.ChapterId.Value);
        LevelInformationBtn.SetActive(chapter != null);
        if (chapter == null)
        {
            return;
        }

        TitleText1.Text = $"{chapter.Order}";
        TitleText2.Text = chapter.LevelName;
        EnergyText.Color = CanAffordBattle ? Color.White : new Color(1, 0, 0, 1);
        ChapterPic.Sprite = chapter.LevelPreviewIcon.Load();
    }

    public void UpdateMainMission()
    {
        // An index equal to the row count means no mission is left, and then the current mission
        // is not asked for.
        var hasMission = MainMissionHandler.Instance.GetIndex() < OstrelSheets.Tables.TbMainTask.DataList.Count;
        TaskBox.Node.SetActive(hasMission);
        if (hasMission)
        {
            TaskBox.SetData(MainMissionHandler.Instance.GetCurrentMission());
        }
    }

    public void OnMainMissionChange(MainMissionChangeMsg message) => UpdateMainMission();

    public void OnHeroEnhanceBtnClick() => HeroEnhancementView.OpenThroughTransition();

    /// <summary>
    /// The button is subscribed to this virtual method, so an override in a derived panel handles
    /// the press without wiring of its own.
    /// </summary>
    public virtual void OnCampaignBtnClick()
    {
        if (CanAffordBattle)
        {
            PanelKit.GetPanel<HomeView>()?.SwitchTab(nameof(HomeView.BattleBtn));
        }
        else
        {
            this.SendCommand(new ToastCmd { Info = "Stamina insufficient!" });
        }
    }

    protected override void OnInit(IUIData? data)
    {
        currencyModel = this.GetModel<CurrencyModel>();
        m_PlayerInfoModel = this.GetModel<PlayerInfoModel>();
        CampaignBtn.Clicked += OnCampaignBtnClick;
        HeroEnhanceBtn.Clicked += OnHeroEnhanceBtnClick;
        EventBus.Register<MainMissionChangeMsg>(this, OnMainMissionChange);
    }

    protected override void OnOpen(IUIData? data)
    {
        UpdateUI();
        // Kept apart from UpdateUI, which returns early when there is no chapter, so that the
        // quest box is refreshed even then.
        UpdateMainMission();
    }

    protected override void OnClose()
    {
        CampaignBtn.Clicked -= OnCampaignBtnClick;
        HeroEnhanceBtn.Clicked -= OnHeroEnhanceBtnClick;
    }
}
