namespace Ostrel.Battle;

/// <summary>Pools of short-lived effect nodes, one per template address, kept until the battlefield is cleared.</summary>
public static class ElementOP
{
    private const int DefaultCapacity = 10;
    private const int DefaultMaxSize = 100;

    private static readonly AppStatic<Dictionary<string, ElementPool>> m_Data = new(() => []);

    /// <summary>Creates the address's pool if it has none. The parent and callbacks of the first call stay in force.</summary>
    public static void InitPool(
        string path,
        Node? parent = null,
        Action<Node>? onGet = null,
        Action<Node>? onRelease = null,
        Action<Node>? onDestroy = null,
        int defaultCapacity = DefaultCapacity,
        int maxSize = DefaultMaxSize)
    {
        if (m_Data.Value.ContainsKey(path))
        {
            return;
        }

        if (ResourceLoader.LoadPrefab(AssetPaths.DefaultPackage, path) is { } template)
        {
            m_Data.Value[path] = new ElementPool(template, parent, onGet, onRelease, onDestroy, maxSize);
        }
        else
        {
            Log.Error($"初始化对象池失败：预制体路径 {path} 加载为空，请检查路径是否正确！");
        }
    }

    public static void InitPoolWithPrewarm(
        string path,
        int prewarmCount = DefaultCapacity,
        Node? parent = null,
        Action<Node>? onGet = null,
        Action<Node>? onRelease = null,
        Action<Node>? onDestroy = null,
        int maxSize = DefaultMaxSize)
    {
        InitPool(path, parent, onGet, onRelease, onDestroy, prewarmCount, maxSize);
        if (!m_Data.Value.TryGetValue(path, out var pool))
        {
            return;
        }

        try
        {
            pool.Prewarm(prewarmCount);
        }
        catch (Exception error)
        {
            Log.Error($"预热对象池失败（路径：{path}）：{error.Message}");
        }
    }

    public static void Prewarm(string path, int count, Node? parent = null) => InitPoolWithPrewarm(path, count, parent);

    /// <summary>An active node of the address's pool; none when its template cannot be loaded.</summary>
    public static Node? Get(
        string path,
        Node? parent = null,
        Action<Node>? onGet = null,
        Action<Node>? onRelease = null,
        Action<Node>? onDestroy = null,
        int defaultCapacity = DefaultCapacity)
    {
        InitPool(path, parent, onGet, onRelease, onDestroy, defaultCapacity);
        return m_Data.Value.TryGetValue(path, out var pool) ? pool.Wake(pool.Take()) : null;
    }

    /// <summary>Gives a node back, or destroys it when its pool is gone.</summary>
    public static void Release(string path, Node? ins)
    {
        if (ins == null)
        {
            return;
        }

        if (m_Data.Value.TryGetValue(path, out var pool))
        {
            pool.Release(ins);
        }
        else
        {
            ins.Destroy();
        }
    }

    /// <summary>
    /// Like <see cref="Get"/>, but placed before it wakes, so that nothing flashes or trails from where it was last used.
    /// It follows <paramref name="carrier"/> if there is one.
    /// </summary>
    public static Node? Show(string path, Vector3 position, Quaternion rotation, Node? carrier = null)
    {
        InitPool(path);
        if (!m_Data.Value.TryGetValue(path, out var pool))
        {
            return null;
        }

        var effect = pool.Take();
        if (carrier != null)
        {
            effect.SetParent(carrier, keepWorldPose: false);
        }

        effect.SetPositionAndRotation(position, rotation);
        return pool.Wake(effect);
    }

    /// <summary>Shows an effect on <paramref name="carrier"/>, turned as it is.</summary>
    public static Node? Attach(string path, Node carrier, Vector3 localPosition = default) =>
        Show(path, carrier.TransformPoint(localPosition), carrier.Rotation, carrier);

    /// <summary>Gives an effect back and takes it off its carrier, which may be destroyed or pooled next.</summary>
    public static void Detach(string path, Node? effect)
    {
        Release(path, effect);
        if (effect != null && !effect.IsDoomed && BattleManager.instance is { } manager)
        {
            effect.SetParent(manager.Node, keepWorldPose: false);
        }
    }

    /// <summary>Destroys every idle node and forgets the pools. Nodes in use are destroyed as they come back.</summary>
    public static void Dispose()
    {
        foreach (var pool in m_Data.Value.Values)
        {
            pool.Clear();
        }

        m_Data.Value.Clear();
    }

    public static int GetPoolSize(string path) => m_Data.Value.TryGetValue(path, out var pool) ? pool.Size : 0;
}
