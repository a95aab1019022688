namespace Morvane.Framework.Game.Data.Persistency;

/// <summary>A repository of loose values by text key. After a restart they are held in their JSON types and converted on reading.</summary>
public abstract class BaseJsonRepo : BaseRepo<Dictionary<string, object?>>, IJsonRepo
{
    public T GetValue<T>(string key, T returnOnDefault = default!) =>
        Seeded().TryGetValue(key, out object? value) ? TypeConverter.ConvertTo<T>(value)! : returnOnDefault;

    /// <summary>Reads what <see cref="SetValueAsStr"/> stored.</summary>
    public T? GetValueFromStr<T>(string key, T? returnOnDefault = default) =>
        Seeded().TryGetValue(key, out object? value) ? StoredJson.Read<T>((value as string)!) : returnOnDefault;

    public bool Contains(string key) => Seeded().ContainsKey(key);

    public void SetValue<T>(string key, T value)
    {
        BeginChange()[key] = value;
        EndChange();
    }

    /// <summary>Stores the value as JSON text, the way to keep a record or a collection here.</summary>
    public void SetValueAsStr<T>(string key, T value) => SetValue(key, StoredJson.Write(value));

    public void Remove(string key)
    {
        BeginChange().Remove(key);
        EndChange();
    }

    public override string? Serialize(Dictionary<string, object?>? collection) => collection == null ? null : base.Serialize(collection);

    protected bool ContainsWOInit(string key) => cacheSpace.ContainsKey(key);

    private protected override Dictionary<string, object?>? Parse(string text) => StoredJson.ReadLoose(text);
}
