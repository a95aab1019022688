namespace Ostrel.Content;

/// <summary>
/// A loop in four-four time, written section by section. A line of notes has bars between "|", which its words divide evenly:
/// a note ("Bb4"), a degree of the bar's chord (1, 3, 5, 8, 9, 10, 12), the whole chord ("x"), a hold ("-") or a rest (".").
/// A line shorter than its section repeats. Levels are each note's <see cref="Loudness"/>.
/// </summary>
internal sealed class Score(float tempo)
{
    private const float RingOutSeconds = 2.5f;

    private readonly List<Stroke> _strokes = [];
    private readonly float _barSeconds = 4 * 60 / tempo;
    private string[] _chords = [];
    private int _firstBar;

    private float Seconds => (_firstBar + _chords.Length) * _barSeconds;

    /// <summary>Begins the next section, with one chord such as "Dm" or "Bb" for each bar.</summary>
    public Score Section(string chords)
    {
        _firstBar += _chords.Length;
        _chords = chords.Split(' ');
        return this;
    }

    public Score Play(Instrument instrument, float level, string line)
    {
        string[] bars = line.Split('|');
        foreach (var (bar, chord) in _chords.Index())
        {
            string[] words = bars[bar % bars.Length].Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            float step = _barSeconds / words.Length;
            foreach (var (index, word) in words.Index())
            {
                float held = step * (1 + words.Skip(index + 1).TakeWhile(next => next == "-").Count());

                // Notes between the beats are played more lightly.
                float accent = index * 4 % words.Length == 0 ? 0 : -2;
                float at = (_firstBar + bar) * _barSeconds + index * step;
                _strokes.AddRange(Keys(word, chord, instrument).Select(key => new Stroke(instrument, key, held, at, level + accent)));
            }
        }

        return this;
    }

    /// <summary>A drum's line has a letter for each step: "x" is a stroke, "o" a soft one.</summary>
    public Score Beat(Instrument drum, float level, string line)
    {
        string[] bars = line.Split('|');
        for (int bar = 0; bar < _chords.Length; bar++)
        {
            string steps = bars[bar % bars.Length];
            foreach (var (index, step) in steps.Index().Where(entry => entry.Item != '.'))
            {
                float at = (_firstBar + bar + (float)index / steps.Length) * _barSeconds;
                _strokes.Add(new Stroke(drum, 0, 0, at, step == 'x' ? level : level - 7));
            }
        }

        return this;
    }

    /// <param name="loudness">The average that the whole piece is brought to.</param>
    public AudioClip Loop(string name, float loudness) => new(name, Seconds, samples => Render(samples, loudness)) { MinInterval = 0 };

    private static IEnumerable<int> Keys(string word, string chord, Instrument instrument)
    {
        int floor = Pitch.Key(instrument.Floor);
        int root = Pitch.From(floor, Pitch.Semitone(chord));
        int third = chord.EndsWith('m') ? 3 : 4;
        return word switch
        {
            "-" or "." => [],

            // Every chord is voiced within one octave, so that the voices move by small steps.
            "x" => [root, Pitch.From(floor, root + third), Pitch.From(floor, root + 7)],
            "1" => [root],
            "3" => [root + third],
            "5" => [root + 7],
            "8" => [root + 12],
            "9" => [root + 14],
            "10" => [root + 12 + third],
            "12" => [root + 19],
            _ => [Pitch.Key(word)],
        };
    }

    private void Render(float[] loop, float loudness)
    {
        var dry = Wave.Silence(Seconds + RingOutSeconds);
        var room = Wave.Silence(Seconds + RingOutSeconds);
        foreach (var alike in _strokes.GroupBy(stroke => (stroke.Instrument, stroke.Key, stroke.Held)))
        {
            var (instrument, key, held) = alike.Key;
            var note = instrument.Note(held, Pitch.Hertz(key));
            float own = Loudness.Loudest(note.Samples);
            foreach (var stroke in alike)
            {
                float gain = Wave.Amplitude(stroke.Level - own);
                dry.Add(note, stroke.At, gain);
                room.Add(note, stroke.At, gain * instrument.Room);
            }
        }

        // What rings on past the end sounds over the beginning, so the loop has no seam.
        float[] played = room.Reverb(1.9f).Add(dry).HighPass(30).Samples;
        for (int i = 0; i < played.Length; i++)
        {
            loop[i % loop.Length] += played[i];
        }

        // At these levels the overdrive only rounds off the few highest peaks.
        new Wave(loop).Drive(Wave.Amplitude(loudness - Loudness.Average(loop)));
    }

    private sealed record Stroke(Instrument Instrument, int Key, float Held, float At, float Level);
}
