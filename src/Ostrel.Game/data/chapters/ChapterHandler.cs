namespace Ostrel.Data;

/// <summary>The save records and chests of the chapters.</summary>
public sealed class ChapterHandler : Singleton<ChapterHandler>
{
    /// <summary>The chapter's record, or a blank one that is not stored.</summary>
    public ChapterRecord GetChapterInfo(int gameLv)
    {
        var stage = OstrelSheets.Tables.TbLevelData[gameLv];
        var blank = new ChapterRecord { Id = gameLv, Order = stage.Order, ChestRewardState = [false, false, false] };
        return ChapterRepo.Instance.GetIfContains(gameLv, blank);
    }

    public void SetChapterInfo(ChapterRecord record) => ChapterRepo.Instance.SetAndSave(record.Id, record);

    public List<RuntimeReward> GetChapterChestRewards(int gameLv, int chestIndex) =>
        PropHandler.Instance.Convert2Runtime(OstrelSheets.Tables.TbLevelChest[gameLv].ChestInfo[chestIndex].ChestReward);

    public List<LevelData> GetChapterInfos() => [.. OstrelSheets.Tables.TbLevelData.DataList];
}
