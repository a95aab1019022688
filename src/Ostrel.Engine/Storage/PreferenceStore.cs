namespace Ostrel.Engine;

/// <summary>
/// The entries behind <see cref="Preferences"/>. All changes of a frame reach the disk together at its end, so that a payment is never
/// stored without its purchase. A write that fails is tried again until it succeeds.
/// </summary>
internal sealed class PreferenceStore : IFrameSystem, IDisposable
{
    public const float RetrySeconds = 2;

    private readonly PreferenceFile _file = new(App.DataPath, App.Service<Disk>() ?? new Disk());
    private readonly Dictionary<string, string> _entries;
    private bool _hasChanges;
    private float? _retryAt;

    public PreferenceStore() => _entries = _file.Read();

    public FramePhase Phase => FramePhase.Storage;

    public string? Get(string key) => _entries.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _hasChanges |= Get(key) != value;
        _entries[key] = value;
    }

    public void Remove(string key) => _hasChanges |= _entries.Remove(key);

    public void Tick()
    {
        if (_hasChanges && !(Time.UnscaledNow < _retryAt))
        {
            Flush();
        }
    }

    public void Dispose() => Flush();

    private void Flush()
    {
        if (!_hasChanges)
        {
            return;
        }

        try
        {
            _file.Write(_entries);
            _hasChanges = false;
            _retryAt = null;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            if (_retryAt == null)
            {
                Log.Error($"Preferences: progress could not be saved; trying again until it can: {exception.Message}");
            }

            _retryAt = Time.UnscaledNow + RetrySeconds;
        }
    }
}
