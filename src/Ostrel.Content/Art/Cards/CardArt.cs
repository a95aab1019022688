/*
 * Combines each armament with each motif and adds one recruit card per hero, which makes 5 times
 * 26 sprites. A card is a plaque in the hero's hue with the motif on top; drawing waits in a
 * delegate until the sprite needs its SVG.
 */
using static Ostrel.Content.Shapes;

namespace Ostrel.Content;

/// <summary>The cards' pictures, named "Hero_Motif". Every motif exists for every hero, so a new card only has to name one.</summary>
internal static partial class CardArt
{
    /// <summary>
    /// Entries must be named methods, since Method.Name becomes part of the sprite's name: Damage
    /// gives "Rook_Damage". A lambda would get a generated name.
    /// </summary>
    private static readonly Action<Pen, Armament>[] Motifs =
    [
        Damage, Rate, Pierce, Range, Overdrive, Cooldown, Duration, Split, Fan, Ricochet, Shotgun, Count,
        Blast, Radius, Corrode, Ignite, Pool, Trail, Slow, Expose, Tear, Sweep, Teleport, Gather, Mine,
    ];

    public static IEnumerable<Sprite> All() =>
        Armament.All.SelectMany(arms => Motifs.Select(motif => Card(arms, motif)).Append(Recruit(arms)));

    private static Sprite Card(Armament arms, Action<Pen, Armament> motif) =>
        Pen.Icon($"{arms.Hero}_{motif.Method.Name}", pen =>
        {
            // Must go behind: on the front layer the plaque would cover the thick outlines of the
            // motif's solids.
            Plaque(pen.Behind, arms.Hue);
            motif(pen, arms);
        });

    private static Sprite Recruit(Armament arms) =>
        new($"{arms.Hero}_Recruit", () => Pen.Svg(100, 100, pen => Plaque(pen, arms.Hue)), new(100))
        {
            Portrait = FigurePortraits.Bust(arms.HeroId) with { Margin = 0.065f, Rounding = 0.11f, FootFade = 0 },
        };

    private static void Plaque(Pen pen, Hue hue)
    {
        string face = Box(0, 0, 87, 87, 14);
        pen.Flat(Box(0, 0, 98, 98, 21), Theme.Ink);
        pen.Wash(Box(0, 0, 94, 94, 19), hue.Main.Lighter(0.55f), hue.Main, hue.Deep);
        pen.Flat(Box(0, 0, 89, 89, 15.5), Theme.Ink);
        Pen inside = pen.Within(face);
        inside.Radiance(
            Disc(0, -3, 66), hue.Main.Lighter(0.15f), Color.Lerp(hue.Main, hue.Deep, 0.6f).Darker(0.2f), hue.Deep.Darker(0.72f));
        for (int turn = 0; turn < 180; turn += 30)
        {
            // Each path crosses itself in the middle and forms two wedges, so six turns give
            // twelve rays. They overshoot the face and are clipped to it.
            inside.Turned(turn + 8).Flat("M-9-70H9L-9 70H9Z", hue.Hot.WithAlpha(0.09f));
        }
    }

    /// <summary>The corner of a picture where a mark says what grows.</summary>
    private static Pen Corner(Pen pen, double turn = 0) => pen.At(26, 26, turn, 0.58);

    private static void Streak(Pen pen, double from, double to, double width, Hue hue) =>
        pen.Behind.Flat($"M{from} 0L{to} {-width / 2}V{width / 2}Z", hue.Hot.WithAlpha(0.8f));
}
