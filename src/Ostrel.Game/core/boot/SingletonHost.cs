namespace Ostrel.Core;

/// <summary>A plain object whose life the <see cref="SingletonHost"/> drives.</summary>
public interface IHostedSingleton
{
    void OnCreate(object? parameter);

    void OnUpdate();

    void OnDestroy();
}

/// <summary>Creates singletons on request, from any thread, updates them every frame and destroys them at shutdown.</summary>
public sealed class SingletonHost : IFrameSystem, IDisposable
{
    private readonly Lock _lock = new();

    // Replaced, never changed, so that the frame can walk it while a worker adds to it.
    private volatile IHostedSingleton[] _singletons = [];

    public static SingletonHost Current => App.Local<SingletonHost>();

    public FramePhase Phase => FramePhase.Timers;

    public bool Contains<T>() => _singletons.OfType<T>().Any();

    /// <summary>The host's <typeparamref name="T"/>, created if there is none.</summary>
    public T Create<T>(object? parameter = null)
        where T : class, IHostedSingleton, new()
    {
        lock (_lock)
        {
            if (_singletons.OfType<T>().FirstOrDefault() is not { } singleton)
            {
                singleton = new T();
                singleton.OnCreate(parameter);
                _singletons = [.. _singletons, singleton];
            }

            return singleton;
        }
    }

    public void Destroy<T>()
        where T : IHostedSingleton
    {
        lock (_lock)
        {
            foreach (T singleton in _singletons.OfType<T>())
            {
                singleton.OnDestroy();
            }

            _singletons = Array.FindAll(_singletons, singleton => singleton is not T);
        }
    }

    public void Tick()
    {
        foreach (IHostedSingleton singleton in _singletons)
        {
            singleton.OnUpdate();
        }
    }

    public void Dispose() => Destroy<IHostedSingleton>();
}
