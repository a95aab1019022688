/*
 * Names the entries that CommonRepo keeps in its save. Its OnInit seeds most of these keys with
 * defaults, its properties read them, and other code passes them to SetValueAndSave to write.
 */
namespace Ostrel.Data;

public sealed partial class CommonRepo
{
    /// <summary>
    /// Each text equals the name of its constant, so renaming a constant also renames the key in
    /// the save. A value stored under the old name would then no longer be found, and the default
    /// would take its place.
    /// </summary>
    public static class Keys
    {
        public const string LastServerTime = nameof(LastServerTime);
        public const string InstallVersion = nameof(InstallVersion);
        public const string Version = nameof(Version);
        public const string TotalGameLength = nameof(TotalGameLength);
        public const string TotalLoginTimes = nameof(TotalLoginTimes);
        public const string TotalGameTimes = nameof(TotalGameTimes);
        public const string PlayerUuid = nameof(PlayerUuid);
        public const string RegistrationTime = nameof(RegistrationTime);
        public const string LastOnlineDays = nameof(LastOnlineDays);
        public const string OnlineLength = nameof(OnlineLength);
        public const string OnlineLengthMinutes = nameof(OnlineLengthMinutes);
        public const string SettingsSoundOn = nameof(SettingsSoundOn);
        public const string SettingsVibrationOn = nameof(SettingsVibrationOn);
        public const string TotalWheelTimes = nameof(TotalWheelTimes);
        public const string BattlePassLv = nameof(BattlePassLv);
        public const string BattlePassExp = nameof(BattlePassExp);
        public const string CurrentChapter = nameof(CurrentChapter);
        public const string CurrentLevel = nameof(CurrentLevel);
        public const string SettingsSoundVolume = nameof(SettingsSoundVolume);
        public const string SettingsMusicVolume = nameof(SettingsMusicVolume);
        public const string SceneQuality = nameof(SceneQuality);
        /// <summary>
        /// HomeInfoModel writes this key whenever the time of the next energy point changes.
        /// </summary>
        public const string EnergyTs = nameof(EnergyTs);
        public const string TotalGolds = nameof(TotalGolds);
        public const string TotalDiamonds = nameof(TotalDiamonds);
        /// <summary>
        /// This key and the two after it are not seeded, so they read as empty text until something
        /// sets them.
        /// </summary>
        public const string StoreUrl = nameof(StoreUrl);
        public const string PrivacyPolicyUrl = nameof(PrivacyPolicyUrl);
        public const string AccountUrl = nameof(AccountUrl);
    }
}
