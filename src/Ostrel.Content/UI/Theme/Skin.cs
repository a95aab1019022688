using System.Collections.Concurrent;

namespace Ostrel.Content;

/// <summary>The frames, plates and shapes that the UI is made of. Each is drawn once for each colour that it is asked in.</summary>
public static partial class Skin
{
    private static readonly ConcurrentDictionary<string, Sprite> Drawn = [];

    private static string Ink => Theme.Ink.ToHex();

    /// <summary>A dialog or a large section of a screen: slate in a riveted steel rim.</summary>
    public static Sprite Panel => Draw("Panel", 160, 160, 52, () => $"""
        {Vertical("rim", Theme.Steel.Lighter(0.35f), Theme.Steel.Darker(0.15f), Theme.Steel.Darker(0.5f))}
        {Vertical("face", Theme.Slate.Lighter(0.03f), Theme.Slate.Darker(0.35f))}
        {Box(0, 0, 160, 160, 30, Ink)}
        {Box(4, 4, 152, 152, 26, "url(#rim)")}
        {Box(10, 10, 140, 140, 21, Ink, 0.8f)}
        {Box(12, 12, 136, 136, 19, "url(#face)")}
        {Rivet(29, 29)}{Rivet(131, 29)}{Rivet(29, 131)}{Rivet(131, 131)}
        """);

    /// <summary>A raised row, cell or group inside a panel.</summary>
    public static Sprite Plate => PlateOf(Theme.SlateLight);

    /// <summary>A sunken area that holds a list, a value or a picture.</summary>
    public static Sprite Well => Draw("Well", 72, 72, 24, () => $"""
        {Box(0, 3, 72, 69, 18, Theme.Steel.ToHex(), 0.45f)}
        {Box(0, 0, 72, 70, 18, Ink)}
        {Box(2, 6, 68, 62, 16, Theme.Night.ToHex())}
        """);

    /// <summary>The groove that a bar's fill runs in.</summary>
    public static Sprite Track => Draw("Track", 48, 32, new Vector4(15), () => $"""
        {Vertical("groove", Theme.Night, Theme.Slate, Theme.SlateLight)}
        {Box(0, 0, 48, 32, 15, Ink)}
        {Box(4, 4, 40, 24, 11, "url(#groove)")}
        """);

    /// <summary>Dark glass, for what floats over the scene.</summary>
    public static Sprite Glass => Draw("Glass", 72, 72, 26, () => $"""
        {Box(1.5f, 1.5f, 69, 69, 22, Theme.Night.ToHex(), 0.84f)}
        <rect x="1.5" y="1.5" width="69" height="69" rx="22" fill="none" stroke="{Ink}" stroke-width="3"/>
        <rect x="4" y="4" width="64" height="64" rx="19.5" fill="none" stroke="{Theme.Steel.ToHex()}" stroke-opacity=".7" stroke-width="2"/>
        """);

    public static Sprite PlateOf(Color color) => Draw($"Plate{color.ToHex()}", 80, 80, 26, () => $"""
        {Vertical("face", color, color.Darker(0.25f))}
        {Box(0, 0, 80, 80, 19, Ink)}
        {Box(3, 3, 74, 74, 16, color.Darker(0.5f).ToHex())}
        {Box(3, 3, 74, 69, 16, color.Lighter(0.22f).ToHex())}
        {Box(3, 6, 74, 67, 16, "url(#face)")}
        """);

    /// <summary>A glossy key with a lip below it.</summary>
    public static Sprite ButtonOf(Color color) => Draw($"Button{color.ToHex()}", 96, 96, 32, () => $"""
        {Vertical("face", color.Lighter(0.28f), color, color.Shade(0.88f))}
        {Box(0, 0, 96, 96, 24, Ink)}
        {Box(4, 4, 88, 88, 20, color.Shade(0.8f).Darker(0.35f).ToHex())}
        {Box(4, 4, 88, 79, 20, color.Lighter(0.6f).ToHex())}
        {Box(4, 7.5f, 88, 76, 20, "url(#face)")}
        {Box(10, 12, 76, 32, 14, "#fff", 0.13f)}
        <ellipse cx="19" cy="17" rx="6" ry="3.4" transform="rotate(-32 19 17)" fill="#fff" opacity=".75"/>
        """);

    /// <summary>The square behind an item or a head, lit from its middle.</summary>
    public static Sprite TileOf(Color color) => Draw($"Tile{color.ToHex()}", 128, 128, 30, () => $"""
        {Vertical("rim", color.Lighter(0.5f), color, color.Darker(0.3f))}
        <radialGradient id="face" cy=".45" r=".72">{Stops(color.Darker(0.08f), color.Darker(0.42f), color.Darker(0.68f))}</radialGradient>
        {Box(0, 0, 128, 128, 23, Ink)}
        {Box(3, 3, 122, 122, 20, "url(#rim)")}
        {Box(8, 8, 112, 112, 15, color.Darker(0.75f).ToHex())}
        {Box(10, 10, 108, 108, 13, "url(#face)")}
        """);

