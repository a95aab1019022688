namespace Ostrel.Content;

/// <summary>Notes by name. A key is a count of semitones in which middle C, "C4", is 60.</summary>
internal static class Pitch
{
    /// <summary>The key of a note such as "A4", "Bb3" or "C#5".</summary>
    public static int Key(string note) => Semitone(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>Semitones above C of the note or chord that a name starts with.</summary>
    public static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The lowest key from <paramref name="floor"/> up that is the given note in some octave.</summary>
    public static int From(int floor, int semitone) => floor + (semitone - floor + 120) % 12;
}
