using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Ostrel.Data;

/// <summary>
/// A JSON value of a table file that knows where it stands, so that every failure can name the file, row and key.
/// The field readers take their key from the name of the field that they initialise.
/// </summary>
public readonly struct TableValue
{
    private readonly JsonElement _json;
    private readonly string _file;
    private readonly int _row;
    private readonly string _path;

    private TableValue(JsonElement json, string file, int row, string path)
    {
        _json = json;
        _file = file;
        _row = row;
        _path = path;
    }

    public static TableValue Parse(string json, string file = "JSON")
    {
        try
        {
            return new TableValue(JsonElement.Parse(json), file, 0, "");
        }
        catch (JsonException e)
        {
            throw new TableException($"{file}: {e.Message}", e);
        }
    }

    public int Int([CallerMemberName] string key = "") => AsInt(Field(key));

    public long Long([CallerMemberName] string key = "") => AsLong(Field(key));

    public float Float([CallerMemberName] string key = "") => AsFloat(Field(key));

    public bool Bool([CallerMemberName] string key = "") => AsBool(Field(key));

    /// <summary>The only kind of field that may be left out or null: such a text is absent.</summary>
    public string? Text([CallerMemberName] string key = "") => AsText(Field(key));

    public T Enum<T>([CallerMemberName] string key = "") where T : struct, Enum => AsEnum<T>(Field(key));

    public T Record<T>(Func<TableValue, T> read, [CallerMemberName] string key = "") => read(Field(key));

    public T[] Array<T>(Func<TableValue, T> read, [CallerMemberName] string key = "") => [.. Field(key).AsList(read)];

    public List<T> List<T>(Func<TableValue, T> read, [CallerMemberName] string key = "") => Field(key).AsList(read);

    /// <summary>Reads <c>[[key, value], ...]</c>.</summary>
    public Dictionary<TKey, TValue> Map<TKey, TValue>(
        Func<TableValue, TKey> readKey, Func<TableValue, TValue> readValue, [CallerMemberName] string key = "") where TKey : notnull
    {
        var map = new Dictionary<TKey, TValue>();
        foreach (var entry in Field(key).Elements())
        {
            if (entry.Elements() is not [var first, var second])
            {
                throw entry.Expected("a [key, value] pair");
            }

            var entryKey = readKey(first);
            if (!map.TryAdd(entryKey, readValue(second)))
            {
                throw entry.Error($"the key {entryKey} is used twice");
            }
        }

        return map;
    }

    public static int AsInt(TableValue value) =>
        value.IsNumber && value._json.TryGetInt32(out int number) ? number : throw value.Expected("an integer");

    public static long AsLong(TableValue value) =>
        value.IsNumber && value._json.TryGetInt64(out long number) ? number : throw value.Expected("an integer");

    public static float AsFloat(TableValue value) =>
        value.IsNumber && value._json.TryGetSingle(out float number) && float.IsFinite(number) ? number : throw value.Expected("a number");

    public static bool AsBool(TableValue value) =>
        value._json.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? value._json.GetBoolean()
            : throw value.Expected("true or false");

    /// <summary>Any scalar will do; a number gives its plain decimal text, so 1e2 and 100.0 both read "100".</summary>
    public static string? AsText(TableValue value) => value._json.ValueKind switch
    {
        JsonValueKind.Undefined or JsonValueKind.Null => null,
        JsonValueKind.String => value._json.GetString()!,
        JsonValueKind.Number => PlainNumber.Of(value._json.GetRawText()) ?? throw value.Expected("a number of a sensible size"),
        JsonValueKind.Object or JsonValueKind.Array => throw value.Expected("a text"),
        _ => value._json.GetRawText(),
    };

    /// <summary>A number that no member has is kept as it is.</summary>
    public static T AsEnum<T>(TableValue value) where T : struct, Enum => Unsafe.BitCast<int, T>(AsInt(value));

    public List<T> AsList<T>(Func<TableValue, T> read) => Elements().ConvertAll(element => read(element));

    /// <summary>The elements of an array. Those of the file's own array are its rows, counted from 1.</summary>
    public List<TableValue> Elements()
    {
        if (_json.ValueKind != JsonValueKind.Array)
        {
            throw Expected("an array");
        }

        bool isFile = _row == 0 && _path.Length == 0;
        var elements = new List<TableValue>(_json.GetArrayLength());
        foreach (var element in _json.EnumerateArray())
        {
            int index = elements.Count;
            elements.Add(isFile ? new(element, _file, index + 1, "") : new(element, _file, _row, $"{_path}[{index}]"));
        }

        return elements;
    }

    /// <summary>The value under a key of this object; a missing key only fails once its value is read.</summary>
    public TableValue Field(string key)
    {
        RequireObject();
        _json.TryGetProperty(key, out var value);
        return new TableValue(value, _file, _row, _path.Length == 0 ? key : $"{_path}.{key}");
    }

    public void RequireObject()
    {
        if (_json.ValueKind != JsonValueKind.Object)
        {
            throw Expected("an object");
        }
    }

    public TableException Error(string problem)
    {
        string row = _row > 0 ? $", row {_row}" : "";
        string key = _path.Length > 0 ? $", key {_path}" : "";
        return new TableException($"{_file}{row}{key}: {problem}");
    }

    private bool IsNumber => _json.ValueKind == JsonValueKind.Number;

    private TableException Expected(string what) => Error(_json.ValueKind switch
    {
        JsonValueKind.Undefined => $"{what} is missing",
        JsonValueKind.Object => $"expected {what}, found an object",
        JsonValueKind.Array => $"expected {what}, found an array of {_json.GetArrayLength()}",
        _ => $"expected {what}, found {_json.GetRawText()}",
    });
}
