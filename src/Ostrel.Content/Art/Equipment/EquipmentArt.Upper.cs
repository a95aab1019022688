using static Ostrel.Content.Paints;
using static Ostrel.Content.Shapes;

namespace Ostrel.Content;

internal static partial class EquipmentArt
{
    private static void Vest(Pen pen, Grade grade)
    {
        int quality = grade.Quality;
        pen.Solid(Symmetric(4, (17, -36), (20, 34)), grade.Cloth.Darker(0.45f));
        foreach (Pen side in pen.BothSides)
        {
            string hem = quality switch
            {
                1 => "L27 32L22 39L16 33L10 39L2 35",
                < 5 => "L31 37H2",
                _ => "L36 37L14 44L2 34",
            };
            Pen front = side.Solid($"M13-38L27-34C26-18 28-9 34-5L32 30{hem}V-10Z", quality == 1 ? grade.Cloth : grade.Plate);
            if (quality >= 2)
            {
                front.Line("M13-38L2-10V40", grade.Trim, 7);
                front.Line("M7 0H36", quality == 2 ? grade.Light : grade.Cloth, 6);
            }

            if (quality >= 4)
            {
                side.Solid(Polygon(3, (14, -42), (36, -37), (43, -20), (24, -24)), quality == 4 ? grade.Cloth.Lighter(0.2f) : grade.Trim);
                side.Solid(Polygon(2, (10, -44), (20, -38), (15, -18), (5, -16)), grade.Trim);
                Stud(side.At(19, -8), grade);
            }

            if (quality == 6)
            {
                Horn(side.At(33, -29, 10, 0.75), Bone);
            }

            if (quality >= 2)
            {
                Pouch(side.At(19, 19, 0, 1.1), quality == 2 ? grade.Trim : grade.Cloth.Lighter(0.15f));
            }
        }

        if (quality == 1)
        {
            Patch(pen.At(-18, 14, -12, 1.1));
            Patch(pen.At(18, -10, 20, 0.8));
            pen.Band("M-6 0L6 4M-6 12L6 16M-6 24L6 26", Burlap, 1.6);
        }
        else if (quality == 3)
        {
            pen.Bit(Star(-18, -16, 5, 7.5, 3.6), Gold);
        }
    }

    private static void Helmet(Pen pen, Grade grade)
    {
        switch (grade.Quality)
        {
            case 1:
                Pen hat = pen.At(0, 2, -8);
                hat.Solid("M-33 14C-34-8-24-24-6-27H6L17-24L19-15L27-15C32-7 33 3 33 14Z", Rgb(0xd8c890))
                    .Line("M19-15L13-7L17-1", Theme.Ink);
                hat.Solid(Box(0, -9, 13, 42, 5), Rgb(0xe6daa8));
                hat.Solid("M-43 16Q0 4 43 16Q44 23 38 24Q0 18-38 24Q-44 23-43 16Z", Rgb(0xd8c890));
                Patch(hat.At(-19, -2, 20, 0.9));
                break;
            case 2:
                pen.Band("M-25 24Q0 52 25 24", grade.Trim, 4);
                Shell(pen, grade).Line("M-6-40V0M6-40V0", Chalk, 5);
                pen.Band("M-33-3H33", Leather, 6);
                Array.ForEach(pen.BothSides, side => side.Solid(Box(13, -3, 23, 17, 8), Chrome).Flat(Box(13, -3, 16, 10, 5), Theme.Amber));
                break;
            default:
                Helm(pen.At(0, grade.Quality > 4 ? 6 : 1), grade);
                break;
        }
    }

    private static Pen Shell(Pen pen, Grade grade)
    {
        pen.Solid(Box(0, 10, 52, 36, 10), Rubber);
        return pen.Solid("M-34 22V-4C-34-44 34-44 34-4V22Q33 31 22 30V6Q0-2-22 6V30Q-33 31-34 22Z", grade.Plate, relief: 4);
    }

