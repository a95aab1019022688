/*
 * Turns attributes into display text. The ability name table supplies both the name and the number
 * format, and the AddAttribute overloads cast the raw code and use the same lookup.
 */
using System.Globalization;

namespace Ostrel.Data;

public sealed partial class HeroHandler
{
    private const string Unknown = "Unknown";

    // The invariant culture would put a blank before the percent sign.
    private static readonly NumberFormatInfo Tight = new() { PercentPositivePattern = 1, PercentNegativePattern = 1 };

    public string GetAttrName(AttributeType attrType) => NameOf(attrType)?.AttributeDesc ?? Unknown;

    public string GetAttrName(AddAttribute attr) => GetAttrName((AttributeType)attr.AttributeType);

    /// <summary>
    /// Percentages are stored as fractions: 0.125 becomes 12.5% with one decimal. They use the
    /// fixed format above, while the other numbers follow the current culture.
    /// </summary>
    public string GetAttrValue(AttributeType attrType, float value) => NameOf(attrType)?.NumberShowType switch
    {
        null => Unknown,
        NumberType.Integer => $"{value:N0}",
        NumberType.OneDecimalFloat => $"{value:F1}",
        NumberType.TwoDecimalFloat => $"{value:F2}",
        NumberType.OneDecimalPercentage => value.ToString("P1", Tight),
        NumberType.TwoDecimalPercentage => value.ToString("P2", Tight),
        var other => throw new ArgumentOutOfRangeException(nameof(attrType), attrType, $"{other} is not a number format."),
    };

    public string GetAttrValue(AddAttribute attr) => GetAttrValue((AttributeType)attr.AttributeType, attr.AttributeValue);

    public (string Name, string Value) GetAttrInfo(AddAttribute attr) => (GetAttrName(attr), GetAttrValue(attr));

    /// <summary>
    /// Null for an attribute without a table entry, which the callers turn into Unknown.
    /// </summary>
    private static AbilityName? NameOf(AttributeType attrType) => Tables.TbAbilityName.GetOrDefault((int)attrType);
}
