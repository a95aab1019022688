namespace Ostrel.Data;

/// <summary>The event that advances a main mission.</summary>
public enum TaskType
{
    PassLevel = 1,
    DefenderDevelop = 2,
    UpgradePartner = 3,
    UpgradeEquip = 4,
}
