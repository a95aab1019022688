namespace Morvane.Framework.Game.Data.Persistency;

/// <summary>Turns a repository's collection into its stored text and back.</summary>
public interface IDBSerializer<T>
    where T : class
{
    string? Serialize(T? collection);

    T? Deserialize(string? text);
}

/// <summary>A stored map from text keys to values of any type.</summary>
public interface IJsonRepo
{
    T GetValue<T>(string key, T returnOnDefault = default!);

    void SetValue<T>(string key, T value);

    void Remove(string key);

    void Save();
}

/// <summary>A stored map from typed keys to records.</summary>
public interface IDictRepo<TKey, TValue>
{
    TValue Get(TKey key);

    TValue[] GetAll();

    TValue? GetIfContains(TKey key, TValue? returnOnDefault = default);

    bool Contains(TKey key);

    void Set(TKey key, TValue model);

    void Remove(TKey key);

    void ClearAll();

    void Save();
}

/// <summary>A stored list of records.</summary>
public interface IListRepo<T>
{
    T Get(int i);

    T[] GetAll();

    void AddRange(IEnumerable<T> models);

    void Append(T model);

    void Prepend(T model);

    void Insert(int i, T model);

    void Replace(int i, T model);

    void RemoveAt(int i);

    void Remove(T model);

    void ClearAll();

    void Save();
}

/// <summary>A single stored record.</summary>
public interface ISingletonRepo<T>
{
    T Get();

    T? GetIfContains(T? returnOnDefault = default);

    void Set(T model);

    void Remove();

    void Save();
}
