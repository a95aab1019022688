using static Ostrel.Content.Paints;
using static Ostrel.Content.Shapes;

namespace Ostrel.Content;

internal static partial class EquipmentArt
{
    private static void Leggings(Pen pen, Grade grade)
    {
        int quality = grade.Quality;
        Color cloth = quality switch
        {
            1 => Rgb(0x7f9cc0),
            2 => grade.Plate.Darker(0.12f),
            _ => grade.Cloth.Lighter(0.14f),
        };
        string cuffs = quality == 1 ? "L27 36L22 42L16 36L9 41L0-5L-7 27L-13 23L-18 30L-24 24L-30 28" : "V40H9L0-5L-9 40H-32V38";
        pen.Solid($"M-24-35H24L32 38{cuffs}Z", cloth, relief: 3.4).Line("M0-30V-12M-23-18Q-13-18-13-28M23-18Q13-18 13-28", Things.Shadow);
        foreach (Pen side in quality > 1 ? pen.BothSides : [])
        {
            Greave(side.At(18, 9, -7), grade);
        }

        pen.Solid(Box(0, -35, 53, 11, 3), quality < 3 ? Leather.Lighter(0.15f) : grade.Trim);
        Stud(pen.At(0, -35, 0, 1.2), grade);
        if (quality == 1)
        {
            Patch(pen.At(-16, 2, 14));
            pen.Flat(Polygon(0, (9, 10), (15, 6), (19, 9), (25, 6), (24, 14), (18, 16), (14, 13)), Theme.Ink);
            pen.Line("M12 11L24 9M15 14L23 12", Chalk, 1);
        }
    }

    private static void Greave(Pen pen, Grade grade)
    {
        if (grade.Quality == 2)
        {
            pen.Solid(Box(0, 28, 26, 8, 3), grade.Light);
            Pouch(pen.At(3, -7), grade.Trim);
            return;
        }

        if (grade.Quality >= 5)
        {
            Action<Pen, Color> ornament = grade.Quality == 6 ? Horn : Wing;
            ornament(pen.At(12, 0, 16, 0.8), grade.Quality == 6 ? Bone : grade.Trim);
        }

        if (grade.Quality >= 4)
        {
            pen.Solid(Polygon(3, (-7, -37), (13, -37), (16, -18), (4, -12), (-8, -20)), grade.Plate)
                .Line("M16-18L4-12L-8-20", grade.Trim, 6);
        }

        pen.Solid(Symmetric(3, (11, 4), (10, 24), (13, 33)), grade.Plate).Line("M-14 32H14", grade.Trim, 8);
        pen.Solid(Symmetric(3, (0, -12), (13, -6), (11, 7), (0, 13)), grade.Quality > 4 ? grade.Trim : grade.Plate.Lighter(0.15f));
        Stud(pen, grade);
    }

    private static void Belt(Pen whole, Grade grade)
    {
        int quality = grade.Quality;
        Pen pen = whole.At(0, -4, -10);
        Color strap = quality switch
        {
            1 => Rgb(0xc89a58),
            2 => grade.Trim,
            5 => grade.Trim.Darker(0.1f),
            _ => grade.Plate.Darker(0.15f),
        };
        pen.Solid("M-42-8C-42-32 42-32 42-8V6C42-16-42-16-42 6Z", strap.Darker(0.45f));
        pen.Solid("M-42-10C-38 6 38 6 42-10V10C38 28-38 28-42 10Z", strap, relief: 3)
            .Line("M-42-5C-38 10 38 10 42-5M-42 6C-38 23 38 23 42 6", quality > 3 ? grade.Trim : Things.Shadow, 1.4);
        if (quality == 1)
        {
            pen.Solid(Box(0, 13, 20, 24, 3) + Box(0, 13, 10, 14), Steel);
            pen.Band("M0 24V30C-12 32-11 45 0 45C6 45 9 42 9 37", Steel, 4.5);
            Patch(pen.At(-26, 9, 16, 0.8));
            return;
        }

        Array.ForEach(pen.BothSides, side => Load(side.At(29, 11, -12), grade));
        if (quality < 4)
        {
            pen.Solid(Box(0, 13, 25, 26, 5), quality == 2 ? Chrome : Gold)
                .Flat(quality == 2 ? Box(0, 13, 12, 13) : Star(0, 13, 5, 9, 4), Leather);
            return;
        }

        if (quality > 4)
        {
            pen.Solid(Symmetric(2, (12, 20), (12, 40), (0, 48)), quality == 5 ? Theme.Blue : grade.Cloth)
                .Line("M12 40L0 48L-12 40", grade.Trim, 6);
        }

        pen.Solid(
            quality == 6 ? Star(0, 12, 8, 25, 16, 1) : Star(0, 12, 3, quality * 4, quality * 4, 3),
            quality == 5 ? grade.Plate : grade.Trim);
        pen.At(0, 12, 0, 0.46).Gem(quality == 6 ? grade.Plate : grade.Light);
    }

