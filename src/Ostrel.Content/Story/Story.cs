/*
 * Puts the shots on one timeline and adds the subtitles and sounds. Clip hands Paint to the video,
 * and Paint turns a moment of the film into a shot and a time within it, then lays the fade over
 * the result. Subtitles and the first sounds are timed from the start of the film, so moving a
 * shot means moving them by hand.
 */
using static Ostrel.Content.Stagecraft;

namespace Ostrel.Content;

/// <summary>How Arthur came to stand at the barricade, in five shots. It ends where his first words in the battle begin.</summary>
internal static partial class Story
{
    public static readonly Vector2 Size = new(1920, 1080);

    private const float FadeSeconds = 0.35f;

    // The first shot is longer because the loading screen still covers its beginning.
    private static readonly Shot[] Shots =
    [
        new(0, 6, TheFall),
        new(6, 10.5f, TheConvoy),
        new(10.5f, 15.5f, TheWayHome),
        new(15.5f, 18.5f, TheHorde),
        new(18.5f, 23.5f, TheStand),
    ];

    public static VideoClip Clip() => new(Shots[^1].To, Size, Paint)
    {
        Subtitles =
        [
            new(1.9f, 5.9f, "The cities fell in a single autumn. Then the dead took to the roads."),
            new(6.2f, 10.4f, "One convoy got out, and found a shelter at the last exit."),
            new(10.7f, 15.4f, "Every night its captain, Arthur, goes out to search for supplies."),
            new(15.7f, 18.4f, "Tonight, <color=#FF6B5E>something followed him home.</color>"),
            new(18.8f, 23.2f, "One road. One barricade. <color=#FFD75E>Nothing gets past.</color>"),
        ],
        Sounds =
        [
            new(2.2f, Sfx.Clip("blast_large"), 0.35f),
            new(15.6f, Sfx.Clip("boss_roar")),
            .. Enumerable.Range(0, 11)
                .Select(round => new SoundCue(Shots[^1].From + FirstShotAt + round * SecondsPerShot, Looks.ShotSound(Cast.Leader), 0.6f)),
        ],
    };

    private static void Paint(VideoFrame frame, float time)
    {
        // Needs the shots in order of their start. At exactly 6 seconds both of the first two
        // match and the later wins. A negative time matches none and throws.
        Shot shot = Shots.Last(shot => shot.From <= time);
        shot.Paint(frame, time - shot.From);
        var whole = new Rect(0, 0, Size.X, Size.Y);
        // Measures from the nearer end of the shot: at 5.9 seconds that is 0.1, which Ramp turns
        // into about 0.2, so the ink covers the picture at 0.8.
        float shown = Ramp(MathF.Min(time - shot.From, shot.To - time), 0, FadeSeconds);
        frame.Draw(null, whole, Theme.Ink.WithAlpha(1 - shown));
    }

    private sealed record Shot(float From, float To, Action<VideoFrame, float> Paint);
}
