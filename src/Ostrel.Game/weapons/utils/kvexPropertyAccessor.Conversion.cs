/*
 * Converts values to fit a member's type on writing, and enums and layer masks to integers on
 * reading. Convert picks the conversion by target type and signals a misfit with null, which
 * AutoConvertValue replaces with a default and TryConvert reports as failure. SetPropertyValue
 * calls TryConvert before it touches the member, so a refused value changes nothing.
 */
using System.Globalization;

namespace Gunwerk.Utils;

// The public conversions answer a value that does not fit with the type's default. Writing a member refuses it instead.
public static partial class kvexPropertyAccessor
{
    public static object? AutoConvertValue(object? value, Type? targetType) =>
        value is null || targetType is null ? value : Convert(value, targetType) ?? DefaultOf(targetType);

    /// <summary>
    /// The declared type must match too: an enum held in an object member comes back unchanged.
    /// </summary>
    public static object? AutoConvertReturnValue(object? value, Type? memberType) => value switch
    {
        Enum member when memberType is { IsEnum: true } => System.Convert.ToInt32(member),
        LayerMask mask when memberType == typeof(LayerMask) => mask.Value,
        _ => value,
    };

    public static object ConvertToEnum(object value, Type enumType) => ToEnum(value, enumType) ?? Enum.ToObject(enumType, 0);

    public static LayerMask ConvertToLayerMask(object value) => ToLayerMask(value) ?? LayerMask.Nothing;

    public static object? ConvertToValueType(object value, Type valueType) => ChangeType(value, valueType) ?? DefaultOf(valueType);

    public static object? ConvertToEngineObject(object value, Type objectType) => objectType.IsInstanceOfType(value) ? value : null;

    private static bool TryConvert(object? value, Type? type, out object? converted)
    {
        converted = value is null || type is null ? value : Convert(value, type);
        // Null passes only where the type can hold it: DefaultOf gives null for a class or int?,
        // but a boxed 0 for int.
        return converted is not null || (value is null && (type is null || DefaultOf(type) is null));
    }

    /// <summary>The value as the type, or null when it does not fit.</summary>
    private static object? Convert(object value, Type type) => type switch
    {
        { IsEnum: true } => ToEnum(value, type),
        _ when type == typeof(LayerMask) => ToLayerMask(value),
        _ when type.IsAssignableTo(typeof(SceneObject)) => ConvertToEngineObject(value, type),
        { IsValueType: true } => ChangeType(value, type),
        _ => value,
    };

    /// <summary>
    /// An int must equal a defined member, so 3 is refused when only 1 and 2 exist, even for flags.
    /// Enum.ToObject comes first because IsDefined throws on an int if the enum's underlying type
    /// is, say, byte.
    /// </summary>
    private static object? ToEnum(object value, Type enumType) => value switch
    {
        int number => Enum.IsDefined(enumType, Enum.ToObject(enumType, number)) ? Enum.ToObject(enumType, number) : null,
        string name => Enum.TryParse(enumType, name, ignoreCase: true, out var parsed) ? parsed : null,
        Enum => value,
        _ => ChangeType(value, typeof(int)) is int number ? Enum.ToObject(enumType, number) : null,
    };

    private static LayerMask? ToLayerMask(object value) => value is int bits ? new LayerMask(bits) : value as LayerMask?;

    private static object? ChangeType(object value, Type type)
    {
        try
        {
            // The invariant culture reads "1.5" alike on every machine; 300 for a byte overflows
            // and ends as null.
            return type.IsInstanceOfType(value) ? value : System.Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is InvalidCastException or FormatException or OverflowException)
        {
            return null;
        }
    }

    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
