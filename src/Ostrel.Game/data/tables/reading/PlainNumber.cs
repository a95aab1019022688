using System.Globalization;

namespace Ostrel.Data;

/// <summary>
/// Writes a JSON number out in plain decimal digits, exactly as written and whatever the culture: "1e2" and "100.0" give "100",
/// "-2.50E-3" gives "-0.0025". Working on the digits keeps ids and amounts longer than any binary number can hold.
/// </summary>
internal static class PlainNumber
{
    /// <summary>Farther from the point than this a number is no amount or id but a typing slip, and it is not spelled out.</summary>
    private const int MaxPlaces = 1000;

    /// <summary>The plain text of a valid JSON number, or null when it lies farther from the point than any sensible value.</summary>
    public static string? Of(string json)
    {
        bool isNegative = json.StartsWith('-');
        string unsigned = isNegative ? json[1..] : json;
        int e = unsigned.IndexOfAny(['e', 'E']);
        int exponent = 0;
        if (e >= 0 && !int.TryParse(unsigned.AsSpan(e + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out exponent))
        {
            return null;
        }

        string mantissa = e >= 0 ? unsigned[..e] : unsigned;
        int dot = mantissa.IndexOf('.');
        string whole = dot >= 0 ? mantissa[..dot] : mantissa;
        string digits = (whole + (dot >= 0 ? mantissa[(dot + 1)..] : "")).TrimEnd('0');
        long point = (long)whole.Length + exponent;
        int leading = digits.Length - digits.TrimStart('0').Length;
        (digits, point) = (digits[leading..], point - leading);
        if (digits.Length == 0)
        {
            return "0";
        }

        if (Math.Abs(point) > MaxPlaces)
        {
            return null;
        }

        int at = (int)point;
        string plain = at <= 0 ? "0." + new string('0', -at) + digits
            : at >= digits.Length ? digits + new string('0', at - digits.Length)
            : $"{digits[..at]}.{digits[at..]}";
        return isNegative ? "-" + plain : plain;
    }
}
