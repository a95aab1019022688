/*
 * Adds ordered access to the repository base. Every change runs through one helper, which brackets
 * it with BeginChange and EndChange so that it is counted and stored in time.
 */
namespace Morvane.Framework.Game.Data.Persistency;

/// <summary>A repository of records in order.</summary>
public abstract class BaseListRepo<T> : BaseRepo<List<T>>, IListRepo<T>
{
    public int Count => cacheSpace.Count;

    public T Get(int i) => Seeded()[i];

    public T[] GetAll() => [.. Seeded()];

    public void AddRange(IEnumerable<T> models) => Change(list => list.AddRange(models));

    public void Append(T model) => Insert(Count, model);

    public void Prepend(T model) => Insert(0, model);

    public void Insert(int i, T model) => Change(list => list.Insert(i, model));

    public void Replace(int i, T model) => Change(list => list[i] = model);

    public void RemoveAt(int i) => Change(list => list.RemoveAt(i));

    /// <summary>
    /// Takes out the first equal record; finding none still counts as a change.
    /// </summary>
    public void Remove(T model) => Change(list => list.Remove(model));

    public void ClearAll() => Change(list => list.Clear());

    private void Change(Action<List<T>> change)
    {
        // If the change throws, as for an index out of range, EndChange is skipped and nothing is
        // marked for storing.
        change(BeginChange());
        EndChange();
    }
}
