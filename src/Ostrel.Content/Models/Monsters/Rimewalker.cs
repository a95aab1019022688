/*
 * Shapes a hunched monster in a parka, with icicles on its back, its chin and in its right hand.
 * Where the constructor sets nothing, such as Scale and the left hand, the base class's values
 * stand. Its attack is the shared one-second throw, for which the icicle arm winds up by 150
 * degrees.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Frozen in its parka, with icicles growing from its back.</summary>
internal sealed class Rimewalker : MonsterDesign
{
    private static readonly Color Skin = Rgb(0x9fc9c4);
    private static readonly Color Parka = Rgb(0x46707f);
    /// <summary>
    /// Alpha 0.6 lies between a plain colour and Glow's 0, so the ice shines in part.
    /// </summary>
    private static readonly Color Frost = Ice.WithAlpha(0.6f);

    public Rimewalker()
    {
        Height = 2;
        Radius = 0.52f;
        Stoop = 14;
        Shoulder = (0.48, 0.6, 0);
        LeftArmTurn = (-48, 0, -10);
        RightArmTurn = (-36, 0, 10);
        // Runs through the fist, from just behind it to a tip 0.66 in front, in the arm's space.
        InRightHand = m => m.Spike(Frost, (0, -0.62, -0.1), (0, -0.8, 0.66), 0.13);
        Gait = new Gait(Stride: 1.2f, LegSwing: 24, ArmSwing: 9, Roll: 8);
    }

    protected override void Leg(MeshBuilder m) => Shank(m, Gunmetal, Snow, 0.6, 0.28);

    protected override void Body(MeshBuilder m)
    {
        m.Block(Parka, (0, 0.36, 0), (0.82, 0.8, 0.62), taper: 0.92);
        m.Box(Snow, (0, 0, 0), (0.84, 0.13, 0.64));
        // The icicles start within the parka, whose back lies near -0.31, so their roots are
        // buried and no base shows.
        m.Spike(Frost, (0, 0.5, -0.2), (0, 1.36, -0.86), 0.22);
        m.Spike(Frost, (-0.22, 0.56, -0.16), (-0.6, 1.16, -0.5), 0.17);
        m.Spike(Frost, (0.22, 0.56, -0.16), (0.56, 1.24, -0.46), 0.17);
        m.Spike(Frost, (-0.1, 0.26, -0.24), (-0.24, 0.62, -0.9), 0.16);
    }

    protected override void Head(MeshBuilder m)
    {
        m.Block(Parka, (0, 0.36, -0.02), (0.72, 0.7, 0.6), bevel: 0.28);
        m.Hoop(Snow, (0, 0.34, 0.26), 0.34, 0.16, (90, 0, 0), 7);
        m.Box(Skin, (0, 0.33, 0.24), (0.5, 0.5, 0.24));
        m.Spike(Frost, (0, 0.12, 0.36), (0, -0.24, 0.44), 0.12);
        Eyes(m, Glow(0x8ffcff), Skin.Shade(0.7f), 0.12, 0.39, 0.36, 0.12);
        // The face ends at 0.36, so the mouth lies 0.005 in front of it.
        m.Patch(Maw, (0, 0.2, 0.365), 0.24, 0.08);
    }

    protected override void Arm(MeshBuilder m)
    {
        m.Box(Parka, (0, -0.2, 0), (0.27, 0.58, 0.29));
        m.Box(Snow, (0, -0.48, 0), (0.32, 0.1, 0.34));
        m.Box(Skin, (0, -0.63, 0), (0.2, 0.22, 0.22));
    }

    protected override AnimationClip Attack() => MonsterMotions.Throw(1, 150);
}
