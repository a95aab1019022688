/*
 * Builds a drone's node tree and the animations that move it. FlyBot stays at the firing position
 * while the clips move only the Hull beneath it and the rotors on the Hull. Idle holds the Hull
 * away from that position, and Start leaves out the hold, so the drone returns to it. The
 * animation paths repeat the node names given in Assemble, and the two must change together.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The laser hero's drone. It hovers at his shoulder and drops to its fire point to shoot; that point never moves.</summary>
internal static class BattleBotModel
{
    private const string Hull = "t/Anim/Pivot/FlyBot/Hull";
    private const string LeftRotor = Hull + "/LeftRotor";
    private const string RightRotor = Hull + "/RightRotor";

    private static readonly Color Teal = Rgb(0x1fa9bd);
    private static readonly Color Beam = Glow(0x55f0ff);
    /// <summary>
    /// Needs Teal and Beam, so it must stay below them: static fields are initialised in the order
    /// written.
    /// </summary>
    private static readonly Mesh HullMesh = MeshBuilder.Build("Bot", Shell);
    private static readonly Mesh RotorMesh = MeshBuilder.Build("Rotor", m => m.Box(Chrome, 0, (0.4, 0.02, 0.08)));

    /// <summary>
    /// Idle's hold is relative to FlyBot, which puts the Hull around x 0.5 and z -1.4 in the
    /// turret's space, 0.55 above the muzzle height.
    /// </summary>
    public static readonly AnimatorController Controller = new AnimatorController()
        .State("Idle", Flying().Hold(Hull, (1.25, 0.55, -2.3)).Bob(Hull, (0, 0.1, 0)).Sway(Hull, (3, 10, 5), 0.3))
        .State("Start", Flying().Bob(Hull, (0, 0, 0.025), times: 24))
        .FromAny("Start", When.Trigger("Start"), 0.12f, restart: true)
        .FromAny("Idle", When.Trigger("End"), 0.5f, restart: true);

    public static Node Assemble()
    {
        var turret = new Node("t");
        var bot = turret.Joint("Anim").Joint("Pivot").Joint("FlyBot", (-0.75, Field.MuzzleHeight, 0.9));
        // A child of FlyBot and not of the Hull, so hovering, swaying and shaking leave it where
        // it is.
        bot.Joint("FirePoint", (0, 0, 0.45));
        var hull = bot.Part("Hull", HullMesh).With(new ContactShadow { Radius = 0.45f });
        hull.Part("LeftRotor", RotorMesh, (-0.5, 0.16, -0.05));
        hull.Part("RightRotor", RotorMesh, (0.5, 0.16, -0.05));
        return turret;
    }

    /// <summary>
    /// 2880 degrees is eight whole turns, so the rotors end each loop at the angle they began with
    /// and no jump shows.
    /// </summary>
    private static AnimationClip Flying() => new AnimationClip(2, loop: true).Spin(LeftRotor, (0, 2880, 0)).Spin(RightRotor, (0, -2880, 0));

    private static void Shell(MeshBuilder m)
    {
        m.Ball(Chalk, 0, (0.56, 0.5, 0.66));
        m.Rod(Gunmetal, (0, 0, 0.2), (0, 0, 0.38), 0.19, 0.16, 8);
        m.Ball(Beam, (0, 0, 0.37), 0.22, sides: 6);
        m.Box(Teal, (0, 0.26, -0.16), (0.06, 0.24, 0.3), (-25, 0, 0), taper: 0.5);
        foreach (var side in m.BothSides)
        {
            side.Bar(Gunmetal, (0.2, 0.04, -0.05), (0.5, 0.1, -0.05), 0.08);
            side.Hoop(Teal, (0.5, 0.15, -0.05), 0.24, 0.07, sides: 8);
        }
    }
}
