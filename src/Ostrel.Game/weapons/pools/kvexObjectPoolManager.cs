/*
 * Finds a pool first by component type, then by id: _objectPools maps each type to a
 * GenericObjectPool, which holds the queues. Initialize claims the shared Instance. InitPool must
 * register an id before GetFromPool can return an object for it, and RecycleToPool takes the
 * object back under the same type and id.
 */
namespace Gunwerk.kvexShooter;

/// <summary>Holds the scene's pools of projectiles, explosives and traps: one set for each component type.</summary>
public class kvexObjectPoolManager : kvexBehaviour
{
    private static readonly AppStatic<kvexObjectPoolManager?> _instance = new(() => null);

    private readonly OrderedDictionary<Type, IObjectPoolSet> _objectPools = [];

    public static kvexObjectPoolManager? Instance
    {
        get => _instance.Value.OrNull();
        set => _instance.Value = value;
    }

    public void Initialize(Node parent)
    {
        if (Instance != null && Instance != this)
        {
            Node.Destroy();
            Log.Warning("场景中存在多个kvexObjectPoolManager实例，已自动销毁重复实例！");
            return;
        }

        Instance = this;
        Node.SetParent(parent);
        Log.Info("kvexObjectPoolManager 已由 kvexShooterManager 初始化完成");
    }

    protected override void OnDestroy()
    {
        // A duplicate turned away by Initialize never became the instance, so its end must not
        // drop the live manager's reference.
        if (ReferenceEquals(_instance.Value, this))
        {
            Instance = null;
            ClearAllPools();
        }
    }

    public void InitPool<T>(long objectID, Node? prefab, int initialSize, int maxSize) where T : Component =>
        GetOrCreatePool<T>().InitPool(objectID, prefab, initialSize, maxSize);

    public GenericObjectPool<T> GetOrCreatePool<T>() where T : Component
    {
        if (FindPool<T>() is not { } pool)
        {
            // For a T named Shell, id 7 gets a parent node named ShellPool_7.
            pool = new GenericObjectPool<T>($"{typeof(T).Name}Pool_", Node);
            _objectPools.Add(typeof(T), pool);
        }

        return pool;
    }

    /// <summary>
    /// An unknown id inside an existing set gives null without a log entry; a missing set is
    /// reported as an error.
    /// </summary>
    public T? GetFromPool<T>(long objectID, Vector3 position, Quaternion rotation) where T : Component
    {
        if (FindPool<T>() is { } pool)
        {
            return pool.GetObjectFromPool(objectID, position, rotation);
        }

        Log.Error($"{NotInitialised<T>()}请先调用 InitPool<{typeof(T).Name}> 方法");
        return null;
    }

    /// <summary>
    /// T comes from the static type of obj unless given, so a variable of a base type searches that
    /// base type's set, not the one the object was taken from.
    /// </summary>
    public void RecycleToPool<T>(long objectID, T? obj) where T : Component
    {
        if (obj == null)
        {
            Log.Warning("尝试回收空对象到对象池，已忽略！");
        }
        else if (FindPool<T>() is { } pool)
        {
            pool.RecycleObjectToPool(objectID, obj);
        }
        else
        {
            Log.Error($"{NotInitialised<T>()}无法回收对象");
        }
    }

    public Node? GetPoolPrefab<T>(long objectID) where T : Component
    {
        if (FindPool<T>() is { } pool)
        {
            return pool.GetPoolPrefab(objectID);
        }

        Log.Error(NotInitialised<T>());
        return null;
    }

    public void ClearPool<T>(long objectID) where T : Component => FindPool<T>()?.ClearPool(objectID);

    public void ClearAllPools<T>() where T : Component => FindPool<T>()?.ClearAllPools();

    /// <summary>Destroys every pooled object and forgets every pool; each has to be registered again before use.</summary>
    public void ClearAllPools()
    {
        foreach (var pool in _objectPools.Values)
        {
            pool.ClearAllPools();
        }

        _objectPools.Clear();
    }

    /// <summary>
    /// The cast holds because GetOrCreatePool is the only place that adds a set, under the typeof
    /// of the same T.
    /// </summary>
    private GenericObjectPool<T>? FindPool<T>() where T : Component => (GenericObjectPool<T>?)_objectPools.GetValueOrDefault(typeof(T));

    private static string NotInitialised<T>() => $"类型为 {typeof(T).Name} 的对象池未初始化！";
}