    /// <summary>What hangs on one side of a belt.</summary>
    private static void Load(Pen pen, Grade grade)
    {
        switch (grade.Quality)
        {
            case 2 or 3:
                Pouch(pen.At(0, 6, 0, 1.15), grade.Quality == 2 ? grade.Plate : grade.Cloth.Lighter(0.2f));
                break;
            case 4:
                Array.ForEach([-6, 5], x => pen.At(x, -1, -90, 0.5).Bullet());
                break;
            case 5:
                Wing(pen.At(-13, -3, 36, 1.15), grade.Plate);
                break;
            default:
                Array.ForEach([(6, 11), (-1, 19), (-10, 24)], link => pen.Band(Oval(link.Item1, link.Item2, 5, 4.5), grade.Trim, 2.6));
                Horn(pen.At(-3, -7, 10, 0.85), Bone);
                break;
        }
    }

    private static void Shoes(Pen pen, Grade grade)
    {
        Boot(pen.At(9, -9, 0, 0.9), grade with { Plate = grade.Quality == 1 ? Rgb(0xc86a5a) : grade.Plate.Darker(0.25f) });
        Boot(pen.At(-5, 7), grade);
    }

    private static void Boot(Pen pen, Grade grade)
    {
        int quality = grade.Quality;
        int top = quality == 1 ? -6 : -16 - Math.Min(quality, 5) * 4;
        Pen upper = pen.Solid(
            $"M-25 {top}H2L3-2C8 7 32 4 34 20V27H-27Q-29 12-24 2Z", quality == 2 ? grade.Trim : grade.Plate, relief: 3.4);
        upper.Bit(Disc(32, 27, 19), quality switch { 1 => Chalk, 2 => Chrome, 3 => grade.Cloth, _ => grade.Trim });
        upper.Flat(Disc(-28, 27, 16), Things.Shadow);
        upper.Line(
            quality < 4 ? "M-5-13H4M-5-6H4M-3 2L6 0M3 8L10 3" : "M-26-4Q-10 3 4-3M4 26Q2 12 10 3", quality < 4 ? Chalk : Theme.Ink, 2);
        pen.Solid(
            quality == 1
                ? Box(3.5, 29, 64, 8, 4)
                : Polygon(2, (-29, 25), (36, 25), (35, 34), (2, 34), (-3, 30), (-11, 30), (-11, 35), (-28, 35)),
            quality == 1 ? Chalk : grade.Cloth);
        if (quality == 1)
        {
            Patch(pen.At(-11, 11, 10, 0.9));
            return;
        }

        pen.Solid(Box(-11.5, top, 33, 10, 4), quality == 2 ? grade.Plate : grade.Trim);
        if (quality >= 5)
        {
            Wing(pen.At(-14, 4, 0, 1.1).BothSides[1].Turned(14), grade.Trim);
        }

        if (quality == 6)
        {
            Horn(pen.At(22, 7, 0, 0.62), Bone);
        }

        Stud(pen.At(-12, 7), grade);
    }
}
