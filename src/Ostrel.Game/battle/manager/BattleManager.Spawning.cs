/*
 * Takes one monster from choice to attack. SpawnMonster settles the kind, its ability and the
 * spawn point, borrows a body from the pool, places it, aims it at the barricade, then builds its
 * data, registers it in monsters and copies the figures to its AI. It returns early, with nothing
 * added, when there is no point, pos is too high or no body is to be had. Bodies are reused, so
 * rank, target and health are set again on each spawn.
 */
namespace Ostrel.Battle;

// Putting one monster on the field.
public sealed partial class BattleManager
{
    private const int FallbackMouldId = 1;
    private const int FallbackAbilityId = 1001;
    private const int StrikerMouldId = 5;
    private const int LastAnnouncedMouldId = 100;
    /// <summary>
    /// An index into the points available at that moment, hence the fourth of them; empty entries
    /// have already been left out.
    /// </summary>
    private const int BossSpawnPoint = 3;

    /// <summary>The lanes that monsters choose from.</summary>
    private readonly List<float> targetPointZ = [];

    private readonly HashSet<int> _alreadyNotifiedMonsterIds = [];
    private string? _idStringCache;
    private int _lastCachedId = -1;

    public event Action? OnBossEnter;

    public event Action? OnBossExit;

    /// <summary>
    /// Spawns the wave's next monster, or the given one when both ids are set. <paramref name="pos"/> picks among the available
    /// spawn points; below 0 the spawner chooses.
    /// </summary>
    public void SpawnMonster(int pos = -1, int mouldId = 0, int AbilityId = 0)
    {
        var points = GetAvailableSpawnPoints();
        if (points.Count == 0)
        {
            return;
        }

        if (pos >= points.Count)
        {
            Log.Warning($"There is no spawn point {pos}; the last is {points.Count - 1}.");
            return;
        }

        var pick = PickMonster();
        // Both ids must be above 0: mould 12 with ability 0 counts as no order, and the wave's own
        // pick is used.
        bool isOrdered = mouldId > 0 && AbilityId > 0;
        var mould = OstrelSheets.Tables.TbNpcMould[isOrdered ? mouldId : pick?.NpcId ?? FallbackMouldId];
        var ability = OstrelSheets.Tables.TbNpcAbility[isOrdered ? AbilityId : pick?.AbilityId ?? FallbackAbilityId];
        bool isBoss = mould.Type == NpcType.Boss;
        if (isBoss)
        {
            EventBus.Send(new BossStateMsg { BossName = mould.Name, State = BossStateMsg.Spawned, HealthValue = 1 });
        }

        if (GetMonsterFromPool(mould) is not { } body)
        {
            return;
        }

        Announce(mould);
        var point = pos >= 0 ? points[pos] : isBoss ? points[BossSpawnPoint] : Rng.Game.Pick(points);
        Place(body, point);
        SendAtGuardrail(body, point, mould);

        var data = CreateMonsterData(currentWave, monsters.Count, mould.Id, ability, point);
        var monster = body.GetOrAddComponent<BattleMonster>();
        monster.Initialize(data, monsters.Count, this);
        // Removing first keeps a single subscription on a reused body, so one death is handled
        // once.
        monster.OnDeath -= OnMonsterDeathHandler;
        monster.OnDeath += OnMonsterDeathHandler;
        monsters.Add(monster);
        ConfigureMonster(body, data);
    }

    /// <summary>
    /// An event can be raised only from inside its own class, so other classes go through this.
    /// </summary>
    internal void RaiseBossExit() => OnBossExit?.Invoke();

    /// <summary>
    /// monsterIndex is the number on the field before this one joins, so wave 3 with 4 there gives
    /// Id 1304. Range and speed come in hundredths: 250 becomes 2.5. A CommonAttack makes a
    /// Thrower, except for mould 5, and a pattern not listed makes a Striker.
    /// </summary>
    private static MonsterData CreateMonsterData(int wave, int monsterIndex, int MouldId, NpcAbility npcAbility, Node spawnPoint) => new()
    {
        Id = 1000 + (wave * 100) + monsterIndex,
        MouldId = MouldId,
        Name = GetMonsterName(wave, monsterIndex),
        Level = wave,
        AttackType = npcAbility.AtkType switch
        {
            AttackPattern.CommonAttack when MouldId != StrikerMouldId => MonsterAttackType.Thrower,
            AttackPattern.SelfExplosion => MonsterAttackType.Bomber,
            _ => MonsterAttackType.Striker,
        },
        MaxHp = npcAbility.NpcHp,
        CurrentHp = npcAbility.NpcHp,
        Attack = npcAbility.NpcAtk,
        AttDistance = npcAbility.AtkRange / 100f,
        AttSpeed = npcAbility.AtkSpeed,
        Defense = npcAbility.NpcDef,
        DamageTakenIncreas = npcAbility.DamageTakenIncreas,
        DamageTakenReduce = npcAbility.DamageTakenReduce,
        Speed = Rng.Game.Range(npcAbility.MoveSpeed.NumMin / 100f, npcAbility.MoveSpeed.NumMax / 100f),
        ExpReward = 1,
        Target = spawnPoint,
    };

