using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrel.Sdk;

/// <summary>The file in the user folder that takes events and crash reports, one JSON object a line.</summary>
internal sealed class ReportFile(string folder)
{
    public const string FileName = "events.jsonl";

    private const long MaxBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = StoredJson.Options.Encoder,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly CappedFile _file = new(Path.Combine(folder, FileName), MaxBytes);

    /// <summary>A report that cannot be written is dropped: it is never worth disturbing the game for.</summary>
    public void Append(object report) => _file.Append(JsonSerializer.Serialize(report, Format));
}
