/*
 * Shapes a tall robed monster with a masked head, a tank on its back and a flask in its right
 * hand. Most of it is turned on Lathe from pairs of radius and height, listed from the bottom up.
 * Trims and bands are made a little wider than what they wrap, so that they show. Its attack is
 * the shared throw, wound up by 140 degrees.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>An elite: tall, in a purple robe and a beaked gas mask, with a tank of sludge on its back.</summary>
internal sealed class Plaguecaller : MonsterDesign
{
    private static readonly Color Robe = Rgb(0x8447b8);
    private static readonly Color Lining = Rgb(0x45285f);
    private static readonly Color Sludge = Glow(0x9bf03c);

    public Plaguecaller()
    {
        Height = 3;
        Radius = 0.68f;
        Scale = 1.12f;
        Stoop = 8;
        Hip = (0.18, 0.7, 0);
        Neck = (0, 1, 0.08);
        Shoulder = (0.44, 0.82, 0);
        LeftArmTurn = (-40, 0, -12);
        // Held further forward than the left arm, to carry the flask out in front.
        RightArmTurn = (-62, 0, 16);
        InRightHand = Flask;
        Gait = new Gait(Stride: 1.4f, LegSwing: 20, ArmSwing: 10, Roll: 4);
    }

    protected override void Leg(MeshBuilder m) => Shank(m, Lining, Rubber, 0.7, 0.24);

    protected override void Body(MeshBuilder m)
    {
        m.Lathe(Robe, 8, (0.58, -0.46), (0.32, 0.3), (0.38, 0.9));
        // The hem is 0.56 wide at its top, where the robe has narrowed to about 0.553, so it stays
        // just outside the cloth.
        m.Lathe(Lining, 8, (0.6, -0.52), (0.56, -0.38));
        m.Lathe(Lining, 8, (0.6, 0.72), (0.46, 0.96), (0.2, 1.06));
        m.Lathe(Burlap, 8, (0.36, 0.24), (0.36, 0.33));
        m.Ball(Sludge, (-0.36, 0.12, 0.16), 0.2, sides: 5);
        var tank = m.At((0, 0.62, -0.62), (-8, 0, 0));
        // The sludge column ends inside the metal caps, overlapping each by 0.04, so no gap shows
        // at either end.
        tank.Lathe(Sludge, 8, (0.29, -0.36), (0.29, 0.4));
        tank.Lathe(Gunmetal, 8, (0.24, -0.54), (0.34, -0.46), (0.34, -0.32));
        tank.Lathe(Gunmetal, 8, (0.34, 0.36), (0.34, 0.48), (0.1, 0.62), (0.08, 0.86));
        tank.Lathe(Rust, 8, (0.32, -0.02), (0.32, 0.06));
    }

    protected override void Head(MeshBuilder m)
    {
        m.Block(Rubber, (0, 0.28, 0.04), (0.54, 0.56, 0.54));
        m.Rod(Bone, (0, 0.2, 0.24), (0, 0.14, 0.56), 0.18, 0.13);
        // Begins 0.02 behind the snout's end and slightly wider than it, 0.135 against 0.13, which
        // hides the joint.
        m.Spike(Bone, (0, 0.145, 0.54), (0, -0.06, 0.9), 0.135, 6);
        var hat = m.At((0, 0.53, 0), (-10, 0, 0));
        hat.Lathe(Lining, 8, (0.52, 0), (0.3, 0.08));
        hat.Lathe(Robe, 8, (0.29, 0.04), (0.33, 0.46));
        hat.Lathe(Gold, 8, (0.31, 0.08), (0.32, 0.16));
        foreach (var side in m.BothSides)
        {
            side.Rod(Gold, (0.14, 0.39, 0.24), (0.18, 0.39, 0.35), 0.12);
            // The lens is narrower than its gold rim and reaches 0.02 further forward, so it shows
            // inside the ring.
            side.Rod(Sludge, (0.17, 0.39, 0.33), (0.186, 0.39, 0.37), 0.085);
            side.Rod(Steel, (0.2, 0.12, 0.18), (0.38, 0.04, 0.28), 0.1);
        }
    }

    protected override void Arm(MeshBuilder m)
    {
        m.Rod(Robe, (0, 0.06, 0), (0, -0.62, 0), 0.13, 0.22);
        m.Box(Rgb(0x9db58a), (0, -0.72, 0), (0.15, 0.26, 0.18));
    }

    protected override AnimationClip Attack() => MonsterMotions.Throw(1, 140);

    /// <summary>
    /// Modelled in the arm's space just below the hand, and built into the arm's mesh, so it
    /// follows the throw and cannot be hidden by itself.
    /// </summary>
    private static void Flask(MeshBuilder m)
    {
        m.Ball(Sludge, (0, -0.84, 0.2), 0.34, sides: 6);
        m.Rod(Chrome, (0, -0.8, 0.32), (0, -0.72, 0.52), 0.06, sides: 5);
    }
}
