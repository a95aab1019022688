/*
 * Describes the clips for the interface, from clicks to the victory and defeat fanfares. Recipes
 * mix noise layers from Recipe with notes that Instruments plays, and most add a room at the end.
 * All joins the two groups for Sfx, through which layouts find a clip by its name, so a renamed
 * clip has to be renamed there too.
 */
using static Ostrel.Content.Instruments;
using static Ostrel.Content.Recipe;
using static Ostrel.Content.Wave;

namespace Ostrel.Content;

/// <summary>Buttons, cards, rewards and fanfares. Those that have a pitch keep to the music's scale.</summary>
internal static class InterfaceSounds
{
    public static AudioClip[] All() => [.. Touches(), .. Jingles()];

    /// <summary>
    /// Bell and Guitar can be run with a hold of 0 because they add their own ringing time, 0.5 and
    /// 0.9 s. The alarm's three sirens start 0.55 s apart and end at 1.55 s, which leaves 0.45 s of
    /// its clip for the reverb.
    /// </summary>
    private static AudioClip[] Touches() =>
    [
        Cue("click", 0.08f, loudness: -26, () => Ring(0.07f, 880, 2.4f) + Thump(0.04f, 420) * 0.5f + Crack(0.012f, 3000) * 0.3f),
        Cue("toast", 0.4f, loudness: -24, () => Pulse.Run("A4 F4", 0.09f, 0.1f).LowPass(1800)),
        Repeated("card_flip", 0.22f, loudness: -27, gap: 0.05f, () => Whoosh(0.14f, 1100, 3800) * 0.5f + Crack(0.035f, 2200).After(0.11f)),
        Cue("card_pick", 0.8f, loudness: -20, () =>
            (Crack(0.04f, 2000) * 0.6f + Thump(0.1f, 260) * 0.6f + Bell.Run("A5 D6", 0.06f, 0)).InRoom(0.5f)),
        Cue("hero_select", 0.45f, loudness: -22, () =>
            Whoosh(0.16f, 500, 2000) * 0.35f + Guitar.Run("D4 A4", 0.05f, 0).Decay().After(0.06f)),
        Cue("equip", 0.45f, loudness: -21, () =>
            Crack(0.04f, 1500) + (Thump(0.1f, 240) + Clang(0.3f, 587) * 0.6f + Crack(0.03f, 2600)).After(0.09f)),
        Cue("alarm", 2, loudness: -19, () => (Siren() + Siren().After(0.55f) + Siren().After(1.1f)).InRoom(0.7f)),
    ];

    /// <summary>
    /// Delays continue the rhythm of the run before them: in class_up three notes 0.11 s apart
    /// bring the chord in at 0.33 s, and in level_up three of 0.07 s bring it in at 0.21 s. A new
    /// step therefore needs a new delay.
    /// </summary>
    private static AudioClip[] Jingles() =>
    [
        Cue("upgrade", 1, loudness: -19, () =>
            (Clang(0.2f, 698) * 0.6f + Thump(0.1f, 220) * 0.6f + Bell.Run("F5 A5 C6 F6", 0.055f, 0.1f)).InRoom(0.6f)),
        Cue("reward", 1.4f, loudness: -19, () =>
            (Bell.Run("C5 F5 A5 C6 F6", 0.07f, 0.3f) + Debris(0.6f, 9, 2600, Clang).After(0.15f) * 0.3f).InRoom(0.8f)),
        Cue("level_up", 1.2f, loudness: -20, () =>
            (Pulse.Run("D4 A4 D5", 0.07f, 0.1f) + Bell.Chord("D5 A5 D6", 0.3f).After(0.21f) * 0.5f).InRoom(0.7f)),
        Cue("hero_join", 1.3f, loudness: -19, () =>
            (Horn.Chord("A3 E4", 0.1f) + Horn.Chord("D4 A4", 0.5f).After(0.16f) + Hit(Tom).After(0.16f) * 2).InRoom(0.8f)),
        Cue("class_up", 2, loudness: -17, () =>
            (Horn.Run("C4 F4 A4", 0.11f, 0.09f) + (Horn.Chord("F4 A4 C5", 0.7f) * 0.7f
                + Bell.Run("F5 A5 C6 F6", 0.08f, 0.4f) * 0.6f + Hit(Cymbal)).After(0.33f))
            .InRoom(1)),
        Cue("victory", 4, loudness: -15, Victory),
        Cue("defeat", 4, loudness: -17, Defeat),
        Cue("doom", 1.8f, loudness: -19, () => (Clang(1.6f, 147) + Thump(0.5f, 110)).InRoom(1)),
    ];

    // The music's rising figure, which at last arrives in the major.
    private static Wave Victory() => (Horn.Run("A3 D4 E4", 0.14f, 0.11f) * 1.5f
        + (Horn.Chord("Bb3 D4 F4", 0.36f) + Hit(Tom) * 3).After(0.42f)
        + (Horn.Chord("C4 E4 G4", 0.36f) + Hit(Tom) * 3).After(0.84f)
        + (Horn.Chord("D3 D4 F#4 A4 D5", 1.6f) * 0.9f + Hit(Tom) * 3 + Hit(Cymbal) * 1.5f).After(1.26f)
        + Bell.Run("D5 F#5 A5 D6 F#6 A6", 0.09f, 0.6f).After(1.35f) * 0.8f).InRoom(1.4f, 0.4f);

    // The same figure, falling.
    private static Wave Defeat() => (Horn.Run("F4 E4 D4", 0.42f, 0.4f)
        + Strings.Chord("G2 D3 Bb3", 0.9f) * 0.5f
        + (Horn.Chord("A3", 1.4f) + Strings.Chord("D2 D3 F3", 1.6f) * 0.6f + Hit(Tom) * 2).After(1.26f)).LowPass(1600).InRoom(1.5f, 0.4f);

    /// <summary>
    /// Two voices rise together by about a minor third, roughly D4 to F4 and A4 to C5, so the
    /// interval between them holds during the slide.
    /// </summary>
    private static Wave Siren() => (Saw(0.45f, 294, 349) + Saw(0.45f, 440, 523) * 0.6f).LowPass(1500, resonance: 1.5f).Fade(0.04f, 0.12f);

    /// <summary>
    /// The zeros are placeholders that instruments made by Drum ignore; a pitched instrument would
    /// take them as its hold and frequency.
    /// </summary>
    private static Wave Hit(Instrument drum) => drum.Note(0, 0);
}
