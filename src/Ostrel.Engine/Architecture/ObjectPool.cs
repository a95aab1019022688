namespace Ostrel.Engine;

/// <summary>Keeps up to <paramref name="maxSize"/> idle objects for reuse and destroys what is released beyond that.</summary>
public sealed class ObjectPool<T>(
    Func<T> create,
    Action<T>? onGet = null,
    Action<T>? onRelease = null,
    Action<T>? onDestroy = null,
    int maxSize = 10_000) : IDisposable
    where T : class
{
    private readonly Stack<T> _idle = new();

    public int CountAll { get; private set; }

    public int CountInactive => _idle.Count;

    public T Get()
    {
        if (!_idle.TryPop(out var item))
        {
            item = create();
            CountAll++;
        }

        onGet?.Invoke(item);
        return item;
    }

    /// <summary>Takes an object back. Releasing an idle one again changes nothing.</summary>
    public void Release(T item)
    {
        if (_idle.Contains(item))
        {
            return;
        }

        onRelease?.Invoke(item);
        if (_idle.Count < maxSize)
        {
            _idle.Push(item);
        }
        else
        {
            Discard(item);
        }
    }

    /// <summary>Destroys the idle objects.</summary>
    public void Clear()
    {
        while (_idle.TryPop(out var item))
        {
            Discard(item);
        }
    }

    public void Dispose() => Clear();

    private void Discard(T item)
    {
        CountAll--;
        onDestroy?.Invoke(item);
    }
}
