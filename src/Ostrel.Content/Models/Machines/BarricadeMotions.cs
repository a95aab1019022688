/*
 * Drives the barricade on two animation layers. The first steps through four damage poses as HP
 * crosses 80, 50 and 25, in either direction, and gives way to Death from any state; the second
 * plays a short shudder for each Hit. Damage and death move the parts inside the sections while
 * the shudder moves the root, so both can play at once. Section supplies the paths, which must
 * match the nodes made by BarricadeModel.Assemble.
 */
namespace Ostrel.Content;

/// <summary>The barricade comes apart in stages as its health falls, shudders at each hit, and is thrown down when it breaks.</summary>
internal static class BarricadeMotions
{
    private const float Slump = 0.25f;

    /// <summary>The stage of damage at which each section begins to give.</summary>
    private static readonly int[] Toughness = [1, 0, 1, 0, 2];

    /// <summary>
    /// Must stay below Toughness: static fields are initialised from top to bottom, and Damaged
    /// reads that array while this one is being built. Stages are linked only to their neighbours,
    /// so a drop from full health to 20 passes through Dented and Battered on its way to Failing.
    /// </summary>
    public static readonly AnimatorController Controller = new AnimatorController()
        .State("Whole", Damaged(0))
        .State("Dented", Damaged(1))
        .State("Battered", Damaged(2))
        .State("Failing", Damaged(3))
        .State("Death", Fall())
        .FromAny("Death", When.Trigger("Death"), 0.1f)
        .FromAny("Death", When.True("IsDead"), 0.1f)
        .Transition("Whole", "Dented", When.Below("HP", 80).And(When.Above("HP", 0)), Slump)
        .Transition("Dented", "Battered", When.Below("HP", 50), Slump)
        .Transition("Battered", "Failing", When.Below("HP", 25), Slump)
        .Transition("Failing", "Battered", When.Above("HP", 25), Slump)
        .Transition("Battered", "Dented", When.Above("HP", 50), Slump)
        .Transition("Dented", "Whole", When.Above("HP", 80), Slump)
        .Layer()
        .State("Still")
        .State("Hit", Shudder(), new FlashOnEnter(new Color(1, 0.45f, 0.3f, 0.4f)))
        .Transition("Still", "Hit", When.Trigger("Hit"))
        .Transition("Hit", "Still", When.Finished);

    private static AnimationClip Damaged(int stage)
    {
        var clip = new AnimationClip(Slump);
        for (var i = 0; i < BarricadeModel.Sections; i++)
        {
            var (section, side) = Section(i);
            // At stage 2, for example, sections 1 and 3 have harm 2, sections 0 and 2 have harm 1,
            // and section 4 is still untouched.
            var harm = Math.Max(stage - Toughness[i], 0);
            // Rubble is scaled to nothing until its section is harmed, then grows through 0.85, 1
            // and 1.15.
            clip.Scale($"{section}/Rubble", (0, harm == 0 ? 0 : 0.7f + harm * 0.15f));
            if (harm >= 1)
            {
                // From harm 2 the sheet lies nearly flat: -102 and the 17 degrees of lean built
                // into its mesh leave -85.
                clip.Hold($"{section}/Plating", (0.14 * harm, 0, 0), harm == 1 ? (side * 14, side * 12, -16) : (0, side * 24, -102));
                clip.Hold($"{section}/Stakes", (0, -0.03 * harm, 0), (0, side * 12 * harm, -9 * harm));
            }

            // Section 4 gets no further than harm 1, so its barrier and sandbags stand until
            // Death.
            if (harm >= 2)
            {
                clip.Hold($"{section}/Barrier", (-0.05 * harm, -0.09 * harm, 0), (side * 3 * harm, side * 5 * harm, 5 * harm));
                clip.Hold($"{section}/Sandbags", (-0.08 * harm, -0.06 * harm, 0), (0, -side * 6 * harm, 8 * harm));
            }
        }

        return clip;
    }

    private static AnimationClip Fall()
    {
        var clip = new AnimationClip(0.9f);
        for (var i = 0; i < BarricadeModel.Sections; i++)
        {
            var (section, side) = Section(i);
            // The collapse spreads from the middle: section 2 peaks at 0.2 seconds, its neighbours
            // at 0.25 and the ends at 0.3.
            var peak = 0.2 + 0.05 * Math.Abs(i - 2);
            Fling($"{section}/Barrier", (-0.1, 0.18, side * 0.1), (0, side * 22, 84), 0.7);
            Fling($"{section}/Sandbags", (-0.5, -0.08, -side * 0.3), (0, -side * 35, 70), 0.5);
            Fling($"{section}/Plating", (0.9, 0.05, side * 0.4), (0, side * 70, -105), 1.5);
            Fling($"{section}/Stakes", (0.5, 0, -side * 0.3), (0, -side * 55, -32), 1);
            clip.Squash($"{section}/Rubble", (0.9, 1.35));

            // Throws a part through a point halfway to its landing, raised to height, and lands it
            // 0.3 seconds later. The plating of section 0 passes (0.45, 1.5, -0.2) at 0.3 and
            // lands at 0.6. The repeated key at 0.9 keeps it down until the clip ends.
            void Fling(string path, Xyz landing, Xyz turn, double height) => clip
                .Lunge(path, (peak, (landing.Value / 2).WithY((float)height)), (peak + 0.3, landing), (0.9, landing))
                .Swing(path, (peak + 0.3, turn), (0.9, turn));
        }

        return clip;
    }

    private static AnimationClip Shudder() =>
        new AnimationClip(0.24f).Lunge(FigureDesign.FigurePath, (0.04, (-0.1, 0, 0)), (0.11, (0.05, 0, 0)), (0.17, (-0.02, 0, 0)));

    /// <summary>
    /// Side is 1 for sections 1 and 4 and -1 for the rest, so that neighbours do not all twist the
    /// same way.
    /// </summary>
    private static (string Path, int Side) Section(int index) => ($"{FigureDesign.FigurePath}/Section{index}", index % 3 == 1 ? 1 : -1);
}
