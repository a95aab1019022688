namespace Ostrel.Content;

/// <summary>How Arthur came to stand at the barricade.</summary>
internal static class Story
{
    public static readonly Vector2 Size = new(1920, 1080);

    private static readonly Sprite Arthur = new("Arthur", new Portrait(() => Figures.HeroModel(1001)) { Turn = 45 }, new Vector2(600));
    private static readonly Sprite Walker = new("Walker", new Portrait(() => Figures.MonsterModel(5)) { Turn = -45 }, new Vector2(500));

    public static VideoClip Clip() => new(12, Size, Paint)
    {
        Subtitles =
        [
            new(1.5f, 6, "The cities fell in a single autumn. Then the dead took to the roads."),
            new(6, 12, "One road still leads to the shelter, and one man stands on it."),
        ],
    };

    private static void Paint(VideoFrame frame, float time)
    {
        frame.Draw(null, new Rect(0, 0, Size.X, Size.Y), Theme.Slate);
        frame.Draw(Arthur, new Rect(200, 260, 600, 600));
        frame.Draw(Walker, new Rect(1600 - time * 50, 360, 500, 500));
    }
}
