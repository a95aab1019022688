namespace Ostrel.Engine;

/// <summary>The application's one message bus, keyed by the message's type.</summary>
public static class EventBus
{
    public static IUnregister Register<T>(Action<T> handler) => App.Local<Signal<T>>().Register(handler);

    /// <summary>Listens until <paramref name="owner"/> is destroyed.</summary>
    public static IUnregister Register<T>(SceneObject owner, Action<T> handler) => Register(handler).UnregisterWhenDestroyed(owner);

    public static void Unregister<T>(Action<T> handler) => App.Local<Signal<T>>().Unregister(handler);

    public static void Send<T>(T message) => App.Local<Signal<T>>().Raise(message);

    public static void Send<T>()
        where T : new() => Send(new T());
}
