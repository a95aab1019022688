using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;

namespace Gunwerk;

/// <summary>The package's toolbox: texts, hierarchies, collections and enumerations here, geometry in its other file.</summary>
public static partial class kvexExtensions
{
    public static string InsertSpaceBeforeUpperCase(this string text)
    {
        var spaced = new StringBuilder();
        foreach (var letter in text)
        {
            if (char.IsUpper(letter) && spaced.Length > 0)
            {
                spaced.Append(' ');
            }

            spaced.Append(letter);
        }

        return spaced.ToString();
    }

    public static string RemoveUnderline(this string text) => text.Replace("_", "");

    public static string ToClearUpper(this string text) => text.Replace(" ", "").ToUpperInvariant();

    public static string ToStringColor(this bool value) => value ? "<color=green>YES</color>" : "<color=red>NO</color>";

    public static void SetLayerRecursively(Node node, int layer) => node.SetLayerRecursively(layer);

    public static bool ContainsLayer(this LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>Switches the direct children only.</summary>
    public static void SetActiveChildren(this Node node, bool active)
    {
        foreach (var child in node.Children.ToArray())
        {
            child.SetActive(active);
        }
    }

    /// <summary>The node itself when it has the name, or else its first descendant that has.</summary>
    public static Node? FindChildByNameRecursive(this Node node, string name) => node.Name == name ? node : node.FindDeep(name);

    /// <summary>Goes by name, so a target is not found behind an earlier namesake.</summary>
    public static bool isChild(this Node node, Node? target) => target != null && node.FindChildByNameRecursive(target.Name) == target;

    /// <summary>Finds an instance field, public or not, of the object's type or of a base type.</summary>
    public static bool TryGetField(object target, string name, [NotNullWhen(true)] out FieldInfo? field)
    {
        field = null;
        for (var type = target.GetType(); type != null && field == null; type = type.BaseType)
        {
            field = type.GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        }

        return field != null;
    }

    public static T[] Append<T>(this T[] array, T[]? appended) =>
        appended == null ? throw new ArgumentException("The appended object cannot be null") : [.. array, .. appended];

    /// <summary>Whether every bit of the flags is set.</summary>
    public static bool Contains<T>(this T value, T flags)
        where T : struct, Enum => value.HasFlag(flags);

    /// <summary>The member of this name; a number is not a name.</summary>
    public static T ToEnum<T>(this string text, bool ignoreCase = true)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, ignoreCase ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal)
            ? Enum.Parse<T>(text, ignoreCase)
            : throw new ArgumentException($"{typeof(T).Name} has no member '{text}'.", nameof(text));

    /// <summary>A missing or empty list is returned as it is.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? CopyList<T>(this List<T>? list) => list is { Count: > 0 } ? [.. list] : list;

    public static T[] ListToArray<T>(this List<T> list) => [.. list];

    public static List<T> ArrayToList<T>(this T[]? array) => [.. array ?? []];
}
