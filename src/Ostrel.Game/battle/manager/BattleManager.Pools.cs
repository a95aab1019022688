/*
 * Keeps pools of monster bodies by prefab path, so that spawning can reuse them. Pools are filled
 * up front from the stage's wave rows, or on demand when a path without one is asked for.
 * monsterToPoolKey remembers which pool a body came from. A death takes the monster off the field
 * at once; after recycleDelay its body is switched off and returned to that pool.
 */
namespace Ostrel.Battle;

// Where monsters' bodies come from and go back to.
public sealed partial class BattleManager
{
    private const int GuaranteedPoolSize = 2;

    public Node monsterTeamRoot = null!;
    public int initialPoolSize = 20;
    public int maxPoolSize = 100;

    /// <summary>Seconds from a monster's death until its body can be spawned again.</summary>
    public float recycleDelay = 3;

    private readonly Dictionary<string, MonsterPool> monsterPools = [];
    private readonly Dictionary<Node, string> monsterToPoolKey = [];

    private void CreatePoolOfAllMonsterObjects()
    {
        var entries = bNpcRefreshs.WaveInfo.SelectMany(wave => wave.NpcConfig).ToList();
        // Searched over all waves, this yields the first entry with NumMax above 0, so at most one
        // id gets the small pool here.
        int guaranteedId = GuaranteedIdIn(entries);
        foreach (int id in entries.Select(entry => entry.NpcId).Distinct())
        {
            var mould = OstrelSheets.Tables.TbNpcMould[id];
            CreateMonsterPool(BattleAssets.Character(mould.ScenePrefab), mould, guaranteedId);
        }
    }

    private void CreateMonsterPool(string prefabPath, NpcMould npcMould, int guaranteedId)
    {
        if (ResourceLoader.LoadPrefab(AssetPaths.DefaultPackage, prefabPath) is not { } template)
        {
            return;
        }

        var pool = npcMould.Id == guaranteedId
            ? new MonsterPool(template, monsterTeamRoot, GuaranteedPoolSize, GuaranteedPoolSize)
            : new MonsterPool(template, monsterTeamRoot, initialPoolSize, maxPoolSize);
        monsterPools[prefabPath] = pool;
        pool.PrewarmSync();
    }

    private Node? GetMonsterFromPool(NpcMould mould)
    {
        string path = BattleAssets.Character(mould.ScenePrefab);
        if (!monsterPools.ContainsKey(path))
        {
            CreateMonsterPool(path, mould, guaranteedIndices);
        }

        // A prefab that failed to load has no pool; the result is then null, and the load is tried
        // again at the next request.
        var body = monsterPools.GetValueOrDefault(path)?.Get();
        if (body != null)
        {
            monsterToPoolKey[body] = path;
        }

        return body;
    }

    private void OnMonsterDeathHandler(BattleMonster monster)
    {
        // Removed now and not on recycling, since victory waits for this list to be empty.
        monsters.Remove(monster);
        DistributeExp(monster.ExpReward);
        monster.GetComponent<HitEffectPlayer>()?.ReleaseAllActiveParticles();
        Delay.Call(recycleDelay, () => RecycleMonsterCoroutine(monster.Node)).CancelWith(monster);
    }

    private void RecycleMonsterCoroutine(Node monsterGO)
    {
        var ai = monsterGO.GetComponent<MonsterAIController>()!;
        // A boss stays where it fell until it is switched off below.
        if (ai.monsterType != MonsterRank.Boss)
        {
            monsterGO.Position = MonsterBody.OutOfSight;
        }

        ai.Revive();
        ai.DeactivateAI();
        monsterGO.GetComponent<BattleMonster>()!.OnDeath -= OnMonsterDeathHandler;
        monsterGO.LocalScale = Vector3.One;
        monsterGO.SetActive(false);
        ReturnToPool(monsterGO);
    }

    private void ReturnToPool(Node body)
    {
        if (monsterToPoolKey.TryGetValue(body, out string? path))
        {
            monsterPools.GetValueOrDefault(path)?.Return(body);
        }
        else
        {
            // Without a recorded pool the body has nowhere to return to.
            body.Destroy();
        }
    }
}
