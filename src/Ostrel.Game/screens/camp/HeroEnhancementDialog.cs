/*
 * Describes one development node and offers to buy it when it is next in the chain. OnInit wires
 * the buttons, and OnOpen runs UpdateUI, which compares the node's index with the leader's level.
 * The purchase itself is left to a command.
 */
namespace Ostrel.Screens;

public sealed class HeroEnhancementDialogData : UIPanelData
{
    public DefenderDevelop Data = null!;

    /// <summary>The node's place in the chain.</summary>
    public int Index;
}

/// <summary>What a development node gives. The next node of the chain can be bought here.</summary>
public sealed class HeroEnhancementDialog : UIPanel<HeroEnhancementDialogData>
{
    public Button BGBackBtn = null!;
    public Button BackBtn = null!;
    public Label TxtName = null!;
    public Label TxtDesc = null!;
    public Node Activated = null!;
    public Node Locked = null!;
    public Image IconActivated = null!;
    public Image IconLocked = null!;
    public Button ActivateBtn = null!;
    public RectNode ConsumableItems = null!;

    public void UpdateUI()
    {
        var row = Data.Data;
        var level = HeroHandler.Instance.GetProtagonistLv();
        var activated = Data.Index <= level;
        // At level 3, node 3 shows as activated, node 4 can be bought, and node 5 is locked
        // without a button.
        var isNext = Data.Index == level + 1;
        TxtName.Text = row.Name;
        TxtDesc.Text = row.Desc;
        Activated.SetActive(activated);
        Locked.SetActive(!activated);
        (activated ? IconActivated : IconLocked).Sprite = row.Icon.Load();
        ActivateBtn.Node.SetActive(isNext);
        // The cost is filled in just for the node on offer.
        if (isNext)
        {
            ConsumableItem.ShowAll(ConsumableItems, row.DevelopCost);
        }
    }

    /// <summary>
    /// CloseSelf travels with the command as its completion callback, so the press alone does not
    /// close the dialog.
    /// </summary>
    public void OnActivateBtnClick() =>
        this.SendCommand(new EnhanceDefenderCmd { Index = Data.Index, Data = Data.Data, OnComplete = CloseSelf });

    public void OnBackBtnClick() => CloseSelf();

    protected override void OnInit(IUIData? data)
    {
        BackBtn.Clicked += OnBackBtnClick;
        BGBackBtn.Clicked += OnBackBtnClick;
        ActivateBtn.Clicked += OnActivateBtnClick;
    }

    protected override void OnOpen(IUIData? data) => UpdateUI();
}
