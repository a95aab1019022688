namespace Ostrel.Content;

/// <summary>How loud samples are, in decibels below full scale. Deep bass counts for less, as it does to the ear.</summary>
public static class Loudness
{
    private const int Window = AudioClip.SampleRate / 10;
    private const float BassCut = 120 * MathF.Tau / AudioClip.SampleRate;

    public static float Average(ReadOnlySpan<float> samples) => Decibels(Energy(samples) / samples.Length);

    /// <summary>The loudest tenth of a second, which is about what the ear judges a short sound by.</summary>
    public static float Loudest(ReadOnlySpan<float> samples)
    {
        double most = 0;
        for (int start = 0; start < samples.Length; start += Window / 2)
        {
            most = Math.Max(most, Energy(samples.Slice(start, Math.Min(Window, samples.Length - start))));
        }

        return Decibels(most / Window);
    }

    /// <summary>The largest sample, as an amplitude.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    private static double Energy(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        float bass = 0;
        foreach (float sample in samples)
        {
            bass += BassCut * (sample - bass);
            energy += (sample - bass) * (sample - bass);
        }

        return energy;
    }

    private static float Decibels(double power) => (float)(10 * Math.Log10(power + 1e-12));
}
