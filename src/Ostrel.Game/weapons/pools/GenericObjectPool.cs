namespace Gunwerk.kvexShooter;

/// <summary>What the pool manager needs of a pool set without knowing its component type.</summary>
internal interface IObjectPoolSet
{
    void ClearAllPools();
}

/// <summary>Every pool of one component type, by id.</summary>
public class GenericObjectPool<T>(string poolParentPrefix, Node rootParent) : IObjectPoolSet where T : Component
{
    private readonly OrderedDictionary<long, ObjectPoolConfig<T>> _poolDict = [];
    private readonly string _poolParentPrefix = poolParentPrefix;
    private readonly Node _rootParent = rootParent;

    /// <summary>Makes and fills the pool. For a known id it replaces the template and the maximum, and tops the pool up.</summary>
    public void InitPool(long poolID, Node? prefab, int initialSize, int maxSize)
    {
        if (prefab == null || prefab.GetComponent<T>() == null)
        {
            Log.Error($"预制体{prefab.OrNull()?.Name}未挂载组件！");
            return;
        }

        if (!_poolDict.TryGetValue(poolID, out var pool))
        {
            var parent = new Node($"{_poolParentPrefix}{poolID}", _rootParent);
            pool = new ObjectPoolConfig<T> { poolID = poolID, prefab = prefab, initialPoolSize = initialSize, poolParent = parent };
            _poolDict.Add(poolID, pool);
        }

        pool.prefab = prefab;
        pool.maxPoolSize = maxSize;
        FillPoolToInitialSize(pool);
    }

    public T? GetObjectFromPool(long poolID, Vector3 position, Quaternion rotation)
    {
        if (!_poolDict.TryGetValue(poolID, out var pool))
        {
            return null;
        }

        if (pool.poolQueue.TryDequeue(out var idle))
        {
            idle.Node.SetPositionAndRotation(position, rotation);
            idle.Node.SetActive(true);
            return idle;
        }

        if (pool.maxPoolSize <= 0)
        {
            Log.Warning($"ID为{poolID}的池已达最大数量{pool.maxPoolSize}，无法创建新对象！");
            return null;
        }

        return Node.Instantiate(pool.prefab, position, rotation, pool.poolParent).GetComponent<T>();
    }

    public void RecycleObjectToPool(long poolID, T? objCtrl)
    {
        if (objCtrl == null || !_poolDict.TryGetValue(poolID, out var pool))
        {
            return;
        }

        objCtrl.Node.SetActive(false);
        if (pool.poolQueue.Count < pool.maxPoolSize)
        {
            pool.poolQueue.Enqueue(objCtrl);
        }
        else
        {
            objCtrl.Node.Destroy();
        }
    }

    public Node? GetPoolPrefab(long poolID) => _poolDict.GetValueOrDefault(poolID)?.prefab;

    /// <summary>Destroys the pool with all its objects, those in use too.</summary>
    public void ClearPool(long poolID)
    {
        if (_poolDict.Remove(poolID, out var pool))
        {
            DestroyObjects(pool);
        }
    }

    public void ClearAllPools()
    {
        foreach (var pool in _poolDict.Values)
        {
            DestroyObjects(pool);
        }

        _poolDict.Clear();
    }

    private static void FillPoolToInitialSize(ObjectPoolConfig<T> pool)
    {
        while (pool.poolQueue.Count < Math.Min(pool.initialPoolSize, pool.maxPoolSize))
        {
            var copy = Node.Instantiate(pool.prefab, pool.poolParent);
            copy.SetActive(false);
            pool.poolQueue.Enqueue(copy.GetComponent<T>()!);
        }
    }

    private static void DestroyObjects(ObjectPoolConfig<T> pool)
    {
        while (pool.poolQueue.TryDequeue(out var idle))
        {
            idle.OrNull()?.Node.Destroy();
        }

        if (pool.poolParent != null)
        {
            // Destruction waits for the frame's end; until then nothing in flight may look for its pool.
            pool.poolParent.SetActive(false);
            pool.poolParent.Destroy();
        }
    }
}
