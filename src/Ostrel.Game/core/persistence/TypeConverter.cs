/*
 * Turns a value into a type requested at run time, with invariant culture so that device language
 * doesn't affect the result. ConvertTo returns a value that already has the type, and otherwise
 * looks up a converter and runs it inside a catch. The To methods can also be called directly, but
 * then malformed text or overflow throws to the caller.
 */
using System.Globalization;

namespace Morvane.Framework.Ostrel.Extensions.Converters;

/// <summary>Converts a value whose type is only known at run time, such as one read back from stored JSON.</summary>
public static class TypeConverter
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Each entry must return its key type exactly, because ConvertTo unboxes the result with a
    /// plain cast. Value types need the lambda to box them; a method group fits only a reference
    /// result.
    /// </summary>
    private static readonly Dictionary<Type, Func<object, object>> Converters = new()
    {
        [typeof(int)] = value => ToInt(value),
        [typeof(float)] = value => ToFloat(value),
        [typeof(double)] = value => ToDouble(value),
        [typeof(bool)] = value => ToBool(value),
        [typeof(string)] = ToString,
        [typeof(char)] = value => ToChar(value),
        [typeof(long)] = value => ToLong(value),
        [typeof(short)] = value => ToShort(value),
        [typeof(byte)] = value => ToByte(value),
        [typeof(decimal)] = value => ToDecimal(value),
        [typeof(BNumber)] = ToBNumber,
    };

    /// <summary>Never throws: a value that cannot be converted is logged and gives the default of <typeparamref name="T"/>.</summary>
    public static T? ConvertTo<T>(object? value)
    {
        if (value == null)
        {
            Log.Warning("尝试转换空值为 " + typeof(T).Name);
            return default;
        }

        // A boxed int also matches int? here, whereas the text "5" asked for as int? finds no
        // table entry and gives null.
        if (value is T same)
        {
            return same;
        }

        if (!Converters.TryGetValue(typeof(T), out Func<object, object>? convert))
        {
            Log.Error($"不支持的转换: {value.GetType().Name} -> {typeof(T).Name}");
            return default;
        }

        try
        {
            return (T)convert(value);
        }
        catch (Exception exception)
        {
            Log.Error($"转换失败 {value} -> {typeof(T).Name}: {exception.Message}");
            return default;
        }
    }

    /// <summary>
    /// Fractions round half to even: the double 2.5 gives 2 and 3.5 gives 4. The text "2.5" throws.
    /// </summary>
    public static int ToInt(object? value) => Convertible(value, "int")?.ToInt32(Invariant) ?? 0;

    public static float ToFloat(object? value) => Convertible(value, "float")?.ToSingle(Invariant) ?? 0;

    public static double ToDouble(object? value) => Convertible(value, "double")?.ToDouble(Invariant) ?? 0;

    public static long ToLong(object? value) => Convertible(value, "long")?.ToInt64(Invariant) ?? 0;

    public static short ToShort(object? value) => Convertible(value, "short")?.ToInt16(Invariant) ?? 0;

    public static byte ToByte(object? value) => Convertible(value, "byte")?.ToByte(Invariant) ?? 0;

    public static decimal ToDecimal(object? value) => Convertible(value, "decimal")?.ToDecimal(Invariant) ?? 0;

    /// <summary>
    /// Whole numbers in text are tried first, because a string's own ToBoolean accepts only True
    /// and False: "2" gives true, "0" false.
    /// </summary>
    public static bool ToBool(object? value) => value is string text && int.TryParse(text, Invariant, out int number)
        ? number != 0
        : Convertible(value, "bool")?.ToBoolean(Invariant) ?? false;

    public static char ToChar(object? value) => value is string { Length: > 0 } text
        ? text[0]
        : Convertible(value, "char")?.ToChar(Invariant) ?? '\0';

    public static string ToString(object? value) => Convert.ToString(value, Invariant) ?? "";

    public static BNumber ToBNumber(object? value) => value == null ? BNumber.Zero : BNumber.Parse(ToString(value));

    /// <summary>
    /// Null passes silently and other unconvertible values are logged; both return null, which the
    /// callers' ?? turns into their fallback.
    /// </summary>
    private static IConvertible? Convertible(object? value, string target)
    {
        if (value is not (null or IConvertible))
        {
            Log.Error($"无法将 {value} ({value.GetType().Name}) 转换为{target}");
        }

        return value as IConvertible;
    }
}
