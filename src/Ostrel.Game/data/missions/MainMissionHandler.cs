namespace Ostrel.Data;

/// <summary>The chain of main missions. Progress counts for every mission of a kind, also those not yet reached.</summary>
public sealed class MainMissionHandler : Singleton<MainMissionHandler>
{
    private readonly Dictionary<TaskType, List<int>> m_CachedData = [];
    private bool m_IsCahcedInitialized;

    private static TbMainTask Tasks => OstrelSheets.Tables.TbMainTask;

    /// <summary>How many missions have been claimed.</summary>
    public int GetIndex() => GameRepo.Instance.GetValue(GameRepo.MainMissionIndex, 0);

    public MainMissionRecord GetCurrentMission() => GetMission(GetIndex() + 1);

    /// <summary>The mission's record, or a blank one that is not stored.</summary>
    public MainMissionRecord GetMission(int id) =>
        MainMissionRepo.Instance.GetIfContains(id, new MainMissionRecord { Id = id, Value = "0" });

    /// <summary>Marks the mission claimed. False when it is unfinished or was claimed before.</summary>
    public bool ClaimMission(int id)
    {
        var record = GetMission(id);
        if (record.IsClaimed || record.IntValue < Tasks[id].TaskParam)
        {
            return false;
        }

        record.IsClaimed = true;
        MainMissionRepo.Instance.SetAndSave(id, record);
        return true;
    }

    public void InitializeCache()
    {
        if (m_IsCahcedInitialized)
        {
            return;
        }

        foreach (var group in Tasks.DataList.GroupBy(task => task.Type, task => task.TaskId))
        {
            m_CachedData[group.Key] = [.. group];
        }

        m_IsCahcedInitialized = true;
    }

    public void MarkMission(TaskType category, int count)
    {
        InitializeCache();
        foreach (int id in m_CachedData.GetValueOrDefault(category, []))
        {
            var record = GetMission(id);
            int target = Tasks[id].TaskParam;
            if (record.IntValue >= target)
            {
                continue;
            }

            int progress = Math.Min(record.IntValue + count, target);
            record.Value = progress.ToString();
            if (progress >= target && !record.IsClaimed)
            {
                record.IsClaimable = true;
            }

            MainMissionRepo.Instance.Set(id, record);
        }

        MainMissionRepo.Instance.Save();
        EventBus.Send(new MainMissionChangeMsg());

        // A mission that has just been finished lights the quest's badges, as claiming one darkens them.
        EventBus.Send(new RedPointMsg(RuntimeRedPointEnum.TaskEnd));
        EventBus.Send(new RedPointMsg(RuntimeRedPointEnum.Camp));
    }

    public void MarkMission_PassLevel() => MarkMission(TaskType.PassLevel, 1);

    public void MarkMission_DefenderDevelop() => MarkMission(TaskType.DefenderDevelop, 1);

    public void MarkMission_UpgradePartner() => MarkMission(TaskType.UpgradePartner, 1);

    public void MarkMission_UpgradeEquip(int delta) => MarkMission(TaskType.UpgradeEquip, delta);
}
