/*
 * Builds the heroes' clips and joins them into two controllers, one for the camp and one for
 * battle. Clips find the parts by the path constants of FigureDesign and HeroDesign, so the node
 * names there and the motions here must agree. HeroDesign keeps one controller of each kind per
 * design, so a clip may depend on the design's values but not on a single figure.
 */
using static Ostrel.Content.FigureDesign;
using static Ostrel.Content.HeroDesign;

namespace Ostrel.Content;

/// <summary>How heroes move.</summary>
internal static class HeroMotions
{
    public static AnimatorController AtEase(Xyz carry) => new AnimatorController()
        .State("Idle", LookAround(carry))
        .State("Cheer", Cheer())
        .FromAny("Cheer", When.Trigger("Cheer"), 0.15f)
        .Transition("Cheer", "Idle", When.Finished, 0.25f);

    /// <summary>
    /// Cheer leads only back to itself, so once triggered in battle it repeats and walking no
    /// longer shows. Shooting has a layer of its own, which lets the recoil play while the hero
    /// stands or runs; Steady has no clip. With restart, a shot during the recoil begins it again.
    /// </summary>
    public static AnimatorController InBattle(float kick, float seconds) => new AnimatorController()
        .State("Idle", Ready())
        .State("Walk", Run())
        .State("Cheer", Cheer())
        .FromAny("Cheer", When.Trigger("Cheer"), 0.15f)
        .Transition("Idle", "Walk", When.Above("InputMagnitude", 0.1f), 0.1f)
        .Transition("Walk", "Idle", When.Below("InputMagnitude", 0.1f), 0.2f)
        .Transition("Cheer", "Cheer", When.Finished)
        .Layer()
        .State("Steady")
        .State("Shoot", Recoil(kick, seconds))
        .FromAny("Shoot", When.Trigger("Shoot"), restart: true);

    private static AnimationClip Ready() => new AnimationClip(1.8f, loop: true)
        .Hold(LeftLegPath, (0, 0, 0.06), (-14, -8, -4))
        .Hold(RightLegPath, (0, 0, -0.04), (14, 28, 5))
        .Bob(BodyPath, (0, 0.022, 0))
        .Sway(HeadPath, (2.5, 0, 0), 0.15)
        .Sway(WeaponPath, (1.5, 0, 0), 0.3)
        .Sway(TrailPath, (5, 0, 4), 0.4);

    /// <summary>
    /// Two equal keys in a row hold the gaze: one way from 2.1 to 3.3 seconds, the other from 3.9
    /// to 5.2. The motions that repeat do so a whole number of times, so that the loop closes
    /// without a jump.
    /// </summary>
    private static AnimationClip LookAround(Xyz carry) => new AnimationClip(7, loop: true)
        .Hold(LeftLegPath, 0, (0, -14, -4))
        .Hold(RightLegPath, 0, (0, 14, 4))
        .Hold(WeaponPath, (0.02, -0.04, 0.02), carry)
        .Bob(BodyPath, (0, 0.016, 0), times: 3)
        .Sway(BodyPath, (0, 3, 1))
        .Swing(HeadPath, (1.6, 0), (2.1, (-3, 18, 3)), (3.3, (-3, 18, 3)), (3.9, (2, -12, -2)), (5.2, (2, -12, -2)), (5.8, 0))
        .Sway(WeaponPath, (1.5, 0, 0), 0.3, 3)
        .Sway(TrailPath, (4, 0, 4), 0.4, 3);

    /// <summary>
    /// The legs swing by opposite angles. The trail sways twice per loop, once for each step of
    /// 0.23 seconds.
    /// </summary>
    private static AnimationClip Run() => new AnimationClip(0.46f, loop: true)
        .Sway(LeftLegPath, (48, 0, 0))
        .Sway(RightLegPath, (-48, 0, 0))
        .Hop(FigurePath, 0.13f)
        .Hold(BodyPath, 0, (10, 0, 0))
        .Sway(BodyPath, (0, 7, 2))
        .Hold(WeaponPath, 0, (4, -22, 0))
        .Hold(TrailPath, 0, (26, 0, 0))
        .Sway(TrailPath, (10, 0, 0), 0.2, 2);

    /// <summary>
    /// Two jumps, 0.5 and then 0.3 high, landing at 0.58 and 1. The squash is timed to the first
    /// take-off and landing, so retime both together.
    /// </summary>
    private static AnimationClip Cheer() => new AnimationClip(1.3f)
        .Lunge(FigurePath, (0.14, 0), (0.36, (0, 0.5, 0)), (0.58, 0), (0.8, (0, 0.3, 0)), (1, 0))
        .Squash(FigurePath, (0.14, (1.08, 0.88, 1.08)), (0.3, (0.96, 1.06, 0.96)), (0.58, (1.06, 0.92, 1.06)), (0.75, 1))
        .Swing(WeaponPath, (0.3, (-48, 12, 0)), (1, (-42, 12, 0)))
        .Swing(HeadPath, (0.3, (-14, 0, 0)), (1, (-10, 0, 0)))
        .Swing(TrailPath, (0.55, (35, 0, 0)), (0.75, 0), (0.98, (22, 0, 0)));

    /// <summary>
    /// Times are shares of the length and angles are multiples of the kick, so the shape holds for
    /// any weapon. A kick of 0.22 over 0.3 seconds throws the weapon back 0.22 by 0.045 seconds and
    /// tips it 6.6 degrees by 0.075.
    /// </summary>
    private static AnimationClip Recoil(float kick, float seconds) => new AnimationClip(seconds)
        .Lunge(WeaponPath, (seconds * 0.15, (0, 0, -kick)))
        .Swing(WeaponPath, (seconds * 0.25, (-30 * kick, 0, 0)))
        .Swing(BodyPath, (seconds * 0.25, (-36 * kick, 0, 0)))
        .Swing(TrailPath, (seconds * 0.5, (70 * kick, 0, 0)));
}
