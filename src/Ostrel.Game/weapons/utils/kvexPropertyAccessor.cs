using System.Reflection;

namespace Gunwerk.Utils;

/// <summary>
/// Reads and writes the members of data records by name. A name to write may carry a guard ("ProjectileData&amp;crossTimes");
/// a path joins names with dots and may index lists ("modeConfigs[0].mode").
/// </summary>
public static partial class kvexPropertyAccessor
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <returns>False, with nothing changed, when there is no such member, it is read-only or the value does not fit it.</returns>
    public static bool SetPropertyValue(object? target, string? propertyName, object? value)
    {
        if (target is null || string.IsNullOrEmpty(propertyName))
        {
            return false;
        }

        var type = target.GetType();
        var memberName = propertyName.Split('&') switch
        {
            [var name] => name,
            [var guard, var name] when guard == type.Name || guard == type.FullName => name,
            _ => "",
        };

        try
        {
            return GetMemberInfo(type, memberName) is { } member
                && TryConvert(value, GetMemberType(member), out var converted)
                && SetMemberValue(member, target, converted);
        }
        catch (Exception failure) when (IsAccessFailure(failure))
        {
            return false;
        }
    }

    /// <summary>The member's value, with enumerations and layer masks as integers; null when it cannot be read.</summary>
    public static object? GetPropertyValue(object? target, string? propertyName)
    {
        if (target is null || string.IsNullOrEmpty(propertyName))
        {
            return null;
        }

        try
        {
            return GetMemberInfo(target.GetType(), propertyName) is { } member
                ? AutoConvertReturnValue(GetMemberValue(member, target), GetMemberType(member))
                : null;
        }
        catch (Exception failure) when (IsAccessFailure(failure))
        {
            return null;
        }
    }

    /// <summary>The member's value as a <typeparamref name="T"/>, or that type's default.</summary>
    public static T? GetPropertyValue<T>(object? target, string? propertyName) =>
        GetPropertyValue(target, propertyName) is { } value && ChangeType(value, typeof(T)) is T converted ? converted : default;

    public static bool SetNestedPropertyValue(object? target, string? path, object? value)
    {
        if (string.IsNullOrEmpty(path))
        {
            return false;
        }

        var segments = path.Split('.');
        return SetPropertyValue(Walk(target, segments.AsSpan(..^1)), segments[^1], value);
    }

    public static object? GetNestedPropertyValue(object? target, string? path) =>
        string.IsNullOrEmpty(path) ? null : Walk(target, path.Split('.'));

    public static ProjectileModeParams? GetProjectileModeParams(ProjectileData? data, ProjectileMode mode) =>
        data?.GetModeParams<ProjectileModeParams>(mode);

    public static bool SetModeParamValue(ProjectileData? data, ProjectileMode mode, string paramName, object? value) =>
        SetPropertyValue(GetProjectileModeParams(data, mode), paramName, value);

    /// <summary>One step along a path. A malformed index throws.</summary>
    public static object? GetNestedNode(object? current, string segment)
    {
        var open = segment.IndexOf('[');
        var close = segment.IndexOf(']');
        if (open < 0 || close < 0)
        {
            return GetPropertyValue(current, segment);
        }

        var index = int.Parse(segment[(open + 1)..close]);
        return GetPropertyValue(current, segment[..open]) is IList list && index >= 0 && index < list.Count ? list[index] : null;
    }

    /// <summary>The instance property of that name, or else the field; public or not, own or inherited.</summary>
    public static MemberInfo? GetMemberInfo(Type type, string name)
    {
        MemberInfo? field = null;
        for (var owner = type; owner != null; owner = owner.BaseType)
        {
            if (owner.GetProperty(name, Declared) is { } property)
            {
                return property;
            }

            field ??= owner.GetField(name, Declared);
        }

        return field;
    }

    public static Type? GetMemberType(MemberInfo member) => (member as PropertyInfo)?.PropertyType ?? (member as FieldInfo)?.FieldType;

    public static object? GetMemberValue(MemberInfo member, object target) =>
        member is PropertyInfo property ? property.GetValue(target) : (member as FieldInfo)?.GetValue(target);

    /// <returns>Whether the member can be written.</returns>
    public static bool SetMemberValue(MemberInfo member, object target, object? value)
    {
        switch (member)
        {
            case PropertyInfo { CanWrite: true } property:
                property.SetValue(target, value);
                return true;
            case FieldInfo field:
                field.SetValue(target, value);
                return true;
            default:
                return false;
        }
    }

    private static object? Walk(object? current, ReadOnlySpan<string> segments)
    {
        for (var i = 0; i < segments.Length && current is not null; i++)
        {
            current = GetNestedNode(current, segments[i]);
        }

        return current;
    }

    private static bool IsAccessFailure(Exception failure) =>
        failure is ArgumentException or TargetInvocationException or TargetParameterCountException or AmbiguousMatchException;
}