    private static void Helm(Pen pen, Grade grade)
    {
        int quality = grade.Quality;
        foreach (Pen side in pen.BothSides)
        {
            Action<Pen, Color> ornament = quality == 6 ? Horn : Wing;
            if (quality >= 5)
            {
                ornament(side.At(27, -19, quality == 6 ? 4 : -16, 1.12), quality == 6 ? Bone : grade.Trim);
            }
        }

        Shell(pen, grade);
        if (quality == 3)
        {
            pen.Solid("M-27 0Q0-8 27 0L25 22Q0 33-25 22Z", Rgb(0x2f4c78)).Line("M-12-4L-22 28M-2-4L-12 28", grade.Light.WithAlpha(0.5f), 4);
            pen.Bit(Star(0, -19, 5, 10, 4.6), Gold);
        }
        else
        {
            pen.Solid(Symmetric(3, (0, 12), (27, 8), (24, 28), (0, 38)), quality == 4 ? grade.Cloth.Lighter(0.25f) : grade.Plate)
                .Line("M0 20V31M-8 19V28M8 19V28", Theme.Ink, 2.6);
            pen.Solid(Symmetric(1.5, (0, 0), (28, -8), (26, 6), (0, 13)), Soot).Line("M-21-0.5L0 6.5L21-0.5", grade.Light, 4.4);
            pen.Solid(
                quality == 6
                    ? Symmetric(1, (0, -48), (8, -29), (20, -38), (22, -14), (0, -7))
                    : Symmetric(2, (0, quality == 5 ? -48 : -42), (8, -30), (6, -12), (0, -6)),
                grade.Trim);
            Stud(pen.At(0, -20), grade);
        }

        Array.ForEach(pen.BothSides, side => side.Solid(Box(34, 6, 10, 22, 5), grade.Trim));
    }

    public static void Chestpiece(Pen pen, Grade grade)
    {
        int quality = grade.Quality;
        pen.Solid(Symmetric(4, (0, -25), (12, -35), (27, -31), (30, -2), (24, 37), (0, 41)), grade.Cloth);
        if (quality == 1)
        {
            pen.Band("M-20-32L22 32M20-32L-22 32", Leather, 5);
            pen.At(0, 5, 41).Solid(Box(0, 0, 46, 46, 6), Rgb(0xe8c04c)).Line(Box(0, 0, 37, 37, 4), Soot, 2);
            pen.Line("M-0.7-8L0 7M0.6 16v0", Soot, 6);
            return;
        }

        pen.Solid(Symmetric(3, (20, 20), (18, 31), (0, 37)), grade.Plate.Darker(0.2f));
        pen.Solid(Symmetric(3, (24, 8), (22, 20), (0, 27)), grade.Plate.Darker(0.1f));
        string breast = Symmetric(4, (0, -19), (14, -28), (29, -20), (28, 7), (0, 17));
        pen.Solid(breast, grade.Plate, relief: 3.4)
            .Line(quality >= 4 ? breast : "M0-20V18", quality >= 4 ? grade.Trim : Things.Shadow, 4.5);
        foreach (Pen side in pen.BothSides)
        {
            Pauldron(side.At(31, -20, 0, 0.72 + quality * 0.055), grade);
        }

        if (quality == 3)
        {
            pen.At(0, -3, 0, 0.4).Solid(Things.Shield, Gold);
        }
        else if (quality == 6)
        {
            pen.Solid(Disc(0, -2, 15), grade.Trim);
            pen.Radiance(Disc(0, -2, 11), Color.White, Theme.Gold, Hue.Fire.Deep);
            pen.Line("M0-13V9M-6-11V7M6-11V7", Theme.Ink, 2);
        }
        else if (quality > 3)
        {
            Stud(pen.At(0, -3, 0, quality * 0.4), grade);
        }
    }

    private static void Pauldron(Pen pen, Grade grade)
    {
        if (grade.Quality >= 5)
        {
            Action<Pen, Color> ornament = grade.Quality == 6 ? Horn : Wing;
            ornament(pen.At(-1, -9, -18, 0.75), grade.Quality == 6 ? Bone : grade.Trim);
        }

        if (grade.Quality >= 3)
        {
            pen.Solid(Polygon(4, (-4, 2), (13, 0), (14, 22), (0, 19)), grade.Plate.Darker(0.2f));
        }

        pen.Solid("M-13-12C4-21 17-6 14 12C2 12-11 3-13-12Z", grade.Quality == 2 ? Chalk : grade.Plate)
            .Line("M14 12C2 12-11 3-13-12", grade.Trim, 8);
    }
}
