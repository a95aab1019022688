/*
 * Shapes a boss around one large belly, from whose centre the grate and the drums are placed.
 * Shining colours are set behind or between dark ones, so that the fire seems to burn inside. Its
 * attack is the same swelling clip that Bloater uses, drawn out to 1.6 seconds.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>A boss: a vast red bloater strapped with oil drums, with a fire in its belly and chimneys on its back.</summary>
internal sealed class Furnace : MonsterDesign
{
    private static readonly Color Skin = Rgb(0xcf4334);
    private static readonly Color Blaze = Glow(0xffc93c);

    public Furnace()
    {
        // Height is written at the final scale and is not worked out from Scale, so a change to
        // one calls for a look at the other.
        Height = 4;
        Radius = 1.35f;
        Scale = 1.62f;
        Hip = (0.36, 0.42, 0);
        Neck = (0, 1.3, 0.28);
        Shoulder = (0.72, 1.06, 0.1);
        LeftArmTurn = (-24, 0, -30);
        RightArmTurn = (-24, 0, 30);
        Gait = new Gait(Stride: 1.2f, LegSwing: 26, ArmSwing: 14, Roll: 7);
    }

    protected override void Leg(MeshBuilder m)
    {
        m.Rod(Skin, (0, -0.24, 0), (0, 0.14, 0), 0.2, 0.27);
        m.Block(Gunmetal, (0, -0.31, 0.06), (0.46, 0.22, 0.6));
    }

    protected override void Body(MeshBuilder m)
    {
        var belly = m.At((0, 0.68, 0.02));
        belly.Ball(Skin, 0, (1.56, 1.5, 1.52), sides: 12);
        belly.Hoop(Gunmetal, (0, -0.3, 0), 0.75, 0.11, sides: 12);
        // Turns first and steps out second, which leaves the grate's own z axis pointing straight
        // out of the belly.
        var grate = belly.At(0, (-12, -26, 0)).At((0, 0, 0.72));
        grate.Hoop(Gunmetal, (0, 0, 0.04), 0.38, 0.16, (90, 0, 0));
        grate.Rod(Flame, (0, 0, -0.1), (0, 0, 0.08), 0.34, sides: 10);
        grate.Rod(Blaze, (0, -0.05, 0), (0, -0.05, 0.09), 0.22, sides: 8);
        for (var i = -1; i <= 1; i++)
        {
            // The bars reach 0.135 along z, past the blaze's end at 0.09, so they stand dark in
            // front of the fire.
            grate.Box(Soot, (i * 0.17, 0, 0.11), (0.055, 0.68, 0.05));
        }

        foreach (var yaw in (int[])[-112, -156, 112, 156])
        {
            // With yaws beyond 90 degrees either way, the drums all hang on the back; the inner
            // pair at 156 takes the rust colour.
            var drum = belly.At(0, (0, yaw, 0)).At((0, -0.36, 0.88));
            drum.Lathe(Math.Abs(yaw) < 130 ? Gold : Rust, 8, (0.22, 0), (0.22, 0.58));
            // The band is 0.015 wider than the drum, so the two surfaces never coincide.
            drum.Lathe(Soot, 8, (0.235, 0.22), (0.235, 0.34));
        }

        Chimney(m.At((-0.3, 1.16, -0.3), (-12, 0, 10)), 0.7);
        Chimney(m.At((0.28, 1.16, -0.32), (-14, 0, -8)), 0.95);
    }

    protected override void Head(MeshBuilder m)
    {
        m.Block(Skin, (0, 0.2, 0.04), (0.62, 0.48, 0.54), taper: 0.8);
        m.At((0, 0.38, 0.02), (-8, 0, 0)).Lathe(Gunmetal, 8, (0.35, 0), (0.28, 0.05), (0.2, 0.2));
        Eyes(m, Blaze, Maw, 0.12, 0.27, 0.28, 0.1);
        m.Box(Flame, (0, 0.08, 0.28), (0.38, 0.12, 0.1));
        for (var i = -1; i <= 1; i++)
        {
            // The flame's front face lies at 0.33, so these teeth at 0.335 sit just before it.
            m.Patch(Soot, (i * 0.1, 0.08, 0.335), 0.035, 0.12);
        }
    }

    protected override void Arm(MeshBuilder m)
    {
        m.Ball(Skin, (0, -0.16, 0), (0.42, 0.66, 0.44));
        m.Block(Gunmetal, (0, -0.56, 0.02), (0.34, 0.34, 0.38));
    }

    protected override AnimationClip Attack() => MonsterMotions.Swell(1.6f);

    /// <summary>
    /// Measures the lip and the flames from the top, so chimneys of different height share one rim.
    /// The height must stay above 0.14 for the rings to rise in order; 0.7 puts them at 0, 0.56,
    /// 0.6 and 0.7.
    /// </summary>
    private static void Chimney(MeshBuilder m, double height)
    {
        m.Lathe(Gunmetal, 8, (0.15, 0), (0.13, height - 0.14), (0.2, height - 0.1), (0.2, height));
        m.Spike(Flame, (0, height, 0), (0, height + 0.42, -0.08), 0.16, 5);
        m.Spike(Blaze, (-0.05, height, 0.05), (-0.06, height + 0.26, 0.04), 0.11, 5);
    }
}
