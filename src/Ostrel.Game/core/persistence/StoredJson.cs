using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Morvane.Framework.Game.Data.Persistency;

/// <summary>The JSON of saves and reports: compact, of public fields, and with a decimal part on every float.</summary>
public static class StoredJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatConverter<float>(), new FloatConverter<double>() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedProperties } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Reads an object whose members have no declared type: each becomes a long, double, string, bool or tree.</summary>
    public static Dictionary<string, object?>? ReadLoose(string text) =>
        Read<Dictionary<string, JsonElement>>(text)?.ToDictionary(member => member.Key, member => Loosen(member.Value));

    private static object? Loosen(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetInt64(out long whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => (object?)JsonNode.Parse(element.GetRawText()), // Uncast, every arm above would be converted to a tree too.
    };

    // Getters such as a record's parsed value are views of its fields: storing them is redundant, and they may throw.
    private static void DropComputedProperties(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is System.Reflection.PropertyInfo { CanWrite: false })
            {
                type.Properties.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Writes 2 as 2.0, so that an untyped read finds a float again, and a float with no more digits than it needs to read back.
    /// JSON has no infinity or NaN: those go as text. Neither way depends on the player's language.
    /// </summary>
    private sealed class FloatConverter<T> : JsonConverter<T>
        where T : struct, IFloatingPointIeee754<T>
    {
        private const NumberStyles FloatText = NumberStyles.Float;
        private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
        {
            JsonTokenType.Number => T.Parse(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan, FloatText, Invariant),
            JsonTokenType.String when T.TryParse(reader.GetString(), FloatText, Invariant, out T value) => value,
            _ => throw new JsonException("A number was expected."),
        };

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            string text = Spell(value);
            if (T.IsFinite(value))
            {
                writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
            }
            else
            {
                writer.WriteStringValue(text);
            }
        }

        // A 32-bit float takes 7 significant digits where they read back to it, else 9, which always do.
        private static string Spell(T value)
        {
            if (typeof(T) != typeof(float))
            {
                return value.ToString("R", Invariant);
            }

            string seven = value.ToString("G7", Invariant);
            return T.Parse(seven, FloatText, Invariant) == value ? seven : value.ToString("G9", Invariant);
        }
    }
}
