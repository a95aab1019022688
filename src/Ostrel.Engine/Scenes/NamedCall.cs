/*
 * Resolves a method from the receiver's class, the name and the argument's type, then calls it
 * through a cached invoker. Find does the reflection on the first request for a combination, and a
 * miss is cached as null too. An exception from the called method is logged and goes no further.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrel.Engine;

/// <summary>Calls a component's method by name, public or not. Each look-up is done once.</summary>
internal static class NamedCall
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Receiver, string Name, Type? Argument), Target?> Known = new();

    /// <summary>
    /// True means a method was found, even if it threw.
    /// </summary>
    public static bool Invoke(Component receiver, string name, object? argument)
    {
        var target = Known.GetOrAdd(
            (receiver.GetType(), name, argument?.GetType()),
            static key => Find(key.Receiver, key.Name, key.Argument));
        if (target is null)
        {
            return false;
        }

        try
        {
            _ = target.TakesArgument ? target.Invoker.Invoke(receiver, argument) : target.Invoker.Invoke(receiver);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        return true;
    }

    /// <summary>
    /// Walks from the class towards its bases, one level at a time, because reflection on a derived
    /// class leaves out its bases' private methods. The nearest level with any fit wins, so a
    /// derived parameterless method beats a base one that takes the argument.
    /// </summary>
    private static Target? Find(Type? type, string name, Type? argument)
    {
        for (; type != null; type = type.BaseType)
        {
            var named = type.GetMethods(OwnMethods).Where(method => method.Name == name && !method.IsGenericMethod).ToList();
            var plain = named.Find(method => method.GetParameters().Length == 0);
            var taking = named.Find(method => method.GetParameters() is [var only] && Accepts(only.ParameterType, argument));
            if ((argument == null ? plain ?? taking : taking ?? plain) is { } found)
            {
                return new Target(MethodInvoker.Create(found), found == taking);
            }
        }

        return null;
    }

    /// <summary>
    /// A null argument fits only a parameter of reference type.
    /// </summary>
    private static bool Accepts(Type parameter, Type? argument) =>
        argument == null ? !parameter.IsValueType : parameter.IsAssignableFrom(argument);

    private sealed record Target(MethodInvoker Invoker, bool TakesArgument);
}
