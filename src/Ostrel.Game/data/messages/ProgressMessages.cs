namespace Ostrel.Data;

/// <summary>The development node at <paramref name="Index"/> was activated.</summary>
public record struct DefenderUpgradeMsg(int Index);

/// <summary>A teammate gained a level.</summary>
public record struct HeroUpgradeMsg;

/// <summary>The worn equipment changed.</summary>
public record struct EquipChangeMsg(bool ClearSelection);

/// <summary>A piece was put on in <paramref name="Slot"/>. It is <paramref name="Unchanged"/> if that piece was worn already.</summary>
public record struct EquipReplaceMsg(EquipmentSlot Slot, bool Unchanged = false);

/// <summary>The <paramref name="Slots"/> were enhanced, in this order.</summary>
public record struct EquipEnhanceMsg(List<EquipmentSlot> Slots);

/// <summary>Stacks of the inventory were dismantled.</summary>
public record struct EquipDismantleMsg;

/// <summary>Mission progress, or which mission is current, changed.</summary>
public record struct MainMissionChangeMsg;
