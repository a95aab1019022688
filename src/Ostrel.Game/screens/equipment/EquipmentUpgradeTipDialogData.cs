namespace Ostrel.Screens;

/// <summary>One side of a change: a slot's level and the attribute that goes with it.</summary>
public sealed record AttrViewInfo(int Lv, AddAttribute? Attr);

public sealed class EquipmentUpgradeTipDialogData : UIPanelData
{
    public Modes Mode;
    public AttrViewInfo? Before;
    public AttrViewInfo? After;

    /// <summary>The leader's power after the change.</summary>
    public float TotalPower;

    public float DeltaPower;

    public enum Modes
    {
        Default,
        HideLv,
    }

    private static EquipmentHandler Equipment => EquipmentHandler.Instance;

    public static EquipmentUpgradeTipDialogData OfLastEnhancement() => OfLastChange(
        Modes.Default,
        new AttrViewInfo(Equipment.GetSnapshotAttrLvBefore(), Equipment.GetSnapshotAttrBefore()),
        new AttrViewInfo(Equipment.GetSnapshotAttrLvAfter(), Equipment.GetSnapshotAttrAfter()));

    /// <summary>A replacement stores its snapshots crosswise: the one called "after" is of the piece taken off.</summary>
    public static EquipmentUpgradeTipDialogData OfLastReplacement() => OfLastChange(
        Modes.HideLv,
        new AttrViewInfo(0, Equipment.GetSnapshotAttrAfter()),
        new AttrViewInfo(0, Equipment.GetSnapshotAttrBefore()));

    private static EquipmentUpgradeTipDialogData OfLastChange(Modes mode, AttrViewInfo before, AttrViewInfo after)
    {
        float power = HeroHandler.Instance.GetTotalProtagonistPower();
        float change = power - HeroHandler.Instance.GetSnapshotPower();
        return new() { Mode = mode, Before = before, After = after, TotalPower = power, DeltaPower = change };
    }
}
