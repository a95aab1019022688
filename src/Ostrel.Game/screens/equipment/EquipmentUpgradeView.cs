/*
 * Shows how far the leader's six equipment slots are enhanced and sends the commands that raise
 * them. Opening fills the six cells and then calls SetSelection, which stores the tab in
 * Data.TargetTab; SelectedSlot and the whole info area follow from that number. The two enhance
 * buttons redraw nothing themselves: cells and info are drawn again when an EquipEnhanceMsg
 * arrives, while the tip opens from the command's OnComplete. Levels are read from
 * EquipmentHandler at each redraw and are not kept in a field here.
 */
namespace Ostrel.Screens;

public sealed class EquipmentUpgradeViewData : UIPanelData
{
    /// <summary>The selected slot's number less one.</summary>
    public int TargetTab;
}

/// <summary>Raises the levels of the equipment slots, one slot at a time or all together.</summary>
public sealed class EquipmentUpgradeView : UIPanel<EquipmentUpgradeViewData>
{
    public Button BackBtn = null!;
    public CommonTopHUD CommonTopHUD = null!;
    public Label TxtPower = null!;
    public Label TxtPowerUp = null!;
    public EquipmentUpgradeSlotCell VestBtn = null!;
    public EquipmentUpgradeSlotCell HelmetBtn = null!;
    public EquipmentUpgradeSlotCell ChestPieceBtn = null!;
    public EquipmentUpgradeSlotCell LeggingsBtn = null!;
    public EquipmentUpgradeSlotCell BeltBtn = null!;
    public EquipmentUpgradeSlotCell ShoeBtn = null!;
    public Node EquipmentSelection = null!;
    public Node EquipEmpty = null!;
    public Image IconPart = null!;
    public Label TxtPartName = null!;
    public Node LevelBox = null!;
    public Label TxtBeforeLv = null!;
    public Label TxtAfterLv = null!;
    public Node MaxBox = null!;
    public Label TxtMaxLv = null!;
    public EquipAttributeCell BasicAttributesCell = null!;
    public Button EnhanceBtn = null!;
    public Node EnhanceConsumables = null!;
    public RedPoint redPoint = null!;
    public Button EnhanceAllBtn = null!;

    /// <summary>Says that every slot is at its last level.</summary>
    public Node MaxText = null!;

    public FeedbackPlayer Upgrade_fb = null!;

    private static EquipmentHandler Equipment => EquipmentHandler.Instance;

    /// <summary>
    /// A cell's position here is its tab number. It must agree with GetEnhanceSlotByTab and
    /// GetEnhanceTabBySlot, and with the numbers the click handlers pass, from 0 for VestBtn to 5
    /// for ShoeBtn; otherwise a tap would select one slot and mark another.
    /// </summary>
    private EquipmentUpgradeSlotCell[] SlotCells => [VestBtn, HelmetBtn, ChestPieceBtn, LeggingsBtn, BeltBtn, ShoeBtn];

    private EquipmentSlot SelectedSlot => Equipment.GetEnhanceSlotByTab(Data.TargetTab);

    /// <summary>
    /// Borrows the picture from the slot's own cell, whose UpdateItem does not set it. A tab
    /// outside 0 to 5 gives null.
    /// </summary>
    public Sprite? GetTargetSelectionIcon(int tab) => SlotCells.ElementAtOrDefault(tab)?.Icon.Sprite;

    public void SetSelection(int tab)
    {
        // Has to come first: SelectedSlot, and through it UpdateInfo and the red point, are worked
        // out from this value.
        Data.TargetTab = tab;
        // One marker serves all six cells. It moves under the chosen cell, and zeroing its local
        // position then puts it at that cell's origin.
        EquipmentSelection.SetParent(SlotCells[tab].Node, keepWorldPose: false);
        EquipmentSelection.LocalPosition = Vector3.Zero;
        UpdateInfo();
        redPoint.InitData((int)SelectedSlot);
    }

    protected override void OnInit(IUIData? data)
    {
        BackBtn.Clicked += OnBackBtnClick;
        VestBtn.BtnSelf.Clicked += OnVestBtnClick;
        HelmetBtn.BtnSelf.Clicked += OnHelmetBtnClick;
        ChestPieceBtn.BtnSelf.Clicked += OnChestPieceBtnClick;
        LeggingsBtn.BtnSelf.Clicked += OnLeggingsBtnClick;
        BeltBtn.BtnSelf.Clicked += OnBeltBtnClick;
        ShoeBtn.BtnSelf.Clicked += OnShoeBtnClick;
        EnhanceBtn.Clicked += OnEnhanceBtnClick;
        EnhanceAllBtn.Clicked += OnEnhanceAllBtnClick;
        EventBus.Register<EquipEnhanceMsg>(this, OnEnhanceEquip);
    }

