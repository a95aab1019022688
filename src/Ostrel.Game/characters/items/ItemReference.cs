namespace Ostrel.Characters;

/// <summary>An order to give a hero an item, and where to put it.</summary>
public readonly record struct ItemReference(
    int Id, int Amount = 1, bool AddToEquipArea = false, int EquipAreaIndex = 0, bool AutoEquip = false);
