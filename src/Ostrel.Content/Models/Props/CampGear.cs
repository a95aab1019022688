/*
 * Adds camp props to the mesh of the builder it is given, in coordinates local to that builder, so
 * callers choose place and heading through On or At. Nothing here creates lights: Workshop returns
 * a spot for one, and for the hearth the caller adds the fire itself. Methods that take an Rng
 * draw from the caller's sequence, and the others give the same shape each time. Many parts
 * overlap or stand slightly proud of each other on purpose, so that both surfaces stay visible.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>What the convoy sets up when it halts, with its fronts toward -z.</summary>
internal static class CampGear
{
    public static void Tent(MeshBuilder m, Color canvas)
    {
        m.Prism(canvas.Shade(0.9f), 3, (-1.6, 0), (1.6, 0), (1.45, 0.9), (0, 2.2), (-1.45, 0.9));
        // Slightly deeper than the canvas body, 3.04 against 3, so the lit doorway shows 0.02 in
        // front of it.
        m.Prism(Glow(0xffc46a), 3.04, (-0.62, 0), (0.62, 0), (0, 1.75));
        m.Rod(Timber, (0, 0, -1.62), (0, 2.5, -1.62), 0.05);
        foreach (var side in m.BothSides)
        {
            // The -42 degrees follow the body's slope from (0, 2.2) to (1.45, 0.9), which drops
            // 1.3 over 1.45. That edge is about 1.95 long, so the 2.2 slab overhangs it.
            side.Box(canvas, (0.8, 1.55, 0), (2.2, 0.07, 3.3), (0, 0, -42));
            side.At((0, 0, -1.56)).Prism(canvas.Shade(1.15f), 0.08, (0, 1.8), (0.55, 0.3), (0.95, 0.6));
            side.Rod(Bone, (1.55, 0.88, -1.5), (2.3, 0, -1.8), 0.015, sides: 3);
            side.Rod(Timber, (2.28, 0, -1.8), (2.36, 0.24, -1.83), 0.04, sides: 4);
        }
    }

    public static void Hearth(MeshBuilder m, Rng rng)
    {
        // Eleven stones at steps of 33 degrees end at 330, which closes the ring with a last gap
        // of 30.
        for (var i = 0; i < 11; i++)
        {
            m.At(0, (0, i * 33, 0)).Lump(Rgb(0x8d8a92).Shade(rng.Range(0.8f, 1.1f)), (0.85, 0.1, 0), (0.42, 0.34, 0.46), rng, 6);
        }

        m.Lump(Glow(0xe0481c), 0, (1.1, 0.3, 1.1), rng);
        for (var i = 0; i < 5; i++)
        {
            // The 0.1 in z makes each stick pass beside the centre, so the five lean around it
            // instead of meeting in one point.
            m.At(0, (0, i * 72, 0)).Rod(Leather, (0.62, 0.05, 0), (0.08, 0.5, 0.1), 0.09, sides: 5);
        }
    }

    public static void Log(MeshBuilder m)
    {
        m.Rod(Leather.Shade(1.2f), (-1, 0.25, 0), (1, 0.25, 0), 0.28, sides: 8);
        // Thinner but 0.02 longer at each end than the bark, so it shows only as the pale cut
        // faces.
        m.Rod(Burlap, (-1.02, 0.25, 0), (1.02, 0.25, 0), 0.21, sides: 8);
    }

    public static void Flag(MeshBuilder m, double height)
    {
        m.Rod(Steel, 0, (0, height, 0), 0.06, 0.04);
        m.Ball(Gold, (0, height, 0), 0.2, sides: 6);
        // Hung from the top, so a taller pole lifts the banner: height 5.1 puts it at y 4.5.
        var banner = m.At((0, height - 0.6, 0), (0, 14, -5));
        banner.Prism(Rgb(0x4a8be0), 0.03, (1.2, 0), (1.7, 0.38), (0, 0.46), (0, -0.46), (1.7, -0.38));
        banner.Box(Gold, (0.6, 0, 0), (0.42, 0.42, 0.05), (0, 0, 45));
        banner.Box(Chalk, (0.6, 0, 0), (0.17, 0.17, 0.07), (0, 0, 45));
    }

    /// <summary>A sagging line of bulbs between two poles.</summary>
    public static void Festoon(MeshBuilder m, Xyz from, Xyz to)
    {
        Color[] bulbs = [Lamplight, Glow(0xffb04a), Lamplight, Glow(0xff8a6a)];
        m.Rod(Timber, from.Value.WithY(0), from, 0.07);
        m.Rod(Timber, to.Value.WithY(0), to, 0.07);
        // About 1.6 bulbs per unit, rounded down: a span of 11.49 gives 18. Below 0.625 the count
        // is 0, the loop is skipped and only the poles remain.
        var count = (int)(Vector3.Distance(from, to) * 1.6f);
        for (var i = 1; i <= count; i++)
        {
            m.Rod(Soot, Hang(i - 1), Hang(i), 0.014, sides: 3);
            m.Ball(bulbs[i % bulbs.Length], Hang(i) + Vector3.Down * 0.08f, (0.13, 0.17, 0.13), sides: 6);
        }

        // Lowers the straight line by a half sine, 0 at both poles and 0.6 in the middle. Taking i
        // as a float keeps i / count from being cut to 0 by integer division.
        Vector3 Hang(float i) => Vector3.Lerp(from, to, i / count) + Vector3.Down * 0.6f * MathF.Sin(MathF.PI * i / count);
    }

    /// <summary>A lean-to with a workbench and a wall of tools. Returns where its lantern is.</summary>
    public static Vector3 Workshop(MeshBuilder m, Rng rng)
    {
        Roadside.SheetFence(m.At((-2.5, 0, 1)), rng, 6, 2.9);
        m.Box(Timber.Shade(1.2f), (0, 0.95, 0.2), (3.6, 0.14, 1.1));
        m.Box(Leather, (0, 1.85, 0.78), (3, 1.1, 0.06));
        m.Block(SignalRed, (-1.1, 1.2, 0.15), (0.8, 0.36, 0.42));
        m.Box(Chrome, (-1.1, 1.42, 0.15), (0.34, 0.06, 0.06));
        m.Box(Gunmetal, (1.3, 1.16, 0), (0.5, 0.28, 0.22), taper: 1.3);
        m.At((0.2, 1.02, 0.1)).Lathe(Olive, 8, (0.32, 0), (0.29, 0.18), (0.14, 0.32));
        Clutter.AmmoBox(m.On(-0.6, 0, 8));
        Clutter.AmmoBox(m.On(0.6, 0.1, -5));
        for (var i = 0; i < 2; i++)
        {
            var rifle = m.At((-0.6, 1.62 + i * 0.46, 0.7));
            rifle.Box(Steel, 0, (0.7, 0.14, 0.08));
            rifle.Box(Timber, (-0.5, -0.04, 0), (0.34, 0.2, 0.08));
            rifle.Box(Steel, (0.55, 0.02, 0), (0.5, 0.05, 0.05));
            rifle.Box(Gold, (0.1, -0.14, 0), (0.1, 0.2, 0.06));
            m.Box(Chrome, (0.75 + i * 0.4, 1.8, 0.7), (0.07, 0.66, 0.05));
            m.Box(Chrome, (0.75 + i * 0.4, 2.14, 0.7), (0.24, 0.14, 0.07));
        }

        // Eight strips of 0.75 make a roof 6 wide, centred by the 3.5. The tilt of 10 degrees
        // brings its front edge to about z -0.98 and y 2.86, where the hanging strips begin, so
        // change tilt and strips together.
        for (var i = 0; i < 8; i++)
        {
            m.Box(i % 2 == 0 ? Rgb(0x4a7fc0) : Chalk, ((i - 3.5) * 0.75, 3.05, 0.1), (0.75, 0.05, 2.2), (-10, 0, 0));
            m.Box(i % 2 == 0 ? Rgb(0x4a7fc0) : Chalk, ((i - 3.5) * 0.75, 2.74, -0.98), (0.75, 0.26, 0.04));
        }

        foreach (var side in m.BothSides)
        {
            side.Box(Timber, (1.6, 0.45, 0.2), (0.14, 0.9, 0.9));
            side.Rod(Timber, (2.9, 0, -0.9), (2.9, 2.85, -0.9), 0.07);
        }

        m.Ball(Lamplight, (1.9, 2.4, -0.5), (0.24, 0.32, 0.24));
        m.Rod(Soot, (1.9, 2.5, -0.5), (1.9, 2.95, -0.5), 0.12, 0.01);
        // Slightly below and 0.2 in front of the lantern, so the light does not sit inside it.
        // Locate gives the position that Place.Lamp expects.
        return m.Locate((1.9, 2.35, -0.7));
    }

    public static void Target(MeshBuilder m)
    {
        Array.ForEach(m.BothSides, side => side.Bar(Timber, (0.55, 0, 0), (0.1, 1.7, 0.16), 0.09));
        // Lathes rise along y, so this turn lays the disc's axis nearly level and the rings face
        // the shooter, leaning 8 degrees.
        var face = m.At((0, 1.3, -0.05), (-82, 0, 0));
        face.Lathe(Burlap, 12, (0.72, -0.1), (0.72, 0.06));
        for (var ring = 0; ring < 4; ring++)
        {
            // Radii shrink from 0.6 to 0.15 while each ring stands 0.01 further out, or the larger
            // one would cover it. The last, odd ring makes the centre red.
            face.Lathe(ring % 2 == 0 ? Chalk : SignalRed, 12, (0.6 - ring * 0.15, 0), (0.6 - ring * 0.15, 0.07 + ring * 0.01));
        }

        face.Rod(Timber, (0.15, 0, 0.1), (0.3, 0.6, 0.16), 0.02, sides: 4);
    }

    /// <summary>A low round stand whose top is at y 0.16.</summary>
    public static void Dais(MeshBuilder m)
    {
        m.Lathe(Gunmetal, 16, (1.35, 0), (1.28, 0.12));
        m.Lathe(Glow(0xffc24a), 16, (1.2, 0.1), (1.18, 0.14));
        m.Lathe(Steel.Shade(0.8f), 16, (1.12, 0.1), (1.1, 0.16));
        // Ends 0.004 above the plate around it, enough to keep the two surfaces from flickering.
        m.Lathe(Steel.Shade(0.62f), 16, (0.7, 0.1), (0.68, 0.164));
    }
}
