/*
 * Splits a call-like text into a name and trimmed arguments once, in the constructor, and converts
 * an argument only when an accessor asks for it. A malformed text therefore fails at construction,
 * but a malformed number fails only when read.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Morvane.Framework.Ostrel.Extensions.Structs;

/// <summary>A parsed text of the form "Name(first, second, ...)".</summary>
public sealed partial class DataFunc
{
    public DataFunc(string? functionString)
    {
        if (string.IsNullOrEmpty(functionString))
        {
            throw new ArgumentException("函数字符串不能为空", nameof(functionString));
        }

        // The last bracket closes the list, and nested calls are not understood: "F(g(1,2))"
        // yields the arguments "g(1" and "2)".
        Match match = FunctionRegex.Match(functionString);
        if (!match.Success)
        {
            throw new FormatException("函数字符串格式不正确，应为FunctionName(param1, param2, ...)");
        }

        Signature = match.Groups[1].Value;
        // Empty entries vanish and later ones move up: "F(1,,2)" has two arguments, "F()" none.
        Args = match.Groups[2].Value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        ArgsRaw = string.Join(",", Args);
    }

    public string Signature { get; }

    public string[] Args { get; }

    public string ArgsRaw { get; }

    [GeneratedRegex(@"^(\w+)\((.*)\)$")]
    private static partial Regex FunctionRegex { get; }

    public static DataFunc Parse(string? functionString) => new(functionString);

    public static bool IsSignatureEqual(DataFunc a, DataFunc b) => a.Signature == b.Signature;

    /// <summary>
    /// Compares the rebuilt texts, so spacing around arguments does not matter.
    /// </summary>
    public static bool IsEqual(DataFunc a, DataFunc b) => a.ToString() == b.ToString();

    public string ArgAsStr(int i) => Args[i];

    public int ArgAsInt(int i) => int.Parse(Args[i], CultureInfo.InvariantCulture);

    public long ArgAsLong(int i) => long.Parse(Args[i], CultureInfo.InvariantCulture);

    public float ArgAsFloat(int i) => float.Parse(Args[i], CultureInfo.InvariantCulture);

    public BNumber ArgAsBn(int i) => BNumber.Parse(Args[i]);

    public override string ToString() => $"{Signature}({string.Join(", ", Args)})";
}
