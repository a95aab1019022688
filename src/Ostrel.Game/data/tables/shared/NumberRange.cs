/*
 * Reads two required 64-bit integers from one JSON object; a bound with a fraction fails the read.
 */
namespace Ostrel.Data;

/// <summary>A closed range of integers.</summary>
public sealed class NumberRange(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -1901806764;

    public long NumMin = json.Long();
    public long NumMax = json.Long();

    public static NumberRange DeserializeNumberRange(TableValue json) => new(json);
}
