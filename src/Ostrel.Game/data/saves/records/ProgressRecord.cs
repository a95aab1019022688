namespace Ostrel.Data;

/// <summary>Progress towards a goal whose reward is claimed once.</summary>
public abstract class ProgressRecord
{
    public int Id;

    /// <summary>The progress, as integer text.</summary>
    public string Value = "";
    public bool IsClaimed;
    public bool IsClaimable;

    public int IntValue => int.Parse(Value);

    public BNumber BNumberValue => BNumber.Parse(Value);
}

public sealed class MainMissionRecord : ProgressRecord;

public sealed class AchievementRecord : ProgressRecord;

public sealed class BattlePassMissionsRecord : ProgressRecord;
