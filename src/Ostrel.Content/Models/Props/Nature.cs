/*
 * Builds trees, plants and stones around the origin of the builder it is given, as lumps, rods,
 * cones and turned profiles. The variants share private helpers: the grasses go through Tuft, the
 * pines through Conifer and the rocks through Stones, and the public method only settles a colour
 * or adds snow. Variety comes from the rng, which is drawn from in a fixed order, so an added or
 * moved draw changes what every later draw decides.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Trees, plants and stones. No two come out alike.</summary>
internal static class Nature
{
    private static readonly Color[] Leaves = [Rgb(0x5c9a3e), Rgb(0x478540), Rgb(0x7aa83e), Rgb(0x3d7546)];
    private static readonly Color[] Autumn = [Rgb(0xe0902e), Rgb(0xcf6330), Rgb(0xd9b13a)];
    private static readonly Color Bark = Rgb(0x6b4a35);
    private static readonly Color Sandstone = Rgb(0xc2754a);

    public static void Tree(MeshBuilder m, Rng rng)
    {
        // Below 0.25 the autumn palette is used. One colour is then picked for the whole crown,
        // and the side lumps only shade it.
        var leaves = rng.Pick(rng.Value < 0.25f ? Autumn : Leaves);
        m.Rod(Bark, 0, (0.1, 1.9, 0), 0.28, 0.16);
        m.Rod(Bark, (0.05, 1, 0), (0.8, 2, 0.1), 0.12, 0.07, 5);
        m.Lump(leaves, (0, 2.9, 0), (2.4, 2.1, 2.4), rng, 8);
        for (var i = 0; i < 3; i++)
        {
            // Turning the builder before the offset carries each lump round the trunk, to 0, 120
            // and 240 degrees.
            m.At(0, (0, i * 120, 0)).Lump(leaves.Shade(rng.Range(0.8f, 1f)), (0.95, rng.Range(1.9f, 2.5f), 0), (1.6, 1.3, 1.6), rng);
        }
    }

    public static void Bush(MeshBuilder m, Rng rng)
    {
        var leaves = rng.Pick(Leaves);
        m.Lump(leaves, (0, 0.32, 0), (1.2, 1, 1.2), rng);
        m.Lump(leaves.Shade(1.12f), (0.6, 0.22, 0.1), (0.8, 0.66, 0.8), rng, 6);
        m.Lump(leaves.Shade(0.88f), (-0.45, 0.2, 0.35), (0.75, 0.6, 0.75), rng, 6);
    }

    public static void Grass(MeshBuilder m, Rng rng) => Tuft(m, rng, rng.Pick(Leaves).Shade(1.2f));

    public static void DryGrass(MeshBuilder m, Rng rng) => Tuft(m, rng, Rgb(0xb59a4a));

    public static void Flowers(MeshBuilder m, Rng rng)
    {
        var petals = rng.Pick([Chalk, Gold, Rgb(0xf08aa8)]);
        // At 0.7 scale the blades end between about 0.2 and 0.39, so blooms at 0.28 to 0.42 sit
        // near their tips.
        Grass(m.At(0, scale: 0.7), rng);
        for (var i = 0; i < 3; i++)
        {
            m.Ball(petals, (rng.Range(-0.25f, 0.25f), rng.Range(0.28f, 0.42f), rng.Range(-0.25f, 0.25f)), (0.15, 0.09, 0.15), sides: 5);
        }
    }

    public static void Pine(MeshBuilder m, Rng rng) => Conifer(m, rng, snowy: false);

    public static void SnowyPine(MeshBuilder m, Rng rng) => Conifer(m, rng, snowy: true);

    public static void DeadTree(MeshBuilder m, Rng rng)
    {
        m.Rod(Bark, 0, (0.15, 1.5, 0), 0.2, 0.12, 5);
        for (var i = 0; i < 4; i++)
        {
            // Boughs leave at 0.8, 1.02, 1.24 and 1.46, all below the trunk's end at 1.5. Turns of
            // 100 degrees keep them from lining up.
            var bough = m.At((0.1, 0.8 + i * 0.22, 0), (0, i * 100, 0));
            bough.Rod(Bark, 0, (0.55, 0.45, 0), 0.08, 0.055, 4);
            bough.Spike(Bark, (0.53, 0.42, 0), (0.7, rng.Range(1f, 1.4f), 0.1), 0.06);
        }
    }

    public static void Cactus(MeshBuilder m, Rng rng)
    {
        var green = Rgb(0x5f9a52).Shade(rng.Range(0.9f, 1.1f));
        m.Lathe(green, 7, (0.24, 0), (0.28, 1.7), (0.2, 1.92), (0, 2.02));
        foreach (var side in m.BothSides)
        {
            // Drawn once per side, so the two arms seldom match. The highest arm ends at 1.1 +
            // 0.75 = 1.85, under the crown at 2.02.
            var y = rng.Range(0.6f, 1.1f);
            side.Rod(green, (0, y, 0), (0.58, y + 0.08, 0), 0.15);
            side.At((0.56, y, 0)).Lathe(green, 6, (0.08, -0.08), (0.18, 0.08), (0.17, 0.6), (0, 0.75));
        }

        m.Ball(Rgb(0xf2708c), (0, 2.04, 0), 0.18, sides: 5);
    }

    public static void Rock(MeshBuilder m, Rng rng) => Stones(m, rng, Rgb(0x8d8a92));

    public static void RedRock(MeshBuilder m, Rng rng) => Stones(m, rng, Sandstone);

    public static void SnowyRock(MeshBuilder m, Rng rng)
    {
        Stones(m, rng, Rgb(0x6c7590));
        m.Lump(Snow, (0, 0.42, 0), (0.82, 0.32, 0.72), rng);
    }

    /// <summary>A stack of weathered sandstone beds.</summary>
    public static void Butte(MeshBuilder m, Rng rng)
    {
        for (var i = 0; i < 4; i++)
        {
            // Beds are 0.7 high and 0.7 apart, so they stack without gaps. Each starts wider than
            // the last one ends (1.63 over 1.55), which leaves a small overhang.
            var bed = m.At((rng.Range(-0.15f, 0.15f), i * 0.7, 0), (0, rng.Range(0f, 50f), 0), (1.3, 1, 1));
            bed.Lathe(Sandstone.Shade(i % 2 == 0 ? 0.92f : 1.1f), 7, (1.9 - i * 0.27, 0), (1.75 - i * 0.27, 0.6), (1.55 - i * 0.27, 0.7));
        }
    }

    /// <summary>
    /// The centre is below ground, so less than half of the ball shows.
    /// </summary>
    public static void Mound(MeshBuilder m, Rng rng, Color color) =>
        m.Ball(color.Shade(1.03f), (0, -0.3, 0), (rng.Range(4f, 5f), 1.3, 3.4), sides: 14);

    private static void Stones(MeshBuilder m, Rng rng, Color color)
    {
        m.Lump(color.Shade(rng.Range(0.9f, 1.1f)), (0, 0.16, 0), (1, 0.76, 0.85), rng, 6);
        m.Lump(color.Shade(0.88f), (0.6, 0.06, 0.2), (0.45, 0.34, 0.4), rng, 5);
    }

    private static void Tuft(MeshBuilder m, Rng rng, Color color)
    {
        for (var i = 0; i < 5; i++)
        {
            // Roots start just under the ground so that no gap shows on uneven land.
            m.At(0, (0, i * 72, 0)).Spike(color, (0.06, -0.03, 0), (rng.Range(0.1f, 0.3f), rng.Range(0.28f, 0.55f), 0), 0.06, 3);
        }
    }

    private static void Conifer(MeshBuilder m, Rng rng, bool snowy)
    {
        var needles = Rgb(0x2f6b55).Shade(rng.Range(0.85f, 1.15f));
        m.Rod(Bark, 0, (0, 0.9, 0), 0.2, sides: 5);
        for (var i = 0; i < 4; i++)
        {
            // Tiers overlap: the first reaches 0.6 + 1.6 = 2.2, while the second starts at 1.32.
            // The last, at scale 0.43, ends near 3.45.
            var tier = m.At((0, 0.6 + i * 0.72, 0), (0, i * 25, 0), 1 - i * 0.19);
            tier.Lathe(needles, 7, (1.3, 0), (0, 1.6));
            if (snowy)
            {
                // At height 0.36 the needles are about 1.01 wide, so snow at 1.06 lies just
                // outside them and leaves a green hem below.
                tier.Lathe(Snow, 7, (1.06, 0.36), (0, 1.68));
            }
        }
    }
}
