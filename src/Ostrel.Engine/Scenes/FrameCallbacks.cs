/*
 * Reflects over a component class to build the bit set of per-frame callbacks it overrides, cached
 * by type so that later instances skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrel.Engine;

[Flags]
internal enum FrameCallback
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>Finds out, once per class, which per-frame callbacks it overrides.</summary>
internal static class FrameCallbacks
{
    private static readonly ConcurrentDictionary<Type, FrameCallback> Known = new();

    public static FrameCallback Of(Type type) => Known.GetOrAdd(
        type,
        static type => IfOverridden(type, FrameCallback.FixedUpdate)
            | IfOverridden(type, FrameCallback.Update)
            | IfOverridden(type, FrameCallback.LateUpdate));

    /// <summary>
    /// The enum member's name is the method name looked up, so the two must match; a method still
    /// declared by Component itself counts as not overridden.
    /// </summary>
    private static FrameCallback IfOverridden(Type type, FrameCallback callback)
    {
        var method = type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return method?.DeclaringType == typeof(Component) ? FrameCallback.None : callback;
    }
}
