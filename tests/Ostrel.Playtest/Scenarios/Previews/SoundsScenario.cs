/*
 * Exports the clips one by one, then plays a battle with the mixer's output recorded frame by
 * frame, and exports that as well. Write prints a line of measurements for each file and stores it
 * as 16-bit mono. Faults of the clips and errors of the host end up in one list, which must be
 * empty for the scenario to pass.
 */
using System.Diagnostics;

namespace Ostrel.Playtest;

/// <summary>Writes every sound, and the mix of a whole late battle, to WAV files, and measures them.</summary>
public sealed class SoundsScenario : IScenario
{
    public string Usage => "sounds [--out DIR] [--stage 6] [--seed 1]";

    public ScenarioResult Run(Arguments arguments)
    {
        string folder = arguments.OutFolder("sounds");
        var watch = Stopwatch.StartNew();
        // Comes before any other use of the samples here, so that work done on first access falls
        // within the measured time. The cast keeps the sum from overflowing an int.
        long sampleCount = Sfx.All.Sum(clip => (long)clip.Samples.Length);
        long synthesisMs = watch.ElapsedMilliseconds;

        var faults = new List<string>();
        foreach (var clip in Sfx.All)
        {
            Write(folder, clip.Name, clip.Samples);
            faults.AddRange(SoundCheck.Faults(clip));
        }

        using var host = TestHost.AtHome(seed: arguments.Number("seed", 1));
        var (mix, mostVoices) = RecordBattle(host, arguments.Number("stage", 6), arguments.Number("seed", 1));
        Write(folder, "battle_mix", mix);
        faults.AddRange(host.Errors);
        float peak = Loudness.Peak(mix);
        // A mix that reaches 1 fails, as Write would clamp anything beyond it.
        return new ScenarioResult(faults.Count == 0 && peak < 1, new
        {
            Clips = Sfx.All.Count,
            SynthesisMs = synthesisMs,
            Megabytes = sampleCount * sizeof(float) / 1_000_000,
            BattlePeak = peak,
            BattleLoudness = Loudness.Average(mix),
            MostVoices = mostVoices,
            Faults = faults,
        });
    }

    private static (float[] Mix, int MostVoices) RecordBattle(TestHost host, int stage, int seed)
    {
        var mixer = AudioMixer.Current;
        var mix = new List<float>();
        // Holds one frame of sound and is reused, which works because AddRange copies it. The
        // frame length must stay as it is from here on: 0.05 s at 40,000 samples per second would
        // be 2,000 samples.
        var frame = new float[Maths.RoundToInt(host.FrameSeconds * AudioClip.SampleRate)];
        int mostVoices = 0;
        Profiles.UpgradeFully();
        mixer.HasOutput = true;
        host.Stepped += () =>
        {
            mostVoices = Math.Max(mostVoices, mixer.VoiceCount);
            mixer.Mix(frame);
            mix.AddRange(frame);
        };

        host.EnterStage(stage);
        new BattlePlayer(host, seed) { PrefersRecruits = true }.PlayToResult();
        // Still recorded, so sounds that outlast the battle's result are in the mix.
        host.Run(10);
        return ([.. mix], mostVoices);
    }

    private static void Write(string folder, string name, float[] samples)
    {
        Console.WriteLine(
            $"{name,-16} {(float)samples.Length / AudioClip.SampleRate,6:0.00} s  peak {Loudness.Peak(samples):0.00}"
            + $"  loudest {Loudness.Loudest(samples):0.0} dB  average {Loudness.Average(samples):0.0} dB");

        using var file = new BinaryWriter(File.Create(Path.Combine(folder, name + ".wav")));
        file.Write("RIFF"u8);
        // The chunk size leaves out the first 8 of the 44 header bytes: 1,000 samples give 2,036.
        file.Write(36 + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(16); // the format's size
        file.Write((short)1); // plain samples
        file.Write((short)1); // one channel
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        foreach (float sample in samples)
        {
            // Clamped before the cast, since a louder sample wouldn't fit a short. Full scale
            // becomes 32767 or -32767.
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }
}
