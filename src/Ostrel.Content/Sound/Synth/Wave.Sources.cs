namespace Ostrel.Content;

// Frequencies are in hertz. Where there is a "to", the pitch glides there over the wave's length.
internal sealed partial class Wave
{
    public static Wave Silence(float seconds) => new(new float[Count(seconds)]);

    public static Wave Sine(float seconds, float hz, float? to = null, float vibrato = 0) =>
        Oscillate(seconds, hz, to, vibrato, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Wave Saw(float seconds, float hz, float? to = null, float vibrato = 0) => Oscillate(seconds, hz, to, vibrato, SawAt);

    public static Wave Square(float seconds, float hz, float? to = null) =>
        Oscillate(seconds, hz, to, 0, static (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1, step));

    /// <summary>Three saws a little out of tune with each other: a section instead of a soloist.</summary>
    public static Wave Ensemble(float seconds, float hz, float vibrato = 0) =>
        Saw(seconds, hz, vibrato: vibrato) + (Saw(seconds, hz * 1.004f) + Saw(seconds, hz * 0.9953f)) * 0.45f;

    public static Wave Noise(float seconds)
    {
        var wave = Silence(seconds);
        var random = new Rng(wave.Samples.Length);
        foreach (ref float sample in wave.Samples.AsSpan())
        {
            sample = random.Range(-1f, 1f);
        }

        return wave;
    }

    /// <summary>Something struck: overtones at these multiples of the pitch, each fainter and shorter than the last.</summary>
    public static Wave Ring(float seconds, float hz, params float[] overtones)
    {
        var wave = Sine(seconds, hz).Decay();
        foreach (var (index, overtone) in overtones.Index())
        {
            wave.Add(Sine(seconds / (1.5f + index), hz * overtone).Decay(), gain: 0.8f / (2 + index));
        }

        return wave;
    }

    /// <summary>A plucked string: one period of a bright wave goes round a loop that dulls it on every pass.</summary>
    public static Wave Pluck(float seconds, float hz)
    {
        var wave = Silence(seconds).Add((Saw(1 / hz, hz) + Noise(1 / hz) * 0.5f).LowPass(hz * 8));
        float[] samples = wave.Samples;

        // Averaging two neighbours delays by half a sample.
        float delay = Rate / hz - 0.5f;
        int whole = (int)delay;
        for (int i = whole; i < samples.Length; i++)
        {
            float middle = At(i - whole - 1);
            samples[i] += 0.497f * float.Lerp(At(i - whole) + middle, middle + At(i - whole - 2), delay - whole);
        }

        return wave.HighPass(hz / 2);

        float At(int index) => index < 0 ? 0 : samples[index];
    }

    private static Wave Oscillate(float seconds, float hz, float? to, float vibrato, Func<float, float, float> shape)
    {
        const float VibratoHz = 5.2f;
        var wave = Silence(seconds);
        float[] samples = wave.Samples;
        var pitch = new Glide(hz, to, samples.Length);
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // A player lets a note settle before making it waver.
            float time = i / Rate;
            float waver = vibrato == 0 ? 0 : vibrato * MathF.Min(1, time * 2.5f) * MathF.Sin(time * VibratoHz * MathF.Tau);
            float step = pitch.Next() * (1 + waver) / Rate;
            samples[i] = shape(phase, step);
            phase += step;
            phase -= (int)phase;
        }

        return wave;
    }

    // The jump is rounded over two samples; a sharp one would alias into whistles.
    private static float SawAt(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
