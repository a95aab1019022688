namespace Ostrel.Battle;

/// <summary>Where a battle is in its life.</summary>
public enum BattleState
{
    NotStarted,
    Ready,
    InProgress,
    Ended,
}
