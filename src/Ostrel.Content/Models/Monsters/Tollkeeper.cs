/*
 * Shapes a giant with a striped vest, a cone for a hat and a pole in its right hand. The
 * constructor sets size, joints and gait, and passes BarrierArm as the method that draws the held
 * pole. Paired details are written once and repeated through BothSides, while the cone and pole
 * are drawn in tilted builders of their own from At.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>A boss: a red giant in a road worker's vest, crowned with a traffic cone, who swings a barrier arm.</summary>
internal sealed class Tollkeeper : MonsterDesign
{
    private static readonly Color Skin = Rgb(0xdb4a3c);
    private static readonly Color Vest = Rgb(0xd9ec3a);
    private static readonly Color Denim = Rgb(0x39486b);

    public Tollkeeper()
    {
        Height = 4.2f;
        Radius = 1.2f;
        Scale = 1.6f;
        Stoop = 8;
        Hip = (0.3, 0.58, 0);
        Neck = (0, 0.98, 0.16);
        Shoulder = (0.74, 0.84, 0);
        LeftArmTurn = (-18, 0, -14);
        RightArmTurn = (-52, 0, 12);
        // BarrierArm draws in the arm's space, so the pole follows RightArmTurn and the swing of
        // the arm.
        InRightHand = BarrierArm;
        Gait = new Gait(Stride: 1.6f, LegSwing: 24, ArmSwing: 12, Roll: 5);
    }

    protected override void Leg(MeshBuilder m)
    {
        m.Block(Denim, (0, -0.16, 0), (0.4, 0.5, 0.44), taper: 1.15);
        // The boot's underside is at -0.46 - 0.12 = -0.58, which matches the Hip height of 0.58.
        m.Block(Timber, (0, -0.46, 0.08), (0.46, 0.24, 0.64));
        m.Box(Steel, (0, -0.49, 0.36), (0.36, 0.16, 0.12));
    }

    protected override void Body(MeshBuilder m)
    {
        m.Block(Skin, (0, 0.56, 0), (0.96, 1.04, 0.72), taper: 1.25, bevel: 0.26);
        m.Ball(Skin.Shade(1.1f), (0, 0.34, 0.24), (0.8, 0.66, 0.6));
        m.Block(Leather, (0, 0.04, 0.03), (1.06, 0.18, 0.86));
        m.Box(Gold, (0, 0.04, 0.47), (0.24, 0.18, 0.05));
        m.Box(Vest, (0, 0.62, -0.42), (0.6, 0.8, 0.12), (-5, 0, 0));
        foreach (var side in m.BothSides)
        {
            // The three layers are 0.86, 0.92 and 0.98 deep, so each stands 0.03 proud of the one
            // before at front and back and none is buried.
            side.Block(Vest, (0.4, 0.66, 0), (0.36, 0.92, 0.86), (0, 0, -5), taper: 1.12);
            side.Box(Chrome.WithAlpha(0.5f), (0.385, 0.42, 0), (0.4, 0.1, 0.92), (0, 0, -5));
            side.Box(SignalOrange, (0.42, 0.82, 0), (0.12, 0.62, 0.98), (0, 0, -5));
        }
    }

    protected override void Head(MeshBuilder m)
    {
        m.Block(Skin, (0, 0.32, 0.08), (0.64, 0.56, 0.6), taper: 0.92);
        m.Block(Skin.Shade(0.8f), (0, 0.02, 0.18), (0.7, 0.22, 0.56));
        m.Box(Skin.Shade(0.85f), (0, 0.28, 0.39), (0.14, 0.12, 0.1));
        Eyes(m, Stare, Maw, 0.15, 0.38, 0.37, 0.12);
        Mouth(m, (0, 0.16, 0.42), 0.44, 0.11);
        foreach (var side in m.BothSides)
        {
            side.Spike(Bone, (0.25, 0.1, 0.41), (0.3, 0.34, 0.47), 0.06);
            side.Spike(Skin, (0.28, 0.34, 0.02), (0.5, 0.46, -0.06), 0.1);
        }

        var cone = m.At((0, 0.57, 0.04), (-10, 0, 10));
        cone.Block(SignalOrange.Shade(0.85f), (0, 0.03, 0), (0.62, 0.08, 0.62));
        cone.Lathe(SignalOrange, 8, (0.26, 0.05), (0.05, 0.66));
        // The band must be a little wider than the cone beneath it. At height 0.26 the cone's
        // radius is about 0.188 against 0.2 here, and at 0.41 about 0.136 against 0.15.
        cone.Lathe(Chalk, 8, (0.2, 0.26), (0.15, 0.41));
    }

    protected override void Arm(MeshBuilder m)
    {
        m.Ball(Skin, (0, -0.02, 0), (0.52, 0.56, 0.54));
        m.Block(Skin, (0, -0.44, 0), (0.42, 0.62, 0.42), taper: 0.8);
        m.Hoop(Rubber, (0, -0.56, 0), 0.25, 0.16, sides: 8);
        m.Block(Burlap, (0, -0.84, 0.02), (0.42, 0.38, 0.46));
    }

    protected override AnimationClip Attack() => MonsterMotions.Throw(1.4f, 110);

    private static void BarrierArm(MeshBuilder m)
    {
        // The height of -0.84 is that of the burlap fist in Arm, so move both together.
        var pole = m.At((0, -0.84, 0), (14, 0, 0));
        pole.Block(Gunmetal, (0, 0, -0.4), (0.24, 0.3, 0.3));
        for (var i = 0; i < 6; i++)
        {
            // Six lengths of 0.28 are set 0.28 apart and so touch end to end, from z -0.04 to
            // 1.64. Even ones are chalk and odd ones red, and the lamp caps the end at 1.7.
            pole.Box(i % 2 == 0 ? Chalk : SignalRed, (0, 0, 0.1 + i * 0.28), (0.14, 0.22, 0.28));
        }

        pole.Ball(Glow(0xff5040), (0, 0, 1.7), 0.26, sides: 6);
    }
}
