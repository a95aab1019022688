/*
 * Builds the animator that a monster runs on and the attack clips that designs choose from. A
 * design's lazy controller passes the clip from its Attack, with its gait and height, to For,
 * which joins it to the private clips. Tracks are offsets from the rest pose; the helpers in
 * Motions start them at rest and lead them back to it, unless the last key lies at the clip's end.
 * State, parameter and event names are plain strings, so whatever sets or hears them must spell
 * them alike.
 */
using static Ostrel.Content.FigureDesign;
using static Ostrel.Content.MonsterDesign;

namespace Ostrel.Content;

/// <summary>
/// How monsters move. Flinching and rising from the ground have layers of their own, so they never cut an attack short; a dodge
/// comes only while walking.
/// </summary>
internal static class MonsterMotions
{
    /// <summary>
    /// The attack's opening and closing events are added here, so a design's clip needs to carry
    /// only its projectile event: a one-second throw opens at 0, lets go at 0.54 and closes at 1.
    /// Roll can start from Idle or Walk but not from Attack, and nothing leads out of Death.
    /// Flinching weakens with size: a height of 2 gives strength 1 and a height of 4 gives 0.5, so
    /// height must not be zero.
    /// </summary>
    public static AnimatorController For(Gait gait, AnimationClip attack, float height) => new AnimatorController()
        .State("Idle", Idle())
        .State("Walk", Walk(gait)).PacedBy("InputMagnitude")
        .State("Attack", attack.Event(0, "OnEnableAttack").Event(attack.Length, "OnDisableAttack"))
        .State("Death", Collapse())
        .State("Roll", Dodge())
        .FromAny("Death", When.True("IsDead"), 0.1f)
        .Transition("Walk", "Roll", When.Trigger("Roll"), 0.05f)
        .Transition("Idle", "Roll", When.Trigger("Roll"), 0.05f)
        .Transition("Roll", "Walk", When.Finished.And(When.Above("InputMagnitude", 0.05f)), 0.1f)
        .Transition("Roll", "Idle", When.Finished, 0.1f)
        .Transition("Idle", "Attack", When.Trigger("WeakAttack"), 0.1f)
        .Transition("Walk", "Attack", When.Trigger("WeakAttack"), 0.1f)
        .Transition("Idle", "Walk", When.Above("InputMagnitude", 0.05f), 0.2f)
        .Transition("Walk", "Idle", When.Below("InputMagnitude", 0.05f), 0.2f)
        .Transition("Attack", "Idle", When.Finished, 0.1f)
        .Layer()
        .State("Rise", Rise(height))
        .Layer()
        .State("Unhurt")
        .State("Hit", Flinch(2 / height), new FlashOnEnter(Color.White.WithAlpha(0.55f)))
        .Transition("Unhurt", "Hit", When.Trigger("Hit"))
        .Transition("Hit", "Unhurt", When.Finished);

    /// <summary>Both arms come down a second after the attack begins, which is when a direct strike deals its damage.</summary>
    public static AnimationClip Pound() => new AnimationClip(1.3f)
        .Swing(LeftArmPath, (0.6, (-75, 0, -12)), (0.86, (-90, 0, -12)), (1, (12, 0, 8)))
        .Swing(RightArmPath, (0.55, (-80, 0, 12)), (0.86, (-95, 0, 12)), (1, (12, 0, -8)))
        .Swing(BodyPath, (0.86, (-26, 0, 0)), (1, (26, 0, 0)))
        .Lunge(FigurePath, (0.86, (0, 0.06, -0.12)), (1, (0, 0, 0.3)));

