namespace Ostrel.Data;

/// <summary>A repository of named values that starts with defaults.</summary>
public abstract class SeededJsonRepo : BaseJsonRepo
{
    /// <summary>Seeding runs at every read until the first save, so it must leave present keys alone.</summary>
    protected void Seed<T>(string key, T value)
    {
        if (!ContainsWOInit(key))
        {
            SetValue(key, value);
        }
    }

    public void SetValueAndSave<T>(string key, T value)
    {
        SetValue(key, value);
        Save();
    }
}
