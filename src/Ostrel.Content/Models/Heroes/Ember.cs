/*
 * Models one hero as parts drawn around their own joints; the base classes build each mesh once,
 * on demand, and place it. The launcher is part of the weapon mesh along with both arms, so recoil
 * moves them as one. The ponytail is the trailing part, which hangs from the body and not from the
 * head, so it does not follow when the head turns.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The rocketeer: red ponytail, goggles, an orange jacket and a four-tube launcher.</summary>
internal sealed class Ember : HeroDesign
{
    private static readonly Color Orange = Rgb(0xff8a2a);
    private static readonly Color Hair = Rgb(0xd6362b);

    public Ember()
    {
        Kick = 0.3f;
        KickSeconds = 0.5f;
        // Used only by the at-ease controller; in battle the weapon takes its pose from the battle
        // clips.
        Carry = (-14, 16, 0);
        Hip = (0.18, 0.62, 0);
        // The neck's default height of 0.76 plus 0.66 up the head gives 1.42, level with the
        // goggle strap. Change the neck and this must follow.
        TrailJoint = (0, 1.42, -0.32);
    }

    protected override void Leg(MeshBuilder m) => Boot(m, Gunmetal, Leather, Orange);

    protected override void Body(MeshBuilder m)
    {
        m.Block(Rubber, (0, 0.3, 0), (0.56, 0.7, 0.4));
        // The jacket is wider and deeper than the dark block and ends at y 0.25, so that the block
        // shows only below it.
        m.Block(Orange, (0, 0.5, -0.01), (0.6, 0.5, 0.46), taper: 1.14);
        m.Box(Chalk, (0, 0.48, 0.23), (0.16, 0.44, 0.06));
        m.Hoop(Bone, (0, 0.76, 0), 0.26, 0.13, sides: 8);
        m.Box(Leather, (0, 0.1, 0), (0.62, 0.1, 0.46), (0, 0, 7));
        m.Box(Gold, (0, 0.1, 0.24), (0.12, 0.12, 0.03));
        foreach (var x in (double[])[-0.2, 0.02])
        {
            m.Rod(Chrome, (x, 0.14, -0.34), (x, 0.66, -0.34), 0.095);
            m.Spike(SignalRed, (x, 0.66, -0.34), (x, 0.9, -0.34), 0.1, 6);
        }
    }

    protected override void Head(MeshBuilder m)
    {
        Face(m, Rgb(0xf7c9a4), Hair.Shade(0.7f), 2);
        // The front of the face is at z 0.35 (0.02 + 0.66 / 2). The patch floats 0.003 ahead of
        // it, since at the same depth the two would flicker.
        m.Patch(Rgb(0xb5483f), (0.02, 0.16, 0.353), 0.15, 0.035, (0, 0, 10));
        m.Block(Hair, (0, 0.65, -0.01), (0.8, 0.28, 0.76), bevel: 0.38);
        m.Block(Hair, (0, 0.38, -0.22), (0.78, 0.54, 0.34));
        m.Box(Rubber, (0, 0.66, 0), (0.82, 0.08, 0.7), (-8, 0, 0));
        foreach (var side in m.BothSides)
        {
            side.Patch(Rgb(0xf09a88), (0.16, 0.245, 0.353), 0.11, 0.05);
            side.Spike(Hair, (0.33, 0.58, 0.25), (0.37, 0.14, 0.28), 0.1);
            side.Rod(Gold, (0.16, 0.66, 0.28), (0.16, 0.74, 0.43), 0.135, sides: 8);
            side.Rod(Glow(0xffe3a0), (0.16, 0.73, 0.41), (0.16, 0.746, 0.44), 0.095, sides: 8);
        }
    }

    protected override void Weapon(MeshBuilder m)
    {
        Arm(m, Orange, Leather, (0.36, 0.08, 0), (0.52, -0.24, 0.12), (0.5, -0.2, 0.42));
        Arm(m, Orange, Leather, (-0.36, 0.08, 0), (-0.26, -0.18, 0.34), (0.2, -0.1, 0.6));
        // Turned 8 degrees inwards, which brings the rocket tips, 0.9 ahead, about 0.13 nearer to
        // the middle.
        var pod = m.At((0.56, 0.16, 0.25), (0, -8, 0));
        pod.Block(Orange, (0, 0, 0), (0.44, 0.44, 1.2));
        pod.Block(Gunmetal, (0, 0, 0.5), (0.52, 0.52, 0.3));
        pod.Block(Gunmetal, (0, 0, -0.56), (0.5, 0.5, 0.18));
        // The bands are 0.015 wider than the pod but lower than it, so they show on its sides and
        // not on top.
        pod.Box(Chalk, (0, 0, 0.05), (0.455, 0.3, 0.08));
        pod.Box(Chalk, (0, 0, -0.1), (0.455, 0.3, 0.08));
        pod.Box(Gunmetal, (0, 0.28, 0.2), (0.08, 0.14, 0.26));
        foreach (var side in pod.BothSides)
        {
            // Two heights on each of two mirrored sides make the four tubes. The front collar ends
            // at z 0.65 and the tubes at 0.69, so their rims stand out.
            foreach (var y in (double[])[-0.115, 0.115])
            {
                side.Rod(Soot, (0.115, y, 0.6), (0.115, y, 0.69), 0.11);
                side.Spike(SignalRed, (0.115, y, 0.69), (0.115, y, 0.9), 0.085, 6);
            }
        }
    }

    protected override void Trail(MeshBuilder m)
    {
        m.Ball(Gold, (0, 0.04, -0.04), 0.2, sides: 6);
        m.Ball(Hair, (0, 0.1, -0.26), (0.36, 0.38, 0.44), sides: 6);
        m.Rod(Hair, (0, 0.08, -0.32), (0, -0.32, -0.46), 0.18, 0.15);
        // Starts 0.01 above the end of the rod, so that the two overlap and leave no gap.
        m.Spike(Hair, (0, -0.31, -0.46), (0, -0.7, -0.62), 0.15, 6);
    }
}
