/*
 * Gives the night depot stages their light, ground, snow and weather. Dress runs the whole build
 * in a fixed order and calls Mark and Furnish, which each stage supplies, at set points in it.
 * Ground marks cover those laid before them, so the order of calls decides what shows. A stage may
 * also replace Illuminate.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The third setting: a snowed-in depot at night, lit by its floodlights.</summary>
internal abstract class Depot(int seed) : StagePlace(seed)
{
    protected static readonly Color Tarmac = Rgb(0x4c546c);
    protected static readonly Color Slush = Rgb(0x69748f);
    protected static readonly Color WindowLight = Rgb(0xffc070);
    private static readonly Color NightSnow = Rgb(0xb4c0dc);

    protected override void Illuminate() => Sky(
        new Atmosphere
        {
            AmbientSky = Rgb(0x8690bc),
            AmbientGround = Rgb(0x7c7c98),
            Rim = Rgb(0xb8e4ff).WithAlpha(0.55f),
            Haze = Rgb(0x24346a).WithAlpha(0.6f),
            HazeStart = 30,
            HazeEnd = 50,
            Vignette = 0.45f,
        },
        Rgb(0xeef0ff), 0.76f, (44, 38, 0), gloom: Rgb(0xdcdcec));

    protected override void Dress()
    {
        Terrain(NightSnow.Shade(0.88f), NightSnow, 0.015f);
        Paving(Road, Tarmac.Shade(0.9f), Color.Lerp(Tarmac, Slush, 0.7f));
        // Comes after the paving, which would hide it, and before the cracks, slush and snow,
        // which are meant to lie over the paint.
        Mark();
        Ground.Cracks(Tarmac.Shade(0.74f), 12, Lane);
        Ground.Blots(Slush, 26, Lane, 0.36, 2.6);
        // Slush goes down first in larger patches, then snow in smaller and more numerous ones, so
        // the road's edge whitens in two steps.
        Encroach(Color.Lerp(Slush, NightSnow, 0.4f), 44, 0.9);
        Encroach(NightSnow.Shade(0.94f), 70, 0.5);
        Holdout();
        Furnish();
        Scatter(64, Backdrop, Nature.SnowyPine, 1.2);
        Scatter(14, NearVerge with { MaxZ = -2.2 }, Nature.SnowyRock, 0.7);
        // The band is only 0.3 deep, which lines the drifts up along the road's edge; the next
        // call does the same on the far side.
        Scatter(40, NearEdge with { MinZ = 1.2, MaxZ = 1.5 }, Snowdrift, 0.45);
        Scatter(44, FarEdge with { MinZ = 14, MaxZ = 14.3 }, Snowdrift, 0.45);
        Scatter(24, FarVerge with { MinZ = 18 }, Snowdrift);
        Drift(Weather.Snowfall(), (8, 6, 6));
    }

    protected abstract void Mark();

    protected abstract void Furnish();

    protected void Floodlights(params double[] places) =>
        Array.ForEach(places, x => Lamp(Roadside.Floodlight(On(x, 13.9)), Rgb(0xffb060), 10, 1.4f, 3));

    /// <summary>
    /// Fixes the colour so that Mound fits the two-argument form that Scatter calls.
    /// </summary>
    private static void Snowdrift(MeshBuilder m, Rng rng) => Nature.Mound(m, rng, NightSnow);
}
