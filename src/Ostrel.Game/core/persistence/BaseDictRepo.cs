/*
 * Adds keyed access to the repository base, which does the loading, the seeding and the delayed
 * writing. Most reads go through Seeded, so that defaults exist first; changes run between
 * BeginChange and EndChange, which marks them for storing. Altering a record obtained from a read
 * marks nothing, so Set must follow for the change to trigger a write.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Morvane.Framework.Game.Data.Persistency;

/// <summary>A repository of records by key. Reads hand out the stored records themselves, not copies.</summary>
public abstract class BaseDictRepo<TKey, TValue> : BaseRepo<Dictionary<TKey, TValue>>, IDictRepo<TKey, TValue>
    where TKey : notnull
{
    public int Count => cacheSpace.Count;

    public TValue Get(TKey key) => Seeded()[key];

    [return: NotNullIfNotNull(nameof(returnOnDefault))]
    public TValue? GetIfContains(TKey key, TValue? returnOnDefault = default) =>
        Seeded().TryGetValue(key, out TValue? value) ? value! : returnOnDefault;

    public TValue[] GetAll() => [.. Seeded().Values];

    public List<TValue> GetAllList() => [.. Seeded().Values];

    public TKey[] GetAllKeys() => [.. cacheSpace.Keys];

    public bool Contains(TKey key) => Seeded().ContainsKey(key);

    public void Set(TKey key, TValue model)
    {
        BeginChange()[key] = model;
        EndChange();
    }

    /// <summary>
    /// Writes at once, whatever the cache interval says.
    /// </summary>
    public void SetAndSave(TKey key, TValue model)
    {
        Set(key, model);
        SavePersistent();
    }

    public void Remove(TKey key)
    {
        BeginChange().Remove(key);
        EndChange();
    }

    public void ClearAll()
    {
        BeginChange().Clear();
        EndChange();
    }

    /// <summary>
    /// Looks a key up without running OnInit.
    /// </summary>
    protected bool ContainsWOInit(TKey key) => cacheSpace.ContainsKey(key);

    /// <summary>
    /// Throwing JsonException makes the loader set the damaged text aside and start with an empty
    /// collection.
    /// </summary>
    private protected override Dictionary<TKey, TValue>? Parse(string text)
    {
        Dictionary<TKey, TValue>? records = base.Parse(text);
        return records?.Values.Any(record => record == null) == true ? throw new JsonException("A record is null.") : records;
    }
}
