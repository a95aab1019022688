/*
 * Lets the player pick stacks and sends them to be dismantled. A changed selection comes in
 * through UpdateSelection, which updates the reward and the count, then the list and the button
 * through UpdatePack. The dismantle click only sends a command; the screen is redrawn when
 * EquipDismantleMsg arrives.
 */
namespace Ostrel.Screens;

public sealed class EquipmentDismantleViewData : UIPanelData;

/// <summary>Turns the selected stacks of the backpack into coins.</summary>
public sealed class EquipmentDismantleView : UIPanel<EquipmentDismantleViewData>
{
    public Button BackBtn = null!;
    public CommonTopHUD CommonTopHUD = null!;
    public Node Content = null!;
    public Node EquipEmpty = null!;
    public Label SelectNum = null!;
    public Button QuickSelectionBtn = null!;
    public EquipmentRewardCell EqupmentRewardCell = null!;
    public SpriteSwitchButton DismantleBtn = null!;

    private ListViewBinder<EquipmentRecord, EquipmentPackCell>? m_ViewBinder;

    /// <summary>
    /// Built on first use, because it needs Content, which is still null while the object is being
    /// constructed.
    /// </summary>
    private ListViewBinder<EquipmentRecord, EquipmentPackCell> Backpack =>
        m_ViewBinder ??= EquipmentPackCell.BindBackpack(this, Content, allowMultiSelect: true).OnSelectionChange(UpdateSelection);

    protected override void OnInit(IUIData? data)
    {
        BackBtn.Clicked += OnBackBtnClick;
        DismantleBtn.Button.Clicked += OnDismantleBtnClick;
        QuickSelectionBtn.Clicked += OnQuickSelectionBtnClick;
        EventBus.Register<EquipDismantleMsg>(this, OnDismantle);
    }

    protected override void OnOpen(IUIData? data) => Refresh();

    protected override void OnClose()
    {
        BackBtn.Clicked -= OnBackBtnClick;
        DismantleBtn.Button.Clicked -= OnDismantleBtnClick;
    }

    private void Refresh()
    {
        UpdatePack();
        UpdateSelection();
    }

    private void UpdatePack()
    {
        Backpack.UpdateUI();
        EquipEmpty.SetActive(Backpack.Data.Count == 0);
        DismantleBtn.ChangeState(Backpack.Selection < 0 ? ButtonState.Disabled : ButtonState.Active);
    }

    private void UpdateSelection()
    {
        var selected = Backpack.SelectionData;
        EqupmentRewardCell.Node.SetActive(selected.Count > 0);
        // With nothing selected there is no reward to work out, and the cell has just been hidden.
        if (selected.Count > 0)
        {
            EqupmentRewardCell.UpdateItem(EquipmentHandler.Instance.CalcDismantle(selected));
        }

        SelectNum.Text = $"{selected.Count}/{Backpack.Data.Count}";
        // The cells change the selection with update: false, so the list is redrawn from here. The
        // button's state depends on the selection too.
        UpdatePack();
    }

    /// <summary>
    /// With 15 stacks this selects rows 0 to 14; an empty backpack gives an empty selection.
    /// </summary>
    private void OnQuickSelectionBtnClick() => Backpack.SetSelections(Enumerable.Range(0, Backpack.Data.Count));

    private void OnDismantleBtnClick()
    {
        if (Backpack.SelectionData is { Count: > 0 } selected)
        {
            this.SendCommand(new DismantleEquipCmd { Data = selected });
        }
        else
        {
            this.SendCommand(new ToastCmd { Info = "Select an equipment to dismantle." });
        }
    }

    private void OnBackBtnClick() => CloseSelf();

    private void OnDismantle(EquipDismantleMsg message) => Refresh();
}
