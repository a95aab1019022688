/*
 * Builds barriers, fences, lamps, signs and railway pieces from simple solids, in the space of the
 * builder passed in. Long pieces repeat one unit along x, with a count or length from the caller
 * and small random tilts or shades for wear. Lamps, the booth and the rail signal also return a
 * point for their light, set clear of the glowing mesh. Overlaid parts are made slightly deeper
 * than what they cover, since faces in one plane would flicker.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>What stands beside a road. Long things run along x from their origin; signs are read from -z.</summary>
internal static class Roadside
{
    public static void CrashRail(MeshBuilder m, Rng rng, int spans)
    {
        var last = new Vector3(0, 0.55f, 0);
        // The bound is inclusive because n spans need n + 1 posts; zero spans give a single post
        // and no rail.
        for (var i = 0; i <= spans; i++)
        {
            // A value under 0.15 drops this post to 0.3. The rails on both sides dip with it,
            // because each rail runs from the last top to this one.
            var top = new Vector3(i * 2, rng.Value < 0.15f ? 0.3f : 0.55f, rng.Range(-0.06f, 0.06f));
            m.Bar(Gunmetal, (top.X, 0, 0.1), top + new Vector3(0, 0.16f, 0.1f), 0.14);
            if (i > 0)
            {
                // A quarter or so of the spans are 60 percent rust; the rest keep the plain metal.
                var metal = Color.Lerp(Chrome.Shade(0.85f), Rust, rng.Value < 0.25f ? 0.6f : 0);
                m.Bar(metal.Shade(0.8f), last, top, 0.06, 0.3);
                m.Bar(metal, last + Vector3.Up * 0.11f, top + Vector3.Up * 0.11f, 0.14, 0.08);
                m.Bar(metal, last - Vector3.Up * 0.11f, top - Vector3.Up * 0.11f, 0.14, 0.08);
            }

            last = top;
        }
    }

    public static void ConcreteBlocks(MeshBuilder m, Rng rng, int count, bool snowy = false)
    {
        for (var i = 0; i < count; i++)
        {
            // The turn of about 90 degrees lays the block's own z along the row, so the lengths
            // below are z sizes. Blocks 2 long at steps of 2.15 leave a narrow gap.
            var block = m.On(i * 2.15, rng.Range(-0.08f, 0.08f), 90 + rng.Range(-5f, 5f));
            block.Prism(Concrete.Shade(rng.Range(0.88f, 1.05f)), 2, (0, 0), (0.4, 0), (0.18, 0.35), (0.15, 0.75), (-0.15, 0.75), (-0.4, 0));
            block.Box(i % 2 == 0 ? SignalRed : Chalk, (0, 0.56, 0), (0.42, 0.18, 1.3));
            if (snowy)
            {
                block.Block(Snow, (0, 0.78, 0), (0.38, 0.16, 1.9), bevel: 0.4);
            }
        }
    }

    public static void WireFence(MeshBuilder m, Rng rng, int spans)
    {
        for (var i = 0; i < spans; i++)
        {
            // A span brings only the post at its start, so the far end of the run has none.
            var span = m.At((i * 2, 0, 0), (rng.Range(-5f, 5f), 0, 0));
            span.Rod(Steel, 0, (0, 1.9, 0), 0.06);
            span.Rod(Steel, (0, 1.7, 0), (2, 1.7, 0), 0.04, sides: 4);
            for (var x = -1.6; x < 2; x += 0.4)
            {
                // Each wire climbs at 45 degrees and is clipped to the panel. From x = -1.6 it
                // runs from 0 to 0.1, at heights 1.6 to 1.7; from x = 1.6 it runs to 2 and climbs
                // from 0 to 0.4. Its mirror image about x = 1 completes the mesh.
                var (from, to) = (Math.Max(x, 0), Math.Min(x + 1.7, 2));
                span.Rod(Steel, (from, from - x, 0), (to, to - x, 0), 0.017, sides: 3);
                span.Rod(Steel, (2 - from, from - x, 0), (2 - to, to - x, 0), 0.017, sides: 3);
            }
        }
    }

    public static void SheetFence(MeshBuilder m, Rng rng, int sheets, double height = 1.9)
    {
        for (var i = 0; i < sheets; i++)
        {
            var paint = rng.Pick([Rust, Steel, Rgb(0x4f8a8c), Timber, Rgb(0xb5653a)]).Shade(rng.Range(0.85f, 1.1f));
            var tall = height * rng.Range(0.85f, 1.12f);
            // Sheets 1.06 wide stand 1 apart, so neighbours overlap. Every other one is set back
            // 0.06 to keep the overlapping faces out of one plane.
            var sheet = m.At((i, 0, i % 2 * 0.06), (rng.Range(-4f, 4f), 0, rng.Range(-3f, 3f)));
            sheet.Box(paint, (0, tall / 2, 0), (1.06, tall, 0.05));
            for (var rib = -1; rib <= 1; rib++)
            {
                sheet.Box(paint.Shade(1.1f), (rib * 0.34, tall / 2, 0), (0.12, tall, 0.13));
            }
        }

        // Sheets are centred on 0 to n - 1, so four of them put the rail's middle at 1.5; dividing
        // by 2.0 keeps the half. At 0.62 of the nominal height it stays below the shortest sheet,
        // at 0.85.
        m.Box(Timber, ((sheets - 1) / 2.0, height * 0.62, -0.14), (sheets, 0.14, 0.08));
    }

    /// <summary>Its arm reaches toward -z. Returns where its light is.</summary>
    public static Vector3 StreetLamp(MeshBuilder m)
    {
        m.Lathe(Gunmetal, 8, (0.22, 0), (0.18, 0.5), (0.09, 0.6), (0.07, 3.6));
        m.Bar(Gunmetal, (0, 3.55, 0), (0, 3.9, -1), 0.1);
        m.Block(Steel, (0, 3.93, -1.3), (0.4, 0.16, 0.8));
        m.Block(Lamplight, (0, 3.8, -1.34), (0.44, 0.18, 0.8));
        // The lamp's glowing block ends at about 3.71, so a light here hangs below it, not inside.
        return m.Locate((0, 3.6, -1.5));
    }

    /// <summary>It shines toward -z. Returns where its light is.</summary>
    public static Vector3 Floodlight(MeshBuilder m)
    {
        m.Box(Concrete, (0, 0.15, 0), (0.8, 0.3, 0.8));
        m.Rod(Gunmetal, 0, (0, 3.4, 0), 0.11, 0.08);
        m.Box(Gunmetal, (0, 3.3, 0), (1.3, 0.1, 0.1));
        foreach (var side in m.BothSides)
        {
            var head = side.At((0.42, 3.4, -0.12), (-12, -10, 0));
            head.Block(Gold, 0, (0.66, 0.5, 0.3));
            head.Box(Glow(0xfff6dc), (0, 0, -0.15), (0.52, 0.36, 0.06));
        }

        // One point serves both heads, midway between them and in front.
        return m.Locate((0, 3.3, -0.9));
    }

    /// <summary>A board that leans back on two posts, so that the camera can read it.</summary>
    public static void Sign(MeshBuilder m, Color board, Color ink, string text, double height = 2.2)
    {
        // Letters of height 0.64 advance by about 0.45, so 0.46 each plus 0.6 leaves a margin:
        // four letters give 2.44. The text may use only characters in Lettering's table; another
        // one throws.
        var width = text.Length * 0.46 + 0.6;
        foreach (var side in m.BothSides)
        {
            side.Rod(Steel, (width * 0.36, 0, 0.2), (width * 0.36, height, 0.2), 0.07);
        }

        var face = m.At((0, height, 0), (16, 0, 0));
        face.Box(ink, 0, (width, 1.24, 0.08));
        // Smaller but thicker than the ink box, so the ink shows as a border 0.07 wide. The
        // letters at -0.06 then clear this face at -0.05.
        face.Box(board, 0, (width - 0.14, 1.1, 0.1));
        Lettering.Write(face.At((0, 0, -0.06)), ink, text, 0.64);
    }

    public static void WarningSign(MeshBuilder m)
    {
        m.Rod(Steel, 0, (0, 1.6, 0.06), 0.045);
        var face = m.At((0, 1.6, -0.04), (14, 0, 0));
        face.Box(Gold, 0, (0.8, 0.8, 0.05), (0, 0, 45));
        face.Box(Soot, (0, 0.1, 0), (0.11, 0.38, 0.07));
        face.Box(Soot, (0, -0.22, 0), (0.11, 0.11, 0.07));
    }

    /// <summary>Returns where its light is.</summary>
    public static Vector3 TollBooth(MeshBuilder m, double armAngle)
    {
        var teal = Rgb(0x2f8f92);
        m.Block(Concrete, (0, 0.1, 0), (3.4, 0.24, 2));
        m.Box(Chalk, (0, 1.15, 0), (1.7, 1.9, 1.4));
        m.Box(teal, (0, 0.6, 0), (1.76, 0.8, 1.46));
        // The window band is deeper than the walls (1.44 over 1.4) and so shows on front and back;
        // the post across it is deeper again.
        m.Box(Lamplight, (0, 1.42, 0), (1.3, 0.62, 1.44));
        m.Box(Chalk, (0, 1.42, 0), (0.08, 0.64, 1.47));
        m.Block(teal, (0, 2.18, 0), (2.1, 0.22, 1.7));
        m.Box(Steel, (0.3, 2.38, 0.1), (0.6, 0.24, 0.5));
        m.Box(Gold, (1.3, 0.6, -0.6), (0.36, 0.9, 0.36));
        // The arm turns about its mounting, in degrees: 0 lies level toward +x and 90 stands
        // upright.
        var arm = m.At((1.3, 0.95, -0.82), (0, 0, armAngle));
        for (var i = 0; i < 6; i++)
        {
            arm.Box(i % 2 == 0 ? Chalk : SignalRed, (0.1 + i * 0.45, 0, 0), (0.45, 0.15, 0.08));
        }

        return m.Locate((0, 1.5, -1.3));
    }

    public static void Railway(MeshBuilder m, Rng rng, int length)
    {
        // Length is a distance, not a number of sleepers. Rails come in pieces centred on each
        // sleeper, so length 2 gives sleepers at 0, 0.8 and 1.6 and rails from -0.4 to 2.
        for (var x = 0.0; x < length; x += 0.8)
        {
            m.Box(Leather.Shade(rng.Range(0.9f, 1.3f)), (x, 0.02, 0), (0.32, 0.1, 2.3), (0, rng.Range(-3f, 3f), 0));
            m.Box(Steel, (x, 0.12, 0.8), (0.8, 0.12, 0.11));
            m.Box(Steel, (x, 0.12, -0.8), (0.8, 0.12, 0.11));
        }
    }

    /// <summary>Returns where its red light is.</summary>
    public static Vector3 RailSignal(MeshBuilder m)
    {
        m.Rod(Steel, 0, (0, 2.6, 0), 0.07);
        m.Block(Soot, (0, 2.5, -0.1), (0.5, 1, 0.3));
        m.Ball(Glow(0xff4a3c), (0, 2.72, -0.26), 0.3);
        // Only the red lamp glows; the green one is plain paint.
        m.Ball(Rgb(0x2c5a40), (0, 2.3, -0.26), 0.3);
        m.Box(Chalk, (0, 1.4, -0.1), (1.2, 0.16, 0.05), (0, 0, 35));
        m.Box(SignalRed, (0, 1.4, -0.12), (1.2, 0.16, 0.05), (0, 0, -35));
        return m.Locate((0, 2.7, -0.6));
    }
}
