/*
 * Describes a hero through inherited settings made in the constructor and overrides that add
 * solids to the builder they receive. Trim is laid over larger solids by reusing their turn or
 * side count at a slightly larger size, so moving or turning one of such a pair means doing the
 * same to the other. Body and Trail open a scaled or tilted space first, and what is drawn through
 * it follows.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The field theorist: a violet hood and cape, and a ring-shaped emitter with an orb afloat in it.</summary>
internal sealed class Vesper : HeroDesign
{
    private static readonly Color Violet = Rgb(0x9a5cf0);
    private static readonly Color Plum = Rgb(0x4a2d80);
    private static readonly Color Spark = Glow(0xeab8ff);
    private static readonly Color Hair = Rgb(0xece6fa);

    public Vesper()
    {
        Kick = -0.22f;
        KickSeconds = 0.7f;
        Carry = (6, -12, 0);
        Hip = (0.16, 0.62, 0);
        TrailJoint = (0, 0.72, -0.2);
    }

    protected override void Leg(MeshBuilder m) => Boot(m.At(0, scale: (0.85, 1, 0.88)), Soot, Plum, Gold);

    protected override void Body(MeshBuilder m)
    {
        var robe = m.At(0, scale: (1, 1, 0.82));
        robe.Lathe(Plum, 8, (0.44, -0.2), (0.27, 0.25), (0.33, 0.7));
        // Hem and belt have the robe's eight sides, so their flats lie parallel to it and a
        // clearance of about 0.01 keeps them outside.
        robe.Lathe(Gold, 8, (0.46, -0.24), (0.435, -0.17));
        robe.Lathe(Gold, 8, (0.3, 0.2), (0.3, 0.29));
        robe.Lathe(Violet, 8, (0.52, 0.54), (0.44, 0.74), (0.2, 0.84));
        // The robe's front flat runs from z 0.333 at y -0.2 to 0.205 at y 0.25, a slope of 16
        // degrees, which this turn matches.
        m.Box(Violet, (0, -0.02, 0.28), (0.24, 0.46, 0.04), (-16, 0, 0), taper: 0.7);
        // Four sides give Globe just two bands, which makes an eight-faced gem instead of a
        // rounded ball.
        m.Ball(Spark, (0, 0.64, 0.39), 0.16, sides: 4);
    }

    protected override void Head(MeshBuilder m)
    {
        Face(m.At((0, 0, 0.04), scale: (0.94, 0.96, 1)), Rgb(0xf3d0bd), Plum, -4);
        m.Patch(Rgb(0x9c3f78), (0, 0.15, 0.393), 0.11, 0.04);
        m.Block(Violet, (0, 0.42, -0.1), (0.92, 0.86, 0.74), taper: 0.9, bevel: 0.26);
        m.Spike(Violet, (0, 0.62, -0.2), (0, 0.84, -0.86), 0.32, 5);
        foreach (var side in m.BothSides)
        {
            side.Box(Violet, (0.2, 0.73, 0.27), (0.5, 0.13, 0.4), (0, 0, -24));
            side.Box(Gold, (0.2, 0.73, 0.475), (0.5, 0.07, 0.03), (0, 0, -24));
            side.Box(Hair, (0.15, 0.6, 0.35), (0.34, 0.14, 0.14), (0, 0, -22));
            side.Spike(Hair, (0.32, 0.56, 0.31), (0.3, -0.08, 0.38), 0.11);
        }
    }

    protected override void Weapon(MeshBuilder m)
    {
        Arm(m, Plum, Hair, (0.34, 0.06, 0), (0.48, -0.16, 0.2), (0.36, -0.08, 0.52));
        // Not a mirror of the other arm: the two end 0.16 and 0.18 to either side of x 0.2, where
        // the emitter sits.
        Arm(m, Plum, Hair, (-0.34, 0.06, 0), (-0.32, -0.16, 0.28), (0.02, -0.08, 0.54));
        var emitter = m.At((0.2, 0, 1));
        emitter.Block(Gunmetal, (0, -0.04, -0.46), (0.26, 0.18, 0.26));
        // Turns of 50 and -40 set the two hoops at right angles. The second has an outer radius of
        // 0.31 and so nests in this one, whose inner radius is 0.32.
        emitter.Hoop(Gold, 0, 0.36, 0.08, (0, 0, 50), 12);
        emitter.Hoop(Violet, 0, 0.28, 0.06, (0, 0, -40));
        emitter.Ball(Spark, 0, 0.32);
        emitter.Spike(Chrome, (0, 0, 0.36), (0, 0, 0.54), 0.07);
    }

    protected override void Trail(MeshBuilder m)
    {
        var cape = m.At(0, (16, 0, 0));
        cape.Block(Violet, (0, -0.54, -0.06), (1.04, 1.12, 0.16), taper: 0.6);
        cape.Box(Gold, (0, -1.06, -0.06), (1.04, 0.07, 0.18));
        cape.Hoop(Spark, (0, -0.55, -0.13), 0.16, 0.04, (90, 0, 0), 6);
    }
}
