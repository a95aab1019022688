namespace Ostrel.Engine;

/// <summary>A mono sound. Its samples are synthesised when it is prepared or first heard, so a silent game never pays for them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;
    private volatile bool _isWithWorker;

    /// <param name="synthesise">Fills a silent buffer of the clip's length with values from -1 to 1. It may run on any thread.</param>
    public AudioClip(string name, float seconds, Action<float[]> synthesise)
    {
        Name = name;
        Length = seconds;
        _samples = new Lazy<float[]>(() =>
        {
            var samples = new float[Math.Max(1, Maths.RoundToInt(seconds * SampleRate))];
            synthesise(samples);
            return samples;
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>How many copies may sound at once; one more replaces the oldest.</summary>
    public int MaxVoices { get; init; } = 3;

    /// <summary>Seconds after a start in which it is not started again: a volley is one shot, not one ten times as loud.</summary>
    public float MinInterval { get; init; } = 0.04f;

    /// <summary>The fraction by which each play's pitch may differ, to keep a repeated sound from wearing.</summary>
    public float PitchJitter { get; init; }

    public float[] Samples => _samples.Value;

    /// <summary>Null while a worker has yet to finish them.</summary>
    internal float[]? ReadySamples => _isWithWorker && !_samples.IsValueCreated ? null : Samples;

    /// <summary>
    /// Synthesises clips in turn on a worker. No frame waits for it: until its turn a loop is held back and any other clip skipped.
    /// </summary>
    public static Task Prepare(IReadOnlyList<AudioClip> clips)
    {
        foreach (AudioClip clip in clips)
        {
            clip._isWithWorker = true;
        }

        return App.RunInBackground(() =>
        {
            foreach (AudioClip clip in clips)
            {
                _ = clip.Samples;
            }
        });
    }
}
