/*
 * Describes the clips of the monsters, the bosses and the barricade as layers of noise and tone
 * from Recipe and Wave. Each recipe is a lambda that runs when its clip's samples are filled, and
 * Recipe then brings the sum to the given loudness. Sfx collects the array and indexes it by name,
 * so a name may occur only once among all its sounds.
 */
using static Ostrel.Content.Recipe;
using static Ostrel.Content.Wave;

namespace Ostrel.Content;

/// <summary>The monsters, and what they do to the barricade.</summary>
internal static class HordeSounds
{
    /// <summary>
    /// The seconds must leave room for the reverb, as the last 15 percent is faded out:
    /// monster_groan lasts 1.3 s, so its fade starts at 1.105 s, just after the 1.1 s throat.
    /// </summary>
    public static AudioClip[] All() =>
    [
        Repeated("monster_groan", 1.3f, loudness: -29, gap: 1.3f, () => Throat(1.1f, 118, 84).InRoom(0.4f)),
        Repeated("monster_shriek", 0.8f, loudness: -31, gap: 0.8f, () => Throat(0.5f, 390, 270, mouth: 1200).InRoom(0.4f)),
        Repeated("monster_growl", 1.5f, loudness: -22, gap: 1.5f, () => Throat(1.25f, 82, 56, mouth: 560).InRoom(0.5f)),
        Repeated("monster_throw", 0.25f, loudness: -31, gap: 0.2f, () => Whoosh(0.25f, 1200, 400).LowPass(2500)),
        Repeated("monster_death", 0.45f, loudness: -26, gap: 0.12f, () =>
            Thump(0.12f, 210) * 0.7f + Squelch(0.16f) + Throat(0.26f, 170, 75) * 0.5f + Debris(0.22f, 4, 520, Thump).After(0.1f) * 0.2f),
        Cue("boss_roar", 2.6f, loudness: -15, () =>
            (Throat(1.9f, 105, 58, mouth: 820) + Throat(1.7f, 71, 44, mouth: 480) + Rumble(1.6f, 600) * 0.6f
                + Thump(0.6f, 90) * 0.7f).InRoom(1.2f)),
        Cue("boss_death", 2.4f, loudness: -16, () =>
            (Throat(1.3f, 135, 38) + (Thump(0.7f, 85) + Rumble(1.3f, 1200)).After(0.7f) * 0.8f).InRoom(1)),
        Repeated("splat", 0.3f, loudness: -27, gap: 0.15f, () => Squelch(0.2f) + Debris(0.18f, 3, 480, Bubble) * 0.25f),
        Repeated("thud", 0.25f, loudness: -27, gap: 0.15f, () => Thump(0.18f, 170) + Crack(0.07f, 700) * 0.8f),
        Repeated("barricade_hit", 0.4f, loudness: -23, gap: 0.2f, () =>
            Thump(0.13f, 180) * 0.7f + Clang(0.4f, 233) * 0.6f + Crack(0.08f, 1200)),
        Cue("barricade_break", 2, loudness: -14, () =>
            (Thump(0.7f, 100) + Rumble(1.5f, 2400) + Clang(1.2f, 139) * 0.6f + Debris(1.2f, 14, 700, Clang) * 0.4f
                + Debris(0.9f, 11, 1300, Crack) * 0.4f)
            .Drive(0.8f).InRoom(0.8f)),
    ];

    /// <summary>
    /// The factor 5 only weighs the squelch against other layers, since mastering sets the level of
    /// the whole.
    /// </summary>
    private static Wave Squelch(float seconds) => Noise(seconds).BandPass(1700, 300, 3).Flutter(42, 0.7f).Decay() * 5;

    /// <summary>
    /// Takes seconds and frequency so that Debris can use it as a piece. For splat it starts
    /// between 288 and 720 Hz and rises an octave.
    /// </summary>
    private static Wave Bubble(float seconds, float hz) => Sine(seconds, hz, hz * 2).Decay(0.006f);
}