    public static Sprite CardOf(Color color) => CardOf(color, color);

    /// <summary>An upright card: inside its rim, a colour glows down from the top of a dark face.</summary>
    public static Sprite CardOf(Color color, Color rim) => Draw($"Card{color.ToHex()}{rim.ToHex()}", 200, 300, 44, () => $"""
        {Vertical("rim", rim.Lighter(0.55f), rim, rim.Darker(0.35f))}
        {Vertical("face", color.Darker(0.25f), color.Darker(0.62f), Theme.Slate.Darker(0.2f), Theme.Night)}
        {Box(0, 0, 200, 300, 30, Ink)}
        {Box(4, 4, 192, 292, 26, "url(#rim)")}
        {Box(11, 11, 178, 278, 20, Ink, 0.85f)}
        {Box(13, 13, 174, 274, 18, "url(#face)")}
        <path d="M22 42V32q0-10 10-10h10M178 42V32q0-10-10-10h-10M22 258v10q0 10 10 10h10M178 258v10q0 10-10 10h-10" fill="none"
          stroke="{color.Lighter(0.45f).ToHex()}" stroke-opacity=".6" stroke-width="3" stroke-linecap="round"/>
        """);

    /// <summary>A banner with folded tails, to be stretched sideways only. Its band is the top three quarters.</summary>
    public static Sprite RibbonOf(Color color) => Draw($"Ribbon{color.ToHex()}", 320, 140, new Vector4(130, 0, 130, 0), () => $"""
        {Vertical("band", color.Lighter(0.25f), color, color.Shade(0.82f))}
        <g stroke="{Ink}" stroke-width="5" stroke-linejoin="round">
          <path d="M4 36H112V136H4L34 86ZM316 36H208V136H316L286 86Z" fill="{color.Shade(0.8f).Darker(0.2f).ToHex()}"/>
          <path d="M70 104H112V136ZM250 104H208V136Z" fill="{color.Darker(0.65f).ToHex()}"/>
          <rect x="68" y="3" width="184" height="104" rx="9" fill="url(#band)"/>
        </g>
        {Box(76, 10, 168, 5, 2.5f, "#fff", 0.5f)}
        {Box(76, 96, 168, 4, 2, Ink, 0.22f)}
        """);

    /// <summary>The strip behind a dialog's title, with hazard stripes at its ends.</summary>
    public static Sprite TitleBar => Draw("TitleBar", 300, 92, new Vector4(130, 0, 130, 0), () => $"""
        {Vertical("face", Theme.Steel.Darker(0.12f), Theme.SlateLight)}
        <path d="M0 92V19Q0 0 19 0H281Q300 0 300 19V92Z" fill="url(#face)"/>
        <path d="M40 0h22L24 84H2ZM80 0h22L64 84H42ZM120 0h9L91 84H82ZM260 0h-22l38 84h22ZM220 0h-22l38 84h22ZM180 0h-9l38 84h9Z"
          fill="{Ink}" opacity=".16"/>
        {Box(0, 83, 300, 9, 0, Ink)}
        {Box(0, 85, 300, 4, 0, Theme.Amber.ToHex())}
        """);

    private static Sprite Draw(string name, int width, int height, float border, Func<string> shapes) =>
        Draw(name, width, height, new Vector4(border), shapes);

    private static Sprite Draw(string name, int width, int height, Vector4 border, Func<string> shapes) =>
        Drawn.TryGetValue(name, out var sprite) ? sprite : Drawn[name] = new Sprite(
            name,
            () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes()}</svg>""",
            new Vector2(width, height),
            border);

    private static string Box(float x, float y, float width, float height, float radius, string fill, float opacity = 1) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}" opacity="{opacity}"/>""";

    private static string Rivet(float x, float y) =>
        $"""<circle cx="{x}" cy="{y + 1}" r="5" fill="{Ink}"/><circle cx="{x}" cy="{y}" r="3.6" fill="{Theme.Steel.ToHex()}"/>""";

    private static string Vertical(string id, params Color[] colors) =>
        $"""<linearGradient id="{id}" x2="0" y2="1">{Stops(colors)}</linearGradient>""";

    private static string Stops(params Color[] colors) => string.Concat(colors.Select((color, i) =>
        $"""<stop offset="{i / (colors.Length - 1f)}" stop-color="{color.ToHex()}" stop-opacity="{color.A}"/>"""));
}
