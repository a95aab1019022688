/*
 * Models one hero as five parts, each drawn around the joint it turns on, with the joints and the
 * recoil set in the constructor. The base classes wrap the part methods in Lazy values, so they
 * run once, after construction, and their meshes serve every copy. One leg mesh serves both sides,
 * so it must not look left or right.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The scrap ranger: stocky, under a wide hat and a yellow poncho, with a huge crossbow and bomb-tipped bolts.</summary>
internal sealed class Bramble : HeroDesign
{
    private static readonly Color Yellow = Rgb(0xffd23c);
    private static readonly Color Felt = Rgb(0xa8742f);
    private static readonly Color Whiskers = Rgb(0x7a3d1c);

    /// <summary>
    /// The base constructor has already set Hip and Neck, and these values replace its own. Kick
    /// and KickSeconds are read only when the battle controller is first asked for, so setting them
    /// here is early enough.
    /// </summary>
    public Bramble()
    {
        Kick = 0.22f;
        KickSeconds = 0.3f;
        Hip = (0.24, 0.62, 0);
        Neck = (0, 0.68, 0.02);
        TrailJoint = (0.1, 0.4, -0.48);
    }

    /// <summary>
    /// Only width and depth grow. The sole lies about 0.615 below the joint and the hip is at 0.62,
    /// so a change of height would lift the feet or sink them.
    /// </summary>
    protected override void Leg(MeshBuilder m) => Boot(m.At(0, scale: (1.1, 1, 1.05)), Olive, Leather, Steel);

    protected override void Body(MeshBuilder m)
    {
        m.Block(Leather, (0, 0.2, 0), (0.8, 0.5, 0.58));
        m.Box(Chrome, (0, 0.04, 0.3), (0.2, 0.14, 0.04));
        var poncho = m.At(0, scale: (1, 1, 0.78));
        poncho.Lathe(Yellow, 8, (0.68, 0.16), (0.56, 0.56), (0.25, 0.76));
        // Both stripes follow the poncho's slope about 0.015 outside it: at height 0.24 the cloth
        // has radius 0.656 and the stripe 0.67. Reshape the cloth and they must move too.
        poncho.Lathe(Rust, 8, (0.67, 0.24), (0.648, 0.32));
        poncho.Lathe(Chalk, 8, (0.635, 0.36), (0.623, 0.4));
        m.Hoop(SignalRed, (0, 0.7, 0.02), 0.28, 0.13, (8, 0, 0), 8);
    }

    protected override void Head(MeshBuilder m)
    {
        Face(m, Rgb(0xdda070), Whiskers, 6);
        m.Box(Whiskers, (0, 0.4, -0.2), (0.75, 0.4, 0.28));
        m.Box(Whiskers, (0, 0.04, 0.32), (0.14, 0.14, 0.1), taper: 1.4);
        m.Rod(Burlap, (0.06, 0.14, 0.35), (0.36, 0.17, 0.56), 0.014, sides: 4);
        foreach (var side in m.BothSides)
        {
            side.Box(Whiskers, (0.12, 0.2, 0.38), (0.26, 0.09, 0.09), (0, 0, -16));
            side.Spike(Whiskers, (0.23, 0.18, 0.38), (0.29, 0, 0.38), 0.06);
        }

        var hat = m.At((0, 0.59, -0.03), (-14, 0, 0));
        hat.Lathe(Felt, 12, (0.4, -0.02), (0.72, 0.05), (0.72, 0.09), (0.4, 0.05));
        hat.Lathe(Felt, 8, (0.39, 0.04), (0.33, 0.34), (0.22, 0.39));
        hat.Lathe(Yellow, 8, (0.41, 0.05), (0.385, 0.17));
        hat.Ball(SignalRed, (0.37, 0.34, -0.14), (0.05, 0.5, 0.16), (-32, 0, -12), 4);
    }

    protected override void Weapon(MeshBuilder m)
    {
        RifleHold(m.At((0, -0.02, 0.04)), Olive, Leather);
        // The offset of 0.2 puts the stock in line with Figures.Muzzle, whose x is 0.2.
        var bow = m.At((0.2, 0, 0));
        bow.Block(Timber, (0, -0.03, 0.66), (0.18, 0.2, 1));
        bow.Box(Gunmetal, (0, 0, 1.04), (0.28, 0.24, 0.16));
        bow.Rod(Bone, (0, 0.11, 0.5), (0, 0.11, 1.2), 0.03, sides: 4);
        bow.Ball(Rubber, (0, 0.11, 1.28), 0.28, sides: 6);
        bow.Spike(Glow(0xffe14d), (0, 0.11, 1.38), (0, 0.11, 1.52), 0.07);
        foreach (var side in bow.BothSides)
        {
            side.Bar(Steel, (0.08, 0.02, 1.06), (0.44, 0.04, 1), 0.1, 0.13);
            side.Bar(Yellow, (0.42, 0.04, 1.01), (0.7, 0.06, 0.76), 0.09, 0.12);
            side.Rod(Gunmetal, (0.7, 0, 0.76), (0.7, 0.14, 0.76), 0.08);
            // Half of the drawn string. The mirrored halves meet at x 0 by the bolt's tail, at z
            // 0.5, so bolt and string must move together.
            side.Rod(Chalk, (0.7, 0.08, 0.76), (0, 0.1, 0.5), 0.016, sides: 3);
        }
    }

    protected override void Trail(MeshBuilder m)
    {
        var quiver = m.At(0, (-22, 0, -14));
        quiver.Rod(Leather, (0, -0.3, 0), (0, 0.3, 0), 0.16, 0.2);
        foreach (var (x, z) in ((double, double)[])[(-0.11, 0), (0.11, 0.02), (0, -0.13)])
        {
            // Shafts fan out sideways from the quiver's mouth: x 0.11 becomes 0.143 at the top,
            // and the bomb uses the same factor to stay on its shaft.
            quiver.Rod(Bone, (x, 0.3, z), (x * 1.3, 0.5, z), 0.025, sides: 3);
            quiver.Ball(Rubber, (x * 1.3, 0.56, z), 0.2, sides: 6);
        }
    }
}
