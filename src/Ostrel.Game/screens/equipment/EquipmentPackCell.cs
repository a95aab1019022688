/*
 * Draws one backpack stack and turns clicks on it into selection changes. BindBackpack sets up the
 * list, whose callback runs UpdateItem to give a cell its record, binder, row and selection mode.
 * A click relies on these, so UpdateItem has to run before the first one.
 */
namespace Ostrel.Screens;

/// <summary>A stack in the backpack. A click selects it or lets it go.</summary>
public sealed class EquipmentPackCell : EquipmentTile
{
    public Label TxtAmount = null!;
    public RedPoint redPoint = null!;

    private ListViewBinder<EquipmentRecord, EquipmentPackCell> m_Binder = null!;
    private int m_Index;
    private bool m_AllowMultiSelect;

    /// <summary>The backpack as a screen lists it.</summary>
    public static ListViewBinder<EquipmentRecord, EquipmentPackCell> BindBackpack(Component screen, Node content, bool allowMultiSelect)
    {
        // The binder needs a variable of its own, because the cell callback below captures it
        // while the chain is still setting it up.
        var binder = new ListViewBinder<EquipmentRecord, EquipmentPackCell>();
        return binder
            .WithData(EquipmentHandler.Instance.GetBackPackList)
            .WithContent(content)
            .WithItemTemplate(CellTemplates.Load("Equip", nameof(EquipmentPackCell)))
            .WithSelection(CellTemplates.Load("Equip", "EquipmentPackCellSelection"))
            .WithDataViewBinder((cell, record, index) => cell.UpdateItem(record, binder, index, allowMultiSelect))
            .Batched(screen);
    }

    public void UpdateItem(
        EquipmentRecord record, ListViewBinder<EquipmentRecord, EquipmentPackCell> binder, int index, bool allowMultiSelect)
    {
        redPoint.InitData(index);
        m_Binder = binder;
        m_Index = index;
        m_AllowMultiSelect = allowMultiSelect;
        Show(OstrelSheets.Tables.TbEquipMould[record.Id]);
        if (TxtAmount.Node.ActiveSelf)
        {
            TxtAmount.Text = $"{record.Amount}";
        }
    }

    protected override void Awake() => BtnSelf.Clicked += OnBtnSelfClick;

    private void OnBtnSelfClick()
    {
        if (!m_AllowMultiSelect)
        {
            // With row 3 selected, a click on row 3 gives -1, no selection, and a click on row 5
            // moves the selection there.
            m_Binder.SetSelection(m_Binder.Selection == m_Index ? -1 : m_Index, update: false);
            return;
        }

        var rows = m_Binder.Selections;
        // Remove returns false for a row that is not selected: with rows 1 and 4 selected,
        // clicking 4 leaves 1, while clicking 2 adds it.
        if (!rows.Remove(m_Index))
        {
            rows.Add(m_Index);
        }

        m_Binder.SetSelections(rows, update: false);
    }
}
