/*
 * Shapes a round monster whose attack is to swell up, which the Bestiary lists as exploding and
 * not throwing. The constructor sets proportions that the base class reads later, when its lazy
 * meshes and animator are first asked for. Height is not set, so the base's 1.9 stands.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>A walking bomb: all belly and burning boils, on tiny legs.</summary>
internal sealed class Bloater : MonsterDesign
{
    private static readonly Color Skin = Rgb(0xb4c468);

    public Bloater()
    {
        Radius = 0.65f;
        Hip = (0.28, 0.38, 0);
        Neck = (0, 1.16, 0.2);
        Shoulder = (0.62, 0.9, 0.08);
        LeftArmTurn = (-25, 0, -48);
        RightArmTurn = (-25, 0, 48);
        Gait = new Gait(Stride: 0.9f, LegSwing: 38, ArmSwing: 22, Roll: 10);
    }

    protected override void Leg(MeshBuilder m) => Shank(m, Rgb(0x55607a), Skin, 0.38, 0.27);

    protected override void Body(MeshBuilder m)
    {
        var belly = m.At((0, 0.6, 0.04));
        belly.Ball(Skin, 0, (1.36, 1.32, 1.36), sides: 9);
        m.Lathe(Rgb(0x55607a), 9, (0.36, -0.08), (0.62, 0.22));
        foreach (var (pitch, yaw, size) in ((int, int, double)[])
            [(-5, -15, 0.46), (-22, -75, 0.38), (-48, -140, 0.42), (8, -120, 0.28), (-25, 50, 0.34), (-35, 140, 0.36), (12, -58, 0.22)])
        {
            // The space is turned about the belly's centre first and the boil then set 0.63 along
            // the turned z axis, so pitch and yaw alone pick its spot. The quarter turn points the
            // ball's short side, 0.7 of its size, outwards and so flattens it against the skin.
            belly.At(0, (pitch, yaw, 0)).Ball(Flame.WithAlpha(0.2f), (0, 0, 0.63), (size, size * 0.7, size), (90, 0, 0), 6);
        }
    }

    protected override void Head(MeshBuilder m)
    {
        m.Block(Skin, (0, 0.2, 0.04), (0.52, 0.44, 0.48), taper: 0.85);
        Eyes(m, Glow(0xffb13c), Skin.Shade(0.7f), 0.11, 0.26, 0.27, 0.1);
        Mouth(m, (0, 0.09, 0.28), 0.26, 0.1);
    }

    protected override void Arm(MeshBuilder m) => m.Box(Skin, (0, -0.2, 0), (0.17, 0.52, 0.19), taper: 1.5);

    protected override AnimationClip Attack() => MonsterMotions.Swell(0.5f);
}
