using System.Text.Json;

namespace Morvane.Framework.Game.Data.Persistency;

/// <summary>
/// One collection kept in memory and stored as one JSON text under the repository's class name. Writes lag behind: a change is stored
/// when it comes more than <see cref="CacheInterval"/> after the last load or write, or on <see cref="Save"/>.
/// </summary>
public abstract class BaseRepo<TCollection> : IDBSerializer<TCollection>
    where TCollection : class, new()
{
    protected TCollection cacheSpace = new();
    protected float lastCacheTime = -1;
    protected int alterCount;
    protected bool updatedSinceLastCache;

    private readonly string _storageKey;
    private bool _seeding;

    protected BaseRepo()
    {
        _storageKey = GetType().Name;
        Sync();
    }

    /// <summary>Seconds of game time for which changes are held back.</summary>
    protected virtual float CacheInterval => 10;

    /// <summary>How many changes are held back at most.</summary>
    protected virtual int CachedCount => int.MaxValue;

    /// <summary>Whether every change is written at once.</summary>
    protected virtual bool ForceSaved => false;

    public void Save() => SavePersistent();

    public virtual string? Serialize(TCollection? collection) => StoredJson.Write(collection ?? new TCollection());

    public virtual TCollection? Deserialize(string? text) => text switch
    {
        null => new TCollection(),
        "" => null,
        _ => Parse(text),
    };

    /// <summary>Seeds the defaults. Runs before every read until the repository has been written once.</summary>
    protected virtual void OnInit()
    {
    }

    protected bool HasInit() => Preferences.HasKey(_storageKey);

    protected void Sync()
    {
        if (lastCacheTime < 0)
        {
            LoadPersistent();
        }
        else if (ForceSaved || (updatedSinceLastCache && (Time.Now - lastCacheTime > CacheInterval || alterCount >= CachedCount)))
        {
            SavePersistent();
        }
    }

    protected void LoadPersistent()
    {
        updatedSinceLastCache = false;
        lastCacheTime = Time.Now;
        string text = Preferences.GetString(_storageKey);
        try
        {
            cacheSpace = Deserialize(text) ?? new TCollection();
        }
        catch (JsonException exception)
        {
            SetAside(text, exception);
            cacheSpace = new TCollection();
        }
    }

    protected void SavePersistent()
    {
        alterCount = 0;
        lastCacheTime = Time.Now;
        updatedSinceLastCache = false;
        Preferences.SetString(_storageKey, Serialize(cacheSpace) ?? "");
    }

    private protected virtual TCollection? Parse(string text) => StoredJson.Read<TCollection>(text);

    /// <summary>The collection for a read, with its defaults seeded.</summary>
    private protected TCollection Seeded()
    {
        if (!_seeding && !HasInit())
        {
            _seeding = true;
            try
            {
                OnInit();
            }
            finally
            {
                _seeding = false;
            }
        }

        return cacheSpace;
    }

    /// <summary>The collection for a change, which must be followed by <see cref="EndChange"/>.</summary>
    private protected TCollection BeginChange()
    {
        Sync();
        return cacheSpace;
    }

    private protected void EndChange()
    {
        updatedSinceLastCache = true;
        alterCount++;
        Sync();
    }

    private void SetAside(string text, JsonException cause)
    {
        int number = 1;
        while (Preferences.HasKey($"{_storageKey}.damaged-{number}"))
        {
            number++;
        }

        string backupKey = $"{_storageKey}.damaged-{number}";
        Preferences.SetString(backupKey, text);
        Preferences.DeleteKey(_storageKey);
        Log.Error($"The stored text of {_storageKey} is damaged; it is kept under \"{backupKey}\" and starts afresh: {cause.Message}");
    }
}
