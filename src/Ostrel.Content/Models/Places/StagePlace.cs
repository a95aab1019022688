using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>
/// A stage: the lane with a verge on each side. The near verge holds only low things, so that nothing hides the fight, and the ground
/// reaches past what the widest and the tallest windows show.
/// </summary>
internal abstract class StagePlace(int seed) : Place(seed)
{
    protected static readonly Area Land = new(-30, 44, -7, 38);
    protected static readonly Area Road = new(-30, 44, Field.LaneNear - 0.2, Field.LaneFar + 0.2);
    protected static readonly Area Lane = new(-12, 28, Field.LaneNear + 0.6, Field.LaneFar - 0.6);
    protected static readonly Area NearVerge = new(-14, 27, -4, 1);
    protected static readonly Area FarVerge = new(-20, 33, 14.6, 23);
    protected static readonly Area Backdrop = new(-22, 35, 23, 33);
    protected static readonly Area NearEdge = new(-16, 29, Road.MinZ - 0.5, Road.MinZ + 0.1);
    protected static readonly Area FarEdge = new(-20, 33, Road.MaxZ - 0.1, Road.MaxZ + 0.5);

    protected static Color Mottle(Color from, Color to, double x, double z, double size) =>
        Color.Lerp(from, to, 0.7f * GroundPainter.Noise(x / size, z / size) + 0.3f * GroundPainter.Noise(x * 3 / size, z * 3 / size));

    protected void Terrain(Color from, Color to, float speckle)
    {
        Set.Box(from, (6, -1.2, 20), (300, 2, 160));
        Ground.Facets(Land, 1, speckle, (x, z) => Mottle(from, to, x, z, 4));
    }

    protected void Paving(Area area, Color from, Color to) => Ground.Facets(area, 0.8, 0.012f, (x, z) => Mottle(from, to, x / 2, z, 2.2));

    /// <summary>Lets the verges creep over the road's edges.</summary>
    protected void Encroach(Color color, int count, double radius)
    {
        Ground.Blots(color, count, NearEdge, radius, 1.9);
        Ground.Blots(color, count, FarEdge, radius, 1.9);
    }

    /// <summary>What the squad brought with it: the convoy's lorry, stores, and a post at each end of the barricade.</summary>
    protected void Holdout()
    {
        Vehicles.ConvoyLorry(On(-12.2, 11, 172));
        Clutter.Crates(On(-6.9, 14, -10), Rng);
        Clutter.AmmoBox(On(-4.9, 14.1, 20));
        Clutter.AmmoBox(On(-4.6, 1.9, -15));
        Clutter.Drums(On(-10, 3.4, 20), Rng);
        Clutter.Sandbags(On(-1.4, 1.8, 6), Rng, 5);
        Clutter.Sandbags(On(-1.6, 13.7, -5), Rng, 5);
        CampGear.Flag(On(-3.4, 14.2), 3.9);
        FireBarrel(0.8, 1.55);
        FireBarrel(0.8, 14);
    }
}
