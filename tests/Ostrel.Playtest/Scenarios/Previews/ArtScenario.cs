/*
 * Draws each wanted set of sprites onto one bitmap, timing every sprite, and writes it as a PNG
 * named after the set. Run gathers the sets by name, the icons beside the atlases, and Save first
 * lays out all cells, because the bitmap's height is known when the last row is.
 */
using System.Diagnostics;
using Ostrel.Desktop;
using SkiaSharp;

namespace Ostrel.Playtest;

/// <summary>
/// Saves a contact sheet of the icons and of each atlas, and tells how long their pictures take to bake. It needs no window.
/// </summary>
public sealed class ArtScenario : IScenario
{
    private const int SheetWidth = 1920;
    private const int Gap = 8;

    public string Usage => "art [--out DIR] [--cell 150] [--only CardAtlas]";

    public ScenarioResult Run(Arguments arguments)
    {
        using var host = new TestHost(options => Art.Register(options.Catalog));
        string folder = arguments.OutFolder("art");
        var sheets = Art.AtlasNames.ToDictionary(name => name, name => Assets.Load<SpriteAtlas>(name).Sprites);
        sheets.Add(Art.Icons.Name, Art.Icons.Sprites);
        var milliseconds = sheets.Where(sheet => arguments.Wants(sheet.Key)).ToDictionary(
            sheet => sheet.Key,
            sheet => Save(sheet.Value, arguments.Number("cell", 150), Path.Combine(folder, sheet.Key + ".png")));
        return new ScenarioResult(host.Errors.Count == 0, new { milliseconds, host.Errors });
    }

    private static object Save(IReadOnlyCollection<Sprite> sprites, int height, string path)
    {
        List<(Sprite Sprite, SKRect Area)> cells = [];
        var next = new SKPoint(Gap, Gap);
        foreach (Sprite sprite in sprites)
        {
            float width = MathF.Round(height * sprite.Size.X / sprite.Size.Y);
            // Starts a new row when the cell would cross the right edge. With square sprites 150
            // high, the twelfth starts at 1746 and ends at 1896; the thirteenth would end at 2054,
            // so it goes to x 8, y 166.
            next = next.X + width > SheetWidth ? new SKPoint(Gap, next.Y + height + Gap) : next;
            cells.Add((sprite, SKRect.Create(next.X, next.Y, width, height)));
            next.X += width + Gap;
        }

        using var sheet = new SKBitmap(SheetWidth, (int)next.Y + height + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColor.Parse(Theme.SlateLight.ToHex()));
        List<double> times = [];
        foreach (var (sprite, area) in cells)
        {
            // The clock covers the drawing alone, not the layout or the PNG encoding.
            long start = Stopwatch.GetTimestamp();
            SpriteBaker.Draw(canvas, sprite, area);
            times.Add(Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1));
        }

        using SKData png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        // With an even count this is the upper of the two middle times: the third of four.
        return new { Median = times.Order().ElementAt(times.Count / 2), Slowest = times.Max() };
    }
}
