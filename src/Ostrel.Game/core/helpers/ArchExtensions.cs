using System.Reflection;

namespace Ostrel.Core;

/// <summary>Finds an architecture by names. Only registered modules are searched: a name never causes code to be loaded.</summary>
public static class ArchExtensions
{
    private static readonly Assembly[] Modules = [typeof(RuntimeApp).Assembly];
    private static readonly AppStatic<Dictionary<string, AssemblyInfo>> assemblyPool = new(() => []);

    /// <summary>The value of a public static property of a type, if it is an architecture.</summary>
    public static IArchitecture? GetArchitecture(string assembly, string typeName, string interfaceName)
    {
        if (!assemblyPool.Value.TryGetValue(assembly, out AssemblyInfo info))
        {
            Assembly module = Array.Find(Modules, module => module.GetName().Name == assembly)
                ?? throw new TypeLoadException("未找到程序集" + assembly);
            assemblyPool.Value[assembly] = info = new AssemblyInfo(module, []);
        }

        if (!info.TypeMap.TryGetValue(typeName, out Type? type))
        {
            info.TypeMap[typeName] = type = Array.Find(info.Assembly.GetExportedTypes(), candidate => candidate.FullName == typeName);
        }

        if (type == null)
        {
            throw new TypeLoadException($"未找到{typeName}类型");
        }

        PropertyInfo property = type.GetProperty(interfaceName, BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            ?? throw new MissingMemberException("未找到Interface属性");
        return property.GetValue(null) as IArchitecture;
    }

    private readonly record struct AssemblyInfo(Assembly Assembly, Dictionary<string, Type?> TypeMap);
}
