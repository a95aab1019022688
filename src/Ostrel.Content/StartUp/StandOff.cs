using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The loading screens' foreground: the squad on the left faces the horde on the right.</summary>
internal static class StandOff
{
    // From the back row to the front. X and Y place the feet, from the middle of the ground line.
    private static readonly Extra[] Cast =
    [
        Hero(2003, x: -800, y: 50, size: 290),
        Hero(2002, x: -490, y: 55, size: 290),
        Hero(2004, x: -660, y: 10, size: 320),
        Hero(2001, x: -370, y: 20, size: 320),
        Hero(1001, x: -190, y: 0, size: 350),
        Monster(21, x: 690, y: 15, size: 480),
        Monster(4, x: 490, y: 40, size: 280),
        Monster(3, x: 600, y: 0, size: 310),
        Monster(1, x: 360, y: 15, size: 290),
        Monster(2, x: 200, y: 0, size: 260),
    ];

    public static RectNode Build() => Box([.. Cast.Select(Shadow), .. Cast.Select(Figure)]).Named("StandOff").Sized(0);

    private static Image Shadow(Extra extra) =>
        Shape(Skin.Glow).Tint(Theme.Ink).Sized(extra.Size * 0.9f, extra.Size * 0.2f).Astride(Anchor.Bottom, extra.X, extra.Y + 20);

    private static Image Figure(Extra extra, int index) =>
        Picture(extra.Size, extra.Sprite).At(Anchor.Bottom, extra.X, extra.Y).Bobbing(2, 1.3f + index * 0.11f);

    private static Extra Hero(int id, float x, float y, float size) =>
        new(new Sprite($"StandOff{id}", new Portrait(() => Figures.HeroModel(id)) { Turn = 45 }, new Vector2(size)), x, y, size);

    private static Extra Monster(int id, float x, float y, float size) =>
        new(new Sprite($"StandOff{id}", new Portrait(() => Figures.MonsterModel(id)) { Turn = -45 }, new Vector2(size)), x, y, size);

    private sealed record Extra(Sprite Sprite, float X, float Y, float Size);
}
