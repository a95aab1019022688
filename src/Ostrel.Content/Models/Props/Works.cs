/*
 * Builds containers, tanks, oil plant, a watchtower and a warehouse, layer by layer: a plain core
 * first, then bands, ribs, doors and snow that stand slightly proud of it. Round parts are turned
 * from pairs of radius and height, and parts that repeat around a centre are drawn in a turned
 * builder. Container and Cistern also serve as loads for the vehicles, which place and scale them
 * through the builder. FuelTank and Watchtower share the private Ladder.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Buildings and plant, with their fronts toward -z.</summary>
internal static class Works
{
    public static void Container(MeshBuilder m, Color paint, bool snowy = false)
    {
        m.Box(paint.Shade(0.88f), (0, 1.1, 0), (5.4, 2.1, 2.1));
        for (var i = -5; i <= 5; i++)
        {
            // Ribs run from -2.3 to 2.3 and are taller and deeper than the core, so the darker
            // core shows as grooves between them.
            m.Box(paint, (i * 0.46, 1.1, 0), (0.22, 2.17, 2.2));
        }

        foreach (var end in m.BothSides)
        {
            end.Box(paint.Shade(0.72f), (2.65, 1.11, 0), (0.18, 2.22, 2.26));
            end.Rod(Steel, (2.78, 0.1, 0.3), (2.78, 2.1, 0.3), 0.04, sides: 4);
            end.Rod(Steel, (2.78, 0.1, -0.3), (2.78, 2.1, -0.3), 0.04, sides: 4);
        }

        m.Box(paint.Shade(0.72f), (0, 0.1, 0), (5.4, 0.2, 2.25));
        if (snowy)
        {
            m.Block(Snow, (0.1, 2.26, 0.1), (5, 0.24, 1.9), bevel: 0.45);
        }
    }

    /// <summary>A tank that lies along x around the origin.</summary>
    public static void Cistern(MeshBuilder m, Color paint, double length, double radius)
    {
        // The quarter turn lays the turned profile's height along x. The ends add 0.3 each, so
        // length 4 measures 4.6 overall, with the red bands between 1.1 and 1.4 from the middle.
        var (barrel, half) = (m.At(0, (0, 0, 90)), length / 2);
        barrel.Lathe(paint, 12, (radius * 0.5, -half - 0.3), (radius, -half), (radius, half), (radius * 0.5, half + 0.3));
        barrel.Lathe(SignalRed, 12, (radius + 0.03, -half * 0.7), (radius + 0.03, -half * 0.55));
        barrel.Lathe(SignalRed, 12, (radius + 0.03, half * 0.55), (radius + 0.03, half * 0.7));
        // Drawn in m, not in the turned barrel, so that the hatch stands upright.
        m.Rod(Gunmetal, 0, (0, radius + 0.25, 0), 0.34, sides: 8);
    }

    public static void FuelTank(MeshBuilder m, Color band)
    {
        m.Lathe(Concrete, 16, (2.3, 0), (2.3, 0.2));
        m.Lathe(Chalk, 16, (2, 0.2), (2, 2.5), (0.4, 2.95));
        m.Lathe(band, 16, (2.03, 1.7), (2.03, 2.2));
        m.Lathe(Rust, 16, (2.04, 0.2), (2.02, 0.5));
        m.Rod(Gunmetal, (0, 2.9, 0), (0, 3.15, 0), 0.3, sides: 8);
        m.Box(SignalRed, (0, 1.08, -2), (0.62, 0.62, 0.08), (0, 0, 45));
        // Scaling z to 0.2 flattens a round drop into a raised mark on the diamond.
        m.At((0, 0.85, -2.04), scale: (1, 1, 0.2)).Lathe(Chalk, 6, (0.06, 0), (0.17, 0.14), (0, 0.5));
        // Turn first, then step out: this carries the ladder round the tank and holds it 0.12 off
        // the wall of radius 2.
        Ladder(m.At(0, (0, -42, 0)).At((0, 0, -2.12)), 2.7);
    }

    /// <summary>Runs along x from the origin.</summary>
    public static void Pipeline(MeshBuilder m, Color paint, int spans)
    {
        for (var i = 0; i < spans; i++)
        {
            var span = m.At((i * 2.5, 0.5, 0));
            span.Rod(paint, 0, (2.5, 0, 0), 0.24, sides: 8);
            span.Rod(Gunmetal, (-0.08, 0, 0), (0.08, 0, 0), 0.32, sides: 8);
            span.Box(Concrete, (0.5, -0.33, 0), (0.36, 0.36, 0.7), taper: 0.8);
            // The second span gets a valve, then every third one after it; a single span has none.
            if (i % 3 == 1)
            {
                span.Rod(Gunmetal, (1.4, 0, 0), (1.4, 0.5, 0), 0.08);
                span.Hoop(SignalRed, (1.4, 0.5, 0), 0.24, 0.07, sides: 8);
            }
        }
    }

    public static void PumpJack(MeshBuilder m)
    {
        m.Box(Concrete, (0, 0.1, 0), (4.2, 0.2, 1.4));
        foreach (var side in m.BothSides)
        {
            side.Bar(Gunmetal, (0.7, 0.2, 0.5), (0, 2.2, 0.1), 0.13);
            side.Bar(Gunmetal, (0.7, 0.2, -0.5), (0, 2.2, -0.1), 0.13);
        }

        // The beam tilts about its pivot with the +x end up, about 0.3 at x 1.45. The rods below
        // are placed in m and do not follow, so a new angle means moving their upper ends as well.
        var beam = m.At((0, 2.25, 0), (0, 0, 12));
        beam.Box(Gold, 0, (3.2, 0.28, 0.26));
        beam.Prism(SignalRed, 0.36, (-1.4, 0), (-1.55, 0.55), (-1.95, 0.3), (-2.02, -0.2), (-1.75, -0.75));
        m.Rod(Steel, (-1.8, 0.2, 0), (-1.8, 1.4, 0), 0.04);
        m.Bar(Steel, (1.4, 0.9, -0.3), (1.45, 2.5, -0.15), 0.09);
        m.Rod(Rust, (1.4, 0.8, -0.3), (1.4, 0.8, 0.3), 0.6, sides: 10);
    }

    public static void Watchtower(MeshBuilder m, Color roof)
    {
        // Each quarter turn adds one corner leg, a pair of crossed braces and one side of the
        // parapet.
        for (var i = 0; i < 4; i++)
        {
            var face = m.At(0, (0, i * 90, 0));
            face.Bar(Timber, (1, 0, 1), (0.78, 3.7, 0.78), 0.17);
            face.Bar(Timber.Shade(0.85f), (0.98, 0.2, 0.98), (-0.86, 2, 0.88), 0.09);
            face.Bar(Timber.Shade(0.85f), (-0.98, 0.2, 0.98), (0.86, 2, 0.88), 0.09);
            face.Box(i % 2 == 0 ? Rust : Steel, (0, 2.5, 1), (2.05, 0.62, 0.07));
        }

        m.Box(Timber, (0, 2.15, 0), (2.2, 0.14, 2.2));
        m.Lathe(roof, 4, (1.75, 3.65), (0, 4.4));
        Ladder(m.At((0.3, 0, -1.4), (8, 0, 0)), 2.3);
    }

    /// <summary>Its front wall is at z 0. Returns where the light over its door is.</summary>
    public static Vector3 Warehouse(MeshBuilder m, Color paint, string name)
    {
        m.Box(paint, (0, 1.6, 4.5), (9, 3.2, 9));
        m.Box(Concrete.Shade(0.8f), (0, 0.25, 4.5), (9.14, 0.5, 9.14));
        m.At((0, 3.2, 4.5)).Prism(paint, 9, (-4.5, 0), (4.5, 0), (0, 1.3));
        m.Box(Gunmetal, (0, 1.05, 0), (3.3, 2.1, 0.3));
        for (var i = 0; i < 6; i++)
        {
            // Slats 0.25 high at steps of 0.27 leave thin dark lines. The lowest starts at about
            // 0.33, and the strip of light below fills the gap, like a door not quite shut.
            m.Box(Steel.Shade(1.1f - i % 2 * 0.15f), (0, 0.45 + i * 0.27, -0.14), (2.9, 0.25, 0.08));
        }

        m.Box(Lamplight, (0, 0.16, -0.14), (2.9, 0.3, 0.06));
        // The name may hold only characters from Lettering's table.
        Lettering.Write(m.At((0, 2.55, -0.02)), Chalk, name, 0.55);
        foreach (var side in m.BothSides)
        {
            // The tilt follows the roof, which rises 1.3 over 4.5, or about 16 degrees; change
            // both together.
            side.Box(Snow, (2.35, 3.95, 4.5), (5, 0.3, 9.5), (0, 0, -16));
            side.Box(Gunmetal, (3.1, 1.7, 0), (1.5, 0.95, 0.14));
            side.Box(Lamplight, (2.76, 1.7, -0.04), (0.6, 0.75, 0.1));
            side.Box(Lamplight, (3.44, 1.7, -0.04), (0.6, 0.75, 0.1));
            side.Box(paint.Shade(0.7f), (4.45, 1.6, 0), (0.3, 3.2, 0.3));
            side.Rod(Gold, (1.95, 0, -0.6), (1.95, 0.8, -0.6), 0.11);
        }

        return m.Locate((0, 1.2, -1.4));
    }

    private static void Ladder(MeshBuilder m, double height)
    {
        Array.ForEach(m.BothSides, side => side.Box(Gunmetal, (0.24, height / 2, 0), (0.06, height, 0.06)));
        // Rungs stop below the top: height 2.3 gives them from 0.3 to 2, and a height of 0.3 or
        // less gives none.
        for (var y = 0.3; y < height; y += 0.34)
        {
            m.Box(Gunmetal, (0, y, 0), (0.48, 0.05, 0.05));
        }
    }
}
