namespace Gunwerk.Utils;

/// <summary>Copies a chain of callbacks, entry by entry, into a new chain.</summary>
public static class kvexDelegateCloneTool
{
    public static T? DeepClone<T>(T? source)
        where T : Delegate
    {
        Delegate? chain = null;
        foreach (var entry in source?.GetInvocationList() ?? [])
        {
            chain = Delegate.Combine(chain, Delegate.CreateDelegate(typeof(T), entry.Target, entry.Method));
        }

        return (T?)chain;
    }

    public static Action<T>? DeepCloneAction<T>(Action<T>? source) => DeepClone(source);
}
