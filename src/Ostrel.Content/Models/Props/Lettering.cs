namespace Ostrel.Content;

/// <summary>Stencilled capitals for signs and road markings, drawn as strokes on a grid three points wide and five high.</summary>
internal static class Lettering
{
    private const double Advance = 3.3;
    private const double StrokeWidth = 0.72;

    /// <summary>Each stroke is a run of points, and each point is its column and its row from the bottom.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "00042420 0222",
        ['C'] = "24040020",
        ['D'] = "00041423211000",
        ['E'] = "24040020 0212",
        ['F'] = "240400 0212",
        ['H'] = "0004 2024 0222",
        ['I'] = "1014 0424 0020",
        ['L'] = "040020",
        ['N'] = "00042024",
        ['O'] = "0004242000",
        ['P'] = "0004242202",
        ['R'] = "0004242202 1220",
        ['S'] = "240402222000",
        ['T'] = "0424 1410",
        ['U'] = "04002024",
        ['W'] = "0400122024",
        ['X'] = "0024 0420",
        ['Y'] = "041224 1210",
        ['2'] = "042422020020",
        ['9'] = "220204242000",
        [' '] = "",
    };

    /// <summary>Centred on the origin, in the x-y plane, to be read from -z.</summary>
    public static void Write(MeshBuilder m, Color color, string text, double height)
    {
        var grid = m.At(0, scale: height / (4 + StrokeWidth));
        for (var i = 0; i < text.Length; i++)
        {
            var letter = grid.At(((i - (text.Length - 1) / 2.0) * Advance - 1, -2, 0));
            foreach (var stroke in Strokes[text[i]].Split(' '))
            {
                for (var k = 2; k < stroke.Length; k += 2)
                {
                    var from = new Vector3(stroke[k - 2] - '0', stroke[k - 1] - '0', 0);
                    var way = new Vector3(stroke[k] - '0', stroke[k + 1] - '0', 0) - from;
                    var slanted = way.X != 0 && way.Y != 0;
                    letter.At(from + way / 2, (0, 0, double.RadiansToDegrees(Math.Atan2(way.Y, way.X))))
                        .Patch(color, 0, way.Length() + (slanted ? 0.2 : StrokeWidth), StrokeWidth, (0, 180, 0));
                }
            }
        }
    }
}
