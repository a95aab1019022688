namespace Ostrel.Data;

/// <summary>The local login, the lifetime counters, and the player's state as analytics report it.</summary>
public sealed class UserHandler : Singleton<UserHandler>
{
    private const int OnlineReportSeconds = 60;

    private bool _isAllDataInited;

    public bool IsAllDataInited => _isAllDataInited;

    private static CommonRepo Common => CommonRepo.Instance;

    public void InitAllUserData()
    {
        // The first read seeds the repository on a first run.
        _ = Common.TotalLoginTimes;
        if (_isAllDataInited)
        {
            Log.Info("玩家数据已完成初始化，无需重复执行");
            return;
        }

        _isAllDataInited = true;
        Login();
    }

    /// <summary>Has nothing to do: each repository seeds itself when it is first read.</summary>
    public void InitFirstLoginData()
    {
    }

    public void Login()
    {
        RelaykitManager.Instance.Initialize();
        AddLoginTimes(1);
        TrackEventHandler.TrackEvent(TrackEventType.UserLogin);
        TrackEventHandler.TrackLoopEvent(TrackEventType.OnlineTrack, OnlineReportSeconds);
    }

    public void AddLoginTimes(int times) => Common.SetValueAndSave(CommonRepo.Keys.TotalLoginTimes, (float)Common.TotalLoginTimes + times);

    public void AddGameTimes(int times) => Common.SetValueAndSave(CommonRepo.Keys.TotalGameTimes, (float)Common.TotalGameTimes + times);

    public void AddOnlineTime(int interval) => Common.SetValueAndSave(CommonRepo.Keys.OnlineLength, Common.OnlineLength + interval);

    public void AddTotalGolds(long addValue) => Common.SetValueAndSave(CommonRepo.Keys.TotalGolds, Common.TotalGolds + addValue);

    public void AddTotalDiamonds(long addValue) => Common.SetValueAndSave(CommonRepo.Keys.TotalDiamonds, Common.TotalDiamonds + addValue);

    public string GetCashesValue() => CurrencyRepo.Instance.GetValue(CurrencyRepo.Cashes, "");

    public string GetGoldBarsValue() => CurrencyRepo.Instance.GetValue(CurrencyRepo.GoldBars, "");

    public string GetEnergyValue() => CurrencyRepo.Instance.GetValue(CurrencyRepo.Energy, "");

    /// <summary>"slot,piece,level" for each of the six slots, joined with "|".</summary>
    public string GetGearSnapshot()
    {
        var equipment = EquipmentHandler.Instance;
        return string.Join('|', equipment.GetPartList().Select(part =>
        {
            int worn = equipment.GetSlotList((EquipmentSlot)part.Part).FirstOrDefault()?.Id ?? 0;
            return $"{part.Part},{worn},{part.Lv}";
        }));
    }
}
