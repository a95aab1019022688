/*
 * Each setter that takes a value writes it to CommonRepo and then applies it at once, so the
 * stored and the live setting change together. These setters do not call Save themselves;
 * ChangeSettingCmd does so once after its three calls.
 */
namespace Ostrel.Core;

/// <summary>Stores the player's sound, vibration and graphics settings, and applies them.</summary>
public sealed class DeviceService : Singleton<DeviceService>
{
    private static CommonRepo Repo => CommonRepo.Instance;

    public float GetSoundVolume() => Repo.GetValue(CommonRepo.Keys.SettingsSoundVolume, 0f);

    public float GetMusicVolume() => Repo.GetValue(CommonRepo.Keys.SettingsMusicVolume, 0f);

    public int GetSceneQuality() => Repo.GetValue(CommonRepo.Keys.SceneQuality, 0);

    /// <summary>
    /// One stored volume drives two tracks, UI and Sfx, so both have to be set here.
    /// </summary>
    public void SetSound(float soundPercent)
    {
        Repo.SetValue(CommonRepo.Keys.SettingsSoundVolume, soundPercent);
        SoundManager.SetTrackVolume(SoundTrack.UI, soundPercent);
        SoundManager.SetTrackVolume(SoundTrack.Sfx, soundPercent);
    }

    public void SetMusic(float musicPercent)
    {
        Repo.SetValue(CommonRepo.Keys.SettingsMusicVolume, musicPercent);
        SoundManager.SetTrackVolume(SoundTrack.Music, musicPercent);
    }

    /// <summary>
    /// The number is stored as given, while SetQuality ignores one outside 0 to 2 and leaves the
    /// graphics as they were.
    /// </summary>
    public void SetSceneQuality(int quality)
    {
        Repo.SetValue(CommonRepo.Keys.SceneQuality, quality);
        AutoSetQuality.Instance.SetQuality(quality);
    }

    /// <summary>Applies the stored sound switch.</summary>
    public void SetSoundIsOn() => SoundManager.MuteAll = SoundManager.MuteSetting = !Repo.SettingsSoundOn;

    /// <summary>Applies the stored vibration switch.</summary>
    public void SetVibration() => Haptics.Enabled = Repo.SettingsVibrationOn;
}
