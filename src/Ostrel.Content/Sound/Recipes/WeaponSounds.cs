/*
 * Describes the clips of shots, hits and blasts, built from the impact layers in Recipe and plain
 * waves from Wave. All but skill are made with Repeated, so their pitch varies and a minimum gap
 * separates their starts. Each of those gaps is shorter than its clip, so in steady fire a sound
 * can begin before the last has ended. All joins both groups for Sfx.
 */
using static Ostrel.Content.Recipe;
using static Ostrel.Content.Wave;

namespace Ostrel.Content;

/// <summary>
/// Shots, hits and blasts. They go on for minutes, so they are short, quiet and dull at the top, where sound
/// tires the ear.
/// </summary>
internal static class WeaponSounds
{
    public static AudioClip[] All() => [.. Shots(), .. Blasts()];

    /// <summary>
    /// In shot_rifle the layers are summed before Drive, so they distort as one, and the low-pass
    /// comes last to dull what Drive adds. In skill the bell enters at 0.33 s, as the whoosh dies,
    /// and rings until about 1.04 s of the 1.1 s clip.
    /// </summary>
    private static AudioClip[] Shots() =>
    [
        Repeated("shot_rifle", 0.2f, loudness: -26, gap: 0.07f, () =>
            (Crack(0.06f, 1700) + Thump(0.08f, 230) * 0.7f + Rumble(0.2f, 1300) * 0.3f).Drive(1.4f).LowPass(4200)),
        Repeated("shot_shotgun", 0.45f, loudness: -22, gap: 0.15f, () =>
            Crack(0.12f, 1300) + Thump(0.15f, 160) + Rumble(0.35f, 2200) * 0.7f + Crack(0.03f, 2200).After(0.3f) * 0.3f),
        Repeated("shot_missile", 0.5f, loudness: -25, gap: 0.11f, () =>
            Thump(0.12f, 170) * 0.7f + Noise(0.5f).BandPass(450, 1900).Flutter(47, 0.3f).Decay(0.03f) * 4),
        Repeated("shot_laser", 0.35f, loudness: -26, gap: 0.12f, () =>
            (Saw(0.3f, 1250, 260).LowPass(3200, 600, 2) + Sine(0.35f, 294, 220).Flutter(38, 0.6f) * 0.7f).Decay(0.006f)),
        Repeated("shot_field", 0.55f, loudness: -26, gap: 0.2f, () =>
            (Sine(0.5f, 147, 440) + Sine(0.5f, 221, 665) * 0.6f + Whoosh(0.5f, 400, 1400) * 0.3f).Flutter(17, 0.6f).Fade(0.04f, 0.4f)),
        Repeated("shot_crossbow", 0.3f, loudness: -25, gap: 0.1f, () =>
            Pluck(0.3f, 110).Decay() * 1.4f + Crack(0.03f, 1400) * 0.8f + Whoosh(0.2f, 2400, 900) * 0.25f),
        Repeated("hit", 0.1f, loudness: -32, gap: 0.08f, () => Crack(0.05f, 900).LowPass(2600) + Thump(0.08f, 300) * 0.5f),
        Cue("skill", 1.1f, loudness: -18, () =>
            (Whoosh(0.45f, 300, 3000) * 0.6f + Saw(0.4f, 147, 587).LowPass(500, 3000, 2).Fade(0.1f, 0.1f) * 0.4f
                + Instruments.Bell.Chord("D5 A5", 0.2f).After(0.33f) * 0.6f).InRoom(0.6f)),
    ];

    /// <summary>
    /// Size is heard in the thump: 130 Hz for 0.25 s in blast_small, 95 Hz for 0.6 s in
    /// blast_large. Debris seeds its random numbers with the number of pieces, so changing that
    /// number also changes when they land and at what pitch.
    /// </summary>
    private static AudioClip[] Blasts() =>
    [
        Repeated("blast_small", 0.6f, loudness: -23, gap: 0.13f, () =>
            Thump(0.25f, 130) * 0.7f + Rumble(0.6f, 1700) + Crack(0.06f, 1200) * 0.4f),
        Repeated("blast_shell", 0.6f, loudness: -23, gap: 0.13f, () =>
            Thump(0.18f, 170) * 0.7f + Crack(0.1f, 1800) * 0.6f + Rumble(0.45f, 2200) + Debris(0.4f, 6, 1500, Clang).After(0.08f) * 0.1f),
        Repeated("blast_large", 1.4f, loudness: -18, gap: 0.25f, () =>
            Thump(0.6f, 95) * 0.8f + Rumble(1.4f, 1900) + Crack(0.12f, 1100) * 0.6f + Debris(0.8f, 9, 900, Crack).After(0.2f) * 0.15f),
        Repeated("blast_energy", 0.55f, loudness: -25, gap: 0.14f, () =>
            Square(0.4f, 700, 80).LowPass(2800, 300, 2).Flutter(55, 0.5f).Decay() * 0.6f + Rumble(0.55f, 2400) * 0.7f),
        Repeated("blast_field", 0.8f, loudness: -24, gap: 0.25f, () =>
            (Sine(0.8f, 330, 65) + Saw(0.8f, 165, 49).LowPass(1300, 150, 3) * 0.6f).Flutter(21, 0.5f).Decay(0.02f)
                + Rumble(0.5f, 800) * 0.4f),
    ];
}
