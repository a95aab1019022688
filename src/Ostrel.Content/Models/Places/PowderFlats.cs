/*
 * Overrides the light, the road markings and the props of a desert stage. Illuminate hands its
 * colours to Sky, which needs the root node that Build creates beforehand. Mark derives its seams
 * and stains from the surface colour it is given, so they follow a change of road colour, while
 * the lettering and hatching keep their own. Furnish places the large works at fixed spots and
 * passes the seeded Rng to the props that vary.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Stage 4: a fuel depot on the salt, all tanks, pipes and drums.</summary>
internal sealed class PowderFlats() : Desert(seed: 41, sand: Rgb(0xd9a274), road: Rgb(0x716c70))
{
    protected override void Illuminate() => Sky(
        new Atmosphere
        {
            AmbientSky = Rgb(0x9c9cc0),
            AmbientGround = Rgb(0x8c7068),
            Rim = Rgb(0xffe0b0).WithAlpha(0.4f),
            Haze = Rgb(0xf0a070).WithAlpha(0.5f),
            HazeStart = 30,
            HazeEnd = 52,
            Vignette = 0.34f,
        },
        Rgb(0xffe0b4), 0.98f, (38, 24, 0), gloom: Rgb(0xeee0d8));

    protected override void Mark(Color surface)
    {
        // Seams across the road every 3.8, from x -30 to 42.2. The Dashes calls below repeat the
        // 3.8, so change them together to keep one grid of slabs.
        for (var x = Road.MinX; x < Road.MaxX; x += 3.8)
        {
            Ground.Stripe(surface.Shade(0.76f), 0.06, (x, Road.MinZ), (x, Road.MaxZ));
        }

        Ground.Dashes(surface.Shade(0.8f), Road, 5.9, 0.06, 3.8, 0);
        Ground.Dashes(surface.Shade(0.8f), Road, 9.6, 0.06, 3.8, 0);
        Ground.Words(Rgb(0xc2a25a), "FUEL", 13.6, 7.75, 1.7);
        Ground.Blots(surface.Shade(0.66f), 9, Lane, 0.55, 1.5);
        // Eleven slanted bars, the first at z 3.2 and the last at 12.2, each running 0.6 further
        // in z from one end to the other. The step of 0.9 leaves a gap between them.
        for (var z = 3.2; z < 12.4; z += 0.9)
        {
            Ground.Stripe(Rgb(0xc2a25a), 0.26, (2.4, z), (3.4, z + 0.6));
        }
    }

    protected override void Furnish()
    {
        Works.FuelTank(On(4.4, 17.6), SignalRed);
        Works.FuelTank(On(9.4, 18.2), Rgb(0x3f8f96));
        Works.FuelTank(On(26, 19), SignalRed);
        Works.FuelTank(On(-9.6, 19), Gold);
        Works.Pipeline(On(2, 14.3), Gold, 5);
        Works.Pipeline(On(2.4, 1.2), Steel, 11);
        Works.Pipeline(On(-19, 1.2), Steel, 6);
        Works.PumpJack(On(-2.6, 17.6, -8));
        Works.PumpJack(On(15.4, 20.6, 10));
        Vehicles.Tanker(On(20, 15.8, 187));
        Roadside.WarningSign(On(15.2, 14.2, -8));
        Roadside.WireFence(On(24.5, 14.3), Rng, 5);
        Roadside.WireFence(On(-22, 14.6), Rng, 7);
        Clutter.Drums(On(13.2, 16), Rng);
        // A different heading for each group keeps the fixed layout of Drums from showing as a
        // repeat.
        Clutter.Drums(On(14, 17.4, 140), Rng);
        Clutter.Drums(On(0.8, 16.2, 60), Rng);
        Clutter.Drums(On(6, -0.2, 190), Rng);
        Clutter.Drums(On(16.4, -0.3, 10), Rng);
        Clutter.Ribcage(On(11, -0.3, -15), Rng);
        Nature.Cactus(On(-3.6, -0.2, 0, 0.8), Rng);
        Nature.DeadTree(On(21, 20), Rng);
        // Cutting MaxZ from 1 to 0 keeps the pallets clear of the pipelines at z 1.2.
        Scatter(5, NearVerge with { MaxZ = 0 }, Clutter.Pallet);
    }
}
