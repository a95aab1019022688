using static Ostrel.Content.Paints;
using static Ostrel.Content.Shapes;

namespace Ostrel.Content;

/// <summary>The coloured icons of tabs, menus and notices. Plain glyphs are files in the Icons folder.</summary>
internal static class MenuArt
{
    public static IEnumerable<Sprite> All() =>
    [
        Pen.Icon("tab_camp", Camp),
        Pen.Icon("tab_teammates", Teammates),
        Pen.Icon("tab_equipment", pen => EquipmentArt.Chestpiece(pen, Grade.All[2])),
        Pen.Icon("tab_battle", Battle),
        Pen.Icon("develop", Develop),
        Pen.Icon("quest", Quest),
        Pen.Icon("mail", Mail),
        Pen.Icon("power", Power),
        Pen.Icon("backpack", Backpack),
        Pen.Icon("recycle", pen => pen.At(0, 0, 0, 1.6).Cycle(Color.White)),
        Pen.Icon("trophy", Trophy),
        Pen.Icon("warning", Warning),
    ];

    private static void Camp(Pen pen)
    {
        pen.Band("M-4-22V-43", Timber, 3);
        pen.Bit("M-3-44L17-38L-3-31Z", Theme.Blue);
        Pen tent = pen.Solid(Polygon(3, (-4, -29), (39, 34), (-46, 34)), Rgb(0xe8c070), relief: 3.4);
        tent.Flat("M-4-8L12 35H-20Z", Rgb(0x3a2420));
        tent.Flat("M-4-8L-20 35L-27 22Z", Rgb(0xfff0c0));
        pen.Band("M14 41L42 35M14 35L42 41", Timber, 5);
        pen.At(28, 18, 0, 0.68).Fire();
    }

    private static void Teammates(Pen pen)
    {
        Person(pen.At(-25, -6, 0, 0.76), Hue.Fire.Main);
        Person(pen.At(25, -6, 0, 0.76), Hue.Field.Main);
        Person(pen.At(0, 5, 0, 1.02), Hue.Steel.Main);
    }

    private static void Person(Pen pen, Color color)
    {
        pen.Solid("M-26 34C-28 4 28 4 26 34Z", color);
        pen.Solid(Box(0, -8, 32, 36, 11), Rgb(0xf2c09a)).Line("M-6-5v3M6-5v3", Theme.Ink, 3.6);
        pen.Solid("M-21-11C-22-42 22-42 21-11Q0-16-21-11Z", color);
    }

    private static void Battle(Pen pen)
    {
        Array.ForEach(pen.BothSides, side => side.At(0, 0, -43, 1.12).Rifle());
        pen.At(0, 1, 0, 0.88).Zombie();
    }

    private static void Develop(Pen pen)
    {
        foreach (int y in (int[])[23, 4])
        {
            pen.At(0, y).Solid(Symmetric(2, (0, -16), (35, 3), (35, 19), (0, 0)), Theme.Gold.Darker(y / 160f));
        }

        pen.Solid(Star(0, -23, 5, 24, 12, 2), Color.White);
    }

    private static void Quest(Pen whole)
    {
        Pen pen = whole.At(-2, 0, -6);
        pen.Solid(Box(0, 0, 58, 70, 2), Rgb(0xf8e8bc)).Line("M-4-16H18M-4 0H18M-4 16H12", Timber, 4);
        pen.Line("M-21-16l4 4l6-9M-21 0l4 4l6-9", Rgb(0x3a9a38), 3.4);
        pen.Line(Box(-16, 16, 8, 8), Timber, 2);
        Array.ForEach([-35, 35], y => pen.Solid(Box(0, y, 72, 14, 7), Rgb(0xe0b870)));
        pen.Solid(Star(30, 24, 8, 15, 12, 2), Theme.Red).Flat(Star(30, 24, 5, 8, 4), Gold);
    }

    private static void Mail(Pen whole)
    {
        Pen pen = whole.Turned(-6);
        pen.Solid(Box(0, 0, 82, 60, 6), Bone, relief: 3.4).Line("M-40 29L-8-2M40 29L8-2", Things.Shadow, 2);
        pen.Solid(Symmetric(4, (42, -30), (0, 12)), Color.White);
        pen.Solid(Disc(0, 6, 10), Theme.Red);
    }

    private static void Power(Pen pen)
    {
        foreach (Pen side in pen.BothSides)
        {
            Pen sword = side.Turned(45);
            sword.Band("M0 26V44", Timber, 8);
            sword.Solid(Symmetric(1, (0, -58), (9, -44), (9, 24)), Chrome.Lighter(0.4f))
                .Flat("M0-58H10V24H0Z", Things.Shadow.WithAlpha(0.2f));
            sword.Solid(Box(0, 25, 34, 9, 4), Gold);
            sword.Solid(Disc(0, 47, 6.5), Gold);
        }
    }

    private static void Backpack(Pen pen)
    {
        Color canvas = Rgb(0xd08a48);
        pen.Band("M-11-30C-11-47 11-47 11-30", Leather, 5);
        Array.ForEach(pen.BothSides, side => side.Solid(Box(35, 18, 15, 32, 5), canvas.Darker(0.2f)));
        pen.Solid(Box(0, 5, 64, 74, 16), canvas, relief: 4);
        pen.Solid(Box(0, 25, 38, 22, 5), canvas.Darker(0.15f));
        pen.Solid("M-33-16C-33-40 33-40 33-16C33 10-33 10-33-16Z", canvas.Lighter(0.25f)).Line("M-16-40V8M16-40V8", Leather, 7);
        Array.ForEach(pen.BothSides, side => side.Bit(Box(16, 1, 11, 11), Gold));
    }

    private static void Trophy(Pen pen)
    {
        Array.ForEach(pen.BothSides, side => side.Band("M24-30H40C42-10 32-1 18 1", Gold.Darker(0.08f), 6));
        pen.Solid(Symmetric(3, (6, 6), (5, 20), (17, 31)), Gold.Darker(0.08f));
        pen.Solid(Box(0, 36, 50, 15, 3), Timber).Flat(Box(0, 35.5, 22, 6), Gold);
        pen.Solid("M-28-38H28C29-8 20 11 0 13C-20 11-29-8-28-38Z", Rgb(0xffcc33), relief: 5).Line("M-20-28Q-20-10-14-2", Things.Gleam, 3.4);
        pen.Solid(Box(0, -39, 62, 9, 4), Theme.Gold.Lighter(0.3f));
        pen.Flat(Star(1, -14, 5, 14, 6.5, 1.5), Rgb(0xc9740c));
    }

    private static void Warning(Pen pen)
    {
        pen.Solid(Symmetric(9, (0, -46), (50, 39)), Theme.Gold, relief: 4);
        pen.Flat(Symmetric(3, (6.5, -17), (4, 13)) + Disc(0, 23, 5.5), Theme.Ink);
    }
}
