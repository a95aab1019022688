namespace Ostrel.Engine;

/// <summary>The few assets that are needed before any package is ready, found by name.</summary>
public static class BuiltInResources
{
    public static T? Load<T>(string name)
        where T : class => Assets.TryLoad<T>(AddressOf(name));

    internal static string AddressOf(string name) => "builtin:" + name;
}
