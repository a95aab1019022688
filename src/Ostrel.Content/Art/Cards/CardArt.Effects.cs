/*
 * Draws the motifs of a hit and its aftermath as paths written through a pen whose origin is the
 * middle of a 100-unit square. The methods match the delegate type of the Motifs list, through
 * which they are called once the plaque is down. The sprite's name comes from the method's name,
 * so renaming a method renames a sprite for every hero. Within a layer, later paint covers earlier
 * paint, so the order of calls is the depth.
 */
using static Ostrel.Content.Paints;
using static Ostrel.Content.Shapes;

namespace Ostrel.Content;

// Motifs of what a hit does.
internal static partial class CardArt
{
    private static void Blast(Pen pen, Armament arms)
    {
        pen.At(2, -2, 22, 1.4).Burst(arms.BlastHue with { Main = arms.BlastHue.Deep });
        pen.At(2, -2, 0, 1.08).Burst(arms.BlastHue);
        arms.Shot(pen.At(-22, 22, -45, 0.58));
    }

    private static void Radius(Pen pen, Armament arms)
    {
        // A beam grows in width instead of in a circle: in the turned space the arrows at y -27
        // and 27 point away from its long sides.
        if (arms == Armament.Beams)
        {
            Pen beam = pen.Turned(-20);
            beam.Solid(Box(0, 0, 76, 27, 13), arms.Hue.Main).Flat(Box(0, 0, 68, 12, 6), Color.White);
            beam.At(0, -27, -90, 0.5).Arrow(Chalk);
            beam.At(0, 27, 90, 0.5).Arrow(Chalk);
            return;
        }

        pen.Behind.Flat(Disc(0, 0, 35), arms.Hue.Hot.WithAlpha(0.25f));
        pen.Behind.Line(Disc(0, 0, 35), arms.Hue.Hot, 2.4);
        // Gives 45, 135, 225 and 315 degrees. Moving within the turned space puts each arrow 36
        // units out along its diagonal, pointing outward.
        for (int turn = 45; turn < 360; turn += 90)
        {
            pen.Turned(turn).At(36, 0, 0, 0.48).Arrow(Chalk);
        }

        Action<Pen> heart = arms == Armament.Fields ? Things.Dome : middle => middle.Burst(arms.BlastHue);
        heart(pen.At(0, 0, 0, 0.82));
    }

    private static void Corrode(Pen pen, Armament arms)
    {
        pen.At(0, 10, 0, 1.12).Zombie();
        pen.Solid("M-28-8C-32-26 32-26 28-8V6a4 4 0 0 1-8 0V-2a4 4 0 0 0-8-1a4 4 0 0 1-8-1a4 4 0 0 0-8 0V2a4 4 0 0 1-8 0V-2a4 4 0 0 0-8 0"
            + "V14a4 4 0 0 1-8 0Z", Rgb(0xc6f53a));
        // The white dot lies up and left by 0.3 of the radius: the drop at (-20, -29) with radius
        // 5 gets a dot of radius 1.5 at (-21.5, -30.5).
        foreach (var (x, y, radius) in ((int, int, double)[])[(-20, -29, 5), (2, -32, 6.5), (22, -30, 3.6), (33, 21, 3.6), (-33, 29, 3)])
        {
            pen.Bit(Disc(x, y, radius), Hue.Acid.Main);
            pen.Flat(Disc(x - radius * 0.3, y - radius * 0.3, radius * 0.3), Color.White);
        }
    }

    private static void Ignite(Pen pen, Armament arms)
    {
        pen.At(2, 1, 0, 1.38).Fire();
        pen.At(2, 17, 0, 0.72).Zombie();
        arms.Shot(pen.At(-26, -23, 45, 0.5));
    }

    private static void Pool(Pen pen, Armament arms)
    {
        // The last colour is fully transparent, so the dark body stays visible as a rim round the
        // glow.
        pen.Solid(Oval(0, 23, 39, 14), Rgb(0x6e2418))
            .Radiance(Oval(0, 23, 36, 12), Hue.Fire.Hot, Hue.Fire.Main, Hue.Fire.Deep.WithAlpha(0));
        pen.At(0, -6, 0, 1.02).Fire();
        pen.At(-23, 10, -8, 0.6).Fire();
        pen.At(23, 12, 8, 0.56).Fire();
    }

    private static void Trail(Pen pen, Armament arms)
    {
        pen.At(12, 24, 0, 0.42).Fire();
        pen.At(-7, 21, 0, 0.55).Fire();
        pen.At(-27, 18, 0, 0.66).Fire();
        arms.Shot(pen.At(8, -17, -16, 1.02));
    }

