/*
 * Shapes a heavy brute whose bulk sits in its chest and fists, with a chain slung across the body.
 * Nothing is set for either hand, so both arms use the one mesh that Arm builds. Its attack raises
 * both arms together and brings them down as the projectile is let go.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>An elite: a purple brute with a small head and huge, chained fists.</summary>
internal sealed class Mauler : MonsterDesign
{
    private static readonly Color Skin = Rgb(0xa465d6);
    private static readonly Color Belly = Rgb(0xc79be6);

    public Mauler()
    {
        Height = 2.7f;
        Radius = 0.85f;
        Scale = 1.2f;
        Stoop = 18;
        Hip = (0.28, 0.56, -0.12);
        Neck = (0, 1, 0.32);
        Shoulder = (0.76, 0.92, 0);
        // Shoulder is mirrored for the left arm by the base class but the turns are not, so the
        // sideways angle has to be written with opposite signs.
        LeftArmTurn = (-30, 0, -9);
        RightArmTurn = (-30, 0, 9);
        Gait = new Gait(Stride: 1.7f, LegSwing: 30, ArmSwing: 22, Roll: 7);
    }

    protected override void Leg(MeshBuilder m) => Shank(m, Rgb(0x3b3350), Skin, 0.56, 0.36);

    protected override void Body(MeshBuilder m)
    {
        m.Block(Skin, (0, 0.62, -0.02), (0.76, 1.2, 0.58), taper: 1.75, bevel: 0.3);
        m.Block(Belly, (0, 0.36, 0.24), (0.5, 0.5, 0.3), (12, 0, 0));
        m.Box(Leather, (0, 0.06, 0), (0.86, 0.2, 0.64));
        m.Box(Chrome, (0, 0.06, 0.33), (0.22, 0.2, 0.05));
        foreach (var side in m.BothSides)
        {
            side.Block(Belly, (0.26, 0.76, 0.38), (0.46, 0.34, 0.22), (10, 0, 0));
            side.Spike(Bone, (0.24, 1.08, -0.2), (0.36, 1.62, -0.5), 0.15);
            side.Spike(Bone, (0.18, 0.72, -0.4), (0.28, 1.02, -0.84), 0.13);
        }

        for (var i = 0; i < 8; i++)
        {
            // The ring is tilted before the link is turned within it, so all eight links lie in
            // one slanted plane, 45 degrees apart.
            var link = m.At((0, 0.72, -0.02), (0, 0, 32)).At(0, (0, i * 45, 0));
            // Even links are 0.14 tall and 0.07 deep and odd ones the reverse, so neighbours cross
            // as in a real chain. The count must stay even, or the last link would match the first
            // one beside it.
            link.Box(Steel, (0, 0, 0.54), (0.42, i % 2 == 0 ? 0.14 : 0.07, i % 2 == 0 ? 0.07 : 0.14));
        }
    }

    protected override void Head(MeshBuilder m)
    {
        m.Block(Skin, (0, 0.26, 0.1), (0.5, 0.48, 0.5), taper: 0.85);
        m.Block(Skin.Shade(0.85f), (0, 0.03, 0.2), (0.58, 0.22, 0.48));
        m.Box(Rgb(0x3b3350), (0, 0.54, 0.06), (0.12, 0.18, 0.5));
        m.Patch(Maw, (0, 0.16, 0.36), 0.36, 0.08);
        Eyes(m, Stare, Skin.Shade(0.6f), 0.11, 0.3, 0.335, 0.1);
        foreach (var side in m.BothSides)
        {
            side.Spike(Bone, (0.19, 0.1, 0.39), (0.25, 0.36, 0.46), 0.06);
        }
    }

    protected override void Arm(MeshBuilder m)
    {
        // Centred on the joint, so the shoulder stays in its place while the arm turns around it.
        m.Ball(Skin, (0, 0, 0), (0.58, 0.58, 0.62), sides: 7);
        m.Spike(Bone, (0, 0.2, 0), (0, 0.54, -0.06), 0.12);
        m.Box(Skin, (0, -0.42, 0), (0.36, 0.56, 0.38));
        m.Rod(Gunmetal, (0, -0.74, 0), (0, -0.56, 0), 0.32, sides: 8);
        m.Block(Belly, (0, -0.98, 0.04), (0.56, 0.52, 0.6));
        m.Box(Steel, (0, -0.8, -0.36), (0.07, 0.36, 0.14), (20, 0, 0));
    }

    protected override AnimationClip Attack() => MonsterMotions.Heave();
}
