namespace Ostrel.Battle;

/// <summary>How a battle went.</summary>
public enum BattleResult
{
    Victory,
    Defeat,

    /// <summary>Not decided yet.</summary>
    Timeout,
}
