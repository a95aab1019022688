/*
 * Holds the value itself, its normal form and its ordering. The public constructor brings every
 * finite input to one form, and equality and comparison lean on that form because they look at
 * exponents before or beside mantissas. Only FromStored goes round it, to give back a saved pair
 * unchanged. The fields are never altered afterwards, so shared instances such as Zero can be
 * handed out freely.
 */
using System.Text.Json.Serialization;

namespace Morvane.Framework.Ostrel.Extensions.Structs;

/// <summary>An immutable amount of any size: a mantissa between 1 and 10 and a power of ten.</summary>
[JsonConverter(typeof(BNumberJsonConverter))]
public sealed partial class BNumber : IComparable<BNumber>, IEquatable<BNumber>
{
    /// <summary>Magnitudes below this are zero, and mantissas this close are equal.</summary>
    public const double Precision = 1e-12;

    public static readonly BNumber Zero = new(0, 0);
    public static readonly BNumber One = new(1, 0);
    public static readonly BNumber MinusOne = new(-1, 0);

    private readonly double _number;
    private readonly int _digits;

    public BNumber(double number, int digits)
    {
        if (!double.IsFinite(number))
        {
            throw new ArgumentException("A big number must be finite.", nameof(number));
        }

        double magnitude = Math.Abs(number);
        // Leaving both fields at 0 drops the exponent passed in, so zero has a single form.
        if (magnitude < Precision)
        {
            return;
        }

        // 1234 with exponent 0 becomes 1.234 with exponent 3; in the next loop 0.05 becomes 5 with
        // exponent -2.
        for (; magnitude >= 9.999999999999; digits++)
        {
            magnitude /= 10;
        }

        for (; magnitude < 1; digits--)
        {
            magnitude *= 10;
        }

        _number = Math.CopySign(magnitude, number);
        _digits = digits;
    }

    /// <summary>
    /// The tuple parameter sets this overload apart from the normalising constructor.
    /// </summary>
    private BNumber((double Number, int Digits) stored) => (_number, _digits) = stored;

    public double Number => _number;

    public int Digits => _digits;

    public static implicit operator BNumber(double value) => FromValue(value);

    public static bool operator ==(BNumber? a, BNumber? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(BNumber? a, BNumber? b) => !(a == b);

    /// <summary>
    /// The default comparer accepts null on either side and places it below every amount.
    /// </summary>
    public static bool operator <(BNumber? a, BNumber? b) => Comparer<BNumber>.Default.Compare(a, b) < 0;

    public static bool operator >(BNumber? a, BNumber? b) => b < a;

    public static bool operator <=(BNumber? a, BNumber? b) => !(b < a);

    public static bool operator >=(BNumber? a, BNumber? b) => !(a < b);

    public static BNumber FromValue(double value) => new(value, 0);

    public bool IsZero() => Math.Abs(_number) < Precision;

    /// <summary>
    /// Keeps about seven significant digits, and an amount beyond a float's range becomes infinite.
    /// </summary>
    public float ToFloat() => (float)_number * MathF.Pow(10, _digits);

    public int ToInt() => (int)MathF.Round(ToFloat());

    public int CompareTo(BNumber? other)
    {
        if (other is null)
        {
            return 1;
        }

        // With different signs the mantissas alone decide, so 0 is below 0.5 although its exponent
        // is higher.
        int sign = Math.Sign(_number);
        if (sign != Math.Sign(other._number) || _digits == other._digits)
        {
            return _number.CompareTo(other._number);
        }

        // Among negatives the larger exponent is the smaller amount: -5000 against -20 gives -1 *
        // 1 = -1.
        return sign * _digits.CompareTo(other._digits);
    }

    public bool Equals(BNumber? other) => other is not null && _digits == other._digits && Math.Abs(_number - other._number) < Precision;

    public override bool Equals(object? obj) => Equals(obj as BNumber);

    public override int GetHashCode() => HashCode.Combine(Math.Round(_number, 12), _digits);

    /// <summary>The value exactly as it was serialised, without normalising.</summary>
    internal static BNumber FromStored(double number, int digits) => new((number, digits));
}
