using System.Text;
using static Ostrel.Content.Paints;
using static Ostrel.Content.Shapes;

namespace Ostrel.Content;

/// <summary>The layers of the country round the highway, 1920 units wide. Each stands on its pen's origin, which is the horizon.</summary>
internal static class Landscape
{
    private const int Edge = 960;

    public static Sprite LoadingBackdrop { get; } = Pen.Picture("loading-backdrop", 1920, 1080, whole =>
    {
        Pen pen = whole.At(0, 50);
        Heavens(pen, Sky.Dusk, height: 590);
        Sun(pen.At(0, -90), Sky.Dusk);
        Clouds(pen, Sky.Dusk);
        Skyline(pen, Sky.Dusk);
        Wayside(pen, Sky.Dusk);
        Road(pen, Sky.Dusk, depth: 490);
    });

    public static void Heavens(Pen pen, Sky sky, double height) =>
        pen.Wash(Box(0, -height / 2 + 2, 2 * Edge, height + 4, 0), sky.Top, Color.Lerp(sky.Top, sky.Middle, 0.5f), sky.Middle, sky.Low);

    public static void Sun(Pen pen, Sky sky)
    {
        pen.Flat(Disc(0, 0, 215), sky.Sun.WithAlpha(0.1f));
        pen.Flat(Disc(0, 0, 165), sky.Sun.WithAlpha(0.18f));
        pen.Flat(Disc(0, 0, 122), sky.Sun);
    }

    public static void Clouds(Pen pen, Sky sky)
    {
        var rng = new Rng(5);
        for (int i = 0; i < 12; i++)
        {
            var (x, y, length) = (i * 170 - Edge, -rng.Range(190, 540), rng.Range(220, 420));
            Color color = Color.Lerp(sky.Low, sky.Middle, -y / 540f).WithAlpha(0.36f);
            pen.Flat(Box(x, y, length, 22, 11) + Box(x + length * 0.14, y - 20, length * 0.5, 18, 9), color);
        }
    }

    /// <summary>Two rows of broken towers, lowest in the middle, where the sun sets.</summary>
    public static void Skyline(Pen pen, Sky sky)
    {
        Towers(pen, new Rng(3), Color.Lerp(sky.Far, sky.Low, 0.3f), sky.Low.WithAlpha(0), tallest: 330);
        Towers(pen, new Rng(8), Color.Lerp(sky.Far, sky.Near, 0.35f), Rgb(0xffc060), tallest: 260);
        pen.Wash(Box(0, -50, 2 * Edge, 100, 0), sky.Low.WithAlpha(0), sky.Low.WithAlpha(0.5f));
    }

    /// <summary>Bushes and telegraph poles, dark against the sky. Its two ends join.</summary>
    public static void Wayside(Pen pen, Sky sky)
    {
        var rng = new Rng(2);
        var bushes = new StringBuilder($"M{-Edge} 6V-14");
        for (int x = -Edge; x < Edge; x += 60)
        {
            bushes.Append($"q{rng.Range(15, 45)} {-rng.Range(8, 56)} 60 0");
        }

        pen.Flat(bushes + "V6Z", sky.Near);
        for (int x = -Edge - 240; x < Edge; x += 480)
        {
            pen.Line($"M{x} 0V-190M{x - 34} -172h68M{x - 24} -148h48", sky.Near, 8);
            pen.Line($"M{x} -176q240 70 480 0M{x} -152q240 84 480 0", sky.Near, 2);
        }
    }

    /// <summary>The verge, its crash rail and the carriageway, from the horizon down. Its two ends join.</summary>
    public static void Road(Pen pen, Sky sky, double depth)
    {
        Color asphalt = Color.Lerp(Rgb(0x5d5c6e), sky.Middle, 0.3f);
        pen.Flat(Box(0, 28, 2 * Edge, 56, 0), Color.Lerp(Rgb(0x4d6a3a), sky.Near, 0.6f));
        pen.Wash(Box(0, 27 + depth / 2, 2 * Edge, depth - 54, 0), asphalt.Lighter(0.08f), asphalt.Darker(0.3f), asphalt.Darker(0.55f));
        pen.Line($"M{-Edge} 72H{Edge}", Gold.WithAlpha(0.55f), 5);
        var rng = new Rng(4);
        for (int x = -Edge; x < Edge; x += 320)
        {
            pen.Line($"M{x + 80} 18V54M{x + 240} 18V54", sky.Near, 9);
            pen.Flat($"M{x + 84} 190h160l-8 13h-160Z", Chalk.WithAlpha(0.42f));
            pen.Flat(Oval(x + rng.Range(90, 230), rng.Range(110, 330), rng.Range(40, 80), 9), Things.Shadow.WithAlpha(0.16f));
            pen.Line($"M{x + rng.Range(10, 150)} {rng.Range(90, 320)}l36 9l22-6l30 14l40 3m-40-3l-12 14", Things.Shadow, 3);
        }

        pen.Line($"M{-Edge} 24H{Edge}", Color.Lerp(Steel, sky.Near, 0.5f), 17);
        pen.Line($"M{-Edge} 17H{Edge}", Color.Lerp(Steel, sky.Low, 0.6f), 3);
    }

    private static void Towers(Pen pen, Rng rng, Color color, Color lamps, int tallest)
    {
        var (walls, windows) = (new StringBuilder(), new StringBuilder());
        for (int x = -Edge, width; x < Edge; x += width + rng.Range(2, 22))
        {
            width = rng.Range(52, 112);
            int height = (int)(tallest * rng.Range(0.5f, 1) * (0.22 + Math.Min(Math.Abs(x + width / 2) / 620.0, 1)));
            string roof = rng.Range(0, 3) switch
            {
                0 => $"l{width * 0.3} 8l6 24l{width * 0.3} -10l{width * 0.4 - 6} 34",
                1 => $"h{width * 0.25} v-18h{width * 0.2} v-44h4v44h{width * 0.3 - 4} v18h{width * 0.25}",
                _ => $"h{width}",
            };
            walls.Append($"M{x} 2V{-height}{roof}V2Z");
            for (int floor = 50; floor < height - 60; floor += 34)
            {
                windows.Append(rng.Value < 0.45f ? $"M{x + 12 + 18 * rng.Range(0, width / 18 - 1)} {-floor}h9v-14h-9Z" : "");
            }
        }

        pen.Flat(walls.ToString(), color);
        pen.Flat(windows.ToString(), lamps);
    }
}
