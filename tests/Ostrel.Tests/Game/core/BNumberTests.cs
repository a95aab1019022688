/*
 * Pins down how BNumber reads, prints, rounds, calculates and compares, and how DataFunc splits a
 * call written as text. Small values are checked against plain double arithmetic, huge ones
 * against known digits, since a double can't hold them. Refusals are checked by exception type
 * and, for malformed numbers, by message.
 */
namespace Ostrel.Tests;

public sealed class BNumberTests
{
    /// <summary>
    /// A null third column leaves the special form unchecked. Units step by a thousand: 1000T is
    /// 1AA, or 1e15, so 7.92e28 prints as 79.23AE, four units further. The unit is settled before
    /// rounding, hence 1000.00K for 999999, and past ZZ the figure just grows.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "0")]
    [InlineData("115", "115", "115")]
    [InlineData("12.5", "12.50", null)]
    [InlineData("0.25", "0.25", "0")]
    [InlineData("1000", "1K", "1,000")]
    [InlineData("-1.5k", "-1.50K", "-1,500")]
    [InlineData("123456", "123.46K", "123.46K")]
    [InlineData("999999", "1000.00K", null)]
    [InlineData("1000T", "1AA", null)]
    [InlineData("1000az", "1BA", null)]
    [InlineData("10000000000ZZ", "10000000000ZZ", null)]
    [InlineData("79228162514264337593543950335", "79.23AE", null)]
    public void TextsShowTheDisplayUnit(string text, string shown, string? special)
    {
        BNumber number = BNumber.Parse(text);

        Assert.Equal(shown, number.ToString());
        if (special != null)
        {
            Assert.Equal(special, number.ToString(useSpecial: true));
        }
    }

    /// <summary>
    /// The long number is one above the largest decimal, which the test above still accepts. It has
    /// the right form, so it gets the message about the number and not the one about the format.
    /// </summary>
    [Theory]
    [InlineData("1.5Q", "未知的单位: Q")]
    [InlineData("+1", "无效的BNumber格式")]
    [InlineData("1.2E+07", "无效的BNumber格式")]
    [InlineData("79228162514264337593543950336", "无效的数字格式")]
    [InlineData("-79228162514264337593543950336K", "无效的数字格式")]
    public void MalformedTextsAreRefused(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => BNumber.Parse(text)).Message);

    [Fact]
    public void WholeAmountsSurviveFloorAndCeil()
    {
        // A mantissa slightly off would show here: 6.9999999 floors to 6 and 7.0000001 is raised
        // to 8.
        for (int whole = -999; whole <= 999; whole++)
        {
            BNumber number = whole;
            Assert.Equal((whole, whole), (number.Floor().ToInt(), number.Ceil().ToInt()));
        }
    }

    [Fact]
    public void RoundingIsInDisplayUnitsAndStaysFiniteForHugeNumbers()
    {
        BNumber number = 1234.5;
        // 1234.5 is 1.2345K, and rounding works on the 1.2345: down to 1K, up to 2K, to one
        // decimal 1.2K.
        Assert.Equal([1000, 2000, 1200], new[] { number.Floor(), number.Ceil(), number.Round(1) }.Select(rounded => rounded.ToInt()));
        Assert.Equal(new BNumber(1, 900), new BNumber(1.5, 900).Floor());
        Assert.Equal(new BNumber(1.5, 9000), new BNumber(1.5, 9000).Round(2));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.NegativeInfinity)]
    public void ANonFiniteMantissaIsAnArgumentError(double value) => Assert.Throws<ArgumentException>(() => BNumber.FromValue(value));

    [Fact]
    public void ArithmeticAndOrderAgreeWithDoubles()
    {
        double[] values = [-3000, -2000, -15, -0.5, 0, 0.25, 1, 70, 4e9];
        foreach ((double a, double b) in values.SelectMany(a => values.Select(b => (a, b))))
        {
            BNumber x = a;
            BNumber y = b;
            Assert.Equal(a.CompareTo(b), x.CompareTo(y));
            Assert.True(Close(a + b, x + y) && Close(a - b, x - y) && Close(a * b, x * y), $"{a} and {b}");
            // Division by zero throws, so those pairs are left out here.
            Assert.True(b == 0 || Close(a / b, x / y));
        }

        // The tolerance is relative, so an expected zero, as in -15 - -15, has to come out
        // exactly.
        static bool Close(double expected, BNumber actual) => Math.Abs(expected - actual.ToFloat()) <= Math.Abs(expected) * 1e-6;
    }

    [Fact]
    public void PowersReachBeyondTheRangeOfADouble()
    {
        Assert.Equal([1, -8, 0.0005], new[] { BNumber.Zero.Pow(0), BNumber.FromValue(-2).Pow(3), BNumber.FromValue(2000).Pow(-1) });
        // Digits is the power of ten: 2^2000 is about 1.1e602 and 2^-100 about 7.9e-31.
        Assert.Equal((602, -31), (BNumber.FromValue(2).Pow(2000).Digits, BNumber.FromValue(2).Pow(-100).Digits));
    }

    [Fact]
    public void AMissingOperandCountsAsNothing()
    {
        BNumber? none = null;
        BNumber five = 5;

        // Null acts as zero except as a divisor, where it gives an ArgumentNullException and a
        // real zero a DivideByZeroException.
        Assert.Equal([5, -5, 0, 0], new[] { none + five, none - five, five * none, none / five });
        Assert.True(none < five && five >= none && none != five);
        Assert.Throws<ArgumentNullException>(() => five / none);
        Assert.Throws<DivideByZeroException>(() => five / BNumber.Zero);
    }

    [Fact]
    public void AFunctionStringDropsEmptyArguments()
    {
        var call = DataFunc.Parse("Add(1, 2K ,,3)");

        // Arguments are trimmed and the empty one removed before they are numbered, so index 1 is
        // 2K.
        Assert.Equal(("1,2K,3", "Add(1, 2K, 3)", 2000), (call.ArgsRaw, call.ToString(), call.ArgAsBn(1).ToInt()));
        Assert.Empty(DataFunc.Parse("Reset()").Args);
        Assert.Throws<FormatException>(() => DataFunc.Parse("Add 1"));
    }
}
