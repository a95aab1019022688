using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The third setting: a snowed-in depot at night, lit by its floodlights.</summary>
internal abstract class Depot(int seed) : StagePlace(seed)
{
    protected static readonly Color Tarmac = Rgb(0x566380);
    protected static readonly Color Slush = Rgb(0x7787a8);
    protected static readonly Color WindowLight = Rgb(0xffc070);

    protected override void Illuminate() => Sky(
        new Atmosphere
        {
            AmbientSky = Rgb(0x5c6ca8),
            AmbientGround = Rgb(0x485078),
            Rim = Rgb(0xb8e4ff).WithAlpha(0.55f),
            Haze = Rgb(0x24346a).WithAlpha(0.6f),
            HazeStart = 30,
            HazeEnd = 50,
            Vignette = 0.45f,
        },
        Rgb(0xc8d8ff), 0.6f, (46, 38, 0));

    protected override void Dress()
    {
        Terrain(Snow.Shade(0.88f), Snow, 0.015f);
        Paving(Road, Tarmac.Shade(0.9f), Color.Lerp(Tarmac, Slush, 0.7f));
        Mark();
        Ground.Cracks(Tarmac.Shade(0.74f), 12, Lane);
        Ground.Blots(Slush, 26, Lane, 0.36, 2.6);
        Encroach(Color.Lerp(Slush, Snow, 0.3f), 44, 0.9);
        Encroach(Snow.Shade(0.94f), 70, 0.5);
        Holdout();
        Furnish();
        Scatter(64, Backdrop, Nature.SnowyPine, 1.2);
        Scatter(12, NearVerge, Nature.SnowyRock, 0.7);
        Scatter(30, NearVerge, Nature.DryGrass, 0.8);
        Scatter(26, NearEdge with { MinZ = 0.7, MaxZ = 1.3 }, Snowdrift, 0.6);
        Scatter(26, FarEdge with { MinZ = 14.1, MaxZ = 14.6 }, Snowdrift, 0.6);
        Scatter(24, FarVerge with { MinZ = 18 }, Snowdrift);
        Drift(Weather.Snowfall(), (8, 6, 6));
    }

    protected abstract void Mark();

    protected abstract void Furnish();

    protected void Floodlights(params double[] places) =>
        Array.ForEach(places, x => Lamp(Roadside.Floodlight(On(x, 13.9)), Rgb(0xffe2b0), 11, 0.9f, 3));

    private static void Snowdrift(MeshBuilder m, Rng rng) => Nature.Mound(m, rng, Snow);
}
