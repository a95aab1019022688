/*
 * Composes each development picture from the shared things, enlarged to fill a square icon, with
 * no plaque behind them.
 */
using static Ostrel.Content.Paints;
using static Ostrel.Content.Shapes;

namespace Ostrel.Content;

/// <summary>The nodes of the leader's development, each named after the method that draws it.</summary>
internal static class DevelopmentArt
{
    /// <summary>
    /// The method's name is the sprite's name, so renaming a method changes what a lookup must ask
    /// for.
    /// </summary>
    public static IEnumerable<Sprite> All() => ((Action<Pen>[])[Attack, CritRate, CritDamage, Physical, Fire, Energy, Field, Charge, Card])
        .Select(draw => Pen.Icon(draw.Method.Name, draw));

    private static void Attack(Pen pen)
    {
        pen.At(-2, -3, -36, 1.08).Rifle();
        pen.At(29, 27, -90, 0.72).Arrow(Theme.Green);
    }

    private static void CritRate(Pen pen)
    {
        pen.At(0, 0, 0, 1.55).Crosshair(Theme.Red);
        pen.At(0, 0, 0, 0.72).Zombie();
    }

    private static void CritDamage(Pen pen)
    {
        pen.At(0, 0, 0, 1.55).Burst(Hue.Danger with { Hot = Theme.Gold });
        // Joining the two paths makes one solid, so bar and dot share their lighting and clip.
        pen.Turned(8).Solid(Symmetric(2, (9, -24), (5, 8)) + Disc(0, 18, 6), Color.White);
    }

    private static void Physical(Pen pen)
    {
        pen.At(-25, 8, -106).Bullet();
        pen.At(25, 8, -74).Bullet();
        // Painted last, so the large round stands before the two that lean outward.
        pen.At(0, 2, -90, 1.45).Bullet();
    }

    /// <summary>
    /// The call on the pen binds to the extension method in Things, so this does not call itself.
    /// </summary>
    private static void Fire(Pen pen) => pen.At(0, 2, 0, 1.55).Fire();

    private static void Energy(Pen pen)
    {
        // An oval looks the same after a half turn, so steps of 60 degrees space three orbits
        // evenly.
        Array.ForEach([0, 60, 120], turn => pen.Turned(turn).Band(Oval(0, 0, 42, 16), Hue.Laser.Main, 4.4));
        pen.Solid(Disc(0, 0, 12), Hue.Laser.Hot);
    }

    private static void Field(Pen pen) => pen.At(0, -2, 0, 1.62).Dome();

    private static void Charge(Pen pen)
    {
        Pen cell = pen.Turned(12);
        cell.Solid(Box(0, -37, 20, 12, 3), Chrome);
        // Starts at y -33 and so covers the lower 2 units of the cap, which ends at -31.
        cell.Solid(Box(0, 4, 52, 74, 8), Chrome).Wash(Box(0, 4, 42, 60, 4), Hue.Steel.Main, Hue.Steel.Deep);
        cell.At(0, 3, 0, 0.86).Lightning(Theme.Gold);
    }

    private static void Card(Pen pen)
    {
        pen.At(-15, 0, -16).Solid(Box(0, 0, 46, 66, 7), Theme.Purple);
        Pen top = pen.At(11, 2, 10);
        top.Solid(Box(0, 0, 52, 74, 8), Chalk).Wash(Box(0, -0.5, 41, 62, 5), Theme.Blue, Hue.Steel.Deep);
        top.Solid(Star(0, 0, 5, 19, 9, 1.5), Theme.Gold);
    }
}
