namespace Ostrel.Battle;

/// <summary>What one hero has gained and dealt in the current battle.</summary>
public record struct BattleStatusRecord
{
    public const int StarsPerLevel = 4;

    public int Id;
    public int Level;
    public int Star;
    public long CreateTs;
    public long TotalDmg;

    /// <summary>Filled only in <see cref="BattleModel.BattleStatusRecordList"/>, like <see cref="FormatDPS"/>.</summary>
    public string FormatDmg;

    public string FormatDPS;
    public float SkillCD;

    /// <summary>How long the hero's skill lasts, in seconds.</summary>
    public float SkillRemainCD;

    public readonly int TotalStars => ((Level - 1) * StarsPerLevel) + Star;
}
