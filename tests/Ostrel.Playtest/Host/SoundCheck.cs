namespace Ostrel.Playtest;

/// <summary>Finds what a listener would hear as wrong with a clip.</summary>
public static class SoundCheck
{
    private const int Near = 100;

    public static IEnumerable<string> Faults(AudioClip clip)
    {
        float[] samples = clip.Samples;
        bool loops = clip.Name.StartsWith("music_", StringComparison.Ordinal);
        (bool Holds, string Otherwise)[] rules =
        [
            (Loudness.Peak(samples) < 0.9f, "leaves no headroom"),
            (Loudness.Loudest(samples) is > -36 and < -12, "is too faint or too loud"),
            (MathF.Abs(samples.Average()) < 0.002f, "is off centre"),
            (loops || (MathF.Abs(samples[0]) < 0.001f && MathF.Abs(samples[^1]) < 0.001f), "clicks at an end"),
            (!loops || SeamIsSmooth(samples), "clicks at its seam"),
            (!loops || samples.Chunk(AudioClip.SampleRate).All(second => Loudness.Average(second) > -42), "falls silent"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => $"{clip.Name} {rule.Otherwise}");
    }

    // The step across the seam must not stand out from the steps that lead up to it.
    private static bool SeamIsSmooth(float[] samples) =>
        MathF.Abs(samples[0] - samples[^1]) <= 1.5f * Enumerable.Range(1, Near).Max(i => MathF.Abs(samples[^i] - samples[^(i + 1)]));
}
