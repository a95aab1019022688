/*
 * Ties each projectile, explosive and trap id to a record held here and to a pool held by
 * kvexObjectPoolManager. Registering stores the record and sets up the pool, the FromPool methods
 * take an instance out, and the Recycle methods hand it back under its id. Projectiles are
 * initialised on the way out, while explosives and traps are left for the caller to initialise.
 * Apart from ClearAllPools, pool access goes through the Pools helper, which logs an error when
 * there is no manager; the calling method then does nothing or returns null.
 */
namespace Gunwerk.kvexShooter;

// Projectiles, explosives and traps: a record and a pool under each id. Records go in as they are and come out as copies.
public partial class kvexShooterManager
{
    private const string NoPools = "kvexObjectPoolManager NoInit！";
    private const string NoPoolsTwice = "kvexObjectPoolManager NoInit！！";

    private readonly OrderedDictionary<long, ProjectileData> _projectileDatas = [];
    private readonly OrderedDictionary<long, ExplosiveData> _explosiveDatas = [];
    private readonly OrderedDictionary<long, TrapData> _trapDatas = [];

    /// <summary>
    /// The records stay registered. Without a manager this does nothing and, unlike the other
    /// methods, logs nothing.
    /// </summary>
    public void ClearAllPools() => kvexObjectPoolManager.Instance?.ClearAllPools();

    public virtual void RegisterProjectile(
        long projectileID, Node? projectilePrefab, ProjectileData projectileData, int initialPoolSize = 5, int maxPoolSize = 30)
    {
        // The record is stored only when a manager exists, so that a failed registration does not
        // leave a record without a pool. Registering an id again replaces its record. Explosives
        // and traps follow the same order.
        if (Pools(NoPools) is { } pools)
        {
            _projectileDatas[projectileID] = projectileData;
            pools.InitPool<kvexProjectileBase>(projectileID, projectilePrefab, initialPoolSize, maxPoolSize);
        }
    }

    public virtual void RegisterExplosive(
        long explosiveID, Node? explosivePrefab, ExplosiveData explosiveData, int initialPoolSize = 5, int maxPoolSize = 20)
    {
        if (Pools(NoPoolsTwice) is { } pools)
        {
            _explosiveDatas[explosiveID] = explosiveData;
            pools.InitPool<kvexExplosive>(explosiveID, explosivePrefab, initialPoolSize, maxPoolSize);
        }
    }

    public virtual void RegisterTrap(long trapID, Node? trapPrefab, TrapData trapData, int initialPoolSize = 5, int maxPoolSize = 20)
    {
        if (Pools(NoPoolsTwice) is { } pools)
        {
            _trapDatas[trapID] = trapData;
            pools.InitPool<kvexTrap>(trapID, trapPrefab, initialPoolSize, maxPoolSize);
        }
    }

    /// <summary>
    /// An unknown id is ignored. Projectiles already taken out were set up from a copy of the old
    /// record, so the new one counts only for those taken later.
    /// </summary>
    public void UpdateProjectileData(long projectileID, ProjectileData projectileData) =>
        ReplaceIfRegistered(_projectileDatas, projectileID, projectileData);

    public void UpdateExplosiveData(long explosiveID, ExplosiveData explosiveData) =>
        ReplaceIfRegistered(_explosiveDatas, explosiveID, explosiveData);

    public void UpdateTrapData(long trapID, TrapData trapData) => ReplaceIfRegistered(_trapDatas, trapID, trapData);

    /// <summary>
    /// Writes into the stored record itself, so the next projectile set up from it has the new
    /// value without a call to UpdateProjectileData.
    /// </summary>
    public bool SetProjectileDataByProperty(long projectileID, string propertyName, object? value) =>
        kvexPropertyAccessor.SetPropertyValue(_projectileDatas.GetValueOrDefault(projectileID), propertyName, value);

    /// <summary>The live records, not copies.</summary>
    public OrderedDictionary<long, ProjectileData> GetProjectileDatas() => _projectileDatas;

    /// <summary>
    /// Changing the copy has no effect on later projectiles until it is passed to
    /// UpdateProjectileData. An unknown id gives null.
    /// </summary>
    public ProjectileData? GetProjectileDataFromID(long projectileID) => _projectileDatas.GetValueOrDefault(projectileID)?.Clone();

    public ExplosiveData? GetExplosiveDataFromID(long explosiveID) => _explosiveDatas.GetValueOrDefault(explosiveID)?.Clone();

    public TrapData? GetTrapDataFromID(long trapID) => _trapDatas.GetValueOrDefault(trapID)?.Clone();

    /// <summary>A projectile ready to be shot, set up with a copy of its type's record.</summary>
    public kvexProjectileBase? GetProjectileFromPool(long projectileID, Vector3 position, Quaternion rotation) =>
        GetProjectileFromPool(projectileID, position, rotation, GetProjectileDataFromID(projectileID));

    /// <summary>A projectile set up with the given record, as one that carries on its parent's flight needs.</summary>
    public kvexProjectileBase? GetProjectileFromPool(long projectileID, Vector3 position, Quaternion rotation, ProjectileData? data)
    {
        var projectile = Pools(NoPoolsTwice)?.GetFromPool<kvexProjectileBase>(projectileID, position, rotation with { X = 0f });
        // Without a record the projectile is still returned, in place but not initialised. That
        // happens in the shorter overload when the id has no record.
        if (projectile != null && data != null)
        {
            // The record is handed over as it is, not cloned here, so a caller that passes its own
            // should not expect a separate copy.
            projectile.InitProjectileData(data, position);
        }

        return projectile;
    }

    /// <summary>An explosive in place but not yet armed: that is its <see cref="kvexExplosive.Initialize"/>.</summary>
    public kvexExplosive? GetExplosiveFromPool(long explosiveID, Vector3 position, Quaternion rotation) =>
        Pools(NoPools)?.GetFromPool<kvexExplosive>(explosiveID, position, rotation);

    /// <summary>A trap in place but not yet running: that is its <see cref="kvexTrap.Initialize"/>.</summary>
    public kvexTrap? GetTrapFromPool(long trapID, Vector3 position, Quaternion rotation) =>
        Pools(NoPools)?.GetFromPool<kvexTrap>(trapID, position, rotation);

    /// <summary>
    /// The id is not checked against the projectile, so the caller must give the one it was taken
    /// out with.
    /// </summary>
    public void RecycleProjectileToPool(long id, kvexProjectileBase projectile) => Pools(NoPools)?.RecycleToPool(id, projectile);

    public void RecycleExplosiveToPool(long id, kvexExplosive explosive) => Pools(NoPools)?.RecycleToPool(id, explosive);

    public void RecycleTrapToPool(long id, kvexTrap trap) => Pools(NoPools)?.RecycleToPool(id, trap);

    /// <summary>
    /// Looks the manager up anew on each call, so one that appears or goes away later is noticed.
    /// The text only sets what is logged.
    /// </summary>
    private static kvexObjectPoolManager? Pools(string errorIfMissing)
    {
        var pools = kvexObjectPoolManager.Instance;
        if (pools == null)
        {
            Log.Error(errorIfMissing);
        }

        return pools;
    }

    private static void ReplaceIfRegistered<T>(OrderedDictionary<long, T> records, long id, T record)
    {
        // The indexer alone would add a missing id, and so create a record that has no pool.
        if (records.ContainsKey(id))
        {
            records[id] = record;
        }
    }
}
