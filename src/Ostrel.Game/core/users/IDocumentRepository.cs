namespace Morvane.Framework.Game.User;

/// <summary>One collection of the user database.</summary>
public interface IDocumentRepository<T>
    where T : class
{
    /// <summary>Inserts a new document. One with the integer id 0 is given the next free id.</summary>
    void Save(T document);

    /// <summary>Replaces the stored document of the same id.</summary>
    void Update(T document);

    T? GetById(object id);

    List<T> GetAll();

    void SaveAll(List<T> documents);
}
