namespace Ostrel.Engine;

/// <summary>Words shown from one second of a clip to another.</summary>
public sealed record Subtitle(float From, float To, string Text);

/// <summary>A sound that starts at a second of a clip.</summary>
public sealed record SoundCue(float At, AudioClip? Sound, float Volume = 1);

/// <summary>A moving picture that is drawn instead of decoded: a function paints the frame of any moment.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Size">The frame's size in the units that the function paints in.</param>
public sealed record VideoClip(float Length, Vector2 Size, Action<VideoFrame, float> Paint)
{
    public IReadOnlyList<Subtitle> Subtitles { get; init; } = [];

    public IReadOnlyList<SoundCue> Sounds { get; init; } = [];
}
