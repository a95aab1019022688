using System.Globalization;
using System.Text.RegularExpressions;

namespace Morvane.Framework.Ostrel.Extensions.Structs;

public sealed partial class BNumber
{
    /// <summary>The exponent of "ZZ", the last unit.</summary>
    public const int MaxUnitExponent = 2040;

    private const int DigitsPerUnit = 3;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private static readonly Dictionary<int, string> _unitMap = [];
    private static readonly Dictionary<string, int> _unitExponentMap = new(StringComparer.OrdinalIgnoreCase);

    static BNumber()
    {
        const string letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        string[] units = ["K", "M", "B", "T", .. letters.SelectMany(first => letters.Select(second => $"{first}{second}"))];
        for (int i = 0; i < units.Length; i++)
        {
            AddUnit((i + 1) * DigitsPerUnit, units[i]);
        }
    }

    // Amounts below 1 show without a unit, like those below 1000.
    private int UnitExponent => Math.Clamp(_digits / DigitsPerUnit * DigitsPerUnit, 0, MaxUnitExponent);

    // Rounded, because normalising leaves 115 as 1.1499999...: whole amounts must come back whole.
    private double Scaled => Math.Round(MantissaAt(UnitExponent), 12);

    private bool IsWholeUnits => Math.Abs(Scaled - Math.Round(Scaled)) < Precision;

    [GeneratedRegex(@"^(?<number>-?\d+(\.\d+)?)(?<unit>[a-zA-Zz]+)?$")]
    private static partial Regex _parseRegex { get; }

    /// <summary>Reads a decimal number with an optional unit: "1500", "-2.5", "1.5K", "3aa".</summary>
    public static BNumber Parse(string? s)
    {
        if (string.IsNullOrWhiteSpace(s))
        {
            throw new ArgumentNullException(nameof(s));
        }

        Match match = _parseRegex.Match(s.Trim());
        if (!match.Success)
        {
            throw new FormatException("无效的BNumber格式");
        }

        // Read as a decimal, so that a number text longer than a decimal holds is refused rather than rounded away.
        const NumberStyles decimalText = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (!decimal.TryParse(match.Groups["number"].ValueSpan, decimalText, Invariant, out decimal number))
        {
            throw new FormatException("无效的数字格式");
        }

        int exponent = 0;
        if (match.Groups["unit"] is { Success: true, Value: var unit } && !_unitExponentMap.TryGetValue(unit, out exponent))
        {
            throw new FormatException("未知的单位: " + unit);
        }

        return new BNumber((double)number, exponent);
    }

    /// <summary>The amount in its display unit, with two decimals unless whole: "999", "1K", "1.50K".</summary>
    public override string ToString() => ToString(IsWholeUnits ? "0" : "0.00");

    public string ToString(string format) => IsZero() ? "0" : Scaled.ToString(format, Invariant) + _unitMap.GetValueOrDefault(UnitExponent);

    /// <summary>With <paramref name="useSpecial"/>, amounts of up to five digits are written out: "12,345".</summary>
    public string ToString(bool useSpecial) => useSpecial && _digits <= 4 ? MantissaAt(0).ToString("N0", Invariant) : ToString();

    private static void AddUnit(int exponent, string unit)
    {
        _unitMap.TryAdd(exponent, unit);
        _unitExponentMap.TryAdd(unit, exponent);
    }
}
