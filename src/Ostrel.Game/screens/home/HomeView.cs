namespace Ostrel.Screens;

public sealed class HomeViewData : UIPanelData
{
    /// <summary>The name of the tab button to begin on.</summary>
    public string? InitBtn;
}

/// <summary>The screen outside battle: four tabs, each a page and a view of the camp, and the way to the profile.</summary>
public sealed class HomeView : UIPanel<HomeViewData>
{
    private const int ProfileCameraGroup = 3;

    // In the order of the pages and of the highlights.
    private static readonly (string Name, int CameraGroup)[] Tabs =
        [(nameof(CampBtn), 0), (nameof(TeammateBtn), 1), (nameof(EquipsBtn), 2), (nameof(BattleBtn), 0)];

    public SubPanelGroup TabPanel = null!;
    public Button AvatarBtn = null!;
    public CommonTopHUD CommonTopHUD = null!;
    public Node TabBox = null!;
    public Button CampBtn = null!;
    public Button TeammateBtn = null!;
    public Button EquipsBtn = null!;
    public Button BattleBtn = null!;
    public List<Image> buttonBG = [];

    private readonly HashSet<string> clickedTabs = [];
    private string currentActiveTab = nameof(CampBtn);

    private Button[] TabButtons => [CampBtn, TeammateBtn, EquipsBtn, BattleBtn];

    /// <summary>Shows the tab of that name. Any other name only puts the highlights out.</summary>
    public void SwitchTab(string tabName)
    {
        var tab = IndexOf(tabName);
        if (tab >= 0)
        {
            ChangeCamera(Tabs[tab].CameraGroup);
            TabPanel.ShowPanel(tab);
        }

        currentActiveTab = tabName;
        for (var i = 0; i < Tabs.Length; i++)
        {
            // Off first, so that a tap on the open tab plays its highlight again.
            buttonBG[i].Node.SetActive(false);
            buttonBG[i].Node.SetActive(i == tab);
        }
    }

    /// <summary>Brings back what the profile hid.</summary>
    public void ShowOnCloseAvatarPanel()
    {
        ShowControls(true);
        if (IndexOf(currentActiveTab) is >= 0 and var tab)
        {
            TabPanel.ShowPanel(tab);
            ChangeCamera(Tabs[tab].CameraGroup);
        }
    }

    protected override void OnInit(IUIData? data)
    {
        AvatarBtn.Clicked += OnAvatarBtnClick;
        foreach (var (button, tab) in TabButtons.Zip(Tabs))
        {
            button.Clicked += () => OnTabClicked(tab.Name);
        }

        SwitchTab(Data.InitBtn ?? nameof(CampBtn));
        TrackEventHandler.SendADTrackEvent(TrackEventType.AdMaininterface);
    }

    protected override void OnOpen(IUIData? data) => SwitchTab(currentActiveTab);

    protected override void OnClose()
    {
        clickedTabs.Clear();
        Array.ForEach(TabButtons, button => button.RemoveAllListeners());
    }

    private static int IndexOf(string tabName) => Array.FindIndex(Tabs, tab => tab.Name == tabName);

    private void OnTabClicked(string tabName)
    {
        clickedTabs.Add(tabName);
        SwitchTab(tabName);
    }

    private void OnAvatarBtnClick()
    {
        ShowControls(false);
        TabPanel.HidePanel(IndexOf(currentActiveTab));
        PanelKit.OpenPanel<PersonalInformationView>(UILevel.View, new PersonalInformationViewData { OnExitView = ShowOnCloseAvatarPanel });
        ChangeCamera(ProfileCameraGroup);
    }

    private void ShowControls(bool shown)
    {
        AvatarBtn.Node.SetActive(shown);
        TabBox.SetActive(shown);
    }

    private void ChangeCamera(int group) => this.SendCommand(new ChangeUICameraCmd { GroupIndex = group });
}
