/*
 * Models one hero as coloured solids laid into MeshBuilder spaces. The constructor sets inherited
 * proportions and kick values, and each override adds one piece, leg, body, head, weapon or trail,
 * to the builder it receives. Coordinates are local to that builder, so each piece is shaped
 * around its own origin. Coat, Teal and Beam are shared by several pieces, so changing one of them
 * recolours them all.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The beam engineer: slim, in a white coat and a cyan visor, with a coil rifle fed from a glowing pack.</summary>
internal sealed class Lux : HeroDesign
{
    private static readonly Color Coat = Rgb(0xeef4f8);
    private static readonly Color Teal = Rgb(0x1fa9bd);
    private static readonly Color Beam = Glow(0x55f0ff);
    private static readonly Color Hair = Rgb(0x5d6f9e);
    private static readonly Color Trousers = Rgb(0x2b3147);

    public Lux()
    {
        Kick = 0.14f;
        KickSeconds = 0.8f;
        Hip = (0.17, 0.62, 0);
        Neck = (0, 0.8, 0);
        TrailJoint = (0, 0.2, -0.05);
    }

    /// <summary>
    /// Width and depth shrink but height stays at 1, so the leg keeps its length for a hip at 0.62.
    /// </summary>
    protected override void Leg(MeshBuilder m) => Boot(m.At(0, scale: (0.88, 1, 0.92)), Trousers, Chrome, Teal);

    protected override void Body(MeshBuilder m)
    {
        m.Block(Coat, (0, 0.4, 0), (0.56, 0.82, 0.42), taper: 1.16);
        m.Box(Teal, (0, 0.44, 0.21), (0.18, 0.68, 0.07));
        m.Box(Gunmetal, (0, 0.16, 0), (0.6, 0.09, 0.48));
        m.Block(Gunmetal, (0, 0.46, -0.35), (0.54, 0.6, 0.26));
        foreach (var side in m.BothSides)
        {
            side.Box(Coat, (0.2, 0.8, 0.02), (0.08, 0.2, 0.42), (0, 0, -28));
            side.Block(Teal, (0.4, 0.68, 0), (0.26, 0.16, 0.34), (0, 0, -20));
            side.Rod(Beam, (0.19, 0.25, -0.54), (0.19, 0.85, -0.54), 0.11);
            side.Rod(Steel, (0.19, 0.14, -0.54), (0.19, 0.27, -0.54), 0.14);
            side.Rod(Steel, (0.19, 0.83, -0.54), (0.19, 0.98, -0.54), 0.14, 0.09);
        }
    }

    protected override void Head(MeshBuilder m)
    {
        Face(m, Rgb(0xb97f5a), Hair, 0);
        m.Patch(Chalk, (0, 0.15, 0.353), 0.17, 0.04, (0, 0, -6));
        m.Block(Gunmetal, (0, 0.41, 0.14), (0.78, 0.24, 0.52));
        // Stands 0.01 out at each side and 0.025 in front of the frame, but is less tall, so the
        // frame still shows above and below it.
        m.Block(Beam, (0, 0.41, 0.26), (0.8, 0.14, 0.33));
        m.Block(Hair, (0, 0.66, -0.02), (0.76, 0.22, 0.7), bevel: 0.35);
        m.Box(Hair, (0, 0.42, -0.26), (0.68, 0.44, 0.16));
        m.Spike(Hair, (0, 0.68, 0.18), (0.04, 1.02, 0.36), 0.2);
        m.Spike(Hair, (0, 0.68, -0.18), (0, 0.98, -0.4), 0.2);
        m.Spike(Teal, (0.16, 0.68, 0.04), (0.26, 1.04, 0.08), 0.18);
        m.Spike(Hair, (-0.16, 0.68, 0), (-0.28, 1, -0.04), 0.2);
        m.Rod(Coat, (-0.44, 0.38, -0.04), (0.44, 0.38, -0.04), 0.14, sides: 8);
        // Runs 0.01 past each end of the thicker rod around it, so it shows as a small disc on
        // both sides of the head.
        m.Rod(Beam, (-0.45, 0.38, -0.04), (0.45, 0.38, -0.04), 0.07);
    }

    protected override void Weapon(MeshBuilder m)
    {
        RifleHold(m.At(0, scale: (0.9, 1, 1)), Coat, Teal);
        var gun = m.At((0.2, 0, 0));
        gun.Block(Gunmetal, (0, 0, 0.38), (0.19, 0.26, 0.56));
        gun.Box(Coat, (0, 0.14, 0.44), (0.14, 0.08, 0.44));
        gun.Rod(Beam, (0, 0, 0.6), (0, 0, 1.36), 0.05);
        // Rings 0.07 long start every 0.14, so the core shows in gaps of the same length. The
        // last, at i = 3, spans z 1.14 to 1.21 with a radius of 0.112, and the two prongs start
        // inside it.
        for (var i = 0; i < 4; i++)
        {
            gun.Rod(i % 2 == 0 ? Teal : Chrome, (0, 0, 0.72 + i * 0.14), (0, 0, 0.79 + i * 0.14), 0.16 - i * 0.016, sides: 8);
        }

        gun.Bar(Chrome, (0, 0.1, 1.18), (0, 0.07, 1.48), 0.06, 0.04);
        gun.Bar(Chrome, (0, -0.1, 1.18), (0, -0.07, 1.48), 0.06, 0.04);
    }

    protected override void Trail(MeshBuilder m)
    {
        foreach (var side in m.BothSides)
        {
            side.Box(Coat, (0.19, -0.24, -0.08), (0.36, 0.52, 0.44), (12, 0, 9), taper: 0.75);
            // Repeats the panel's turn, and its centre is the panel's own moved 0.24 down the
            // tilted panel: about 0.04 outward and 0.05 back.
            side.Box(Teal, (0.23, -0.48, -0.13), (0.37, 0.06, 0.45), (12, 0, 9));
        }
    }
}
