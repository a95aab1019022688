namespace Ostrel.Data;

/// <summary>The leader's six equipment slots.</summary>
public enum EquipmentSlot
{
    VEST = 1,
    HELMET = 2,
    CHESTPIECE = 3,
    LEGGINGS = 4,
    BELT = 5,
    SHOES = 6,
}