    private static void Slow(Pen pen, Armament arms)
    {
        pen.Band("M25 0L21-17M31 0L35-15", Bone, 2.6);
        pen.Bit(Disc(21, -18, 3.4) + Disc(35, -16, 3.4), Chalk);
        pen.Solid("M-39 28C-30 18 8 20 17 10C16-8 38-8 37 8C36 22 28 28 18 28Z", Bone);
        pen.Flat(Disc(30, 5, 2), Theme.Ink);
        pen.Solid(Disc(-7, -2, 25), arms.Hue.Main)
            .Line("M-7-1a4 4 0 0 1 8 0a9 9 0 0 1-18 0a14 14 0 0 1 28 0a19 21 0 0 1-10 21", arms.Hue.Deep, 3);
    }

    private static void Expose(Pen pen, Armament arms)
    {
        pen.Behind.Halo(0, 0, 36, Color.White);
        // The halves share one zigzag edge. Their opposite turns and shifts part them by about 21
        // units at the top, while the bottom points still meet near x 0.5.
        pen.At(-5, 0, -9, 1.25).Solid("M0-27L-5-12L4-3L-4 9L0 28C-13 22-23 12-23-2V-19Z", Chrome);
        pen.At(6, 1, 9, 1.25).Solid("M0-27L-5-12L4-3L-4 9L0 28C13 22 23 12 23-2V-19Z", Steel);
        Corner(pen, 90).Arrow(Theme.Red);
    }

    private static void Tear(Pen pen, Armament arms)
    {
        pen.At(0, 0, -6, 1.25).Zombie();
        foreach (int x in (int[])[-17, 0, 17])
        {
            // Moving inside the turned space keeps the three slashes parallel.
            Pen slash = pen.Turned(36).At(x, 0, 0, x == 0 ? 1.1 : 0.9);
            slash.Bit("M0-42Q11 0 0 42Q-3 0 0-42Z", Hue.Danger.Main);
            slash.Flat("M1-28Q6 0 1 28Q0 0 1-28Z", Color.White);
        }
    }

    private static void Sweep(Pen pen, Armament arms)
    {
        if (arms == Armament.Fields)
        {
            pen.At(-4, 4, 0, 1.25).Dome();
            pen.Solid("M-2-37C36-28 38 26 0 38C20 18 20-18-2-37Z", Chalk);
            pen.At(30, 0, 0, 0.42).Arrow(Chalk);
            return;
        }

        // For all other heroes the ray is the same, and only the cone and the small disc take the
        // hero's hue.
        pen.Behind.Wash("M0-26L38 30Q0 46-38 30Z", arms.Hue.Hot, arms.Hue.Hot.WithAlpha(0.15f));
        pen.At(10, -1, 66, 0.95).Ray();
        pen.Band("M-18 27Q-6 33 7 32", Chalk, 4);
        pen.At(-23, 24, 210, 0.42).Arrow(Chalk);
        pen.Band("M-21-31H21", Steel, 3);
        pen.Band("M-29-36H-14M14-36H29", Chalk, 2.4);
        pen.Solid(Oval(0, -28, 14, 10), Chalk).Bit(Disc(1, -26, 5), arms.Hue.Main);
    }

    private static void Teleport(Pen pen, Armament arms)
    {
        // Solid returns a pen clipped to the oval, which keeps the swirl inside. The figure uses
        // the unclipped pen, so it can overlap the rim.
        Pen portal = pen.Solid(Oval(15, -3, 23, 35), arms.Hue.Main);
        portal.Radiance(Oval(15, -3, 18, 30), Theme.Ink, arms.Hue.Deep.Darker(0.4f), arms.Hue.Deep);
        portal.Line("M15-3c6-8 12 6 3 14c-14 8-19-22-4-32c16-6 22 24 10 40", arms.Hue.Hot, 2);
        pen.At(-13, -7, 24, 0.74).Zombie();
        pen.At(-19, 27, -8, 0.62).Arrow(Chalk);
    }

    private static void Gather(Pen pen, Armament arms)
    {
        pen.Behind.Halo(0, 0, 38, Color.White);
        pen.At(-11, -6, -14, 0.52).Zombie();
        pen.At(11, -6, 14, 0.52).Zombie();
        pen.At(0, 8, 0, 0.6).Zombie();
        for (int turn = 45; turn < 360; turn += 90)
        {
            // With x at -39 the arrow lands on the opposite side of the middle but keeps its
            // direction, so it points inward.
            pen.Turned(turn).At(-39, 0, 0, 0.48).Arrow(Chalk);
        }
    }

    private static void Mine(Pen pen, Armament arms)
    {
        foreach (Pen mine in (Pen[])[pen.At(22, -22, 10, 0.6), pen.At(26, 24, 0, 0.46), pen.At(-11, 5, 20, 1.06)])
        {
            // The disc of radius 19 hides the star's inner corners at 14, so just the spikes stick
            // out.
            mine.Bit(Star(0, 0, 8, 28, 14), Chrome);
            mine.Solid(Disc(0, 0, 19), Gunmetal).Flat(Box(0, 0, 40, 6, 0), arms.Hue.Main);
            mine.Bit(Disc(0, 0, 7), Theme.Red);
            mine.Flat(Disc(-2, -2, 2.2), Color.White);
        }
    }
}
