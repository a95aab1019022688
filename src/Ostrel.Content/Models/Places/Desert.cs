/*
 * Gives desert stages their light, ground, plants and blown sand, all tinted from the sand and
 * road colours a stage passes in. Dress paves the road, lets the stage's Mark paint it, buries it
 * step by step in sand, and then calls Furnish before scattering rocks and plants.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The second setting: a desert outpost on a road that the sand is taking back.</summary>
internal abstract class Desert(int seed, Color sand, Color road) : StagePlace(seed)
{
    protected override void Illuminate() => Sky(
        new Atmosphere
        {
            AmbientSky = Rgb(0x9ca2c0),
            AmbientGround = Rgb(0x907464),
            Rim = Rgb(0xfff0d0).WithAlpha(0.35f),
            Haze = Rgb(0xf5cf9a).WithAlpha(0.45f),
            HazeStart = 30,
            HazeEnd = 54,
            Vignette = 0.3f,
        },
        Rgb(0xffe6b8), 0.92f, (46, 44, 0), gloom: Rgb(0xeeeae6));

    protected override void Dress()
    {
        Terrain(sand.Shade(0.9f), sand.Shade(1.06f), 0.02f);
        Paving(Road, road.Shade(0.9f), Color.Lerp(road, sand, 0.3f));
        // The road colour is handed over because a derived stage cannot read this class's
        // constructor parameter.
        Mark(road);
        Ground.Cracks(road.Shade(0.7f), 34, Lane);
        Ground.Blots(Color.Lerp(road, sand, 0.32f), 24, Lane, 0.42, 3.2);
        // Half-sanded patches go down first and pure sand over them, so the road fades out rather
        // than ending at a hard edge.
        Encroach(Color.Lerp(road, sand, 0.55f), 40, 0.95);
        Encroach(sand, 60, 0.55);
        Holdout();
        Furnish();
        Scatter(16, Backdrop with { MinZ = 25 }, Nature.Butte, 1.4);
        Scatter(22, Backdrop, Nature.Cactus);
        Scatter(34, Lane, Nature.RedRock, 0.16);
        // The counts are for each area, so the three together get 21 mounds, 66 rocks and 180
        // tufts of grass.
        foreach (var area in (Area[])[NearVerge, FarVerge, Backdrop])
        {
            Scatter(7, area, (m, rng) => Nature.Mound(m, rng, sand), 0.7);
            Scatter(22, area, Nature.RedRock, 0.6);
            Scatter(60, area, Nature.DryGrass);
        }

        Drift(Weather.BlownSand(), (10, 2, 8));
    }

    protected abstract void Mark(Color surface);

    protected abstract void Furnish();
}
