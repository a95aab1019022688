namespace Ostrel.Data;

/// <summary>Buys one level for as many slots as the player can afford, highest level first.</summary>
public sealed class EnhanceAllEquipCmd : EnhanceCommand
{
    protected override void OnExecute() =>
        Enhance([.. Enum.GetValues<EquipmentSlot>().OrderByDescending(slot => EquipmentHandler.Instance.GetPart(slot).Lv)]);
}
