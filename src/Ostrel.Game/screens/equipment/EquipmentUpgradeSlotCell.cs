/*
 * Fills one slot of the enhancement screen from the record of the piece worn there: the piece's
 * mould row gives the slot, and EquipmentHandler gives that slot's level and whether it is the
 * last.
 */
namespace Ostrel.Screens;

/// <summary>A slot on the enhancement screen, with its level.</summary>
public sealed class EquipmentUpgradeSlotCell : UIComponent
{
    public static readonly Color White = Color.White;
    public static readonly Color Yellow = Color.Hex("#F3CB70");

    public Button BtnSelf = null!;
    public Image Icon = null!;
    public Label TxtLv = null!;
    public FeedbackPlayer UpgradeFB = null!;
    public RedPoint redPoint = null!;

    public void UpdateItem(EquipmentRecord record)
    {
        // An Id of zero or less stands for no piece, so there is no mould row to take the slot
        // from.
        if (record.Id <= 0)
        {
            return;
        }

        var slot = OstrelSheets.Tables.TbEquipMould[record.Id].EquipSlot;
        bool isMax = EquipmentHandler.Instance.IsAtLastLevel(slot);
        TxtLv.Text = isMax ? "Max" : $"Lv.{EquipmentHandler.Instance.GetPart(slot).Lv}";
        TxtLv.Color = isMax ? Yellow : White;
        redPoint.InitData((int)slot);
    }
}
