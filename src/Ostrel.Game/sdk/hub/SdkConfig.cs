using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrel.Sdk;

/// <summary>Which attribution environment events count towards.</summary>
public enum TrackEnvironment
{
    Sandbox,
    Production,
}

/// <summary>The hub's settings asset: which modules run, and the keys they run with.</summary>
public sealed class SdkConfig
{
    public const string ResourceName = "SdkConfig";

    public bool EnableDebugLogs = true;
    public bool AppLovinEnabled;
    public bool FacebookEnabled;
    public bool FirebaseEnabled;
    public bool AdjustEnabled;
    public bool GoolgePlayGameEnabled;
    public string AppLovinSdkKey = "";
    public string AppLovinInterstitialId = "";
    public string AppLovinRewardedId = "";
    public string AppLovinBannerId = "";
    public string FacebookAppName = "";
    public string FacebookAppId = "";
    public string FacebookClientToken = "";
    public bool FacebookAutoLogAppEvents = true;
    public string FirebaseAndroidJsonPath = "";
    public string FirebaseIosJsonPath = "";
    public bool FirebaseAnalyticsEnabled = true;
    public bool FirebaseCrashlyticsEnabled = true;
    public string AdjustAppToken = "";
    public TrackEnvironment TrackEnvironment = TrackEnvironment.Sandbox;
    public List<AdjustEventMap> AdjustEventMap = [];

    private const string PreferenceKey = "Relaykit_Config";

    // The preference store is a plain text file, so secrets neither go into it nor come out of it.
    private static IEnumerable<FieldInfo> StoredFields => typeof(SdkConfig)
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(setting => setting.Name is not (nameof(AppLovinSdkKey) or nameof(FacebookClientToken) or nameof(AdjustAppToken)));

    /// <summary>Stores every setting but the secrets.</summary>
    public void Save()
    {
        var settings = StoredFields.ToDictionary(field => field.Name, field => field.GetValue(this));
        Preferences.SetString(PreferenceKey, StoredJson.Write(settings));
    }

    /// <summary>Takes over what <see cref="Save"/> stored, if anything.</summary>
    public void Load()
    {
        if (!Preferences.HasKey(PreferenceKey))
        {
            return;
        }

        JsonObject? stored = StoredJson.Read<JsonObject>(Preferences.GetString(PreferenceKey));
        foreach (FieldInfo field in StoredFields)
        {
            if (stored?[field.Name] is { } value)
            {
                field.SetValue(this, value.Deserialize(field.FieldType, StoredJson.Options));
            }
        }
    }
}
