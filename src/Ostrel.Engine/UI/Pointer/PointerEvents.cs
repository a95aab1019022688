namespace Ostrel.Engine.UI;

/// <summary>Finds the handlers of pointer events and calls them.</summary>
public static class PointerEvents
{
    /// <summary>The node itself or its nearest ancestor with an enabled handler of that kind.</summary>
    public static Node? FindHandler<T>(Node? node) where T : class
    {
        for (; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Length; i++)
            {
                if (node.Components[i] is T and Component { Enabled: true })
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>Calls every enabled handler of that kind on one active node.</summary>
    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        for (var i = 0; node != null && node.ActiveInHierarchy && i < node.Components.Length; i++)
        {
            if (node.Components[i] is T handler and Component { Enabled: true })
            {
                try
                {
                    call(handler, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
