/*
 * Draws the shared figures, marks and projectiles as extension methods on a pen, so that a caller
 * sets place, turn and size with At and then names the thing. Solid parts return a pen clipped to
 * their shape, and details painted with it may overshoot the edge. Parts painted with the original
 * pen are not clipped and cover what came before. Colours are fixed here, except where a method
 * takes a colour or a hue.
 */
using static Ostrel.Content.Paints;
using static Ostrel.Content.Shapes;

namespace Ostrel.Content;

/// <summary>What turns up in many pictures. Each is drawn round the origin, about 50 units across; what points, points right.</summary>
internal static class Things
{
    public static readonly Color Shadow = Theme.Ink.WithAlpha(0.35f);
    public static readonly Color Gleam = Color.White.WithAlpha(0.7f);
    public static readonly string Shield = "M0-27L23-19V-2C23 12 13 22 0 28C-13 22-23 12-23-2V-19Z";

    /// <summary>
    /// Reused at three sizes by Fire, so a change here alters all its layers together.
    /// </summary>
    private const string FlameShape =
        "M2-30C4-16 21-10 21 7C21 20 11 27 0 27C-12 27-21 19-21 7C-21-1-17-6-14-12C-12-7-10-5-8-4C-9-14-6-24 2-30Z";

    public static void Zombie(this Pen pen)
    {
        // The hair below reaches past the head on purpose, as the returned pen trims it to the
        // face.
        Pen face = pen.Solid(Symmetric(7, (21, -22), (22, 8), (15, 24)), Rgb(0x8cc24e));
        face.Flat("M-24-24H24V-15L16-11L11-16L3-12L-4-17L-12-11L-17-15L-24-10Z", Rgb(0x3d4a34));
        // One eye is described on the right, and the mirrored pen repeats it on the left.
        foreach (Pen side in pen.BothSides)
        {
            side.Flat(Polygon(2.5, (3, -3), (18, -9), (17, 5), (4, 5)), Rgb(0x2a1420));
            side.Flat(Disc(10.5, 0.4, 3.1), Rgb(0xfff27a));
        }

        pen.Flat(Polygon(2, (-10, 11), (11, 10), (9, 19), (-9, 19)), Rgb(0x2a1420));
        pen.Flat("M-7 10.8h4v4.4h-4ZM4 10.3h4v4h-4ZM-1.5 19v-3.6h4V19Z", Bone);
    }

    public static void Fire(this Pen pen)
    {
        pen.Solid(FlameShape, Rgb(0xff5a22));
        // Each smaller flame is moved down so that the bases stay close: they end at y 27, about
        // 25.4 and about 24.3, while the tips step down inside one another.
        pen.At(0, 7, 0, 0.68).Flat(FlameShape, Rgb(0xffa524));
        pen.At(0, 14, 0, 0.38).Flat(FlameShape, Hue.Fire.Hot);
    }

    /// <summary>
    /// Takes the spikes from Main and the inner star from Hot, so a caller can recolour one of them
    /// using a with expression. The centre is white whatever the hue.
    /// </summary>
    public static void Burst(this Pen pen, Hue hue)
    {
        pen.Bit("M0-28L6-14L20-22L15-7L29-3L16 5L23 19L8 15L2 29L-5 15L-20 22L-15 7L-29 1L-15-5L-21-20L-6-14Z", hue.Main);
        pen.Flat(Star(0, 0, 8, 17, 9), hue.Hot);
        pen.Flat(Disc(0, 0, 6), Color.White);
    }

    public static void Arrow(this Pen pen, Color color) =>
        pen.Solid(Polygon(2, (-20, -9), (0, -9), (0, -21), (24, 0), (0, 21), (0, 9), (-20, 9)), color);

    public static void Lightning(this Pen pen, Color color) =>
        pen.Solid(Polygon(1, (-5, -28), (16, -28), (7, -8), (21, -8), (-11, 30), (-4, 4), (-19, 4)), color);

    /// <summary>
    /// Six corners of the right half are mirrored into the twelve of the whole cross.
    /// </summary>
    public static void Plus(this Pen pen, Color color) =>
        pen.Solid(Symmetric(3, (8, -23), (8, -8), (23, -8), (23, 8), (8, 8), (8, 23)), color);

    public static void Crosshair(this Pen pen, Color color)
    {
        pen.Band(Disc(0, 0, 21), color, 3.6);
        pen.Band("M0-28V-16M0 28V16M-28 0H-16M28 0H16", Color.White, 3.4);
    }

    /// <summary>Two arrows that chase each other round a circle.</summary>
    public static void Cycle(this Pen pen, Color color)
    {
        foreach (int turn in (int[])[0, 180])
        {
            // The second arrow is the first after a half turn about the origin. The lower relief
            // keeps the light edge thin on these narrow shapes.
            pen.Turned(turn).Solid("M-26-5A26.5 26.5 0 0 1 17-20L22-25L25-5L6-9L11-14A18 18 0 0 0-17.5-3.5Z", color, relief: 1.6);
        }
    }

    public static void Gem(this Pen pen, Color color)
    {
        // Bit returns no clipped pen, so the two facets are drawn slightly smaller than the body
        // to stay inside its outline.
        pen.Bit(Symmetric(0, (0, -25), (20, -9), (20, 9), (0, 25)), color);
        pen.Flat("M0-23L-18-8V8L0 0Z", Color.White.WithAlpha(0.55f));
        pen.Flat("M0 23L18 8V-8L0 0Z", Shadow);
    }

