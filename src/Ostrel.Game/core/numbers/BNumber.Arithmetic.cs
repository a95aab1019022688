/*
 * Arithmetic on amounts held as a mantissa and a power of ten. The operators and the static
 * methods with an out result add null handling and pass the work to the instance methods. Those
 * build results through the normalising constructor, so they may hand it a mantissa outside 1 to
 * 10. Addition must first bring both mantissas to one exponent, while products and quotients just
 * add or subtract the exponents.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Framework.Ostrel.Extensions.Structs;

public sealed partial class BNumber
{
    /// <summary>
    /// Null counts as nothing added: null + b is a copy of b, and only null + null is null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(a))]
    [return: NotNullIfNotNull(nameof(b))]
    public static BNumber? operator +(BNumber? a, BNumber? b) => a is null ? b?.Copy() : a.Sum(b);

    [return: NotNullIfNotNull(nameof(a))]
    [return: NotNullIfNotNull(nameof(b))]
    public static BNumber? operator -(BNumber? a, BNumber? b) => a + b?.Negated();

    public static BNumber operator *(BNumber? a, BNumber? b) => a is null ? Zero : a.Product(b);

    /// <summary>
    /// A null dividend gives Zero before the divisor is looked at, so even null / null is Zero.
    /// </summary>
    public static BNumber operator /(BNumber? a, BNumber? b) =>
        a is null ? Zero : a.Quotient(b ?? throw new ArgumentNullException(nameof(b)));

    public static void Sum(BNumber? a, BNumber? b, out BNumber? result) => result = a + b;

    public static void Difference(BNumber? a, BNumber? b, out BNumber? result) => result = a - b;

    public static void Product(BNumber? a, BNumber? b, out BNumber result) => result = a * b;

    /// <summary>
    /// Outside 0 to 1, t is clamped to the nearer end. NaN matches neither bound and reaches
    /// FromValue, which throws.
    /// </summary>
    public static BNumber Lerp(BNumber a, BNumber b, double t)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        return t switch
        {
            <= 0 => a.Copy(),
            >= 1 => b.Copy(),
            _ => a.Sum(b.Difference(a).Product(FromValue(t))),
        };
    }

    public BNumber Sum(BNumber? other)
    {
        if (other is null || other.IsZero())
        {
            return Copy();
        }

        // Zero has exponent 0, which outranks a negative one: aligned to it, 5e-20 would fall
        // below Precision and be lost.
        if (IsZero())
        {
            return other.Copy();
        }

        // Aligning to the larger exponent keeps the sum small: 1500 + 2000000 becomes 0.0015 + 2
        // at exponent 6.
        int digits = Math.Max(_digits, other._digits);
        return new BNumber(MantissaAt(digits) + other.MantissaAt(digits), digits);
    }

    public BNumber Difference(BNumber? other) => Sum(other?.Negated());

    public BNumber Product(BNumber? other) => other is null ? Zero : new BNumber(_number * other._number, _digits + other._digits);

    public BNumber Quotient(BNumber other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return other.IsZero() ? throw new DivideByZeroException() : new BNumber(_number / other._number, _digits - other._digits);
    }

    public BNumber Pow(int exponent)
    {
        if (exponent == 0 || IsZero())
        {
            return exponent == 0 ? One : Zero;
        }

        // A large exponent can overflow the double, and a negative one can sink below Precision,
        // which the constructor would turn into zero: 2 to the -50 is about 8.9e-16.
        double mantissa = Math.Pow(_number, exponent);
        if (double.IsFinite(mantissa) && Math.Abs(mantissa) >= Precision)
        {
            return new BNumber(mantissa, exponent * _digits);
        }

        // The mantissa's power alone is out of range, though the result is not: take it in two halves.
        return Pow(exponent / 2).Product(Pow(exponent - exponent / 2));
    }

    /// <summary>Rounds to decimals of the display unit, halves to even.</summary>
    public BNumber Round(int decimals) => InDisplayUnits(scaled => Math.Round(scaled, decimals));

    /// <summary>Rounds down to whole display units: 1234.5 gives 1000.</summary>
    public BNumber Floor() => InDisplayUnits(Math.Floor);

    /// <summary>Rounds up to whole display units: 1234.5 gives 2000.</summary>
    public BNumber Ceil() => InDisplayUnits(Math.Ceiling);

    /// <summary>
    /// For 1234.5 the scaled value is 1.2345 at exponent 3. An amount too large to scale finitely
    /// comes back unchanged.
    /// </summary>
    private BNumber InDisplayUnits(Func<double, double> round)
    {
        double scaled = Scaled;
        return double.IsFinite(scaled) ? new BNumber(round(scaled), UnitExponent) : Copy();
    }

    /// <summary>
    /// Not normalised: 1.5 with exponent 3 reads as 1500 at exponent 0.
    /// </summary>
    private double MantissaAt(int digits) => _number * Math.Pow(10, _digits - digits);

    private BNumber Copy() => new(_number, _digits);

    private BNumber Negated() => new(-_number, _digits);
}
