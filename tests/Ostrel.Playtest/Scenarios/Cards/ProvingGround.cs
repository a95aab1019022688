namespace Ostrel.Playtest;

/// <summary>
/// A real battle with an empty road, no level-ups and a barricade that holds. Its only monsters are the ones asked for; they
/// outlast any fight, and every hit on them is noted.
/// </summary>
public sealed class ProvingGround : IDisposable
{
    public const int LeaderId = 1001;
    public const int Health = 5_000_000;

    private const int WalkerMould = 5;
    private const int WalkerAbility = 1005;

    /// <param name="prepare">Runs before the battle, when the tables and the player's progress can be changed.</param>
    public ProvingGround(Action? prepare = null, Action<AppOptions>? configure = null, int seed = 1)
    {
        Host = TestHost.AtHome(chaptersWon: 1, configure, seed);
        var tables = OstrelSheets.Tables;
        var stage = tables.TbLevelData.DataList[0];
        var opening = tables.TbNpcRefresh[stage.NpcRefresh].WaveInfo[0];
        (opening.NpcNummber, opening.WaveIntervals) = (0, float.MaxValue);
        stage.DefenceHp = tables.TbNpcAbility[WalkerAbility].NpcHp = Health;
        prepare?.Invoke();

        Battle = Host.EnterStage(stage.Order);
        Battle.PauseExpIncrease();
        Host.RunUntil(() => PanelKit.GetPanel<BattleZombiesIncomingDialog>() == null);
        Host.RunUntil(() => IsArmed(LeaderId));
    }

    public TestHost Host { get; }

    public BattleManager Battle { get; }

    public List<BattleMonster> Crowd { get; } = [];

    public List<NotedHit> Hits { get; } = [];

    public static CardMouldInfo Card(int cardId) => OstrelSheets.Tables.TbCardMould[cardId / 100].HeroCardInfo[cardId];

    /// <summary>Makes sure that the hero is in the squad, at its post and armed.</summary>
    public BattleHero Enlist(int heroId)
    {
        var hero = BattleManager.FindHero(heroId) ?? Host.Recruit(heroId);
        Host.RunUntil(() => IsArmed(heroId));
        return hero;
    }

    /// <summary>Sends a walker down the road from one of the spawn points.</summary>
    public BattleMonster Spawn(int spawnPoint)
    {
        Battle.GMSpawnMonster(spawnPoint, WalkerMould, WalkerAbility);
        var monster = BattleManager.monsters[^1];
        var receive = monster.Actor.onReceiveDamage;
        monster.Actor.onReceiveDamage = damage =>
        {
            var (before, source, heroId) = (monster.CurrentHp, (int)damage.damageObjectId, BattleMonster.HeroIdOf(damage));
            receive?.Invoke(damage);
            Hits.Add(new NotedHit(Time.Now, heroId, source, monster, before - monster.CurrentHp));
        };
        Crowd.Add(monster);
        return monster;
    }

    /// <summary>Stands a monster on the road that does not walk.</summary>
    public BattleMonster Stand(float x, float z = Field.LaneCentre)
    {
        var monster = Spawn(3);
        monster.changeMonsterSpeed(0);
        monster.Node.Position = new Vector3(x, 0, z);
        return monster;
    }

    public long DamageBy(int heroId) => Battle.battleModel.GetHeroRoleInfo(heroId).TotalDmg;

    public void Dispose() => Host.Dispose();

    private static bool IsArmed(int heroId) => BattleManager.FindHero(heroId)!.MinionData.bulletIdList.Count > 0;
}

/// <param name="Source">The id of the projectile, explosive or trap.</param>
/// <param name="Damage">The health that the hit and its extras took.</param>
public readonly record struct NotedHit(float Time, int HeroId, int Source, BattleMonster Monster, float Damage);
