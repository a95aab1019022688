namespace Ostrel.Engine;

/// <summary>Plays sounds and music on volume tracks. Without an audio output only the settings are kept.</summary>
public static class SoundManager
{
    private const float MusicFadeSeconds = 0.8f;

    private static readonly AppStatic<AudioClip?> _music = new(() => null);

    public static bool MuteAll
    {
        get => Mixer.MuteAll;
        set => Mixer.MuteAll = value;
    }

    /// <summary>The player's own switch, apart from <see cref="MuteAll"/>; either silences everything.</summary>
    public static bool MuteSetting
    {
        get => Mixer.MuteSetting;
        set => Mixer.MuteSetting = value;
    }

    public static AudioClip? Music => _music.Value;

    private static AudioMixer Mixer => AudioMixer.Current;

    public static float GetTrackVolume(SoundTrack track) => Mixer.TrackVolumes[(int)track];

    public static void SetTrackVolume(SoundTrack track, float volume) => Mixer.TrackVolumes[(int)track] = Maths.Clamp01(volume);

    public static void Play(AudioClip? clip, SoundTrack track = SoundTrack.Sfx, float volume = 1, float pitch = 1) =>
        Mixer.Play(clip, new Playback(track, volume, pitch));

    /// <summary>Fades over to a loop, or to silence for null. Asking for the loop that is playing changes nothing.</summary>
    public static void PlayMusic(AudioClip? clip, float volume = 1)
    {
        if (clip == Music)
        {
            return;
        }

        _music.Value = clip;
        Mixer.Stop(_music, MusicFadeSeconds);
        Mixer.Play(clip, new Playback(SoundTrack.Music, volume, Loop: true, Owner: _music, FadeIn: MusicFadeSeconds));
    }
}
