using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ostrel.Engine;

/// <summary>
/// The preference store's file and its last good copy. A write goes to a temporary file and is renamed into place,
/// so whenever the process dies a later read finds the whole old snapshot or the whole new one.
/// </summary>
internal sealed class PreferenceFile(string folder, Disk disk)
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _current = Path.Combine(folder, FileName);
    private readonly string _backup = Path.Combine(folder, FileName + ".bak");
    private readonly string _temporary = Path.Combine(folder, FileName + ".tmp");
    private readonly List<string> _damaged = [];

    public Dictionary<string, string> Read()
    {
        Dictionary<string, string>? entries = TryRead(_current);
        if (entries == null)
        {
            entries = TryRead(_backup);
            if (entries != null)
            {
                Log.Warning("Preferences: loaded the last good copy.");
            }
        }

        try
        {
            SetDamagedAside();
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"Preferences: a damaged file could not be set aside yet: {exception.Message}");
        }

        return entries ?? [];
    }

    public void Write(Dictionary<string, string> entries)
    {
        // A damaged file still in place would otherwise be overwritten, or become the "last good copy".
        SetDamagedAside();
        disk.WriteAndSync(_temporary, JsonSerializer.SerializeToUtf8Bytes(entries, Format));
        if (disk.Exists(_current))
        {
            disk.Move(_current, _backup);
        }

        disk.Move(_temporary, _current);
    }

    private Dictionary<string, string>? TryRead(string path)
    {
        if (!disk.Exists(path))
        {
            return null;
        }

        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(disk.Read(path));
            return entries == null || entries.ContainsValue(null!) ? throw new JsonException("It holds a null.") : entries;
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
            Log.Warning($"Preferences: {path} is damaged: {exception.Message}");
            _damaged.Add(path);
            return null;
        }
    }

    private void SetDamagedAside()
    {
        while (_damaged.Count > 0)
        {
            if (disk.Exists(_damaged[0]))
            {
                Log.Warning($"Preferences: the damaged file is kept as {disk.SetAside(_damaged[0])}");
            }

            _damaged.RemoveAt(0);
        }
    }
}
