/*
 * Defines the band's voices as functions from held seconds and frequency to a Wave, so nothing is
 * synthesised until a note is asked for. Score calls Note for its strokes, takes chord roots from
 * Floor and sends a share of each note to its reverb by Room. The interface jingles call Run,
 * Chord or Note directly, where Floor and Room play no part.
 */
using static Ostrel.Content.Wave;

namespace Ostrel.Content;

/// <summary>A voice of the band.</summary>
/// <param name="Note">Makes a note from the seconds it is held and its frequency.</param>
/// <param name="Floor">The lowest note at which it takes a chord's root.</param>
/// <param name="Room">How much of it reaches the reverb.</param>
internal sealed record Instrument(Func<float, float, Wave> Note, string Floor = "C3", float Room = 0.3f)
{
    /// <summary>Notes such as "D5 F5 A5", one after another, for a jingle.</summary>
    public Wave Run(string notes, float step, float hold) => notes.Split(' ')
        .Select((note, index) => Note(hold, Pitch.Hertz(Pitch.Key(note))).After(index * step))
        .Aggregate((sum, note) => sum + note);

    /// <summary>
    /// The notes start 6 ms apart, so "D5 A5 D6" begins at 0, 0.006 and 0.012 s, like a quick
    /// strum. They are summed without scaling, so more notes make a stronger wave.
    /// </summary>
    public Wave Chord(string notes, float hold) => Run(notes, 0.006f, hold);
}

/// <summary>The band that plays the music and the jingles.</summary>
internal static class Instruments
{
    public static readonly Instrument Guitar = new((held, hz) => Pluck(held + 0.9f, hz).LowPass(2800).Fade(0.002f, 0.6f), "A2", 0.4f);

    /// <summary>
    /// Both filters follow the note's frequency, which keeps the colour alike from low to high. The
    /// release grows with the hold: 0.5 s held gives a wave of 0.62 s that fades over its last 0.32
    /// s.
    /// </summary>
    public static readonly Instrument Flute = new(
        (held, hz) => (Sine(held + 0.12f, hz, vibrato: 0.005f)
            + Saw(held + 0.12f, hz, vibrato: 0.005f).LowPass(hz * 2.5f) * 0.35f
            + Noise(held + 0.12f).BandPass(hz * 2, resonance: 4) * 0.18f).Fade(0.05f, 0.12f + held * 0.4f),
        Room: 0.7f);

    public static readonly Instrument Bell = new((held, hz) => Ring(held + 0.5f, hz, 2, 4.01f), "A4", 0.8f);

    /// <summary>
    /// The extra 0.5 s lets one bar's chord die away while the next swells in over 0.45 s.
    /// </summary>
    public static readonly Instrument Strings = new(
        (held, hz) => Ensemble(held + 0.5f, hz).LowPass(1100).Fade(0.45f, 0.6f), "F3", 0.7f);

    public static readonly Instrument Horn = new(
        (held, hz) => (Ensemble(held + 0.08f, hz, vibrato: 0.004f).LowPass(hz * 5, hz * 2.5f, 1) + Square(held
            + 0.08f, hz / 2).LowPass(700) * 0.25f)
            .Fade(0.025f, 0.08f + held * 0.3f),
        "F3",
        0.55f);

    public static readonly Instrument Pulse = new(
        (held, hz) => Square(held + 0.14f, hz).LowPass(3000, 400, 1.2f).Decay(0.004f), "G3", 0.5f);

    public static readonly Instrument Upright = new(
        (held, hz) => (Sine(held + 0.1f, hz) + Saw(held + 0.1f, hz).LowPass(600, 150) * -0.6f).Fade(0.008f, held * 0.8f), "A1", 0);

    /// <summary>
    /// It has no tail beyond the hold, unlike the other pitched voices, so the notes of a fast riff
    /// do not run into each other.
    /// </summary>
    public static readonly Instrument Growler = new(
        (held, hz) => Saw(held, hz).LowPass(1300, 220, 1.3f).Drive(1.8f).Fade(0.004f, held * 0.45f), "G1", 0);

    public static readonly Instrument Kick = Drum(() =>
        (Sine(0.24f, 78, 42).Decay() + Sine(0.04f, 260, 70).Decay(0.001f) * 0.7f).Drive(1.6f), 0);

    public static readonly Instrument Snare = Drum(() =>
        Noise(0.2f).BandPass(2400, resonance: 0.6f).Decay() + Sine(0.11f, 220, 165).Decay() * 0.6f);

    public static readonly Instrument Tom = Drum(() => Sine(0.42f, 135, 78).Decay() + Noise(0.08f).LowPass(900).Decay() * 0.8f, 0.5f);

    public static readonly Instrument Hat = Drum(() => Noise(0.06f).HighPass(6000).LowPass(11000).Decay(0.001f), 0.1f);

    public static readonly Instrument Shaker = Drum(() => Noise(0.1f).BandPass(5500).Decay(0.025f));

    public static readonly Instrument Rim = Drum(() => Ring(0.07f, 520, 1.7f, 3.1f) + Noise(0.03f).BandPass(1800).Decay(), 0.6f);

    public static readonly Instrument Cymbal = Drum(() => Noise(1.7f).HighPass(3200).LowPass(11000, 5000).Decay());

    /// <summary>
    /// Hold and pitch are ignored. Score.Beat gives its strokes key 0 and hold 0, so Render finds a
    /// drum's strokes in one group and synthesises the drum once for them all.
    /// </summary>
    private static Instrument Drum(Func<Wave> strike, float room = 0.3f) => new((_, _) => strike(), Room: room);
}
