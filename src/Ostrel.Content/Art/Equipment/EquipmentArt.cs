using static Ostrel.Content.Paints;
using static Ostrel.Content.Shapes;

namespace Ostrel.Content;

/// <summary>
/// The equipment's pictures, named "Slot_Quality". Each quality adds to the one before, from patched scrap to spikes and jewels.
/// </summary>
internal static partial class EquipmentArt
{
    private static readonly Action<Pen, Grade>[] Slots = [Vest, Helmet, Chestpiece, Leggings, Belt, Shoes];

    public static IEnumerable<Sprite> All() =>
        Slots.SelectMany(slot =>
            Grade.All.Select(grade => Pen.Icon($"{slot.Method.Name}_{grade.Quality}", pen => Piece(pen, slot, grade))));

    private static void Piece(Pen pen, Action<Pen, Grade> slot, Grade grade)
    {
        if (grade.Quality >= 5)
        {
            pen.Behind.Halo(0, 0, 50, Rgb(0xffe9a0));
        }

        slot(pen, grade);
        foreach (var (x, y, size) in (((int, int, int)[])[(-33, -34, 9), (36, 26, 7), (34, -38, 6)]).Take(grade.Quality - 3))
        {
            pen.Sparkle(x, y, size);
        }
    }

    private static void Patch(Pen pen)
    {
        pen.Flat(Box(0, 0, 13, 11), Burlap.Lighter(0.3f));
        pen.Line("M-8-2h4M-8 2h4M4-2h4M4 2h4M-2-7v3M2 7v-3", Leather, 1.2);
    }

    private static void Pouch(Pen pen, Color color)
    {
        pen.Solid(Box(0, 0, 15, 18, 4), color);
        pen.Bit(Polygon(2, (-8, -9), (8, -9), (8, -2), (0, 1), (-8, -2)), color.Lighter(0.22f));
        pen.Flat(Disc(0, -2.5, 1.5), Theme.Ink);
    }

    /// <summary>A bent horn that grows up and to the right.</summary>
    private static void Horn(Pen pen, Color color) => pen.Solid("M-5 4C4-2 7-10 5-22C16-12 17 2 6 11Z", color, relief: 1.8);

    /// <summary>Three feathers that spread up and to the right.</summary>
    private static void Wing(Pen pen, Color color) =>
        pen.Solid("M-4 6C-2-8 8-18 20-22C20-16 17-12 13-9L19-9C18-4 14-1 10 1L15 2C12 8 4 10-4 6Z", color, relief: 1.8);

    /// <summary>A rivet on plain equipment, a light or a jewel on better.</summary>
    private static void Stud(Pen pen, Grade grade)
    {
        if (grade.Quality < 4)
        {
            pen.Bit(Disc(0, 0, 3), grade.Trim);
        }
        else
        {
            pen.At(0, 0, 0, 0.27).Gem(grade.Light);
        }
    }
}