    protected override void OnOpen(IUIData? data)
    {
        UpdateSlots();
        SetSelection(Data.TargetTab);
    }

    protected override void OnClose()
    {
        foreach (var button in SlotCells.Select(cell => cell.BtnSelf).Concat([BackBtn, EnhanceBtn, EnhanceAllBtn]))
        {
            button.RemoveAllListeners();
        }
    }

    private void UpdateSlots()
    {
        foreach (var (tab, cell) in SlotCells.Index())
        {
            cell.UpdateItem(Equipment.GetRecordBySlot(Equipment.GetEnhanceSlotByTab(tab)));
        }
    }

    private void UpdateInfo()
    {
        TxtPartName.Text = Equipment.GetEnhanceNameByTab(Data.TargetTab);
        TxtPower.Text = $"{HeroHandler.Instance.GetTotalProtagonistPower():N0}";
        IconPart.Sprite = GetTargetSelectionIcon(Data.TargetTab);

        var ladder = OstrelSheets.Tables.TbEquipEnhancement[(int)SelectedSlot].EnhancementInfo;
        int level = Equipment.GetPart(SelectedSlot).Lv;
        // Levels index the ladder from 0, so the last level is Count - 1. With 3 entries, level 1
        // can rise because 2 < 3, but level 2 cannot because 3 < 3 is false; this also keeps
        // ladder[level + 1] below within range.
        bool canRise = level + 1 < ladder.Count;
        bool isAllDone = Equipment.GetPartList().TrueForAll(part => part.Lv + 1 >= ladder.Count);
        LevelBox.SetActive(canRise);
        EnhanceBtn.Node.SetActive(canRise);
        MaxBox.SetActive(!canRise);
        EnhanceAllBtn.Node.SetActive(!isAllDone);
        MaxText.SetActive(isAllDone);

        string current = EquipAttributeCell.Describe(ladder[level].EnhancementAttr);
        if (canRise)
        {
            TxtBeforeLv.Text = $"Lv.{level}";
            TxtAfterLv.Text = $"Lv.{level + 1}";
            BasicAttributesCell.SetAttrUpgrade(current, EquipAttributeCell.Describe(ladder[level + 1].EnhancementAttr));
            // The cost is read from the present level's entry, not the next one's: going from
            // level 4 to 5 shows the cost in ladder[4].
            ConsumableItem.ShowAll(EnhanceConsumables, ladder[level].EnhancementCost);
        }
        else
        {
            TxtMaxLv.Text = $"Lv.{level} (MAX)";
            BasicAttributesCell.SetAttrMax(current);
        }
    }

    private void OnVestBtnClick() => SetSelection(0);

    private void OnHelmetBtnClick() => SetSelection(1);

    private void OnChestPieceBtnClick() => SetSelection(2);

    private void OnLeggingsBtnClick() => SetSelection(3);

    private void OnBeltBtnClick() => SetSelection(4);

    private void OnShoeBtnClick() => SetSelection(5);

    private void OnBackBtnClick() => CloseSelf();

    private void OnEnhanceBtnClick() => this.SendCommand(new EnhanceEquipCmd { Target = SelectedSlot, OnComplete = ShowTip });

    private void OnEnhanceAllBtnClick() => this.SendCommand(new EnhanceAllEquipCmd { OnComplete = ShowTip });

    /// <summary>
    /// Handles one slot or many alike, since the message lists the slots that were raised. The red
    /// point is set here as well because UpdateInfo leaves it alone.
    /// </summary>
    private void OnEnhanceEquip(EquipEnhanceMsg message)
    {
        foreach (var slot in message.Slots)
        {
            SlotCells[Equipment.GetEnhanceTabBySlot(slot)].UpgradeFB.Play();
        }

        UpdateSlots();
        UpdateInfo();
        redPoint.InitData((int)SelectedSlot);
    }

    /// <summary>
    /// Runs as OnComplete of both commands. The tip's figures come from the snapshots held by
    /// EquipmentHandler and HeroHandler, so they must already describe this enhancement when it is
    /// called.
    /// </summary>
    private void ShowTip()
    {
        Upgrade_fb.Play();
        PanelKit.OpenPanel<EquipmentUpgradeTipDialog>(EquipmentUpgradeTipDialogData.OfLastEnhancement());
    }
}
