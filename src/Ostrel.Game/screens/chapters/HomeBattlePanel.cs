/*
 * Switches the battle tab between its two chapter pages and sends the command that starts a
 * battle. Each tab click goes through SwitchTab, which shows the page, moves the highlight and
 * records the tab's name, so that OnShow can bring the same page back. Energy changes and OnOpen
 * both lead to UpdateUI, which colours the energy text.
 */
namespace Ostrel.Screens;

public sealed class HomeBattlePanelData : UIPanelData;

/// <summary>The home screen's battle tab: the chapter pages and the button that starts the chosen chapter.</summary>
public class HomeBattlePanel : BaseSubPanel
{
    public string currentActiveTab = nameof(NormalBtn);

    /// <summary>The highlights of the Normal and the Hard button.</summary>
    public List<Image> buttonBG = [];

    public SubPanelGroup TabPanel = null!;
    public Button NormalBtn = null!;
    public Button HardBtn = null!;
    public Button CampaignBtn = null!;
    public Label EnergyText = null!;

    private CurrencyModel currencyModel = null!;

    public void SwitchTab(string tabName)
    {
        // Page 0 is the normal list; a name other than "NormalBtn" shows page 1.
        TabPanel.ShowPanel(tabName == nameof(NormalBtn) ? 0 : 1);
        UpdateButtonStates(tabName);
        currentActiveTab = tabName;
    }

    protected override void OnInit(IUIData? data)
    {
        mUIData = data as HomeBattlePanelData ?? new HomeBattlePanelData();
        currencyModel = this.GetModel<CurrencyModel>();
        InitTabButtons();
        SwitchTab(nameof(NormalBtn));
        currencyModel.Energy.Register(_ => UpdateUI()).UnregisterWhenDestroyed(Node);
        CampaignBtn.Clicked += OnStartBattle;
    }

    protected override void OnOpen(IUIData? data) => UpdateUI();

    protected override void OnShow() => SwitchTab(currentActiveTab);

    protected override void OnClose()
    {
        // The click handlers are lambdas that no field keeps, so -= could not take them off;
        // OnStartBattle is a method and can be removed by name.
        NormalBtn.RemoveAllListeners();
        HardBtn.RemoveAllListeners();
        CampaignBtn.Clicked -= OnStartBattle;
    }

    protected virtual void OnStartBattle() => this.SendCommand(new StartBattleCmd());

    private void InitTabButtons()
    {
        NormalBtn.Clicked += () => OnTabClicked(nameof(NormalBtn));
        HardBtn.Clicked += () => OnTabClicked(nameof(HardBtn));
    }

    private void OnTabClicked(string tabName) => SwitchTab(tabName);

    private void UpdateButtonStates(string activeTabName)
    {
        buttonBG[0].Node.SetActive(activeTabName == nameof(NormalBtn));
        buttonBG[1].Node.SetActive(activeTabName == nameof(HardBtn));
    }

    /// <summary>
    /// Energy equal to the cost stays white, since only a lower value counts as too little.
    /// </summary>
    private void UpdateUI() => EnergyText.Color = currencyModel.Energy.Value < EnergyRules.BattleCost ? Color.Red : Color.White;
}