    /// <summary>
    /// Key times are shares of the length, so a slower throw keeps its rhythm. The right arm goes
    /// back by windUp degrees at 0.42 and is down at 0.6; the projectile leaves between them, at
    /// 0.54, in mid-swing.
    /// </summary>
    public static AnimationClip Throw(float seconds, float windUp) => new AnimationClip(seconds)
        .Swing(RightArmPath, (seconds * 0.42, (-windUp, 0, 18)), (seconds * 0.6, (-20, 0, 0)))
        .Swing(LeftArmPath, (seconds * 0.42, (-22, 0, -8)), (seconds * 0.62, (18, 0, 0)))
        .Swing(BodyPath, (seconds * 0.42, (-18, 24, 0)), (seconds * 0.6, (20, -20, 0)))
        .Swing(HeadPath, (seconds * 0.42, (6, -18, 0)), (seconds * 0.6, (-12, 14, 0)))
        .Lunge(FigurePath, (seconds * 0.42, (0, 0, -0.12)), (seconds * 0.6, (0, 0, 0.24)))
        .Event(seconds * 0.54f, "OnSpawnProjectile");

    /// <summary>
    /// Times are fixed seconds here. The projectile leaves at 0.6, while both arms are on their way
    /// down between 0.5 and 0.66.
    /// </summary>
    public static AnimationClip Heave() => new AnimationClip(1.1f)
        .Swing(LeftArmPath, (0.5, (-150, 0, 0)), (0.66, (-40, 0, 10)))
        .Swing(RightArmPath, (0.5, (-150, 0, 0)), (0.66, (-40, 0, -10)))
        .Swing(BodyPath, (0.5, (-30, 0, 0)), (0.66, (20, 0, 0)))
        .Squash(FigurePath, (0.5, (0.96, 1.07, 0.96)), (0.68, (1.07, 0.91, 1.07)))
        .Event(0.6f, "OnSpawnProjectile");

    /// <summary>
    /// The single numbers 1.32 and 0.9 scale the head evenly on all axes: it fills, then shrinks as
    /// the body whips forward, and the shot leaves at 0.5 between the two.
    /// </summary>
    public static AnimationClip Spit() => new AnimationClip(0.95f)
        .Swing(BodyPath, (0.42, (-34, 0, 0)), (0.55, (16, 0, 0)))
        .Swing(HeadPath, (0.42, (-14, 0, 0)), (0.55, (-22, 0, 0)))
        .Squash(HeadPath, (0.42, 1.32), (0.56, 0.9))
        .Swing(LeftArmPath, (0.42, (10, 0, -35)), (0.58, (45, 0, -15)))
        .Swing(RightArmPath, (0.42, (10, 0, 35)), (0.58, (45, 0, 15)))
        .Event(0.5f, "OnSpawnProjectile");

    /// <summary>Shudders and swells until it bursts.</summary>
    public static AnimationClip Swell(float seconds) => new AnimationClip(seconds)
        .Squash(BodyPath, (seconds * 0.25, 1.22), (seconds * 0.35, 1.14), (seconds * 0.7, 1.42), (seconds * 0.9, 1.42))
        .Sway(BodyPath, (0, 0, 5), times: (int)(seconds * 9))
        .Swing(LeftArmPath, (seconds * 0.3, (0, 0, -70)), (seconds * 0.9, (0, 0, -80)))
        .Swing(RightArmPath, (seconds * 0.3, (0, 0, 70)), (seconds * 0.9, (0, 0, 80)));

    /// <summary>
    /// Waves run a whole number of times in each pass, so the loop closes without a jump. The
    /// phases set the parts out of step: 0.2 starts the head 72 degrees into its wave.
    /// </summary>
    private static AnimationClip Idle() => new AnimationClip(2.2f, loop: true)
        .Sway(BodyPath, (3, 3, 3))
        .Throb(BodyPath, (0.015, 0.02, 0.02), 2)
        .Sway(HeadPath, (3, 6, -6), 0.2)
        .Sway(LeftArmPath, (6, 0, 0), 0.3)
        .Sway(RightArmPath, (6, 0, 0), 0.6);

