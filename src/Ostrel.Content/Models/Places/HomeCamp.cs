/*
 * Builds the camp from props merged into one static mesh, while lamps, fires and fireflies become
 * live nodes under the place's root. Build runs Illuminate first, then Dress if the game is drawn.
 * Dress lays the ground, the fireside at x 0, the range and the workshop, and after them the
 * fence, trees, hills and sky. Range and Workshop receive a builder already moved to their centre,
 * so their coordinates are local to it. The seeded Rng is shared throughout, so adding, removing
 * or reordering a random step changes the look of what follows.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The convoy's camp at sundown: the fire in the middle, the range to its right and the workshop to its left.</summary>
internal sealed class HomeCamp() : Place(seed: 5)
{
    public const float RangeX = 26;
    public const float WorkshopX = -26;

    private static readonly Color Earth = Rgb(0x94744e);
    private static readonly Color Warm = Rgb(0xffc070);

    protected override void Illuminate() => Sky(
        new Atmosphere
        {
            AmbientSky = Rgb(0x9898c4),
            AmbientGround = Rgb(0x84707c),
            Rim = Rgb(0xffc8a0).WithAlpha(0.45f),
            Haze = Rgb(0xc87c88).WithAlpha(0.8f),
            HazeStart = 20,
            HazeEnd = 120,
            SkyTop = Rgb(0x2c2c94),
            SkyHorizon = Rgb(0xffa870),
            Vignette = 0.35f,
        },
        Rgb(0xffdcb8), 0.95f, (28, 32, 0), gloom: Rgb(0xf2eaee));

    protected override void Dress()
    {
        Clearing();
        Fireside();
        Range(On(RangeX, 0));
        Workshop(On(WorkshopX, 0));
        Roadside.SheetFence(On(-44, 11), Rng, 88, 1.8);
        Scatter(170, new Area(-58, 58, 14, 34), Nature.Pine, 1.15);
        Scatter(26, new Area(-46, 46, 12.5, 16), Nature.Tree);
        for (var x = -120; x <= 120; x += 15)
        {
            Set.Lump(Rgb(0x4c5078), (x, -1, Rng.Range(85f, 115f)), (46, Rng.Range(12f, 24f), 30), Rng, 6);
        }

        for (var i = 0; i < 26; i++)
        {
            Xyz size = (Rng.Range(14f, 30f), Rng.Range(1.2f, 2.4f), 8);
            // Depth steps through 120, 126 and 132 while the colour alternates, so the same
            // pairing returns after six balls. Over the loop x runs from -115 to 110.
            Set.Ball(i % 2 == 0 ? Glow(0xffffd0) : Glow(0xffd8d8), (i * 9 - 115, Rng.Range(13f, 30f), 120 + i % 3 * 6), size, sides: 10);
        }

        Drift(Weather.Fireflies(), (0, 2, 4));
    }

    private void Clearing()
    {
        var (dark, light) = (Rgb(0x47703c), Rgb(0x7a9a46));
        Set.Box(dark, (0, -1.2, 50), (400, 2, 200));
        Ground.Facets(new Area(-46, 46, -12, 16), 0.9, 0.03f, (x, z) => Color.Lerp(dark, light, GroundPainter.Noise(x / 3, z / 3)));
        // The cast gives the collection expression a type, which foreach needs, and widens the two
        // floats. Around each centre, half-blended earth reaches 6.5 to either side and bare earth
        // only 5, so the worn patch fades into the grass.
        foreach (var x in (double[])[WorkshopX, 0, RangeX])
        {
            Ground.Blots(Color.Lerp(Earth, light, 0.45f), 70, new Area(x - 6.5, x + 6.5, -3.6, 5.5), 1, 1.3);
            Ground.Blots(Earth, 110, new Area(x - 5, x + 5, -2.6, 4.4), 0.9, 1.3);
            Scatter(30, new Area(x - 6, x + 6, -5, 4), Nature.Rock, 0.16);
            Scatter(110, new Area(x - 12, x + 12, -8, -3.6), Nature.Grass, 0.7);
            Scatter(20, new Area(x - 10, x + 10, -7, -3.6), Nature.Flowers, 0.7);
        }

        Scatter(420, new Area(-44, 44, 5, 11), Nature.Grass);
        Scatter(50, new Area(-44, 44, 9.4, 10.4), Nature.Bush);
    }

    private void Fireside()
    {
        CampGear.Hearth(Set, Rng);
        // Placed in root coordinates, so it has to be kept over the hearth, which is built at the
        // origin. Its light ends up at y 0.2 + 1.1 * 0.8 = 1.08.
        Fire(new Vector3(0, 0.2f, 0), 1.1f, range: 6.5f);
        CampGear.Log(On(-4.4, -2, 40));
        CampGear.Log(On(3.9, -1.6, -50));
        CampGear.Tent(On(-6.4, 5.6, -24), Olive.Shade(1.2f));
        CampGear.Tent(On(-11, 3, -42), Rgb(0xc4683c));
        CampGear.Tent(On(11.8, 4, 36), Rgb(0x4f8a8c));
        Lamp(new Vector3(-5.4f, 0.8f, 3.4f), Warm, 4, halo: 0);
        Vehicles.ConvoyLorry(On(5, 6.6, 168, 1.1));
        Works.Watchtower(On(-1.8, 9.4, 14), Rgb(0x4a7fc0));
        CampGear.Flag(On(1.5, 8), 5.1);
        CampGear.Festoon(Set, (-8.8, 3.3, 2.4), (-3.4, 3.6, 5));
        // Starts where the first span ends, so moving that shared pole means changing both calls.
        CampGear.Festoon(Set, (-3.4, 3.6, 5), (8.6, 3.7, 4));
        Clutter.Crates(On(6.6, 2.2, -20), Rng);
        Clutter.Drums(On(8.4, 0.4, 30), Rng);
        Clutter.AmmoBox(On(5.6, 0.6, 25));
        Clutter.Sandbags(On(-7, -0.6, 30), Rng, 5);
        Clutter.Tyres(On(-5.4, 1.4), Rng);
    }

    private void Range(MeshBuilder m)
    {
        CampGear.Dais(m);
        CampGear.Target(m.On(-3.2, 5.4, -14));
        CampGear.Target(m.On(2.6, 6.4, 10));
        CampGear.Target(m.On(6.2, 5, 24));
        Clutter.Sandbags(m.On(-0.4, 4), Rng, 6);
        Clutter.Crates(m.On(-6, 3.6, 16), Rng);
        Clutter.AmmoBox(m.On(2.4, 1.6, -24));
        Clutter.Tyres(m.On(-2.8, 1.8), Rng);
        Clutter.Drums(m.On(4.4, 2.8), Rng);
        CampGear.Festoon(m, (-6.4, 3.6, 6), (5, 3.6, 7.4));
        // Lamps hang from the root, not from the builder, so Locate turns the local spot into
        // place coordinates: x 1.6 becomes 27.6 with the range at 26.
        Lamp(m.Locate((1.6, 2.6, -2.4)), Warm, 7, 0.6f, halo: 0);
    }

    private void Workshop(MeshBuilder m)
    {
        CampGear.Dais(m);
        // The call builds the lean-to and returns its lantern's spot in place coordinates, so the
        // light follows if the lean-to moves: x is -26 + 0.6 + 1.9 = -23.5.
        Lamp(CampGear.Workshop(m.On(0.6, 4.2), Rng), Warm, 6, halo: 1.4f);
        Clutter.Crates(m.On(-4.6, 3.4, 14), Rng);
        Clutter.Drums(m.On(4.8, 3.4, -20), Rng);
        Clutter.Tyres(m.On(3, 1.6), Rng);
        Vehicles.Car(m.On(8.4, 6, 150), Rgb(0xd0493c), wrecked: true);
        CampGear.Tent(m.On(-7.6, 7, -20), Olive.Shade(1.2f));
    }
}
