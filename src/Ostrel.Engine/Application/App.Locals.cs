namespace Ostrel.Engine;

public sealed partial class App
{
    private readonly Lock _localsLock = new();
    private readonly List<IDisposable> _disposables = [];
    private readonly List<Action> _resets = [];

    /// <summary>
    /// This application's one <typeparamref name="T"/>, created on first use. It is ticked every frame when it is an
    /// <see cref="IFrameSystem"/> and disposed at shutdown when it is <see cref="IDisposable"/>.
    /// </summary>
    public static T Local<T>()
        where T : class, new() => Slot<T>.Value ?? Current.CreateLocal<T>();

    internal void ResetAtShutdown(Action reset)
    {
        lock (_localsLock)
        {
            _resets.Add(reset);
        }
    }

    private T CreateLocal<T>()
        where T : class, new()
    {
        lock (_localsLock)
        {
            if (Slot<T>.Value is { } existing)
            {
                return existing;
            }

            var local = Slot<T>.Value = new T();
            _resets.Add(() => Slot<T>.Value = null);
            if (local is IDisposable disposable)
            {
                _disposables.Add(disposable);
            }

            if (local is IFrameSystem system)
            {
                _systems[(int)system.Phase].Add(system);
            }

            return local;
        }
    }

    private void ReleaseLocals()
    {
        // Newest first, since a later local may lean on an earlier one. Disposing one may create another.
        while (_disposables.Count > 0)
        {
            var last = _disposables[^1];
            _disposables.RemoveAt(_disposables.Count - 1);
            Guard.Run(last.Dispose);
        }

        _resets.ForEach(reset => reset());
    }

    private static class Slot<T>
        where T : class
    {
        public static T? Value;
    }
}
