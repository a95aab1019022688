/*
 * Runs the roster and passes its selection on to the rest of the tab. OnOpen builds the list and
 * selects the first hero; a selection change then reaches UpdateSelection, which redraws the list,
 * the sheet and the cards and announces the hero for the home preview. An upgrade takes the same
 * path through HeroUpgradeMsg, with the attribute numbers set to roll. The order matters, since
 * Selected and the sheet methods need the binder that UpdateList creates.
 */
namespace Ostrel.Screens;

/// <summary>The teammate tab: the roster, and the selected hero's preview, attributes, cards and next level.</summary>
public sealed partial class HomeTeammatePanel : BaseSubPanel
{
    // The first selection waits for the page to arrive.
    private const float FirstChangeDelay = 0.35f;

    public ScrollView ScrollView = null!;
    public Node Content = null!;
    public Label TotalPowerText = null!;
    public Button InformationBtn = null!;
    public Button EnhanceBtn = null!;
    public FeedbackPlayer Upgrade_fb = null!;
    public FeedbackPlayer Change_fb = null!;

    private ListViewBinder<HeroRecord, TeammateCell> m_ViewBinder = null!;
    /// <summary>
    /// The selection that UpdateSelection handled last; -1 until there has been one.
    /// </summary>
    private int m_PreSelection = -1;

    private static HeroHandler Heroes => HeroHandler.Instance;

    /// <summary>
    /// Null when the selection lies outside the list, as -1 does, so callers check it before use.
    /// </summary>
    private HeroRecord? Selected => m_ViewBinder.Data.ElementAtOrDefault(m_ViewBinder.Selection);

    public void UpdateList()
    {
        m_ViewBinder ??= new ListViewBinder<HeroRecord, TeammateCell>()
            .WithData(Heroes.GetHeroList)
            .WithContent(Content)
            .WithItemTemplate(CellTemplates.Load("Teammate", nameof(TeammateCell)))
            .WithSelection(CellTemplates.Load("Teammate", "TeammateCellSelection"), "Selection")
            .OnSelectionChange(UpdateSelection)
            .WithDataViewBinder((cell, record, index) => cell.UpdateItem(record, m_ViewBinder!, index))
            .Batched(this);
        m_ViewBinder.UpdateUI();
        TotalPowerText.Text = $"{Heroes.GetTotalUpAttrBonus(AttributeType.BASE_DEFENDER_CRITICAL_HIT_RATE):P0}";
    }

    public void UpdateSelection()
    {
        // An upgrade comes through here with the selection unchanged, and then the change effect
        // must not play.
        if (m_PreSelection != m_ViewBinder.Selection)
        {
            PlayChange();
        }

        // Updated after PlayChange, which still needs the old value to recognise the first
        // selection.
        m_PreSelection = m_ViewBinder.Selection;
        UpdateList();
        UpdateInfo();
        UpdateCards();
        if (Selected is { } hero)
        {
            EventBus.Send(new ChangeHomeHeroPreviewMsg(hero.Id));
        }
    }

    public void OnHeroUpgrade(HeroUpgradeMsg message)
    {
        // Must be set before the redraw, because UpdateSelection leads to UpdateAttrs, which reads
        // the flag and clears it.
        m_IsAnimatingNums = true;
        UpdateSelection();
    }

    public void OnEnhanceBtnClick()
    {
        if (Selected is { } hero)
        {
            // OnComplete only plays the effect; the redraw follows from HeroUpgradeMsg.
            this.SendCommand(new UpgradeHeroCmd { HeroId = hero.Id, OnComplete = Upgrade_fb.Play });
        }
    }

    public void OnInformationBtnClick()
    {
        if (Selected is { } hero)
        {
            PanelKit.OpenPanel<HeroCardInfoView>(UILevel.Dialog, new HeroCardInfoViewData { HeroId = hero.Id });
        }
    }

    protected override void OnInit(IUIData? data)
    {
        EnhanceBtn.Clicked += OnEnhanceBtnClick;
        InformationBtn.Clicked += OnInformationBtnClick;
        EventBus.Register<HeroUpgradeMsg>(this, OnHeroUpgrade);
    }

    protected override void OnOpen(IUIData? data)
    {
        // Creates the binder that the next line selects in.
        UpdateList();
        m_ViewBinder.SetSelection(0);
    }

    protected override void OnClose()
    {
        EnhanceBtn.Clicked -= OnEnhanceBtnClick;
        InformationBtn.Clicked -= OnInformationBtnClick;
    }

    private void PlayChange()
    {
        if (m_PreSelection < 0)
        {
            // CancelWith ties the waiting effect to this panel, so it does not outlast it.
            Delay.Call(FirstChangeDelay, Change_fb.Play).CancelWith(this);
        }
        else
        {
            Change_fb.Play();
        }
    }
}
