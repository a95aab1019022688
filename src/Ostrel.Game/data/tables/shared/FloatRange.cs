/*
 * Reads two required finite floats from one JSON object; a missing bound fails with its field
 * name.
 */
namespace Ostrel.Data;

/// <summary>A closed range of floats.</summary>
public sealed class FloatRange(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 964041825;

    public float FloatMin = json.Float();
    public float FloatMax = json.Float();

    public static FloatRange DeserializeFloatRange(TableValue json) => new(json);
}
