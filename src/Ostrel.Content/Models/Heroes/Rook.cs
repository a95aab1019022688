/*
 * Supplies HeroDesign with one hero's proportions, kick and solids. The constructor fills
 * inherited members, and each override draws its piece into the builder it is given, in that
 * piece's own coordinates. Nothing joins the solids to each other, so they overlap to hide the
 * seams, and markings stand slightly proud of the surface they lie on.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The convoy's captain: broad, grey-bearded, in a peaked cap and a blue plate vest, with an assault rifle.</summary>
internal sealed class Rook : HeroDesign
{
    private static readonly Color Blue = Rgb(0x4a8be0);
    private static readonly Color Navy = Rgb(0x2c4577);
    private static readonly Color Beard = Rgb(0xd9dde3);

    public Rook()
    {
        Kick = 0.11f;
        KickSeconds = 0.16f;
        Hip = (0.23, 0.62, 0);
        TrailJoint = (-0.2, 0.7, -0.44);
    }

    protected override void Leg(MeshBuilder m) => Boot(m, Navy, Rubber, Blue);

    protected override void Body(MeshBuilder m)
    {
        m.Block(Navy, (0, 0.36, 0), (0.72, 0.8, 0.48), taper: 1.1);
        m.Block(Blue, (0, 0.47, 0.01), (0.76, 0.54, 0.6), taper: 1.1);
        m.Box(Leather, (0, 0.1, 0), (0.76, 0.12, 0.53));
        m.Box(Gold, (0, 0.1, 0.27), (0.16, 0.13, 0.04));
        // The vest flares with height, so at y 0.58 its front has come forward to about z 0.335.
        // The badge reaches 0.345 and would sink from sight if set much deeper.
        m.Box(Gold, (-0.2, 0.58, 0.33), (0.1, 0.1, 0.03), (0, 0, 45));
        m.Block(Olive, (0, 0.45, -0.42), (0.58, 0.56, 0.28));
        m.Rod(Burlap, (-0.34, 0.14, -0.42), (0.34, 0.14, -0.42), 0.11);
        foreach (var side in m.BothSides)
        {
            side.Block(Blue.Shade(1.12f), (0.5, 0.7, 0), (0.36, 0.24, 0.44), (0, 0, -22));
            side.Box(Gold, (0.52, 0.82, 0), (0.07, 0.03, 0.3), (0, 0, -22));
            side.Box(Olive, (0.22, 0.25, 0.31), (0.16, 0.18, 0.09));
        }
    }

    protected override void Head(MeshBuilder m)
    {
        Face(m, Rgb(0xeab48e), Beard, 12);
        m.Block(Beard, (0, 0.08, 0.14), (0.52, 0.3, 0.44), taper: 1.36);
        m.Box(Beard, (0, 0.42, -0.2), (0.75, 0.3, 0.28));
        // The beard's front leans out to z 0.439 at its top (0.14 + 0.22 * 1.36), so this flat
        // patch must stay beyond that to be seen.
        m.Patch(Soot, (0, 0.14, 0.445), 0.16, 0.035);
        foreach (var side in m.BothSides)
        {
            side.Box(Chalk, (0.1, 0.2, 0.42), (0.22, 0.07, 0.08), (0, 0, -14));
        }

        // Band, crown, peak and badge share this backward tilt. The peak's own turn of 10
        // outweighs it, leaving the peak 2 degrees down at the front.
        var cap = m.At((0, 0.57, 0), (-8, 0, 0));
        cap.Lathe(Navy, 10, (0.42, 0), (0.42, 0.12));
        cap.Lathe(Blue, 10, (0.42, 0.12), (0.52, 0.24), (0.48, 0.3), (0.2, 0.33));
        cap.Block(Soot, (0, 0.02, 0.42), (0.54, 0.06, 0.3), (10, 0, 0), bevel: 0.4);
        cap.Box(Gold, (0, 0.17, 0.47), (0.12, 0.12, 0.05), (20, 0, 45));
    }

    protected override void Weapon(MeshBuilder m)
    {
        RifleHold(m, Navy, Rubber);
        var gun = m.At((0.2, 0, 0));
        gun.Block(Gunmetal, (0, 0, 0.5), (0.18, 0.26, 0.56));
        gun.Box(Rubber, (0, -0.03, 0.16), (0.13, 0.24, 0.24));
        gun.Block(Blue, (0, 0, 0.88), (0.2, 0.21, 0.34));
        gun.Rod(Steel, (0, 0, 1), (0, 0, 1.2), 0.05);
        gun.Rod(Gunmetal, (0, 0, 1.16), (0, 0, 1.3), 0.08);
        gun.Box(Gold, (0, -0.25, 0.6), (0.11, 0.32, 0.16), (-16, 0, 0));
        gun.Rod(Rubber, (0, 0.19, 0.46), (0, 0.19, 0.72), 0.06, 0.075);
        // Narrower than the sight's front end (0.055 against 0.075) and 0.015 long, so it reads as
        // a lens with a dark rim.
        gun.Rod(Glow(0x8fd0ff), (0, 0.19, 0.72), (0, 0.19, 0.735), 0.055);
        gun.Box(Steel, (0, 0.15, 1.02), (0.04, 0.12, 0.05));
    }

    protected override void Trail(MeshBuilder m)
    {
        m.Rod(Steel, 0, (0, 1.05, -0.3), 0.036, sides: 4);
        // At y 0.9 the leaning mast has reached z -0.257, so the pennant starts on it. The turn of
        // 90 sends the outline's x toward -z, behind the hero.
        m.At((0, 0.9, -0.26), (0, 90, 0)).Prism(Gold, 0.03, (0, -0.14), (0.46, 0), (0, 0.14));
    }
}
