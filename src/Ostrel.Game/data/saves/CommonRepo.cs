/*
 * Stores installation facts, counters and settings as named values, and exposes them with device
 * facts as read-only properties. OnInit seeds the defaults of a new save and writes them out. The
 * stored properties go through Read, which supplies a fallback for an absent key. Writing happens
 * elsewhere, through SetValueAndSave with a name from Keys, so a property shows the new value at
 * its next read.
 */
namespace Ostrel.Data;

/// <summary>Facts about the installation, lifetime counters and settings. Times are Unix seconds.</summary>
public sealed partial class CommonRepo : SeededJsonRepo
{
    public static CommonRepo Instance => Singleton<CommonRepo>.Instance;

    /// <summary>
    /// The clock is read at each call, but its value is returned only when the key is absent.
    /// </summary>
    public long LastServerTime => Read(Keys.LastServerTime, TimeExtensions.Now());
    public string? InstallVersion => Read<string?>(Keys.InstallVersion, null);
    public string? Version => Read<string?>(Keys.Version, null);
    public float TotalGameLength => Read(Keys.TotalGameLength, 0f);
    public int TotalLoginTimes => Read(Keys.TotalLoginTimes, 0);
    public int TotalGameTimes => Read(Keys.TotalGameTimes, 0);
    public string? PlayerUuid => Read<string?>(Keys.PlayerUuid, null);
    public long RegistrationTime => Read(Keys.RegistrationTime, 0L);
    public int LastOnlineDays => Read(Keys.LastOnlineDays, 0);
    public float OnlineLength => Read(Keys.OnlineLength, 0f);
    public int OnlineLengthMinutes => Read(Keys.OnlineLengthMinutes, 0);
    public bool SettingsSoundOn => Read(Keys.SettingsSoundOn, true);
    public bool SettingsVibrationOn => Read(Keys.SettingsVibrationOn, true);
    public int BattlePassLv => Read(Keys.BattlePassLv, 0);
    public int BattlePassExp => Read(Keys.BattlePassExp, 0);
    public int CurrentChapter => Read(Keys.CurrentChapter, 0);
    public int CurrentLevel => Read(Keys.CurrentLevel, 0);
    public float SettingsSoundVolume => Read(Keys.SettingsSoundVolume, 1f);
    public float SettingsMusicVolume => Read(Keys.SettingsMusicVolume, 1f);

    /// <summary>The graphics quality; -1 until one has been chosen.</summary>
    public int SceneQuality => Read(Keys.SceneQuality, -1);

    /// <summary>When the next point of energy is due.</summary>
    public long EnergyTs => Read(Keys.EnergyTs, TimeExtensions.Now());
    public long TotalGolds => Read(Keys.TotalGolds, 0L);
    public long TotalDiamonds => Read(Keys.TotalDiamonds, 0L);
    public string StoreUrl => Read(Keys.StoreUrl, "");
    public string PrivacyPolicyUrl => Read(Keys.PrivacyPolicyUrl, "");
    public string AccountUrl => Read(Keys.AccountUrl, "");

    public long TimeSinceRegistration => TimeExtensions.Now() - RegistrationTime;
    /// <summary>
    /// Counts full spans of 86,400 seconds, not calendar days: 86,399 seconds after registration
    /// gives 0 and 90,000 gives 1. The cast to double keeps the fraction that Floor then rounds
    /// down.
    /// </summary>
    public int DaySinceRegistration => (int)Math.Floor(TimeSinceRegistration / (double)TimeSpan.SecondsPerDay);
    public float LoginGameLength => Time.UnscaledNow;

    public string PackageName => "com.morvane.ostrel";
    public string DeviceId => DeviceFacts.Current.DeviceId;
    public string GameLanguage => DeviceFacts.Current.SystemLanguage;
    public int GpuRam => DeviceFacts.Current.GraphicsMemorySize;
    public int CpuRam => DeviceFacts.Current.SystemMemorySize;
    public int RunMemory => 0;
    public string ProcessorType => DeviceFacts.Current.ProcessorType;
    public int ProcessorCount => DeviceFacts.Current.ProcessorCount;
    /// <summary>
    /// Read once when the repository is created, unlike its neighbours, which ask DeviceFacts at
    /// each call.
    /// </summary>
    public string GraphicsDeviceName { get; } = DeviceFacts.Current.GraphicsDeviceName;

    protected override void OnInit()
    {
        // One clock reading serves all three times, so they are equal in a new save.
        long now = TimeExtensions.Now();
        Seed(Keys.LastServerTime, now);
        // Seed skips a key that is present, so a later version of the game does not overwrite the
        // version first installed.
        Seed(Keys.InstallVersion, App.Version);
        Seed(Keys.Version, App.Version);
        Seed(Keys.TotalGameLength, 0f);
        Seed(Keys.TotalLoginTimes, 0);
        Seed(Keys.TotalGameTimes, 0);
        // A new id is generated whenever this runs, but it is kept only if none is stored yet.
        Seed(Keys.PlayerUuid, Guid.NewGuid().ToString());
        Seed(Keys.RegistrationTime, now);
        Seed(Keys.LastOnlineDays, 0);
        Seed(Keys.OnlineLength, 0f);
        Seed(Keys.OnlineLengthMinutes, 0);
        Seed(Keys.SettingsSoundOn, true);
        Seed(Keys.SettingsVibrationOn, true);
        Seed(Keys.TotalWheelTimes, 0);
        Seed(Keys.BattlePassLv, 0);
        Seed(Keys.BattlePassExp, 0);
        // A new save starts at 101, and the property's fallback of 0 applies only while the key is
        // absent.
        Seed(Keys.CurrentChapter, 101);
        Seed(Keys.CurrentLevel, 0);
        Seed(Keys.SettingsSoundVolume, 1f);
        Seed(Keys.SettingsMusicVolume, 1f);
        Seed(Keys.SceneQuality, -1);
        Seed(Keys.EnergyTs, now);
        Seed(Keys.TotalGolds, 0);
        Seed(Keys.TotalDiamonds, 0);
        // Saves once after all the seeds, which also ends the repeated seeding at each read.
        Save();
    }

    /// <summary>
    /// The fallback also fixes the type that is read: 0L asks for a long, 0f for a float. A null
    /// fallback says nothing about the type, so those callers name it.
    /// </summary>
    private static T Read<T>(string key, T whenAbsent) => Instance.GetValue(key, whenAbsent);
}
