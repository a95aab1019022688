/*
 * Wears the target piece in the slot that its table entry names, then tells listeners and badges
 * about it.
 */
namespace Ostrel.Data;

/// <summary>Puts on a piece from the inventory.</summary>
public sealed class ReplaceEquipCmd : AbstractCommand
{
    public EquipmentRecord Target = null!;

    protected override void OnExecute()
    {
        var slot = OstrelSheets.Tables.TbEquipMould[Target.Id].EquipSlot;
        // Compared before Replace runs, since Replace may change what the slot holds.
        bool isWornAlready = EquipmentHandler.Instance.GetPart(slot).Id == Target.Id;
        EquipmentHandler.Instance.Replace(Target);
        EventBus.Send(new EquipChangeMsg(ClearSelection: true));
        EventBus.Send(new EquipReplaceMsg(slot, isWornAlready));
        EventBus.Send(new RedPointMsg(RuntimeRedPointEnum.WeaponChange));
    }
}
