namespace Ostrel.Content;

/// <summary>The game's sounds by name.</summary>
public static class Sfx
{
    private static readonly Dictionary<string, AudioClip> Clips = [];

    public static IReadOnlyCollection<AudioClip> All => Clips.Values;

    /// <summary>Null, which plays as silence, for a name that has no sound.</summary>
    public static AudioClip? Clip(string name) => Clips.GetValueOrDefault(name);
}