    /// <summary>As long as the stride, since it is played at the walker's speed.</summary>
    private static AnimationClip Walk(Gait gait) => new AnimationClip(gait.Stride, loop: true)
        .Sway(LeftLegPath, (gait.LegSwing, 0, 0))
        .Sway(RightLegPath, (-gait.LegSwing, 0, 0))
        .Hop(FigurePath, gait.Stride * 0.05f)
        .Sway(BodyPath, (0, gait.Roll, gait.Roll), 0.1)
        .Sway(BodyPath, (2.5, 0, 0), 0.1, 2)
        .Sway(HeadPath, (0, -gait.Roll, -gait.Roll * 1.4), 0.02)
        .Sway(LeftArmPath, (-gait.ArmSwing, 0, 0), -0.06)
        .Sway(RightArmPath, (gait.ArmSwing, 0, 0), -0.06);

    /// <summary>
    /// Every track has a key at 1, the clip's length, so no return to rest is added and the body
    /// stays down. It falls to -84 degrees, bounces to -76, settles at 0.7 and then sinks to 1.6
    /// below the ground.
    /// </summary>
    private static AnimationClip Collapse() => new AnimationClip(1)
        .Swing(FigurePath, (0.12, (6, 0, 4)), (0.5, (-84, 0, 0)), (0.6, (-76, 0, 0)), (0.7, (-84, 0, 0)), (1, (-84, 0, 0)))
        .Lunge(FigurePath, (0.5, (0, 0.4, 0)), (0.7, (0, 0.4, 0)), (1, (0, -1.6, 0)))
        .Swing(HeadPath, (0.15, (-30, 0, 0)), (0.45, (18, 0, 12)), (1, (-10, -30, 0)))
        .Swing(LeftArmPath, (0.3, (-70, 0, -40)), (0.65, (20, 0, -60)), (1, (20, 0, -60)))
        .Swing(RightArmPath, (0.3, (-80, 0, 40)), (0.65, (20, 0, 60)), (1, (20, 0, 60)));

    /// <summary>Ducks and lurches aside, and is back on its way half a second later.</summary>
    private static AnimationClip Dodge() => new AnimationClip(0.5f)
        .Lunge(FigurePath, (0.16, (0.4, -0.12, 0)), (0.3, (0.44, -0.06, 0)))
        .Swing(FigurePath, (0.16, (6, 0, -22)), (0.3, (4, 0, -16)))
        .Squash(FigurePath, (0.16, (1.04, 0.9, 1.04)), (0.3, (1, 0.97, 1)))
        .Swing(BodyPath, (0.16, (22, 0, 0)), (0.3, (14, 0, 0)))
        .Swing(HeadPath, (0.16, (-12, 0, 16)))
        .Swing(LeftArmPath, (0.14, (-70, 0, -34)), (0.3, (-40, 0, -20)))
        .Swing(RightArmPath, (0.14, (-55, 0, 38)), (0.3, (-30, 0, 20)))
        .Swing(LeftLegPath, (0.16, (-10, 0, -18)))
        .Swing(RightLegPath, (0.16, (16, 0, 8)));

    /// <summary>
    /// Uses Move directly because Lunge would begin at rest, while the figure must begin its full
    /// height below and reach its place at 0.4.
    /// </summary>
    private static AnimationClip Rise(float height) => new AnimationClip(0.4f)
        .Move(FigurePath, (0, Vector3.Down * height), (0.4f, Vector3.Zero))
        .Swing(LeftArmPath, (0.05, (-80, 0, 0)))
        .Swing(RightArmPath, (0.1, (-90, 0, 0)));

    /// <summary>
    /// At strength 1 the body tips back 13 degrees; at 0.5 it tips 6.5. The head follows 0.02
    /// seconds later.
    /// </summary>
    private static AnimationClip Flinch(float strength) => new AnimationClip(0.22f)
        .Swing(BodyPath, (0.05, (-13 * strength, 0, 0)))
        .Swing(HeadPath, (0.07, (-14 * strength, 0, 0)))
        .Squash(FigurePath, (0.05, (1 + 0.07 * strength, 1 - 0.07 * strength, 1 + 0.07 * strength)));
}
