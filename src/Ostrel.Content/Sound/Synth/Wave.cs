namespace Ostrel.Content;

/// <summary>
/// A stretch of sound in the making. A recipe starts from a source, shapes it, and layers it with others by adding.
/// Shaping changes the wave in place; the operators make a new one.
/// </summary>
internal sealed partial class Wave(float[] samples)
{
    private const float Rate = AudioClip.SampleRate;

    public float[] Samples { get; } = samples;

    public static int Count(float seconds) => Maths.RoundToInt(seconds * Rate);

    public static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    public static Wave operator +(Wave a, Wave b) => new Wave(new float[Math.Max(a.Samples.Length, b.Samples.Length)]).Add(a).Add(b);

    public static Wave operator *(Wave wave, float gain) => new Wave(new float[wave.Samples.Length]).Add(wave, gain: gain);

    /// <summary>Mixes another wave in from a moment on. What reaches past the end is dropped.</summary>
    public Wave Add(Wave other, float at = 0, float gain = 1)
    {
        int start = Count(at);
        int count = Math.Min(other.Samples.Length, Samples.Length - start);
        float[] source = other.Samples;
        float[] target = Samples;
        for (int i = 0; i < count; i++)
        {
            target[start + i] += source[i] * gain;
        }

        return this;
    }

    /// <summary>The same sound, starting later.</summary>
    public Wave After(float seconds) => new Wave(new float[Count(seconds) + Samples.Length]).Add(this, seconds);

    /// <summary>The same sound at a given <see cref="Loudness"/>, or as near to it as its peak allows.</summary>
    public Wave AtLoudness(float decibels) =>
        this * MathF.Min(Amplitude(decibels - Loudness.Loudest(Samples)), 0.85f / Loudness.Peak(Samples));

    /// <summary>A value that moves from one number to another over a wave, by equal ratios, as the ear hears pitch.</summary>
    private struct Glide(float from, float? to, int count)
    {
        private readonly double _ratio = Math.Pow((to ?? from) / from, 1.0 / count);
        private double _value = from;

        public float Next() => (float)(_value *= _ratio);
    }
}
