/*
 * Runs the equipment tab of the home screen: total power, six worn slots, the backpack list and a
 * popup for the piece in question. Refresh redraws all of it, on opening and whenever equipment is
 * changed, enhanced or dismantled. The popup has two sources: a backpack selection goes through
 * UpdateSelection and offers the piece for wearing, while a tap on a slot goes through ShowWorn
 * and leaves the selection alone. The backpack binder holds the selection, so UpdateSelection can
 * rebuild the popup from it at any time.
 */
namespace Ostrel.Screens;

public sealed class HomeEquipmentPanelData : UIPanelData;

/// <summary>The home screen's equipment tab: what the leader wears, and the backpack to choose from.</summary>
public sealed class HomeEquipmentPanel : BaseSubPanel
{
    public Label TxtPower = null!;
    public EquipmentSlotCell VestBtn = null!;
    public EquipmentSlotCell HelmetBtn = null!;
    public EquipmentSlotCell ChestPieceBtn = null!;
    public EquipmentSlotCell LeggingsBtn = null!;
    public EquipmentSlotCell BeltBtn = null!;
    public EquipmentSlotCell ShoeBtn = null!;
    public Button EnhanceBtn = null!;
    public Button HeroEnhanceBtn = null!;
    public Button DismantleBtn = null!;
    public Node Content = null!;
    public Image EquipEmpty = null!;
    public EquipmentPopup EquipmentPopup = null!;

    private ListViewBinder<EquipmentRecord, EquipmentPackCell>? m_ViewBinder;

    private static EquipmentHandler Equipment => EquipmentHandler.Instance;

    /// <summary>
    /// Bound to Content on first use and kept from then on, so the selection outlasts a Refresh.
    /// UpdateSelection is attached here as the callback for selection changes.
    /// </summary>
    private ListViewBinder<EquipmentRecord, EquipmentPackCell> Backpack =>
        m_ViewBinder ??= EquipmentPackCell.BindBackpack(this, Content, allowMultiSelect: false).OnSelectionChange(UpdateSelection);

    /// <summary>
    /// The order matters twice: UpdateSlots pairs it with the EquipmentSlot values, and
    /// OnEquipReplace indexes it by GetEnhanceTabBySlot.
    /// </summary>
    private EquipmentSlotCell[] SlotCells => [VestBtn, HelmetBtn, ChestPieceBtn, LeggingsBtn, BeltBtn, ShoeBtn];

    protected override void OnInit(IUIData? data)
    {
        mUIData = data as HomeEquipmentPanelData ?? new HomeEquipmentPanelData();
        VestBtn.BtnSelf.Clicked += OnVestBtnClick;
        HelmetBtn.BtnSelf.Clicked += OnHelmetBtnClick;
        ChestPieceBtn.BtnSelf.Clicked += OnChestPieceBtnClick;
        LeggingsBtn.BtnSelf.Clicked += OnLeggingsBtnClick;
        // Registered alongside the panel's own buttons because the popup's back button works by
        // changing the backpack selection, which belongs to this panel.
        BeltBtn.BtnSelf.Clicked += OnBeltBtnClick;
        ShoeBtn.BtnSelf.Clicked += OnShoeBtnClick;
        EnhanceBtn.Clicked += OnEnhanceBtnClick;
        DismantleBtn.Clicked += OnDismantleBtnClick;
        EquipmentPopup.BtnBack.Clicked += OnClosePopupBtnClick;
        HeroEnhanceBtn.Clicked += OnHeroEnhanceBtnClick;
        EventBus.Register<EquipChangeMsg>(this, OnEquipChange);
        EventBus.Register<EquipReplaceMsg>(this, OnEquipReplace);
        EventBus.Register<EquipEnhanceMsg>(this, OnEnhanceEquip);
        EventBus.Register<EquipDismantleMsg>(this, OnDismantle);

        // The development screen opens over this tab, and its nodes add to the power shown here.
        EventBus.Register<DefenderUpgradeMsg>(this, _ => UpdateInfo());
    }

    protected override void OnOpen(IUIData? data) => Refresh();

    protected override void OnClose()
    {
        Button[] others = [EnhanceBtn, DismantleBtn, HeroEnhanceBtn, EquipmentPopup.BtnBack];
        foreach (var button in SlotCells.Select(cell => cell.BtnSelf).Concat(others))
        {
            button.RemoveAllListeners();
        }
    }

