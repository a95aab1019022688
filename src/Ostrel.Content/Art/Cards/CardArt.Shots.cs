/*
 * Draws the motifs of how shots leave, fly and multiply, each built round the hero's own shot from
 * the armament. Shots are drawn pointing right, so a turn of -45 sends one to the upper right.
 * Rate and Count branch for Fields, whose picture is made of rings or domes instead of a row of
 * shots. Streaks go to the back layer, under every outline, whenever they are called; the other
 * parts cover each other in call order.
 */
using static Ostrel.Content.Paints;
using static Ostrel.Content.Shapes;

namespace Ostrel.Content;

// Motifs of how a hero shoots.
internal static partial class CardArt
{
    private static void Damage(Pen pen, Armament arms)
    {
        pen.At(14, -15, 10, 0.9).Burst(arms.Hue);
        arms.Shot(pen.At(-6, 4, -45, 1.12));
        Corner(pen, -90).Arrow(Theme.Green);
    }

    private static void Rate(Pen pen, Armament arms)
    {
        if (arms == Armament.Fields)
        {
            pen.Behind.Line(Disc(0, -3, 35), arms.Hue.Hot.WithAlpha(0.5f), 2);
            pen.Band(Disc(0, -3, 26), arms.Hue.Hot, 2.6);
            pen.At(0, -3, -20, 0.85).Orb();
        }
        else
        {
            foreach (var (x, y) in ((int, int)[])[(18, -25), (4, -5), (-10, 15)])
            {
                // The tail starts at x -42 in the picture, just inside the plaque's face, unless
                // that makes it longer than 56: the shot at x 4 gets 46 units, the one at x 18 is
                // capped and starts at -38.
                Streak(pen.At(x, y), -Math.Min(56, x + 42), -14, 11, arms.Hue);
                arms.Shot(pen.At(x, y, 0, 0.68));
            }
        }

        Corner(pen).Solid(Polygon(2, (-24, -19), (0, -3), (0, -19), (26, 0), (0, 19), (0, 3), (-24, 19)), Theme.Green);
    }

    private static void Pierce(Pen pen, Armament arms)
    {
        Pen line = pen.Turned(-24);
        line.Band("M-42 0H0", arms.Hue.Hot, 4.5);
        line.At(-28, 0, 0, 0.36).Burst(arms.Hue);
        // Painted between the two bursts, the figure covers the middle of the line, so the shot
        // seems to enter at one side and leave at the other.
        pen.At(-7, 5, -10, 0.88).Zombie();
        line.At(13, 0, 0, 0.5).Burst(arms.Hue);
        arms.Shot(line.At(26, 0, 0, 0.66));
    }

    private static void Range(Pen pen, Armament arms)
    {
        pen.Behind.Flat(Disc(9, -9, 24), arms.Hue.Hot.WithAlpha(0.4f));
        pen.At(9, -9, 0, 0.56).Zombie();
        pen.At(9, -9, 0, 1.12).Crosshair(Theme.Red);
        arms.Shot(pen.At(-23, 23, -45, 0.58));
    }

    private static void Overdrive(Pen pen, Armament arms)
    {
        pen.Behind.Halo(0, 0, 44, Color.White);
        pen.At(-21, -13, -14, 0.78).Lightning(Theme.Gold);
        pen.At(22, 14, -14, 0.78).Lightning(Theme.Gold);
        arms.Shot(pen.At(0, 1, -68, 1.25));
        pen.Sparkle(27, -25, 8);
        pen.Sparkle(-28, 27, 6);
    }

    private static void Cooldown(Pen pen, Armament arms)
    {
        pen.At(0, 0, 0, 1.42).Cycle(Chalk);
        arms.Shot(pen.At(1, -1, -45, 0.66));
    }

    private static void Duration(Pen pen, Armament arms)
    {
        Pen hourglass = pen.At(-7, -2, -10);
        Pen glass = hourglass.Solid(Symmetric(6, (18, -29), (17, -13), (2, 0), (17, 13), (18, 29)), Ice.Lighter(0.4f));
        // The sand's path is wider than the glass and is cut to it by the clipped pen. The caps
        // need the unclipped pen, or their ends would be lost.
        glass.Flat("M-20-15H20L1 2V14L20 27V32H-20V27L-1 14V2Z", arms.Hue.Deep);
        hourglass.Solid(Box(0, -30, 46, 8, 3), Gold);
        hourglass.Solid(Box(0, 30, 46, 8, 3), Gold);
        arms.Shot(pen.At(26, -12, -70, 0.55));
        Corner(pen).Plus(Theme.Green);
    }

    private static void Split(Pen pen, Armament arms)
    {
        Pen hit = pen.At(-2, 2, -45);
        foreach (int turn in (int[])[-58, 0, 58])
        {
            Streak(hit.Turned(turn), 0, 22, 7, arms.Hue);
            arms.Shot(hit.Turned(turn).At(turn == 0 ? 33 : 28, 0, 0, 0.42));
        }

        hit.At(0, 0, 0, 0.55).Burst(arms.Hue);
        arms.Shot(hit.At(-23, 0, 0, 0.66));
    }

    private static void Fan(Pen pen, Armament arms)
    {
        // The middle shot comes last, so it lies on top of its neighbours.
        foreach (int turn in (int[])[-30, 30, 0])
        {
            // Turn 0 becomes -90, straight up from (0, 39), so the middle shot, 52 units along,
            // ends up at y -13.
            Pen line = pen.At(0, 39, turn - 90);
            Streak(line, 0, 36, 10, arms.Hue);
            arms.Shot(line.At(turn == 0 ? 52 : 48, 0, 0, turn == 0 ? 0.85 : 0.64));
        }
    }

    private static void Ricochet(Pen pen, Armament arms)
    {
        pen.Solid(Box(0, 32, 68, 11, 3), Concrete).Line("M-26 40l9-16M-8 40l9-16M10 40l9-16M28 40l9-16", Gunmetal, 5);
        pen.Band("M-35-24L-9 22L10-4", arms.Hue.Hot, 4);
        pen.At(-9, 21, 0, 0.5).Burst(arms.Hue);
        // The path's second leg rises 26 units over 19, about 54 degrees, so a turn of -53 lets
        // the shot carry it on.
        arms.Shot(pen.At(18, -14, -53, 0.8));
    }

    private static void Shotgun(Pen pen, Armament arms)
    {
        Pen muzzle = pen.At(-20, 20, -45);
        foreach (int turn in (int[])[-44, 44, -22, 22, 0])
        {
            Streak(muzzle.Turned(turn), 0, 38, 5, arms.Hue);
            // Outer shots fly less far, which rounds the front of the spread: 45 units at a turn
            // of 44, 50.5 at 22 and 56 in the middle.
            arms.Shot(muzzle.Turned(turn).At(56 - Math.Abs(turn) * 0.25, 0, 0, 0.4));
        }

        muzzle.At(8, 0, 0, 0.62).Burst(Hue.Fire);
        muzzle.Solid(Box(-8, 0, 24, 15, 3), Steel).Line("M-20 0H4", Theme.Ink);
    }

    private static void Count(Pen pen, Armament arms)
    {
        if (arms == Armament.Fields)
        {
            pen.At(11, -19, 0, 0.92).Dome();
            pen.At(-11, 12).Dome();
        }
        else
        {
            arms.Shot(pen.At(-17, -5, -62, 0.95));
            arms.Shot(pen.At(11, 1, -62, 0.95));
        }

        Corner(pen).Plus(Theme.Green);
    }
}
