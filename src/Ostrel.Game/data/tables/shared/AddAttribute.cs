/*
 * Reads an integer code and a finite float from one JSON object, with the field names as keys.
 */
namespace Ostrel.Data;

/// <summary>A bonus to one attribute code.</summary>
public sealed class AddAttribute(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 39504667;

    public int AttributeType = json.Int();
    public float AttributeValue = json.Float();

    public static AddAttribute DeserializeAddAttribute(TableValue json) => new(json);
}
