namespace Ostrel.Sdk;

/// <summary>The player is still playing.</summary>
public sealed class OnlineTrackEventParams : TrackEventParams;

/// <summary>A tutorial step.</summary>
public sealed class GuideTrackEventParams(object?[] data) : TrackEventParams
{
    public int GuideId = (int)data[1]!;
    public int GuideType = (int)data[0]!;
}

/// <summary>A battle is entered.</summary>
public sealed class LevelLoadingEventParams(object?[] data) : TrackEventParams
{
    public int Level = (int)data[0]!;
}

/// <summary>A battle has gone on for another five levels.</summary>
public sealed class RaceStageTrackEventParams(object?[] data) : TrackEventParams
{
    public int Level = (int)data[0]!;
    public int BattleLv = (int)data[1]!;
    public string? WeaponLv = (string?)data[2];
    public float Hp = (float)data[3]!;
    public float Frame = FrameRate(data[4]);
    public float MinFrame = FrameRate(data[5]);
}

/// <summary>A battle has ended, with the result 1 for a victory and 2 otherwise.</summary>
public sealed class LevelResultTrackEventParams(object?[] data) : TrackEventParams
{
    public int Level = (int)data[0]!;
    public int BattleLv = (int)data[3]!;
    public string? WeaponLv = (string?)data[4];
    public int LevelResult = (int)data[1]!;
    public float LevelCost = (float)data[2]!;
    public float Hp = (float)data[5]!;
    public float Frame = FrameRate(data[6]);
    public float MaxFrame = FrameRate(data[7]);
    public float MinFrame = FrameRate(data[8]);
}

/// <summary>The player leaves a result screen.</summary>
public sealed class RaceResultReturnTrackEventParams(object?[] data) : TrackEventParams
{
    public int Level = (int)data[0]!;
    public int LevelResult = (int)data[1]!;
}

/// <summary>A teammate is upgraded.</summary>
public sealed class TowerUpTrackEventParams(object?[] data) : TrackEventParams
{
    public int TowerId = (int)data[0]!;
    public int TowerLv = (int)data[1]!;
}

/// <summary>An equipment slot is enhanced.</summary>
public sealed class EquipUpTrackEventParams(object?[] data) : TrackEventParams
{
    public int EquipId = (int)data[0]!;
    public int EquipLv = (int)data[1]!;
    public int LvAlt = (int)data[2]!;
}

/// <summary>The leader is developed.</summary>
public sealed class SkillUpTrackEventParams(object?[] data) : TrackEventParams
{
    public int SkillId = (int)data[0]!;
}

/// <summary>A mission's reward is claimed.</summary>
public sealed class TaskTrackEventParams(object?[] data) : TrackEventParams
{
    public int TaskId = (int)data[0]!;
}

/// <summary>A rewarded ad has ended.</summary>
public sealed class ADFinishTrackEventParams(object?[] data) : TrackEventParams
{
    public int ButtonClick = (int)data[0]!;
    public int ADShowStatus = (int)data[1]!;
    public int ADShowEnd = (int)data[2]!;
    public int ADShowtimes;
}
