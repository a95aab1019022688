namespace Ostrel.Data;

/// <summary>The monsters whose tip the player has seen, by id.</summary>
public sealed class EnemyInfoRepo : BaseDictRepo<string, bool>
{
    public static EnemyInfoRepo Instance => Singleton<EnemyInfoRepo>.Instance;

    protected override void OnInit() => Save();
}