    private static void OnEnhanceBtnClick() => PanelKit.OpenPanel<EquipmentUpgradeView>(new EquipmentUpgradeViewData());

    private static void OnDismantleBtnClick() => PanelKit.OpenPanel<EquipmentDismantleView>(UILevel.View);

    private static void OnHeroEnhanceBtnClick() => HeroEnhancementView.OpenThroughTransition();

    private void Refresh()
    {
        UpdateInfo();
        UpdateSlots();
        UpdatePack();
        UpdateSelection();
    }

    private void UpdateInfo() => TxtPower.Text = $"{HeroHandler.Instance.GetTotalProtagonistPower():N0}";

    private void UpdateSlots()
    {
        // Enum.GetValues returns the slots in ascending order of their numbers, so the first cell
        // gets the lowest-numbered slot. Zip stops at the shorter side, so a slot added to the
        // enum without a cell would be left out silently.
        foreach (var (cell, slot) in SlotCells.Zip(Enum.GetValues<EquipmentSlot>()))
        {
            cell.UpdateItem(Equipment.GetRecordBySlot(slot));
        }
    }

    private void UpdatePack()
    {
        Backpack.UpdateUI();
        // Shows the empty-backpack picture only when the list has no entries.
        EquipEmpty.Node.SetActive(Backpack.Data.Count == 0);
    }

    private void UpdateSelection()
    {
        // Matches exactly one selected record. With none selected, the else branch puts the popup
        // into its None state.
        if (Backpack.SelectionData is [var candidate])
        {
            // The candidate's mould row tells which slot it would go into. What GetSlotList
            // returns for that slot comes first in the list and the candidate comes last, so the
            // popup receives both sides of the comparison.
            var worn = Equipment.GetSlotList(OstrelSheets.Tables.TbEquipMould[candidate.Id].EquipSlot);
            EquipmentPopup.SetData(EquipmentPopup.States.Equip, [.. worn, candidate], Backpack.Selection);
        }
        else
        {
            EquipmentPopup.SetData(EquipmentPopup.States.None, null, -1);
        }

        UpdatePack();
    }

    private void OnVestBtnClick() => ShowWorn(EquipmentSlot.VEST);

    private void OnHelmetBtnClick() => ShowWorn(EquipmentSlot.HELMET);

    private void OnChestPieceBtnClick() => ShowWorn(EquipmentSlot.CHESTPIECE);

    private void OnLeggingsBtnClick() => ShowWorn(EquipmentSlot.LEGGINGS);

    private void OnBeltBtnClick() => ShowWorn(EquipmentSlot.BELT);

    private void OnShoeBtnClick() => ShowWorn(EquipmentSlot.SHOES);

    /// <summary>
    /// Passes -1 as the index because the piece shown is worn and has no place in the backpack
    /// selection.
    /// </summary>
    private void ShowWorn(EquipmentSlot slot) => EquipmentPopup.SetData(EquipmentPopup.States.Enhance, Equipment.GetSlotList(slot), -1);

    /// <summary>
    /// Selects nothing; with an empty selection UpdateSelection sets the popup to None.
    /// </summary>
    private void OnClosePopupBtnClick() => Backpack.SetSelection(-1);

    private void OnEquipChange(EquipChangeMsg message)
    {
        // Must happen before Refresh, which ends in UpdateSelection: a selection still standing
        // there would put the Equip popup up again.
        if (message.ClearSelection)
        {
            Backpack.ClearSelection();
        }

        Refresh();
    }

    /// <summary>
    /// Only plays effects and opens the tip; redrawing the slots is left to OnEquipChange. The
    /// slot's feedback plays even when the message says Unchanged, but the tip about power is then
    /// left out.
    /// </summary>
    private void OnEquipReplace(EquipReplaceMsg message)
    {
        SlotCells[Equipment.GetEnhanceTabBySlot(message.Slot)].EquipFB.Play();
        if (!message.Unchanged)
        {
            PanelKit.OpenPanel<EquipmentUpgradeTipDialog>(EquipmentUpgradeTipDialogData.OfLastReplacement());
        }
    }

    private void OnEnhanceEquip(EquipEnhanceMsg message) => Refresh();

    private void OnDismantle(EquipDismantleMsg message) => Refresh();
}