    /// <summary>
    /// The first digit stops at 5 and the second cycles through 1 to 6: wave 7, index 0 gives 52.
    /// </summary>
    private static string GetMonsterName(int wave, int index) => $"{Math.Min(wave, 5)}{((wave + index) % 6) + 1}";

    private static void ConfigureMonster(Node monsterGO, MonsterData monsterData)
    {
        var ai = monsterGO.GetComponent<MonsterAIController>()!;
        ai.MaxHealth = monsterData.MaxHp;
        ai.CurrentHealth = monsterData.CurrentHp;
        monsterGO.GetComponent<MonsterManager>()!.InitHealthUI(monsterData.CurrentHp, monsterData.MaxHp);

        // For a range of 2, a Striker gets 2 to 2.25 and a Thrower 1.95 to 2. A Bomber gets only
        // the distance of 2; its damage and minimum are left as they are.
        float range = monsterData.AttDistance;
        ai.attackType = monsterData.AttackType;
        ai.rangedAttackDistance = ai.attackType == MonsterAttackType.Striker ? range + 0.25f : range;
        if (ai.attackType != MonsterAttackType.Bomber)
        {
            ai.rangedAttackDamage = monsterData.Attack;
            ai.rangedAttackMinDistance = ai.attackType == MonsterAttackType.Striker ? range : range - 0.05f;
        }

        ai.minTimeToAttack = ai.maxTimeToAttack = monsterData.AttSpeed;
        ai.chaseSpeed = monsterData.Speed;
    }

    private void Announce(NpcMould mould)
    {
        // Add comes last so that only ids really announced are remembered; each is then announced
        // at most once until ResetNotifiedCache.
        if (mould.Id <= LastAnnouncedMouldId
            && !_enemyInfoRepo.Contains(GetCachedIdString(mould.Id))
            && _alreadyNotifiedMonsterIds.Add(mould.Id))
        {
            EventBus.Send(new NewEnemyComingMsg { NpcId = mould.Id });
        }

        if (mould.Type == NpcType.Boss)
        {
            this.SendCommand(new BattleTipCmd { Info = "Boss Coming!" });
            OnBossEnter?.Invoke();
        }
    }

    private void Place(Node body, Node point)
    {
        body.GetComponent<MPBControl>()?.ResetMpb();
        body.SetPositionAndRotation(point.Position, point.Rotation);
        body.LocalScale = new Vector3(Rng.Game.Range(1f, 1.1f));
        body.SetActive(true);
        // The target is taken at the body's own height, so the monster turns without tilting.
        body.LookAt(guardrail.Position.WithY(body.Position.Y));
    }

    private void SendAtGuardrail(Node body, Node point, NpcMould mould)
    {
        var ai = body.GetComponent<MonsterAIController>()!;
        var actor = body.GetComponent<MonsterManager>()!;
        ai.monsterType = actor.monsterType = mould.Type switch
        {
            NpcType.Boss => MonsterRank.Boss,
            NpcType.Elite => MonsterRank.Elite,
            _ => MonsterRank.Common,
        };
        ai.ResetForObjectPool(point.Position);
        actor.recoveryState();
        // A focus order reaches only the monsters on the field when it is given, so a newcomer
        // picks it up here.
        actor.setMonsterPriority(FireCollectionSwitch);
        actor.BattleDamageFbGroup = BattleDamageFbGroup;
        ai.targetPointZ = Rng.Game.Pick(targetPointZ);
        ai.SetUpTrackingAttackTargets(guardrail, guardrailController, guardrail.GetComponent<Collider>(), startChase: currentWave > 1);
    }

    private string GetCachedIdString(int id)
    {
        // Only the last id is remembered: asking for 3, 3, 4 builds two strings.
        if (id != _lastCachedId || _idStringCache is null)
        {
            _lastCachedId = id;
            _idStringCache = id.ToString();
        }

        return _idStringCache;
    }

    private void ResetNotifiedCache()
    {
        _alreadyNotifiedMonsterIds.Clear();
        _idStringCache = null;
        _lastCachedId = -1;
    }
}
