namespace Ostrel.Data;

/// <summary>What energy buys and how it comes back.</summary>
public static class EnergyRules
{
    public const int BattleCost = 5;
    public const int SecondsPerPoint = 600;

    /// <summary>Time restores no more than this. Rewards may go beyond it.</summary>
    public const int Full = 100;
}
