/*
 * Hands Target to Enhance, except at the slot's last level, where Enhance would end in Refuse.
 */
namespace Ostrel.Data;

/// <summary>Buys one level for one slot.</summary>
public sealed class EnhanceEquipCmd : EnhanceCommand
{
    public EquipmentSlot Target;

    protected override void OnExecute()
    {
        if (EquipmentHandler.Instance.GetEnhanceCost(Target) != null)
        {
            Enhance([Target]);
        }
    }
}
