using static Ostrel.Content.Wave;

namespace Ostrel.Content;

/// <summary>Turns a recipe into a clip, and holds the ingredients that many recipes share.</summary>
internal static class Recipe
{
    /// <summary>A sound that is the same every time.</summary>
    /// <param name="loudness">Its place in the mix, as its <see cref="Loudness.Loudest"/>: the more often it is heard, the lower.</param>
    public static AudioClip Cue(string name, float seconds, float loudness, Func<Wave> recipe) =>
        new(name, seconds, Mastered(loudness, recipe)) { MaxVoices = 2, MinInterval = 0.06f };

    /// <summary>
    /// A sound that comes in numbers: it varies in pitch, and starts no sooner than <paramref name="gap"/> after the
    /// last.
    /// </summary>
    public static AudioClip Repeated(string name, float seconds, float loudness, float gap, Func<Wave> recipe) =>
        new(name, seconds, Mastered(loudness, recipe)) { MinInterval = gap, PitchJitter = 0.07f };

    /// <summary>The weight of an impact: a tone that drops.</summary>
    public static Wave Thump(float seconds, float hz) => Sine(seconds, hz, hz * 0.35f).Decay().Drive(1.8f);

    /// <summary>The edge of an impact: a short burst of noise around a pitch.</summary>
    public static Wave Crack(float seconds, float hz) => Noise(seconds).BandPass(hz, hz * 0.5f, 0.9f).Decay(0.001f) * 2;

    /// <summary>The body of an explosion: noise that darkens as it dies.</summary>
    public static Wave Rumble(float seconds, float hz) => Noise(seconds).LowPass(hz, 110).Drive(4).LowPass(hz * 1.5f).Decay(0.004f);

    public static Wave Whoosh(float seconds, float hz, float to) =>
        Noise(seconds).BandPass(hz, to, 2).Fade(seconds * 0.35f, seconds * 0.65f) * 3;

    public static Wave Clang(float seconds, float hz) => Ring(seconds, hz, 1.59f, 2.33f, 3.41f, 4.73f);

    /// <summary>Pieces that land one after another, ever fainter, at pitches around the given one.</summary>
    public static Wave Debris(float seconds, int pieces, float hz, Func<float, float, Wave> piece)
    {
        const float PieceSeconds = 0.09f;
        var random = new Rng(pieces);
        var debris = Silence(seconds + PieceSeconds);
        for (int i = 0; i < pieces; i++)
        {
            float when = (i + random.Value) / pieces;
            debris.Add(piece(PieceSeconds, hz * random.Range(0.6f, 1.5f)), when * seconds, 1 - 0.85f * when);
        }

        return debris;
    }

    /// <summary>A hoarse throat whose pitch slides while its mouth closes from "aah" to "ooh".</summary>
    public static Wave Throat(float seconds, float hz, float to, float mouth = 700)
    {
        var cords = (Saw(seconds, hz, to, vibrato: 0.04f) + Saw(seconds, hz * 0.51f, to * 0.49f) * 0.5f
            + Noise(seconds) * 0.5f).Flutter(29, 0.5f);
        var voice = (cords * 1).BandPass(mouth, mouth * 0.55f, 4) + (cords * 0.6f).BandPass(mouth * 1.7f, mouth * 1.2f, 5);
        return voice.Drive(3).LowPass(3000).Fade(seconds * 0.15f, seconds * 0.6f);
    }

    private static Action<float[]> Mastered(float loudness, Func<Wave> recipe) => samples =>
    {
        var cut = new Wave(new float[samples.Length]).Add(recipe()).HighPass(35);
        float seconds = (float)samples.Length / AudioClip.SampleRate;
        cut.Fade(0.0005f, seconds * 0.15f).AtLoudness(loudness).Samples.CopyTo(samples, 0);
    };
}
