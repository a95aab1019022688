/*
 * Does the equipment errands: wears better pieces, dismantles what is left in the backpack and
 * enhances the slots. Each errand asks the equipment handler first whether there is work, and
 * opens the tab only then. Wearing has to come before dismantling, which would otherwise take the
 * better pieces too.
 */
namespace Ostrel.Playtest;

// Wearing, dismantling and enhancing.
public sealed partial class HomePlayer
{
    private static EquipmentHandler Equipment => EquipmentHandler.Instance;

    /// <summary>
    /// One affordable slot is enough; a slot whose cost is null does not count.
    /// </summary>
    private static bool CanEnhance =>
        Enum.GetValues<EquipmentSlot>().Any(slot => Equipment.GetEnhanceCost(slot) is { } cost && Purse.IsEnoughAll(cost));

    private static int SlotLevels => Equipment.GetPartList().Sum(slot => slot.Lv);

    public int WearTheBest()
    {
        var worn = 0;
        // Searches afresh after each swap, since the swap changes what counts as better, and ends
        // at -1. The row also picks the cell to tap, so the cells must stand in backpack order.
        for (; Equipment.GetBackPackList().FindIndex(Equipment.IsBetterThanWorn) is >= 0 and var row; worn++)
        {
            var page = OpenEquipment();
            Tap(page.Content.GetComponentsInChildren<EquipmentPackCell>()[row].BtnSelf);
            Tap(page.EquipmentPopup.EquipCells[1].ReplaceBtn);
            AwaitEndOfPowerTip();
        }

        return worn;
    }

    /// <summary>Turns the whole backpack into coins.</summary>
    public int DismantleTheRest()
    {
        // Counted beforehand, by pieces and not by stacks: stacks of 3 and 2 give 5.
        var pieces = Equipment.GetBackPackList().Sum(stack => stack.Amount);
        if (pieces > 0)
        {
            Tap(OpenEquipment().DismantleBtn);
            var view = Await<EquipmentDismantleView>();
            Tap(view.QuickSelectionBtn);
            Tap(view.DismantleBtn.Button);
            Tap(Await<CommonCongratulationsView>().OkBtn);
            Tap(view.BackBtn);
        }

        return pieces;
    }

    public int EnhanceEquipment()
    {
        var before = SlotLevels;
        if (CanEnhance)
        {
            Tap(OpenEquipment().EnhanceBtn);
            var view = Await<EquipmentUpgradeView>();
            Tap(view.EnhanceAllBtn);
            AwaitEndOfPowerTip();
            Tap(view.BackBtn);
        }

        // Counts levels gained, not taps: from 12 to 17 in total gives 5.
        return SlotLevels - before;
    }

    private HomeEquipmentPanel OpenEquipment() => OpenTab<HomeEquipmentPanel>(Home.EquipsBtn);

    private void AwaitEndOfPowerTip() => host.RunUntil(() => PanelKit.GetPanel<EquipmentUpgradeTipDialog>() == null);
}
