/*
 * Builds the sprites of the effects from SVG fragments at class initialisation, so users of a
 * glyph share one instance. Draw wraps a fragment in a complete document with a white default fill
 * and three gradients, tail, rim and soft, which the art picks by id. The sprite takes its name
 * from the property being initialised, so renaming a property renames its sprite. The number
 * passed to Draw goes to the sprite alone; the coordinates stay in the same square.
 */
using System.Runtime.CompilerServices;

namespace Ostrel.Content;

/// <summary>The shapes that effects are made of. Most are white, to be coloured by whatever shows them; their top is their front.</summary>
internal static class Glyphs
{
    /// <summary>
    /// With paint-order the stroke is laid under the fill, so just the outer half of its width, 3.5
    /// units, shows as a dark rim.
    /// </summary>
    private const string Ink = "stroke='#141826' stroke-width='7' stroke-linejoin='round' paint-order='stroke'";

    public static Sprite Dot { get; } = Draw(24, "<circle r='44'/>");

    /// <summary>
    /// Pairs after M are implied lines, and a minus sign also separates numbers: this runs from
    /// (0,-44) to (36,4), (10,42) and (-34,20). The grey second path shades one facet.
    /// </summary>
    public static Sprite Shard { get; } = Draw(24, "<path d='M0-44 36 4 10 42-34 20Z'/><path d='M0-44 10 42-34 20Z' fill='#aaa'/>");

    /// <summary>
    /// The gradient follows the shape's height: solid for the first 35%, down to about y = -15,
    /// then fading to nothing at the tail.
    /// </summary>
    public static Sprite Streak { get; } = Draw(48, "<path d='M0-49Q46-44 40-22L0 49-40-22Q-46-44 0-49Z' fill='url(#tail)'/>");

    public static Sprite Star { get; } =
        Draw(96, "<path d='M0-49 8-14 26-26 14-8 49 0 14 8 26 26 8 14 0 49-8 14-26 26-14 8-49 0-14-8-26-26-8-14Z'/>");

    public static Sprite Puff { get; } = Draw(96, """
        <g fill='#c4c4c4'><circle cx='-20' cy='12' r='26'/><circle cx='20' cy='14' r='26'/>
        <circle cy='-14' r='32'/><circle cy='22' r='24'/></g>
        <circle cx='-4' cy='-18' r='26'/><circle cx='-23' cy='7' r='19'/><circle cx='16' cy='7' r='19'/>
        """);

    public static Sprite Flame { get; } = Draw(64, """
        <path d='M4-48C8-24 36-14 34 16 32 38 16 47 0 47S-34 38-34 14C-34 0-26-8-22-20-18-14-16-10-12-8-14-24-8-38 4-48Z' fill='#d8d8d8'/>
        <path d='M2-8C6 6 19 12 18 27 17 39 9 44 0 44S-18 39-18 26C-18 12-4 8 2-8Z'/>
        """);

    /// <summary>
    /// The gradient spans the circle, so its stops are fractions of 49: clear up to about 27,
    /// brightest at 46, clear again at the edge.
    /// </summary>
    public static Sprite Ring { get; } = Draw(192, "<circle r='49' fill='url(#rim)'/>");

    public static Sprite Scorch { get; } = Draw(96, """
        <path d='M0-40Q12-48 18-34 38-40 34-18 52-8 36 6 46 28 22 28 16 50-2 36-24 48-26 24-50 18-36-2-46-26-20-26-16-46 0-40Z'
          fill='url(#soft)'/>
        <circle cx='42' cy='-30' r='3' opacity='.5'/><circle cx='-40' cy='34' r='4' opacity='.5'/>
        """);

    /// <summary>
    /// The circumference is 2π × 43 = 270.18, and dash plus gap is 45.03, so six dashes close
    /// without a seam. A change of radius needs new dash lengths.
    /// </summary>
    public static Sprite DashedRing { get; } = Draw(160, """
        <circle r='43' fill='none' stroke='#fff' stroke-width='7' stroke-dasharray='33 12.03' stroke-linecap='round'/>
        <circle r='33' fill-opacity='.18' stroke='#fff' stroke-width='2'/>
        """);

    public static Sprite Hexagon { get; } = Draw(96, """
        <path d='M0-45 39-22 39 22 0 45-39 22-39-22Z' fill-opacity='.25' stroke='#fff' stroke-width='6' stroke-linejoin='round'/>
        """);

    public static Sprite Swirl { get; } = Draw(160, Around(5, "<path d='M4-4C22-8 34-22 26-41 44-22 30 4 4 4Z'/>"));

    public static Sprite Chevron { get; } = Draw(64, "<path d='M0-36 44 8 44 36 0-6-44 36-44 8Z'/>");

    public static Sprite Slash { get; } = Draw(96, "<path d='M-44 44Q-8-14 44-44 10 6-44 44Z'/><path d='M-36-40Q14-12 40 38 0 8-36-40Z'/>");

    public static Sprite Snowflake { get; } = Draw(96, Around(6, """
        <path d='M0 0V-45M-11-38 0-27 11-38' fill='none' stroke='#fff' stroke-width='6' stroke-linecap='round'/>
        """));

    public static Sprite BrokenShield { get; } = Draw(48, $"""
        <path d='M-6-43-40-32C-42 8-30 30-8 43L-2 18-14 0-2-18Z' {Ink}/><path d='M8-43 42-32C44 8 32 30 6 43L12 18 0 0 12-18Z' {Ink}/>
        """);

    public static Sprite Withering { get; } = Draw(48, $"""
        <path d='M-36-42 0-18 36-42V-18L0 6-36-18Z' {Ink}/><path d='M-36-4 0 20 36-4V20L0 44-36 20Z' {Ink}/>
        """);

    /// <summary>The art is drawn in a square from -50 to 50.</summary>
    private static Sprite Draw(int pixels, string art, [CallerMemberName] string name = "") =>
        new(name, $"""
            <svg xmlns='http://www.w3.org/2000/svg' width='100' height='100' viewBox='-50 -50 100 100'>
              <defs>
                <linearGradient id='tail' x2='0' y2='1'>{Stop(0.35f, 1)}{Stop(1, 0)}</linearGradient>
                <radialGradient id='rim'>{Stop(0.55f, 0)}{Stop(0.86f, 0.35f)}{Stop(0.94f, 1)}{Stop(1, 0)}</radialGradient>
                <radialGradient id='soft'>{Stop(0.4f, 1)}{Stop(1, 0.1f)}</radialGradient>
              </defs>
              <g fill='#fff'>{art}</g>
            </svg>
            """, new Vector2(pixels));

    private static string Stop(float offset, float opacity) => $"<stop offset='{offset}' stop-color='#fff' stop-opacity='{opacity}'/>";

    /// <summary>
    /// Copies turn about the centre, so the art must be drawn off it. The division is in whole
    /// degrees: 5 gives steps of 72 and 6 of 60, but a count that doesn't divide 360 is spaced
    /// slightly unevenly.
    /// </summary>
    private static string Around(int count, string art) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"<g transform='rotate({i * 360 / count})'>{art}</g>"));
}
