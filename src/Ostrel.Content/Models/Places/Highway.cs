/*
 * Gives the highway stages their dusk light, worn road, plants and fireflies. Dress lays ground
 * and paint, calls the stage's Mark, wears the road down, and then calls Furnish and scatters the
 * larger plants. The growth number multiplies turf, weeds, grass and bushes, so one stage can be
 * more overgrown than another; trees, rocks and flowers keep fixed counts.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The first setting: an overgrown highway at dusk.</summary>
internal abstract class Highway(int seed, int growth) : StagePlace(seed)
{
    protected static readonly Color Asphalt = Rgb(0x5d5c6e);
    protected static readonly Color RoadPaint = Rgb(0xc9c5bd);
    protected static readonly Color Turf = Rgb(0x668f3e);

    protected override void Illuminate() => Sky(
        new Atmosphere
        {
            AmbientSky = Rgb(0x9a9cc8),
            AmbientGround = Rgb(0x7c6c7c),
            Rim = Rgb(0xffd2a8).WithAlpha(0.4f),
            Haze = Rgb(0xe8906c).WithAlpha(0.45f),
            HazeStart = 30,
            HazeEnd = 52,
            Vignette = 0.35f,
        },
        Rgb(0xffd4a4), 1.05f, (36, 48, 0), gloom: Rgb(0xe8dee0));

    protected override void Dress()
    {
        Terrain(Rgb(0x4d7a3a), Rgb(0x86a347), 0.035f);
        Ground.Blots(Rgb(0x8a7a4c), 26, FarVerge, 0.9, 1.6);
        Ground.Blots(Rgb(0x8a7a4c), 14, NearVerge, 0.7, 1.6);
        Paving(Road, Asphalt.Shade(0.9f), Asphalt.Shade(1.1f));
        Ground.Blots(Asphalt.Shade(0.88f), 22, Lane, 0.7, 1.7);
        // Lane lines repeat every 3.6, a dash of 1.9 and a gap of 1.7. The edge lines below use a
        // gap of only 0.05 and look almost solid, yet each length still gets its own shade.
        Ground.Dashes(RoadPaint, Road, 5.95, 0.18, 1.9, 1.7);
        Ground.Dashes(RoadPaint, Road, 9.55, 0.18, 1.9, 1.7);
        Ground.Dashes(RoadPaint, Road, 2.75, 0.16, 3, 0.05);
        Ground.Dashes(Rgb(0xd9b04a), Road, 12.75, 0.16, 3, 0.05);
        Mark();
        // Small spots in the road's own colour, laid after the paint, look like places where it
        // has flaked off. Laid before Mark, they would miss the stage's own paint.
        Ground.Blots(Asphalt, 130, Lane, 0.17, 1.5);
        Ground.Cracks(Asphalt.Shade(0.66f), 24, Lane);
        // With growth at 2 this lays 60 patches; at 0 it lays none.
        Encroach(Turf, 30 * growth, 0.5);
        Weeds();
        Holdout();
        Furnish();
        Scatter(60, Backdrop, Nature.Tree, 1.15);
        Scatter(20 * growth, FarVerge with { MinZ = 17.5 }, Nature.Bush);
        Scatter(12 * growth, NearVerge with { MaxZ = 0.2 }, Nature.Bush, 0.9);
        Scatter(14, NearVerge, Nature.Rock, 0.6);
        Drift(Weather.Fireflies(), (6.5, 2, 9));
    }

    /// <summary>Paints what is this stage's own on the road, before the road is worn.</summary>
    protected abstract void Mark();

    protected abstract void Furnish();

    /// <summary>
    /// Takes x positions only; the lamps stand in a row at z 14.3, and each light goes where
    /// StreetLamp reports.
    /// </summary>
    protected void StreetLamps(params double[] places) =>
        Array.ForEach(places, x => Lamp(Roadside.StreetLamp(On(x, 14.3)), Rgb(0xffd08a), 8, 1.3f));

    private void Weeds()
    {
        for (var i = 0; i < 6 * growth; i++)
        {
            // The point is picked once and used for both the stain and the tuft, so the grass
            // grows out of its own patch.
            var (x, z) = Lane.Pick(Rng);
            Ground.Blot(Color.Lerp(Turf, Asphalt, 0.45f), x, z, 0.3, 1.6, 0.4f);
            Nature.Grass(On(x, z, 0, 0.6), Rng);
        }

        foreach (var area in (Area[])[NearEdge, FarEdge, NearVerge, FarVerge])
        {
            // Runs for four areas, so growth 2 gives 120 tufts in each and 480 in all, while
            // flowers stay at 64.
            Scatter(60 * growth, area, Nature.Grass);
            Scatter(16, area, Nature.Flowers);
        }
    }
}
