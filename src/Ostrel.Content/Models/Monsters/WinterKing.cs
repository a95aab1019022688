/*
 * Shapes a giant in dark plate, cloak and translucent ice, with a snowplough blade on its left
 * hand and a lump of ice on its right. The constructor sets size, joints and gait, and stores two
 * drawing callbacks for the hands. The part overrides draw the rest around their joints, and the
 * random shapes use fixed seeds, so the figure does not vary between builds.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The last boss: a red and black giant with antlers of ice, behind the blade of a snowplough.</summary>
internal sealed class WinterKing : MonsterDesign
{
    private static readonly Color Skin = Rgb(0xd43a44);
    private static readonly Color Plate = Rgb(0x353248);
    private static readonly Color Cloak = Rgb(0x9c1f30);
    private static readonly Color Frost = Ice.WithAlpha(0.45f);

    public WinterKing()
    {
        Height = 4.7f;
        Radius = 1.3f;
        Scale = 1.62f;
        Stoop = 5;
        Hip = (0.28, 0.7, 0);
        Neck = (0, 1.08, 0.12);
        Shoulder = (0.72, 0.9, 0);
        LeftArmTurn = (-42, 0, 0);
        RightArmTurn = (-34, 0, 16);
        InLeftHand = Plough;
        // The generator is made inside the callback, so each build starts again from seed 3 and
        // gives the same lump.
        InRightHand = m => m.Lump(Frost, (0, -1.02, 0.26), 0.6, new Rng(3), 6);
        Gait = new Gait(Stride: 1.7f, LegSwing: 22, ArmSwing: 7, Roll: 4);
    }

    protected override void Leg(MeshBuilder m)
    {
        m.Block(Cloak, (0, -0.18, 0), (0.36, 0.56, 0.4), taper: 1.15);
        // The underside is at -0.55 - 0.15 = -0.7, matching the Hip height of 0.7.
        m.Block(Plate, (0, -0.55, 0.06), (0.42, 0.3, 0.58));
        m.Box(Snow, (0, -0.38, 0), (0.44, 0.1, 0.48));
    }

    protected override void Body(MeshBuilder m)
    {
        m.Block(Plate, (0, 0.56, 0), (0.82, 1.1, 0.6), taper: 1.42, bevel: 0.25);
        m.Block(Skin, (0, 0.62, 0.3), (0.5, 0.56, 0.22), (8, 0, 0), taper: 1.3);
        m.Ball(Glow(0x9ff4ff), (0, 0.66, 0.44), (0.24, 0.36, 0.16), sides: 4);
        m.Block(Steel, (0, 0.08, 0), (0.92, 0.18, 0.7));
        m.Block(Cloak, (0, 0.26, -0.6), (1.56, 1.6, 0.18), (12, 0, 0), taper: 0.72);
        // Lies along the cloak's hem: half its 1.6 height, leaned by 12 degrees, puts the lower
        // edge near y -0.52, z -0.77. Moving or tilting the cloak means working this out again.
        m.Box(Snow, (0, -0.5, -0.76), (1.58, 0.14, 0.24), (12, 0, 0));
        // One generator serves all the lumps, so they differ from each other; making it inside the
        // loop would repeat one shape.
        var rng = new Rng(8);
        for (var i = -3; i <= 3; i++)
        {
            // The collar runs from 66 to 294 degrees in steps of 38, with the middle lump straight
            // behind at 180. That leaves 132 degrees open in front, below the face.
            m.At((0, 1.08, 0.06), (0, 180 + i * 38, 0)).Lump(Snow, (0, 0, 0.46), (0.46, 0.34, 0.42), rng, 6);
        }
    }

    protected override void Head(MeshBuilder m)
    {
        m.Block(Skin, (0, 0.3, 0.06), (0.56, 0.58, 0.54));
        m.At((0, 0.52, 0.05)).Lathe(Plate, 8, (0.34, 0), (0.36, 0.14));
        m.Spike(Frost, (0, 0.56, 0.32), (0, 0.96, 0.36), 0.09);
        m.Spike(Frost, (0, 0.1, 0.28), (0, -0.42, 0.46), 0.14);
        Eyes(m, Glow(0x9ff4ff), Snow, 0.13, 0.36, 0.33, 0.11);
        Mouth(m, (0, 0.18, 0.33), 0.3, 0.09);
        foreach (var side in m.BothSides)
        {
            side.Spike(Frost, (0.16, 0.12, 0.25), (0.22, -0.24, 0.38), 0.11);
            side.Rod(Frost, (0.26, 0.58, 0.02), (0.62, 0.88, -0.04), 0.09, 0.07, 5);
            // Each tine starts on or just inside the rod above, so the antler has no gaps.
            side.Spike(Frost, (0.6, 0.85, -0.04), (0.7, 1.42, -0.16), 0.08, 5);
            side.Spike(Frost, (0.42, 0.72, 0), (0.34, 1.16, 0.18), 0.07);
            side.Spike(Frost, (0.58, 0.86, -0.04), (0.98, 1.06, 0.08), 0.07);
        }
    }

    protected override void Arm(MeshBuilder m)
    {
        m.Block(Plate, (0, 0.02, 0), (0.52, 0.42, 0.56), taper: 0.8);
        m.Spike(Frost, (0, 0.16, -0.04), (0, 0.58, -0.2), 0.13);
        m.Block(Skin, (0, -0.38, 0), (0.36, 0.54, 0.38));
        m.Block(Plate, (0, -0.78, 0), (0.38, 0.42, 0.42), taper: 1.15);
    }

    protected override AnimationClip Attack() => MonsterMotions.Throw(1.4f, 160);

    private static void Plough(MeshBuilder m)
    {
        // The first turn of 42 undoes the -42 of LeftArmTurn and sets the blade upright; the
        // second gives it its own slant and size. If the arm's turn changes, change the 42 too.
        var blade = m.At((0, -0.92, 0), (42, 0, 0)).At((0.02, 0, 0.3), (-10, -32, 0), 0.9);
        blade.Box(SignalOrange, 0, (1.16, 0.5, 0.08));
        blade.Box(SignalOrange, (0, -0.38, 0.07), (1.16, 0.34, 0.08), (-26, 0, 0));
        blade.Box(SignalOrange, (0, 0.37, 0.05), (1.16, 0.3, 0.08), (20, 0, 0));
        blade.Box(Chrome, (0, -0.56, 0.17), (1.2, 0.12, 0.08), (-40, 0, 0));
        blade.Block(Snow, (0, 0.53, 0.1), (1.2, 0.1, 0.18));
        for (var i = -1; i <= 1; i++)
        {
            // The blade's face is at z 0.04, so 0.045 keeps the marks just in front of it.
            blade.Patch(Soot, (i * 0.34, 0, 0.045), 0.14, 0.5, (0, 0, 24));
        }
    }
}
