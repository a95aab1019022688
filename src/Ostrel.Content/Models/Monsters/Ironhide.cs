/*
 * Shapes an armoured monster that carries a shield in its left hand and a pipe in its right. The
 * two are handed to the base class as methods, which it runs after Arm on the same builder, so
 * each arm and its load become one mesh and move together. The attack winds up the pipe arm, while
 * the shield arm makes a smaller swing.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Armoured in what the road left: a riot helmet, tyres on its shoulders and a road sign for a shield.</summary>
internal sealed class Ironhide : MonsterDesign
{
    private static readonly Color Skin = Rgb(0x86ab68);

    public Ironhide()
    {
        Height = 2.1f;
        Radius = 0.6f;
        Scale = 0.98f;
        Stoop = 6;
        Hip = (0.25, 0.56, 0);
        Neck = (0, 0.8, 0.05);
        Shoulder = (0.56, 0.66, 0);
        LeftArmTurn = (-58, 0, 0);
        // The base constructor has already run by now, but it looks at the hands only when an
        // arm's mesh is first needed, so setting them here is in time.
        InLeftHand = Shield;
        InRightHand = Pipe;
        Gait = new Gait(Stride: 1.1f, LegSwing: 24, ArmSwing: 6, Roll: 6);
    }

    protected override void Leg(MeshBuilder m) => Shank(m, Gunmetal, Rubber, 0.56, 0.33);

    protected override void Body(MeshBuilder m)
    {
        m.Block(Steel, (0, 0.42, 0), (0.8, 0.84, 0.58), taper: 1.18);
        m.Box(Rust, (0, 0.1, 0), (0.86, 0.14, 0.64));
        foreach (var side in m.BothSides)
        {
            var tyre = side.At((0.55, 0.74, 0), (0, 0, -38));
            tyre.Rod(Rubber, (0, -0.08, 0), (0, 0.14, 0), 0.36, 0.32, 8);
            tyre.Spike(Chrome, (0, 0.13, 0), (0, 0.38, 0), 0.16, 5);
        }
    }

    protected override void Head(MeshBuilder m)
    {
        m.Box(Skin, (0, 0.22, 0.06), (0.54, 0.44, 0.54));
        m.At((0, 0.32, 0.02)).Lathe(Rgb(0xa9b4c2), 8, (0.44, 0), (0.42, 0.24), (0.26, 0.44));
        m.Box(Soot, (0, 0.38, 0.32), (0.6, 0.18, 0.26));
        // Reaches 0.01 beyond the dark visor in front and at both sides, so it shows as a glowing
        // slit around it.
        m.Box(Glow(0xff5a3c), (0, 0.38, 0.34), (0.62, 0.06, 0.24));
        m.Box(Gold, (0, 0.72, 0.02), (0.12, 0.12, 0.56));
        Mouth(m, (0, 0.13, 0.34), 0.34, 0.13);
    }

    protected override void Arm(MeshBuilder m)
    {
        m.Box(Skin, (0, -0.24, 0), (0.24, 0.56, 0.26));
        m.Box(Gunmetal, (0, -0.58, 0), (0.3, 0.3, 0.32));
    }

    protected override AnimationClip Attack() => MonsterMotions.Throw(1, 160);

    private static void Shield(MeshBuilder m)
    {
        // The 58 degrees undo LeftArmTurn's -58 at the hand, so the next turn tilts the sign from
        // upright and not from the raised arm. Change the two together.
        var sign = m.At((0, -0.7, 0), (58, 0, 0)).At((-0.08, 0.12, 0.22), (-18, -40, 0));
        sign.Box(Soot, 0, (0.92, 0.92, 0.07), (0, 0, 45));
        // The sign's face lies at 0.035, the gold at 0.04 and the marks at 0.046; these small
        // steps keep the layers from flickering through one another.
        sign.Patch(Gold, (0, 0, 0.04), 0.82, 0.82, (0, 0, 45));
        sign.Patch(Soot, (0, 0.1, 0.046), 0.12, 0.4);
        sign.Patch(Soot, (0, -0.24, 0.046), 0.12, 0.12);
    }

    private static void Pipe(MeshBuilder m) => m.Rod(Rust, (0, -0.6, -0.2), (0, -0.52, 0.72), 0.06, 0.1, 5);
}
