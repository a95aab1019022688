namespace Ostrel.Data;

/// <summary>The kills needed to leave one battle level.</summary>
public sealed class KillUnlockCard(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 1387614866;

    public int Level = json.Int();
    public int KillNum = json.Int();

    public static KillUnlockCard DeserializeKillUnlockCard(TableValue json) => new(json);
}
