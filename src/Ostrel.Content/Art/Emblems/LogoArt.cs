using static Ostrel.Content.Paints;
using static Ostrel.Content.Shapes;

namespace Ostrel.Content;

/// <summary>The game's name as riveted plates on a barricade plank, and its window's icon.</summary>
internal static class LogoArt
{
    // Each letter is 40 wide and 56 high, from its top left corner.
    private static readonly string[] Letters =
    [
        "M10 0H30L40 10V46L30 56H10L0 46V10ZM16 13L14 15V41L16 43H24L26 41V15L24 13Z",
        "M9 0H39V13H16L14 15V20L16 22H31L40 30V47L31 56H1V43H24L26 41V36L24 34H9L0 26V9Z",
        "M0 0H40V14H27.5V56H12.5V14H0Z",
        "M0 0H31L40 9V27L33 33L42 56H26L19 36H14V56H0ZM14 12V25H24L26 23V14L24 12Z",
        "M1 0H39V13H15V21.5H34V34H15V43H39V56H1Z",
        "M1 0H16V42H38V56H1Z",
    ];

    public static Sprite Logo { get; } = Pen.Picture("logo", 320, 114, Title, sharpness: 3);

    public static Sprite WindowIcon { get; } = new("window-icon", () => Pen.Svg(100, 100, Tile), new Vector2(100))
    {
        Portrait = FigurePortraits.Head(Armament.Bullets.HeroId) with { Margin = 0.06f, Rounding = 0.14f, Height = 1.4f },
    };

    private static void Tile(Pen pen) => pen.Solid(Box(0, 0, 92, 92, 22), Theme.Amber).Halo(0, -6, 46, Theme.Text);

    private static void Title(Pen pen)
    {
        foreach (Pen side in pen.BothSides)
        {
            foreach (int x in (int[])[36, 68, 100, 130])
            {
                side.At(x, 30, 168 - x * 0.26).Solid(Symmetric(1, (0, -25), (5, -14), (5, 4)), Steel);
            }
        }

        Pen plank = pen.Solid(Box(0, 27, 304, 19, 3), Gold);
        for (int x = -168; x < 160; x += 26)
        {
            plank.Flat($"M{x} 38l14-22h13l-14 22Z", Rubber);
        }

        foreach (var (i, shape) in Letters.Index())
        {
            double fromMiddle = i - 2.5;
            Letter(pen.At(fromMiddle * 47.5, -17 + fromMiddle * fromMiddle * 0.6, fromMiddle * 1.2, 1.1).At(-20, -28), shape, i);
        }

        pen.At(0, 36, 0, 0.66).Zombie();
        pen.Sparkle(-131, -43, 9);
    }

    private static void Letter(Pen pen, string shape, int index)
    {
        pen.At(0, 5).Bit(shape, Rgb(0xa8381a));
        Pen face = pen.Solid(shape, Theme.Amber);
        face.Wash(Box(20, 28, 46, 56, 0), Color.White, Rgb(0xffe27a), Rgb(0xffb52a), Rgb(0xf57a1a));
        face.Flat($"M-2 {31 + index % 2 * 2}L44 {27 + index % 3}V58H-2Z", Rgb(0xe8600e).WithAlpha(0.28f));
        face.At(0.7, 1).Line(shape, Things.Gleam, 1.2);
        face.Line(index % 2 == 0 ? "M27 0l-3 6l3 3M12 50l4-4" : "M2 44l5 1l2 4M22 4l5 5", Rgb(0xa8381a), 0.9);
        face.Flat(Disc(index is 0 or 1 ? 10 : 7, 7, 1.7), Rgb(0xa8581a));
    }
}
