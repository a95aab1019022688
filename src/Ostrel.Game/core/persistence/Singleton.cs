using System.Reflection;

namespace Morvane.Framework.Game.Data.Persistency;

/// <summary>Holds the one instance of <typeparamref name="T"/> of the running application, made on first use by any thread.</summary>
public class Singleton<T>
    where T : class, new()
{
    protected Singleton()
    {
        if (App.Local<Slot>().Instance != null)
        {
            throw new InvalidOperationException("单例实例已存在，不能创建新实例");
        }
    }

    public static T Instance
    {
        get
        {
            Slot slot = App.Local<Slot>();
            if (slot.Instance is { } instance)
            {
                return instance;
            }

            lock (slot.Lock)
            {
                return slot.Instance ??= Create();
            }
        }
    }

    public static void DestroyInstance()
    {
        Slot slot = App.Local<Slot>();
        lock (slot.Lock)
        {
            slot.Instance = null;
        }
    }

    /// <summary>Runs once, on the instance that <see cref="Instance"/> has just made.</summary>
    protected virtual void OnSingletonInit()
    {
    }

    private static T Create()
    {
        // `new T()` would hand the caller a constructor's failure wrapped in a reflection error.
        var instance = (T)typeof(T).GetConstructor(Type.EmptyTypes)!.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
        (instance as Singleton<T>)?.OnSingletonInit();
        return instance;
    }

    private sealed class Slot
    {
        public readonly Lock Lock = new();
        public volatile T? Instance;
    }
}
