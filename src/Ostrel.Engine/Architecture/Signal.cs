namespace Ostrel.Engine;

/// <summary>A registration that can be ended.</summary>
public interface IUnregister
{
    void Unregister();
}

/// <summary>
/// Listeners that are called at once, in registration order. Any of them may raise, register or unregister meanwhile, and one that
/// throws does not keep the rest from being called.
/// </summary>
public sealed class Signal<T>
{
    private Listener[] _listeners = [];

    public IUnregister Register(Action<T> handler)
    {
        var listener = new Listener(this, handler);
        _listeners = [.. _listeners, listener];
        return listener;
    }

    public void Unregister(Action<T> handler) => Array.Find(_listeners, listener => listener.Handler == handler)?.Unregister();

    public void Raise(T value)
    {
        foreach (var listener in _listeners)
        {
            Guard.Run(listener.Handler, value);
        }
    }

    public void Clear()
    {
        foreach (var listener in _listeners)
        {
            listener.Unregister();
        }
    }

    private sealed class Listener : IUnregister
    {
        private readonly Signal<T> _signal;
        private readonly ListenerTally _tally = App.Local<ListenerTally>();

        public Listener(Signal<T> signal, Action<T> handler)
        {
            _signal = signal;
            Handler = handler;
            _tally.Count++;
        }

        public Action<T>? Handler { get; private set; }

        public void Unregister()
        {
            if (Handler != null)
            {
                Handler = null;
                _signal._listeners = Array.FindAll(_signal._listeners, other => other != this);
                _tally.Count--;
            }
        }
    }
}

internal sealed class ListenerTally
{
    public int Count { get; set; }
}

public static class UnregisterExtensions
{
    /// <summary>Ends the registration when the node or component is destroyed.</summary>
    public static IUnregister UnregisterWhenDestroyed(this IUnregister registration, SceneObject owner)
    {
        if (owner.IsDestroyed)
        {
            registration.Unregister();
        }
        else
        {
            owner.WhenDestroyed(registration.Unregister);
        }

        return registration;
    }
}