    public static void Bullet(this Pen pen)
    {
        pen.Solid("M4-8H9C18-8 24-4 29 0C24 4 18 8 9 8H4Z", Rgb(0xbfe0ff));
        // Comes after the tip and overlaps its flat end, which hides the joint.
        pen.Solid(Polygon(1.5, (-22, -10), (1, -10), (6, -8), (6, 8), (1, 10), (-22, 10)), Gold).Line("M-18-5H0", Gleam, 2.2);
        pen.Bit(Box(-24, 0, 5, 22, 1.5), Gold.Darker(0.2f));
    }

    public static void Missile(this Pen pen)
    {
        pen.Bit("M-18-6C-28-9-33-3-41 0C-33 3-28 9-18 6Z", Hue.Fire.Main);
        pen.Flat("M-18-3L-32 0L-18 3Z", Hue.Fire.Hot);
        pen.Solid(Polygon(1.5, (-24, -16), (-14, -16), (-3, 0), (-14, 16), (-24, 16), (-19, 0)), SignalRed);
        // The flame and the fins are already down, so the body covers their roots. The nose colour
        // spans x 13 to 35 and is cut to the tip at 30.
        Pen body = pen.Solid("M-19-6L-13-9H8C18-9 25-4 30 0C25 4 18 9 8 9H-13L-19 6Z", Chalk);
        body.Flat(Box(24, 0, 22, 20, 0), SignalRed);
        body.Flat(Box(5, 0, 4, 20, 0), SignalOrange);
        body.Flat(Box(16, 8, 40, 6, 0), Shadow.WithAlpha(0.2f));
    }

    public static void Ray(this Pen pen)
    {
        pen.Bit("M-34 0L14-8A8 8 0 0 1 14 8Z", Hue.Laser.Main);
        pen.Bit(Star(17, 0, 4, 16, 6.5), Hue.Laser.Main.Lighter(0.5f));
        pen.Flat("M-26 0L15-4V4Z", Color.White);
        pen.Flat(Star(17, 0, 4, 11, 4.5), Color.White);
    }

    public static void Orb(this Pen pen)
    {
        pen.Band(Oval(0, 0, 26, 8), Hue.Field.Hot, 2.6);
        pen.Solid(Disc(0, 0, 16), Hue.Field.Main).Halo(-3, -4, 15, Color.White);
        // Paints the lower half of the ring again over the ball, first in wide ink and then in
        // colour. Without these two lines the whole ring would seem to pass behind the ball.
        pen.Line("M-24.5 2.7A26 8 0 0 0 24.5 2.7", Theme.Ink, 4.8);
        pen.Line("M-26 0A26 8 0 0 0 26 0", Hue.Field.Hot, 2.6);
    }

    public static void Bolt(this Pen pen)
    {
        pen.Solid(Polygon(1, (-33, -11), (-21, -11), (-11, 0), (-21, 11), (-33, 11), (-27, 0)), Hue.Bolt.Main);
        pen.Band("M-27 0H6", Timber.Lighter(0.2f), 4.4);
        pen.Solid("M18-8L34 0L18 8Z", Chrome);
        // Comes after the shaft and the head, so it sits in front of both. Its stripe is 26 high
        // and is cut to the disc's 24.
        Pen bomb = pen.Solid(Disc(11, 0, 12), Gunmetal);
        bomb.Flat(Box(11, 0, 5, 26, 0), Hue.Bolt.Main);
        bomb.Flat(Disc(5, -5, 2), Gleam);
    }

    /// <summary>A force field on the ground.</summary>
    public static void Dome(this Pen pen)
    {
        pen.Solid(Oval(0, 10, 28, 10), Hue.Field.Deep);
        Pen glass = pen.Solid("M-23 9A23 26 0 0 1 23 9A23 7 0 0 1-23 9Z", Hue.Field.Main);
        glass.Halo(0, 6, 22, Color.White);
        // These lines run below the glass to y 15; the clipped pen ends them at its edge.
        glass.Line("M-11 15Q-13-8 0-17Q13-8 11 15M-22 0Q0 9 22 0M-16-10Q0-4 16-10", Gleam, 1.2);
    }

    /// <summary>
    /// Built from the barrel up to the body, so each later part hides the joints of those before
    /// it. It is about 90 units long, so callers must allow more room than for the other things.
    /// </summary>
    public static void Rifle(this Pen pen)
    {
        pen.Band("M24-3H44", Steel, 4);
        pen.Bit(Box(44, -3, 7, 8), Gunmetal);
        pen.Solid(Polygon(2, (-46, -7), (-20, -7), (-20, 3), (-44, 11)), Timber);
        pen.Solid(Polygon(2, (-18, 0), (-9, 0), (-13, 18), (-22, 17)), Timber);
        pen.Solid(Polygon(2, (-2, 0), (8, 0), (13, 19), (3, 22)), Gold);
        pen.Solid(Box(-6, -13, 20, 7), Gunmetal);
        pen.Solid(Box(-5, -3, 38, 14, 3), Steel);
        pen.Solid(Box(22, -3, 20, 12, 3), Theme.Blue).Line("M18-5V-1M23-5V-1M28-5V-1", Shadow);
    }
}
