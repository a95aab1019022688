namespace Ostrel.Data;

/// <summary>The progress of the main missions, by task id.</summary>
public sealed class MainMissionRepo : BaseDictRepo<int, MainMissionRecord>
{
    public static MainMissionRepo Instance => Singleton<MainMissionRepo>.Instance;
}
