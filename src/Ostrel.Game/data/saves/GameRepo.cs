namespace Ostrel.Data;

/// <summary>How far the player is along the development chain and the mission chain.</summary>
public sealed class GameRepo : SeededJsonRepo
{
    public const string MainHeroLv = nameof(MainHeroLv);
    public const string MainMissionIndex = nameof(MainMissionIndex);

    public static GameRepo Instance => Singleton<GameRepo>.Instance;

    protected override void OnInit()
    {
        Seed(MainHeroLv, 0);
        Seed(MainMissionIndex, 0);
        Save();
    }
}
