using System.Globalization;

namespace Ostrel.Engine;

/// <summary>Values by key that last from one run to the next. They are written at the end of the frame that changed them.</summary>
public static class Preferences
{
    private static PreferenceStore Store => App.Local<PreferenceStore>();

    public static bool HasKey(string key) => Store.Get(key) != null;

    public static string GetString(string key, string whenAbsent = "") => Store.Get(key) ?? whenAbsent;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static int GetInt(string key, int whenAbsent = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out int value) ? value : whenAbsent;

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Store.Remove(key);
}
