/*
 * Builds road and rail vehicles standing on y 0, from a body of boxes and blocks plus wheels.
 * Flanks supplies a builder for each side, the second mirrored in z, and Axles uses it to set a
 * Wheel on both sides at each given x. Lorry and Bogies draw a chassis and return a builder placed
 * on top of it, in which the caller then models the load. Tankers, wagons and boxcars fill that
 * space with a Cistern or Container from Works.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Whatever once rolled. Each lies along x with its front toward +x.</summary>
internal static class Vehicles
{
    private static readonly Color Glass = Rgb(0x2f4660);

    public static void Car(MeshBuilder m, Color paint, bool wrecked = false, bool snowy = false)
    {
        if (wrecked)
        {
            // The loose wheel must come before m is replaced: it lies flat on the ground, while
            // all that follows, body and snow included, sinks and tilts with the wreck.
            Wheel(m.At((2.5, 0.14, -1.2), (90, 0, 0)), 0.4);
            m = m.At((0, -0.1, 0), (-4, 0, -4));
            m.Box(Soot, (1.35, 0.99, 0), (0.9, 0.06, 1.3));
            m.Box(paint, (1.25, 1.38, 0), (1.1, 0.07, 1.5), (0, 0, 42));
            m.Box(paint, (0.3, 0.72, -1.25), (0.95, 0.55, 0.09), (0, -50, 0));
            m.Box(Rust, (-1.55, 0.99, 0.2), (0.5, 0.05, 0.8), (0, 20, 0));
        }

        m.Block(paint, (0, 0.66, 0), (4, 0.68, 1.8));
        m.Box(Glass, (-0.3, 1.26, 0), (2.3, 0.56, 1.62), taper: 0.78);
        m.Block(paint, (-0.3, 1.57, 0), (1.9, 0.12, 1.36));
        m.Box(Steel, (0, 0.44, 0), (4.2, 0.17, 1.6));
        foreach (var side in Flanks(m))
        {
            // The pillars lean inward with the glass, whose half width shrinks from 0.81 to about
            // 0.63 at the 0.78 taper.
            side.Bar(paint, (0.84, 0.98, 0.79), (0.58, 1.56, 0.62), 0.1);
            side.Bar(paint, (-0.3, 0.98, 0.8), (-0.3, 1.56, 0.63), 0.11);
            side.Bar(paint, (-1.42, 0.98, 0.78), (-1.16, 1.56, 0.61), 0.16);
            side.Box(Bone, (1.98, 0.74, 0.56), (0.08, 0.18, 0.34));
            side.Box(SignalRed, (-1.98, 0.76, 0.58), (0.08, 0.15, 0.34));
            Wheel(side.At((1.25, 0.4, 0.8)), 0.4);
            Wheel(side.At((-1.25, 0.4, 0.8)), 0.4);
        }

        if (snowy)
        {
            m.Block(Snow, (-0.3, 1.68, 0), (1.86, 0.2, 1.32), bevel: 0.4);
            m.Block(Snow, (1.4, 1.03, 0), (0.96, 0.16, 1.5), bevel: 0.4);
        }
    }

    public static void Bus(MeshBuilder m)
    {
        var paint = Rgb(0xf0b22e);
        m.Block(paint, (-0.5, 1.45, 0), (7.4, 2.1, 2.3), bevel: 0.12);
        m.Block(paint, (3.7, 0.95, 0), (1.4, 1.05, 2));
        m.Block(Chalk, (-0.5, 2.52, 0), (7, 0.18, 1.8), bevel: 0.4);
        m.Box(Glass, (3.18, 1.85, 0), (0.1, 0.66, 1.75));
        m.Box(Gunmetal, (4.4, 0.85, 0), (0.12, 0.6, 1.2));
        m.Box(Soot, (-0.5, 1.15, 0), (7.1, 0.09, 2.34));
        m.Box(Soot, (-0.5, 0.9, 0), (7.1, 0.09, 2.34));
        m.Box(Steel, (0.8, 2.64, 0), (0.8, 0.1, 0.8));
        m.Box(Rust, (-2.4, 2.64, 0), (0.8, 0.1, 0.8), (0, 12, 14));
        for (var i = 0; i < 7; i++)
        {
            // One box through the whole body makes the windows of both sides, as it is 2.35 wide
            // against 2.3. The fifth is boarded up.
            m.Box(i == 4 ? Timber : Glass, (-3.4 + i * 0.97, 1.82, 0), (0.78, 0.62, 2.35));
        }

        Axles(m, 1.05, 0.52, 3.4, -2.4);
    }

    /// <summary>A cab and a bare chassis; the load is modelled in the space that this returns.</summary>
    public static MeshBuilder Lorry(MeshBuilder m, Color paint)
    {
        m.Box(Rubber, (0, 0.72, 0), (6.6, 0.3, 1.7));
        m.Block(paint, (1.65, 1.62, 0), (1.6, 1.7, 2.1), taper: 0.92, bevel: 0.12);
        m.Block(paint, (2.9, 1.2, 0), (1.3, 0.9, 1.7));
        m.Box(Glass, (1.75, 1.98, 0), (0.95, 0.56, 2.06));
        m.Box(Glass, (2.38, 2, 0), (0.14, 0.52, 1.6));
        m.Box(Gunmetal, (3.55, 1.16, 0), (0.08, 0.56, 0.9));
        m.Box(Steel, (3.6, 0.68, 0), (0.24, 0.26, 2.1));
        m.Rod(Chrome, (0.75, 0.9, -0.95), (0.75, 2.9, -0.95), 0.09);
        foreach (var side in Flanks(m))
        {
            side.Block(paint.Shade(0.8f), (2.65, 1.14, 0.98), (1.4, 0.16, 0.44));
            side.Rod(Lamplight, (3.45, 1.3, 0.66), (3.6, 1.3, 0.66), 0.15);
        }

        Axles(m, 0.98, 0.54, 2.65, -1.2, -2.45);
        // This origin is 0.08 above the chassis. The exhaust starts at x 0.66, so a load may reach
        // about 2 forward of here before touching it.
        return m.At((-1.35, 0.95, 0));
    }

    public static void ConvoyLorry(MeshBuilder m)
    {
        var blue = Rgb(0x4a7fc0);
        var bed = Lorry(m, blue);
        bed.Box(blue, (0, 0.4, 0), (4, 0.66, 2.2));
        bed.Block(Burlap, (0, 1.2, 0), (3.9, 1.5, 2.16), bevel: 0.26);
        foreach (var x in (double[])[-1.2, 0, 1.2])
        {
            // Squeezing a 2 long block to 0.12 makes a strap with the same rounded outline as the
            // cover; a bevel of 0.26 would not fit a block that thin. It stands 0.03 proud of each
            // side.
            bed.At((x, 1.2, 0), scale: (0.06, 1, 1)).Block(Leather, 0, (2, 1.56, 2.22), bevel: 0.26);
        }

        foreach (var heading in (int[])[0, 180])
        {
            // The second name is turned by 180 degrees, not mirrored, so that it reads correctly
            // from the other side too.
            Lettering.Write(bed.At(0, (0, heading, 0)).At((0, 0.38, -1.11)), Chalk, "OSTREL", 0.38);
        }
    }

    public static void Tanker(MeshBuilder m) => Works.Cistern(Lorry(m, SignalRed).At((0, 0.95, 0)), Chrome, 4, 1);

    public static void Locomotive(MeshBuilder m)
    {
        var paint = Rgb(0xc4423a);
        var deck = Bogies(m);
        deck.Block(paint, (0.9, 0.7, 0), (5, 1.4, 1.7), bevel: 0.15);
        deck.Block(paint, (-2.4, 1.05, 0), (2, 2.1, 2.3), bevel: 0.12);
        deck.Box(Lamplight, (-2.4, 1.45, 0), (1.1, 0.5, 2.34));
        deck.Box(Gold, (0.9, 0.35, 0), (5.04, 0.2, 1.74));
        deck.Block(Snow, (-2.4, 2.14, 0), (1.9, 0.24, 2.1), bevel: 0.4);
        deck.Block(Snow, (0.5, 1.44, 0), (3.4, 0.2, 1.4), bevel: 0.4);
        deck.Rod(Rubber, (2.5, 1.3, 0), (2.5, 2, 0), 0.24, 0.32, 8);
        deck.Rod(Lamplight, (3.3, 0.95, 0), (3.5, 0.95, 0), 0.26, sides: 8);
        deck.Prism(Gold, 2.3, (3.6, -0.8), (4.6, -0.8), (3.6, 0.1));
        for (var i = 0; i < 5; i++)
        {
            // Slightly wider than the hood, so each box shows as a dark grille on both sides.
            deck.Box(Soot, (-0.7 + i * 0.8, 0.86, 0), (0.5, 0.44, 1.73));
        }
    }

    /// <summary>
    /// The stretch makes the 5.4 long container about 6.6, to suit a frame of 7.2, and lowers it to
    /// 0.8 of its height.
    /// </summary>
    public static void Boxcar(MeshBuilder m, Color paint) => Works.Container(Bogies(m).At(0, scale: (1.22, 0.8, 1)), paint, snowy: true);

    public static void TankWagon(MeshBuilder m)
    {
        var tank = Bogies(m).At((0, 1, 0));
        Works.Cistern(tank, Gunmetal.Shade(1.3f), 6, 1.05);
        tank.Block(Snow, (0, 0.96, 0), (5.8, 0.24, 0.9), bevel: 0.4);
    }

    private static MeshBuilder Bogies(MeshBuilder m)
    {
        m.Box(Rubber, (0, 0.86, 0), (7.2, 0.28, 2.3));
        m.Box(Gunmetal, (0, 0.76, 0), (7.9, 0.16, 0.3));
        // The lift and the half track of 0.8 match Roadside.Railway, whose rails lie at z 0.8 and
        // -0.8 and are 0.18 high. Change them together, or the wheels leave the rails.
        Axles(m.At((0, 0.16, 0)), 0.8, 0.38, -2.7, -1.8, 1.8, 2.7);
        // The top of the frame, 0.86 + 0.14, is the floor for the load.
        return m.At((0, 1, 0));
    }

    /// <summary>
    /// Being a mirror image, the second side would show lettering backwards.
    /// </summary>
    private static MeshBuilder[] Flanks(MeshBuilder m) => [m, m.At(0, scale: (1, 1, -1))];

    private static void Axles(MeshBuilder m, double halfTrack, double radius, params double[] places)
    {
        foreach (var side in Flanks(m))
        {
            // The axle is as high as the wheel's radius, so the tyre just meets y 0 of the
            // builder.
            Array.ForEach(places, x => Wheel(side.At((x, radius, halfTrack)), radius));
        }
    }

    private static void Wheel(MeshBuilder m, double radius)
    {
        m.Rod(Rubber, (0, 0, -0.16), (0, 0, 0.16), radius, sides: 10);
        // Longer than the tyre by 0.02 at each end, so the hub shows on both faces.
        m.Rod(Steel, (0, 0, -0.18), (0, 0, 0.18), radius * 0.5, sides: 8);
    }
}
