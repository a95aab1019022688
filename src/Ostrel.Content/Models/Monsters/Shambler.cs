/*
 * Builds one walking monster from boxes and blocks, each limb drawn around its own origin. The
 * constructor fills in inherited pose values, the part overrides draw into the MeshBuilder they
 * are handed, and Attack returns a shared clip. Values the constructor leaves out, such as Hip and
 * Neck, stay as MonsterDesign has them.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The common dead: a commuter in a torn shirt and tie, arms out.</summary>
internal sealed class Shambler : MonsterDesign
{
    private static readonly Color Skin = Rgb(0x8fc45c);
    private static readonly Color Shirt = Rgb(0xdfe0d2);

    public Shambler()
    {
        Stoop = 10;
        // Arm hangs down along -y, so a turn near -90 about x brings it level in front. The 18
        // degrees between the two sides keep the hands at different heights.
        LeftArmTurn = (-84, -4, 0);
        RightArmTurn = (-102, 4, 0);
    }

    protected override void Leg(MeshBuilder m) => Shank(m, Rgb(0x55607a), Leather, 0.6, 0.27);

    protected override void Body(MeshBuilder m)
    {
        m.Box(Skin, (0, 0.1, 0), (0.56, 0.24, 0.38));
        m.Block(Shirt, (0, 0.44, 0), (0.64, 0.62, 0.46), (0, 0, 4), taper: 1.12);
        m.Box(Leather, (0, 0.01, 0), (0.64, 0.1, 0.42));
        m.Box(SignalRed, (0.02, 0.4, 0.28), (0.17, 0.52, 0.04), (-8, 0, 8), taper: 0.5);
        // The shirt is 0.64 wide, so 0.345 lies just outside its half width of 0.32, and the -90
        // turn faces the patch outward.
        m.Patch(Skin, (-0.345, 0.34, 0), 0.2, 0.18, (0, -90, 30));
        m.Patch(Rgb(0x7d3a34), (-0.1, 0.5, -0.255), 0.24, 0.2, (0, 180, 20));
    }

    protected override void Head(MeshBuilder m)
    {
        m.Block(Skin, (0, 0.4, 0.06), (0.7, 0.6, 0.66));
        m.Box(Skin.Shade(0.85f), (0, 0.04, 0.17), (0.48, 0.14, 0.48), (12, 0, 0));
        m.Ball(Rgb(0xe88c9c), (-0.13, 0.68, 0), (0.36, 0.24, 0.42), sides: 6);
        m.Box(Rgb(0x3f4436), (0.17, 0.68, -0.04), (0.34, 0.12, 0.54), (0, 0, -12));
        m.Box(Skin.Shade(0.85f), (-0.37, 0.36, 0), (0.08, 0.17, 0.13));
        Eyes(m, Stare, Skin.Shade(0.7f), 0.16, 0.43, 0.39, 0.16);
        Mouth(m, (0, 0.16, 0.39), 0.38, 0.17);
    }

    protected override void Arm(MeshBuilder m)
    {
        m.Box(Shirt, (0, -0.1, 0), (0.24, 0.4, 0.26));
        m.Box(Skin, (0, -0.44, 0), (0.17, 0.36, 0.17));
        m.Box(Skin, (0, -0.7, -0.05), (0.26, 0.28, 0.14), (32, 0, 0), taper: 0.8);
    }

    protected override AnimationClip Attack() => MonsterMotions.Pound();
}
