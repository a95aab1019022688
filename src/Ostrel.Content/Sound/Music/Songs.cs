using static Ostrel.Content.Instruments;

namespace Ostrel.Content;

/// <summary>
/// The music. It is all in D minor, like the jingles that play over it, and all grows from one rising figure: A,
/// D, E, F.
/// </summary>
internal static class Songs
{
    /// <summary>A guitar by the camp fire. A flute joins it, the tune opens out, and bells remember it.</summary>
    public static AudioClip Home() => new Score(tempo: 84)
        .Section("Dm Bb F C")
        .Play(Guitar, -21, "1 5 8 10 9 5 8 5 | 1 5 8 10 12 10 8 5")
        .Play(Upright, -23, "1 - - -")
        .Play(Strings, -34, "x")
        .Beat(Shaker, -41, ".o.o.o.o")

        .Section("Dm Bb F C Dm Bb C Dm")
        .Play(Flute, -20, """
            A4 - - D5 E5 - F5 - | D5 - - - - - . . | A4 - - C5 F5 - E5 - | E5 - - D5 C5 - - . |
            A4 - - D5 E5 - F5 - | G5 - - F5 D5 - - F5 | E5 - - D5 C5 - E5 - | D5 - - - - - . .
            """)
        .Play(Guitar, -23, "1 5 8 5 10 5 8 5")
        .Play(Upright, -23, "1 - - 1 5 - - . | 1 - - - - - 5 -")
        .Play(Strings, -34, "x")
        .Beat(Kick, -28, "x..o....")
        .Beat(Rim, -35, "......x.")
        .Beat(Shaker, -39, "oxoxoxox")

        .Section("Bb F Gm Dm Bb F Gm A")
        .Play(Flute, -20, """
            F5 - - G5 F5 - D5 - | C5 - - - A4 - C5 - | D5 - - F5 G5 - Bb5 - | A5 - - - F5 - - . |
            Bb5 - - A5 G5 - F5 - | A5 - - F5 C5 - - . | D5 - G5 - F5 - D5 - | E5 - - - C#5 - - .
            """)
        .Play(Guitar, -23, "1 5 10 8 12 8 10 5")
        .Play(Bell, -31, ". | . . . . . 1 3 5")
        .Play(Upright, -22, "1 - - 1 5 - 8 - | 1 - - 1 5 - 3 -")
        .Play(Strings, -30, "x")
        .Beat(Kick, -26, "x..ox...")
        .Beat(Rim, -33, "..x...x.|..x...xo")
        .Beat(Shaker, -38, "o.xoo.x.o.xoo.xo")

        .Section("Dm Bb Gm Am")
        .Play(Bell, -23, "A4 - - D5 E5 - F5 - | D5 - - - | Bb4 - - D5 G5 - F5 - | E5 - C5 -")
        .Play(Guitar, -23, "1 . 5 8 10 . 8 .")
        .Play(Upright, -24, "1")
        .Play(Strings, -32, "x")
        .Beat(Shaker, -41, ".o.o.o.o")
        .Loop("music_home", loudness: -25);

    /// <summary>A driving riff, the theme on horns, a lull of drums that builds again, a chorus, and a run back into the riff.</summary>
    public static AudioClip Battle() => new Score(tempo: 126)
        .Section("Dm Dm Bb C Dm Dm Bb A")
        .Play(Growler, -21, "1 . 1 1 . 1 8 . 1 . 1 1 . 1 5 .")
        .Play(Pulse, -27, "1 5 8 1 5 8 1 5 | 1 5 8 1 5 10 8 5")
        .Play(Horn, -29, ". | . | . | . | x - . x - . . . | . | x - . x - . . . | x - . x - . x -")
        .Play(Strings, -33, "x")
        .Beat(Kick, -20, "x.....x.x.......|x.....x.x.....o.")
        .Beat(Snare, -25, ".x.x|.x.x|.x.x|....x.......x.oo")
        .Beat(Hat, -37, "xoxoxoxo")
        .Beat(Cymbal, -33, "x|.|.|.|.|.|.|.")

