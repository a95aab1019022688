namespace Ostrel.Content;

/// <summary>The game's sounds by name.</summary>
public static class Sfx
{
    private static readonly AudioClip[] Clips =
        [.. InterfaceSounds.All(), .. WeaponSounds.All(), .. HordeSounds.All(), Songs.Story(), Songs.Home(), Songs.Battle()];

    private static readonly Dictionary<string, AudioClip> ByName = Clips.ToDictionary(clip => clip.Name);

    /// <summary>Roughly in the order in which they are first needed.</summary>
    public static IReadOnlyList<AudioClip> All => Clips;

    /// <summary>An unknown name is logged as an error and plays as silence.</summary>
    public static AudioClip? Clip(string name)
    {
        if (!ByName.TryGetValue(name, out var clip))
        {
            Log.Error($"There is no sound named \"{name}\".");
        }

        return clip;
    }

    /// <summary>Has every sound synthesised on a worker while the game loads, if there is anything to hear them on.</summary>
    public static void Prepare()
    {
        if (AudioMixer.Current.HasOutput)
        {
            AudioClip.Prepare(Clips).Forget();
        }
    }

    /// <summary>A control's sound. Like the music, it is looked up at once, so that a wrong name shows when the layout is built.</summary>
    internal static Action Touch(string name)
    {
        var clip = Clip(name);
        return () => SoundManager.Play(clip, SoundTrack.UI);
    }

    /// <summary>Fades over to a piece of music, or to silence for null.</summary>
    internal static CallFeedback Music(string? name, float delay = 0)
    {
        var clip = name is null ? null : Clip(name);
        return new CallFeedback(() => SoundManager.PlayMusic(clip)) { Delay = delay };
    }
}
