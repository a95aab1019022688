/*
 * Saves an amount as an object with the mantissa and the exponent, by way of a small private
 * record. Reading skips normalisation, so the pair comes back exactly as written.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvane.Framework.Ostrel.Extensions.Structs;

/// <summary>Stores a <see cref="BNumber"/> as its two fields.</summary>
internal sealed class BNumberJsonConverter : JsonConverter<BNumber>
{
    public override BNumber Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        Stored stored = JsonSerializer.Deserialize<Stored>(ref reader, options);
        return BNumber.FromStored(stored.Number, stored.Digits);
    }

    public override void Write(Utf8JsonWriter writer, BNumber value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Stored(value.Number, value.Digits), options);

    /// <summary>
    /// These names are part of the save format: renamed, they would no longer match texts already
    /// stored.
    /// </summary>
    private readonly record struct Stored(
        [property: JsonPropertyName("_number")] double Number,
        [property: JsonPropertyName("_digits")] int Digits);
}
