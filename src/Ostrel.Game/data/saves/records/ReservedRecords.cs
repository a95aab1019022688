namespace Ostrel.Data;

// Save records of features that this build does not have: the battle pass, the store and the guide.

public sealed class BattlePassRewardsRecord
{
    public int Id;
    public bool IsLeftClaimed;
    public bool IsRightClaimed;
}

public sealed class MissionGroupRecord
{
    public int Level;
}

public sealed class InGameGoodsRecord
{
    public string Id = "";
    public int Count;
}

public sealed class StoreSeriesRecord
{
    public int SeriesId;
    public int Progress;
    public long SeriesTs;
    public long ProgressTs;
}

public struct GuideRecord
{
    public string GroupId;
    public int StepIndex;
}