        .Section("Dm Dm Bb C Dm F Gm A")
        .Play(Horn, -20, """
            A3 - - D4 - - E4 - | F4 - - - - - E4 D4 | F4 - - D4 - - Bb3 - | C4 - - - E4 - G4 - |
            A4 - - F4 - - D4 - | C5 - - A4 - - F4 - | G4 - - Bb4 - - A4 G4 | A4 - - - - - . .
            """)
        .Play(Growler, -21, "1 . 1 1 . 1 8 . 1 . 1 1 . 1 5 .")
        .Play(Pulse, -30, "8 5 10 8 5 10 8 5")
        .Play(Strings, -32, "x")
        .Beat(Kick, -20, "x.....x.x.......|x.....x.x.o.....")
        .Beat(Snare, -25, ".x.x|....x..o....x...|.x.x|....x.......xoxo")
        .Beat(Hat, -36, "x.xox.xox.xox.xo")
        .Beat(Cymbal, -33, "x|.|.|.|o|.|.|.")

        .Section("Gm Dm Bb A")
        .Play(Bell, -24, "D5 - - G5 - - A5 - | F5 - - - | D5 - - F5 - - Bb5 - | A5 - E5 C#5")
        .Play(Upright, -22, "1")
        .Play(Strings, -28, "x")
        .Beat(Tom, -23, "x..o..x.x...o.o.")
        .Beat(Snare, -27, ".|.|oooo|o.o.o.o.ooooxxxx")

        .Section("Bb C Dm Dm Bb C F A")
        .Play(Horn, -19.5f, """
            D5 - - - C5 - Bb4 - | C5 - - G4 - - C5 - | A4 - - D5 - - E5 - | F5 - - - E5 - D5 - |
            F5 - - D5 - - Bb4 - | E5 - - C5 - - G4 - | A4 - C5 - F5 - - - | E5 - - - C#5 - A4 -
            """)
        .Play(Growler, -21, "1 1 8 1 1 8 1 5")
        .Play(Pulse, -30, "1 5 8 5 10 5 8 5 1 5 8 5 10 8 5 3")
        .Play(Strings, -29, "x")
        .Beat(Kick, -20, "xxxx")
        .Beat(Snare, -24, ".x.x|.x.x|.x.x|....x.....o.x.xo")
        .Beat(Hat, -35, "ooxoooxoooxoooxo")
        .Beat(Cymbal, -31, "x|.|.|.")

        .Section("Dm Bb Gm A")
        .Play(Horn, -21, "D5 - - . | . | . | .")
        .Play(Guitar, -22, ". | F4 D4 Bb3 F4 D4 Bb3 F4 G4 | G4 D4 Bb3 G4 D4 Bb3 G4 Bb4 | A4 E4 C#4 A4 G4 F4 E4 C#4")
        .Play(Growler, -22, "1 - . 1 - . 1 .")
        .Play(Strings, -31, "x")
        .Beat(Kick, -21, "x..x..x.")
        .Beat(Tom, -24, "..o.|..o.|..o.|........x.oox.xx")
        .Beat(Hat, -38, "xoxoxoxo")
        .Beat(Cymbal, -33, "x|.|.|.")
        .Loop("music_battle", loudness: -25);

    /// <summary>The figure, slowly, over a heartbeat; then a horn takes it up.</summary>
    public static AudioClip Story() => new Score(tempo: 66)
        .Section("Dm Bb Gm A")
        .Play(Bell, -24, "A4 D5 E5 F5 | D5 - - - | Bb4 D5 G5 F5 | E5 - - -")
        .Play(Strings, -28, "x")
        .Play(Upright, -24, "1")
        .Beat(Kick, -25, "xo......xo......")

        .Section("Dm F Bb A")
        .Play(Horn, -23, "A3 - - D4 E4 - F4 - | A4 - - - F4 - C4 - | D4 - - F4 Bb4 - A4 G4 | A4 - - - - - . .")
        .Play(Strings, -27, "x")
        .Play(Upright, -23, "1 - 5 -")
        .Beat(Tom, -24, "x..o..o.x...o.oo")
        .Loop("music_story", loudness: -24);
}
