/*
 * Shapes a small, deeply stooped monster and sets how it runs. The constructor gives the joints,
 * arm turns and gait, and the part overrides draw each piece around its joint's origin, so joint
 * positions and part sizes have to agree. Attack uses the Throw clip with this monster's own two
 * numbers.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>A small, wiry runner in a torn red hoodie, bent double behind its claws.</summary>
internal sealed class Skitter : MonsterDesign
{
    private static readonly Color Skin = Rgb(0xa5c97a);
    private static readonly Color Hoodie = Rgb(0xb8503f);

    public Skitter()
    {
        Height = 1.55f;
        Scale = 0.96f;
        Radius = 0.42f;
        Stoop = 48;
        Hip = (0.16, 0.56, -0.25);
        Neck = (0, 0.6, 0.04);
        Shoulder = (0.33, 0.48, 0);
        LeftArmTurn = (-62, 0, -22);
        RightArmTurn = (-62, 0, 22);
        Gait = new Gait(Stride: 1.25f, LegSwing: 54, ArmSwing: 52, Roll: 6);
    }

    /// <summary>
    /// The 0.56 equals the y of Hip, so change the two together or the feet may leave the ground.
    /// </summary>
    protected override void Leg(MeshBuilder m) => Shank(m, Gunmetal, Chalk, 0.56, 0.2);

    protected override void Body(MeshBuilder m)
    {
        m.Box(Skin, (0, 0.08, 0), (0.38, 0.26, 0.28));
        m.Block(Hoodie, (0, 0.38, 0), (0.46, 0.52, 0.36), taper: 1.2);
        m.Spike(Hoodie, (-0.12, 0.2, -0.12), (-0.16, -0.14, -0.3), 0.12, 3);
        m.Spike(Hoodie, (0.12, 0.2, -0.12), (0.14, -0.08, -0.34), 0.12, 3);
    }

    protected override void Head(MeshBuilder m)
    {
        m.Block(Skin, (0, 0.22, 0.2), (0.52, 0.5, 0.52));
        m.Block(Hoodie, (0, 0.3, 0.04), (0.66, 0.6, 0.52), taper: 0.88);
        m.Spike(Hoodie, (0, 0.42, -0.08), (0, 0.6, -0.56), 0.22);
        Eyes(m, Stare, Skin.Shade(0.65f), 0.12, 0.29, 0.46, 0.12);
        Mouth(m, (0, 0.08, 0.46), 0.32, 0.13);
    }

    protected override void Arm(MeshBuilder m)
    {
        m.Box(Hoodie, (0, -0.12, 0), (0.18, 0.38, 0.2));
        m.Box(Skin, (0, -0.42, 0), (0.2, 0.3, 0.16), taper: 0.6);
        // Fans out three claws: the bases lie at x -0.06, 0 and 0.06 and the tips at -0.13, 0 and
        // 0.13. The tips also step forward, at z 0.04, 0.14 and 0.24, so the hand looks twisted.
        for (var i = -1; i <= 1; i++)
        {
            m.Spike(Bone, (i * 0.06, -0.55, i * 0.04), (i * 0.13, -0.92, 0.14 + i * 0.1), 0.055, 3);
        }
    }

    protected override AnimationClip Attack() => MonsterMotions.Throw(0.7f, 130);
}
