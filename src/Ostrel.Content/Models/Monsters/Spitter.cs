/*
 * Shapes a hunched monster with see-through acid sacs and sets its slow gait. The constructor
 * places the joints, and the leg, body, head and arm overrides draw around them. Its head has a
 * snout and bulging eyes of its own in place of the Eyes and Mouth helpers, and Attack returns the
 * Spit clip.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Thin and hunched, with a spined back and a swollen sac of acid at its throat.</summary>
internal sealed class Spitter : MonsterDesign
{
    private static readonly Color Skin = Rgb(0x5fa678);
    private static readonly Color Acid = Rgb(0xd4f23c).WithAlpha(0.45f);

    public Spitter()
    {
        Stoop = 30;
        Hip = (0.18, 0.74, -0.15);
        Neck = (0, 0.84, 0.06);
        Shoulder = (0.36, 0.62, 0);
        LeftArmTurn = (-34, 0, -12);
        RightArmTurn = (-44, 0, 12);
        Gait = new Gait(Stride: 1.4f, LegSwing: 28, ArmSwing: 20, Roll: 6);
    }

    protected override void Leg(MeshBuilder m)
    {
        // The two bars overlap by 0.04 in y at the knee, which hides the joint. The foot's
        // underside is at -0.68 - 0.06 = -0.74, matching the Hip height of 0.74.
        m.Bar(Rgb(0x5c5344), (0, 0.04, 0), (0, -0.34, 0.14), 0.22);
        m.Bar(Skin, (0, -0.3, 0.14), (0, -0.68, -0.04), 0.14);
        m.Box(Skin, (0, -0.68, 0.07), (0.24, 0.12, 0.4), taper: 0.7);
    }

    protected override void Body(MeshBuilder m)
    {
        m.Box(Rgb(0x5c5344), (0, 0.04, 0), (0.52, 0.22, 0.36));
        m.Block(Skin, (0, 0.46, -0.04), (0.38, 0.76, 0.32), taper: 1.7);
        for (var i = 0; i < 3; i++)
        {
            // Each spine starts 0.2 higher than the last and is longer: the tips go from y 0.42, z
            // -0.52 to y 0.9, z -0.66.
            m.Spike(Bone, (0, 0.3 + i * 0.2, -0.2), (0, 0.42 + i * 0.24, -0.52 - i * 0.07), 0.1);
        }

        m.Ball(Acid, (-0.2, 0.58, -0.24), 0.24, sides: 5);
    }

    protected override void Head(MeshBuilder m)
    {
        m.Block(Skin, (0, 0.38, 0.14), (0.56, 0.44, 0.62), taper: 0.9);
        m.Ball(Acid, (0, -0.04, 0.3), (0.74, 0.62, 0.7), sides: 7);
        m.Rod(Skin.Shade(0.85f), (0, 0.26, 0.38), (0, 0.3, 0.66), 0.12, 0.18, 5);
        // The glow ends at z 0.675, just past the snout's end at 0.66, so it shows as a lit
        // opening.
        m.Rod(Glow(0xdcff4a), (0, 0.298, 0.65), (0, 0.302, 0.675), 0.11, sides: 5);
        foreach (var side in m.BothSides)
        {
            side.Ball(Stare, (0.22, 0.54, 0.32), 0.24, sides: 6);
            side.Box(Soot, (0.25, 0.55, 0.42), (0.05, 0.12, 0.05));
        }
    }

    protected override void Arm(MeshBuilder m)
    {
        m.Bar(Skin, (0, 0.05, 0), (0, -0.42, -0.1), 0.15);
        m.Bar(Skin, (0, -0.38, -0.1), (0, -0.76, 0.08), 0.12);
        m.Box(Skin.Shade(0.8f), (0, -0.84, 0.1), (0.12, 0.24, 0.24), taper: 0.6);
    }

    protected override AnimationClip Attack() => MonsterMotions.Spit();
}
