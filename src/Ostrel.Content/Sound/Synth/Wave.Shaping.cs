namespace Ostrel.Content;

internal sealed partial class Wave
{
    private const float Flat = 0.707f;

    private enum Band { Low, Middle, High }

    /// <summary>Rises quickly and dies away over the wave's whole length.</summary>
    public Wave Decay(float attack = 0.002f)
    {
        var level = new Glide(1, 0.02f, Samples.Length);
        foreach (ref float sample in Samples.AsSpan())
        {
            sample *= level.Next();
        }

        return Fade(attack, Samples.Length / Rate * 0.25f);
    }

    /// <summary>Fades in and out, over these many seconds.</summary>
    public Wave Fade(float attack, float release)
    {
        float[] samples = Samples;
        int rise = Count(attack);
        int fall = Count(release);
        for (int i = 0; i < Math.Min(rise, samples.Length); i++)
        {
            samples[i] *= (float)i / rise;
        }

        for (int i = 0; i < Math.Min(fall, samples.Length); i++)
        {
            samples[^(i + 1)] *= (float)i / fall;
        }

        return this;
    }

    public Wave LowPass(float hz, float? to = null, float resonance = Flat) => Filter(Band.Low, hz, to, resonance);

    public Wave BandPass(float hz, float? to = null, float resonance = 1.5f) => Filter(Band.Middle, hz, to, resonance);

    public Wave HighPass(float hz) => Filter(Band.High, hz, null, Flat);

    /// <summary>Overdrives: the overtones it adds let small speakers suggest a bass that they cannot play.</summary>
    public Wave Drive(float amount)
    {
        foreach (ref float sample in Samples.AsSpan())
        {
            sample = MathF.Tanh(sample * amount);
        }

        return this;
    }

    /// <summary>Makes the volume flutter: a throb when slow, a rasp when fast.</summary>
    public Wave Flutter(float hz, float depth)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(i / Rate * hz * MathF.Tau));
        }

        return this;
    }

    /// <summary>The sound with a room around it, and longer by the room's ringing.</summary>
    public Wave InRoom(float seconds, float wet = 0.3f) => this + Reverb(seconds) * wet;

    /// <summary>Only the ringing of a room: echoes of unrelated lengths that dull as they repeat, smeared together.</summary>
    public Wave Reverb(float seconds)
    {
        var room = new Wave(new float[Samples.Length + Count(seconds)]);
        foreach (int delay in (int[])[1123, 1289, 1447, 1597, 1777, 1949])
        {
            AddEchoes(room.Samples, delay, feedback: MathF.Pow(0.001f, delay / Rate / seconds));
        }

        return room.Smear(557).Smear(337).Smear(113).HighPass(160);
    }

    private void AddEchoes(float[] room, int delay, float feedback)
    {
        float[] dry = Samples;
        var line = new float[delay];
        float dulled = 0;
        for (int i = 0, at = 0; i < room.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += 0.55f * (line[at] - dulled);
            room[i] += dulled * 0.25f;
            line[at] = (i < dry.Length ? dry[i] : 0) + dulled * feedback;
        }
    }

    private Wave Smear(int delay)
    {
        var line = new float[delay];
        int at = 0;
        foreach (ref float sample in Samples.AsSpan())
        {
            float delayed = line[at];
            line[at] = sample + delayed * 0.5f;
            sample = delayed - line[at] * 0.5f;
            at = at + 1 == delay ? 0 : at + 1;
        }

        return this;
    }

    // A state-variable filter, which stays stable while its cutoff sweeps.
    private Wave Filter(Band band, float hz, float? to, float resonance)
    {
        var cutoff = new Glide(Warp(hz), Warp(to ?? hz), Samples.Length);
        float damping = 1 / resonance;
        float first = 0;
        float second = 0;
        foreach (ref float sample in Samples.AsSpan())
        {
            float g = cutoff.Next();
            float high = (sample - (damping + g) * first - second) / (1 + g * (damping + g));
            float middle = g * high + first;
            float low = g * middle + second;
            first = g * high + middle;
            second = g * middle + low;
            sample = band switch { Band.Low => low, Band.Middle => middle * damping, _ => high };
        }

        return this;

        static float Warp(float hz) => MathF.Tan(MathF.PI * MathF.Min(hz, 16000) / Rate);
    }
}
