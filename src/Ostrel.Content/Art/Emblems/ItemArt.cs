using static Ostrel.Content.Paints;
using static Ostrel.Content.Shapes;

namespace Ostrel.Content;

/// <summary>The currencies and the items, each named after the method that draws it.</summary>
internal static class ItemArt
{
    public static IEnumerable<Sprite> All() =>
        ((Action<Pen>[])[Coin, Gem, Energy, Exp, Manual, Alloy]).Select(draw => Pen.Icon(draw.Method.Name, draw));

    private static void Coin(Pen pen)
    {
        pen.Solid(Disc(0, 3, 41), Rgb(0xd9830f));
        Pen face = pen.Solid(Disc(0, -2, 40), Rgb(0xffcc33));
        face.Flat(Disc(0, -2, 30), Rgb(0xc9740c));
        face.Flat(Disc(0.5, -0.5, 28.5), Rgb(0xf5a61c));
        face.Flat(Star(1, 2, 5, 23, 11, 2), Rgb(0xc9740c));
        face.Flat(Star(0, -1, 5, 23, 11, 2), Rgb(0xffeb9e));
        pen.Sparkle(-24, -26, 12);
    }

    private static void Gem(Pen pen)
    {
        Pen stone = pen.Solid(Symmetric(2, (24, -34), (45, -9), (0, 43)), Rgb(0x27a9ea));
        stone.Flat("M-46-9V-36H46V-9Z", Rgb(0x7fe4ff));
        stone.Flat("M-20-9H20L0 43Z", Rgb(0x4fcbf7));
        stone.Flat("M20-9H46L0 44Z", Rgb(0x1779c4));
        stone.Flat("M24-34L46-9H20Z", Rgb(0x4fcbf7));
        stone.Flat("M0-34L20-9H-20ZM-24-34L-20-9H-46Z", Rgb(0xd9f8ff));
        pen.Sparkle(-24, -29, 13);
    }

    private static void Energy(Pen pen) => pen.At(-1, -1, 4, 1.5).Lightning(Rgb(0x8be83a));

    private static void Exp(Pen pen)
    {
        pen.Solid(Star(0, 0, 8, 47, 36, 4), Theme.Purple, relief: 4).Halo(0, -4, 34, Color.White.WithAlpha(0.5f));
        pen.Band("M-22-13L-6 13M-6-13L-22 13M6 13V-13H14A8 8 0 0 1 14 3H6", Color.White, 6);
    }

    private static void Manual(Pen whole)
    {
        Pen pen = whole.At(0, -1, -8);
        pen.Solid(Box(2, 4, 62, 74, 6), Rgb(0x9a3a2c));
        pen.Solid(Box(4, 28, 56, 16, 3), Bone).Line("M-24 32H34", Things.Shadow, 1);
        pen.Bit("M10 26H21V46L15.5 41L10 46Z", Theme.Blue);
        Pen cover = pen.Solid(Box(0, -6, 64, 68, 6), Rgb(0xe0583c), relief: 3.4);
        cover.Flat(Box(-27, -6, 12, 70, 0), Things.Shadow);
        cover.Line("M-33-26H-21M-33 14H-21", Gold, 3.4);
        pen.Bit(Star(5, -18, 5, 13, 6, 1), Gold);
        pen.Band("M-8 7L5 0L18 7M-8 17L5 10L18 17", Gold, 4);
    }

    private static void Alloy(Pen pen)
    {
        foreach (Pen ingot in (Pen[])[pen.At(-15, 12), pen.At(14, 22), pen.At(0, -12)])
        {
            Pen metal = ingot.Solid(Polygon(2, (-31, 4), (-25, -12), (8, -24), (24, -17), (31, -1), (-8, 16)), Rgb(0x8fb0cc));
            metal.Flat("M-25-12L8-24L24-17L-10-3Z", Rgb(0xe4f4ff));
            metal.Flat("M-25-12L-10-3L-8 17L-33 4Z", Rgb(0x587aa0));
            metal.Line("M-7-12L7-17", Rgb(0x8fb0cc), 3);
        }

        pen.Sparkle(22, -30, 11);
    }
}
