/*
 * Adds small props to a builder's mesh, each around its local origin, so the caller decides where
 * it stands. Crates and Drums group the single Crate and Drum, and Sandbags and ScrapHeap grow
 * from loops. Methods that take just a builder and an Rng can be handed to Place.Scatter as they
 * are. Their draws come from the place's seeded sequence, so one more or one fewer changes
 * whatever is built later with the same Rng.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Small things that lie about.</summary>
internal static class Clutter
{
    public static void Drum(MeshBuilder m, Color paint)
    {
        m.Lathe(paint, 10, (0.38, 0), (0.38, 1));
        // The dark lid rises 0.01 above the body, so it is not hidden in the top face at y 1,
        // where FireBarrel puts its flames.
        m.Lathe(paint.Shade(0.6f), 10, (0.32, 0.9), (0.32, 1.01));
        m.Lathe(paint.Shade(0.8f), 10, (0.41, 0.28), (0.41, 0.35));
        m.Lathe(paint.Shade(0.8f), 10, (0.41, 0.65), (0.41, 0.72));
    }

    public static void Drums(MeshBuilder m, Rng rng)
    {
        Color[] paints = [SignalRed, Rgb(0x3f73ad), Gold, Rust];
        Drum(m, rng.Pick(paints));
        Drum(m.On(0.8, 0.2), rng.Pick(paints));
        // Tipped 90 degrees about z to lie on its side, and lifted by the drum's radius of 0.38 so
        // that it rests on the ground.
        Drum(m.At((0.2, 0.38, -0.6), (0, rng.Range(-30f, 30f), 90)), rng.Pick(paints));
    }

    public static void Crate(MeshBuilder m, Color wood)
    {
        m.Box(wood.Shade(0.82f), (0, 0.45, 0), (0.88, 0.88, 0.88));
        // Each quarter turn adds one corner post, two rails and a brace, so four turns complete
        // the frame without doubling a post.
        for (var i = 0; i < 4; i++)
        {
            var face = m.At(0, (0, i * 90, 0));
            face.Box(wood, (0.41, 0.46, 0.41), (0.14, 0.93, 0.14));
            face.Box(wood, (0, 0.86, 0.41), (0.8, 0.12, 0.13));
            face.Box(wood, (0, 0.06, 0.41), (0.8, 0.12, 0.13));
            face.Box(wood, (0, 0.45, 0.43), (0.12, 1, 0.06), (0, 0, 45));
        }
    }

    public static void Crates(MeshBuilder m, Rng rng)
    {
        Crate(m, Timber.Shade(1.15f));
        Crate(m.On(1.02, 0.1, rng.Range(-12f, 12f)), Olive.Shade(1.15f));
        // Set at 0.92, the height of the corner posts, so it stands across the two crates below.
        Crate(m.At((0.45, 0.92, 0.05), (0, rng.Range(10f, 35f), 0), 0.8), Timber.Shade(1.3f));
    }

    public static void AmmoBox(MeshBuilder m)
    {
        m.Block(Olive, (0, 0.2, 0), (0.9, 0.4, 0.5), bevel: 0.1);
        m.Box(Olive.Shade(1.2f), (0, 0.42, 0), (0.94, 0.08, 0.54));
        m.Box(Gold, (0, 0.24, 0), (0.14, 0.46, 0.55));
    }

    public static void Tyres(MeshBuilder m, Rng rng)
    {
        // The loop includes 0, so even a draw of 0 leaves one tyre. Small random offsets keep a
        // stack from looking machined.
        for (var i = rng.Range(0, 3); i >= 0; i--)
        {
            m.Hoop(Rubber.Shade(1.25f), (rng.Range(-0.07f, 0.07f), 0.12 + i * 0.26, rng.Range(-0.07f, 0.07f)), 0.34, 0.24);
        }
    }

    public static void Cone(MeshBuilder m, Rng rng)
    {
        // About three in ten lie toppled. The cone tapers, so it tips 104 degrees instead of 90,
        // and the lift of 0.24, half the base's width, brings the base's edge and the tip close to
        // the ground.
        m = rng.Value < 0.3f ? m.At((0, 0.24, 0), (0, 0, 104)) : m;
        m.Box(SignalOrange.Shade(0.85f), (0, 0.03, 0), (0.48, 0.06, 0.48));
        m.Lathe(SignalOrange, 8, (0.2, 0.05), (0.04, 0.66));
        // Follows the cone's taper about 0.008 outside it, so radii and heights must change
        // together with the cone's.
        m.Lathe(Chalk, 8, (0.148, 0.28), (0.108, 0.43));
    }

    public static void Suitcase(MeshBuilder m, Rng rng)
    {
        m.Block(rng.Pick([Leather, SignalRed, Rgb(0x3f8f96)]), (0, 0.1, 0), (0.7, 0.22, 0.5));
        m.Box(Burlap, (0.18, 0.1, 0), (0.06, 0.235, 0.52));
        m.Box(Burlap, (-0.18, 0.1, 0), (0.06, 0.235, 0.52));
    }

    public static void Pallet(MeshBuilder m, Rng rng)
    {
        for (var i = -2; i <= 2; i++)
        {
            // Boards 0.21 wide at steps of 0.27 leave gaps of 0.06 and span about the 1.3 of the
            // bearers.
            m.Box(Timber.Shade(rng.Range(0.95f, 1.25f)), (i * 0.27, 0.15, 0), (0.21, 0.05, 1.2));
        }

        m.Box(Timber, (0, 0.06, 0.5), (1.3, 0.13, 0.13));
        m.Box(Timber, (0, 0.06, -0.5), (1.3, 0.13, 0.13));
    }

    /// <summary>A low wall along x.</summary>
    public static void Sandbags(MeshBuilder m, Rng rng, int length)
    {
        for (var row = 0; row < 3; row++)
        {
            // Each row has one bag fewer and is centred anew, so bags sit over the joints below:
            // length 5 gives 5 + 4 + 3 = 12. Dividing by 2.0 keeps the half-bag shift that integer
            // division would lose. A length of 1 simply leaves the upper rows empty.
            for (var i = 0; i < length - row; i++)
            {
                Xyz centre = ((i - (length - row - 1) / 2.0) * 0.7, 0.12 + row * 0.23, 0);
                m.Block(Burlap.Shade(rng.Range(0.82f, 1.05f)), centre, (0.72, 0.28, 0.5), (0, rng.Range(-9f, 9f), 0), bevel: 0.36);
            }
        }
    }

    public static void ScrapHeap(MeshBuilder m, Rng rng)
    {
        m.Lump(Rgb(0x6b4a3c), (0, 0.1, 0), (3.6, 2.4, 3.2), rng, 8);
        for (var i = 0; i < 34; i++)
        {
            // Turns by 137 degrees per piece, which spreads them evenly without lining up, then
            // tilts upward and steps out 1.5. Subtracting the heap's own position leaves an
            // offset, since m.At below adds that position again.
            var spot = m.At(0, (0, i * 137, 0)).At(0, (0, 0, rng.Range(4f, 85f))).At((1.5, 0, 0)).Locate(0) - m.Locate(0);
            // Rust is listed twice, which gives it two chances in seven.
            var paint = rng.Pick([Rust, Rust, Steel, Gunmetal, Rgb(0x3f8f96), Gold, SignalRed]).Shade(rng.Range(0.8f, 1.1f));
            // The 0.78 flattens the dome so that the pieces follow the low mound beneath.
            var piece = m.At(spot * new Vector3(1, 0.78f, 1), rng.OnUnitSphere * 70);
            // Of 34 pieces, 9 become tyres, 9 rods and 16 plates, as remainders 2 and 3 both fall
            // to the default.
            switch (i % 4)
            {
                case 0:
                    piece.Hoop(Rubber, 0, 0.3, 0.2, sides: 8);
                    break;
                case 1:
                    piece.Rod(paint, (-0.7, 0, 0), (0.7, 0, 0), 0.09);
                    break;
                default:
                    piece.Box(paint, 0, (rng.Range(0.5f, 1.1f), rng.Range(0.06f, 0.4f), 0.6));
                    break;
            }
        }
    }

    public static void Ribcage(MeshBuilder m, Rng rng)
    {
        m.Block(Bone, (1, 0.14, 0.1), (0.5, 0.28, 0.34), (0, rng.Range(-30f, 30f), 0));
        // The quarter turn lays the body along x, in line with the head block at x 1, and
        // BothSides then builds the two flanks.
        foreach (var side in m.At(0, (0, 90, 0)).BothSides)
        {
            side.Spike(Bone, (0.1, 0.2, 0.85), (0.55, 0.42, 0.95), 0.06);
            for (var i = 0; i < 4; i++)
            {
                side.Bar(Bone, (0.38, 0, 0.4 - i * 0.26), (0.3, 0.34, 0.4 - i * 0.26), 0.07);
                // Starts at y 0.32, just under the bar's end at 0.34, so the two parts of a rib
                // overlap without a gap.
                side.Spike(Bone, (0.3, 0.32, 0.4 - i * 0.26), (0.06, 0.56, 0.4 - i * 0.26), 0.05);
            }
        }
    }
}
