using System.Reflection;
using LiteDB;

namespace Morvane.Framework.Game.User;

/// <summary>The collection named after <typeparamref name="T"/>. Every write is in the data file when the call returns.</summary>
public class BaseRepository<T>(LiteDatabase database) : IDocumentRepository<T>
    where T : class
{
    protected LiteDatabase Database { get; } = database;

    public ILiteCollection<T> GetCollection() => Database.GetCollection<T>(typeof(T).Name);

    public void Save(T document) => Write(collection => collection.Insert(document));

    public void SaveAll(List<T> documents) => Write(collection => collection.Insert(documents));

    public void Update(T document) => Write(collection => collection.Update(document));

    public void Delete(object id) => Write(collection => collection.Delete(new BsonValue(id)));

    public T? GetById(object id) => Readable().FindAll().FirstOrDefault(document => id.Equals(GetFieldValue(document, "Id")));

    public List<T> GetAll() => [.. Readable().FindAll()];

    /// <summary>The instance field of that name, or the field behind the property of that name.</summary>
    public FieldInfo GetFieldInfo(string name)
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return typeof(T).GetField(name, any)
            ?? typeof(T).GetField($"<{name}>k__BackingField", any)
            ?? throw new ArgumentException($"Field {name} not found in type {typeof(T).Name}");
    }

    public object? GetFieldValue(T document, string name) => GetFieldInfo(name).GetValue(document);

    /// <summary>The collection as reads see it.</summary>
    protected virtual ILiteCollection<T> Readable() => GetCollection();

    private void Write(Action<ILiteCollection<T>> write) => Database.Transact(() => write(GetCollection()));
}
