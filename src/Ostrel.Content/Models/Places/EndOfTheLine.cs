/*
 * Paints and furnishes a depot stage as a rail yard, with a track set in the road and trains
 * standing behind it. Depot's Dress calls Mark and later Furnish, while Illuminate here replaces
 * the Depot lighting entirely. Positions in Mark and Furnish depend on each other, since the slush
 * beds are painted where railways are later laid.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Stage 6: the rail yard where the last train stalled.</summary>
internal sealed class EndOfTheLine() : Depot(seed: 67)
{
    protected override void Illuminate() => Sky(
        new Atmosphere
        {
            AmbientSky = Rgb(0x8284b8),
            AmbientGround = Rgb(0x6c6a8c),
            Rim = Rgb(0xc8e0ff).WithAlpha(0.55f),
            Haze = Rgb(0x34285e).WithAlpha(0.6f),
            HazeStart = 30,
            HazeEnd = 50,
            Vignette = 0.48f,
        },
        Rgb(0xeeeeff), 0.76f, (42, 26, 0), gloom: Rgb(0xdcd6ea));

    protected override void Mark()
    {
        // Sleepers 0.32 wide every 0.8 leave gaps of 0.48. They are painted before the two rails,
        // which must lie over them.
        for (var x = 2.5; x < Road.MaxX; x += 0.8)
        {
            Ground.Stripe(Tarmac.Shade(Rng.Range(0.78f, 0.9f)), 0.32, (x, 6.6), (x, 8.9));
        }

        Ground.Stripe(Slush.Shade(1.35f), 0.1, (2, 6.95), (Road.MaxX, 6.95));
        Ground.Stripe(Slush.Shade(1.35f), 0.1, (2, 8.55), (Road.MaxX, 8.55));
        Ground.Dashes(Rgb(0xc0aa62), Road, 11.9, 0.2, 0.8, 0.5);
        Ground.Dashes(Rgb(0xc0aa62), Road, 3.6, 0.2, 0.8, 0.5);
        // The beds share z 16.2 and -0.5 with two of the railways in Furnish; move each pair
        // together.
        Ground.Stripe(Slush, 2.9, (-24, 16.2), (36, 16.2));
        Ground.Stripe(Slush, 2.9, (-24, -0.5), (36, -0.5));
    }

    protected override void Furnish()
    {
        Roadside.Railway(On(-22, 16.2), Rng, 58);
        Roadside.Railway(On(-22, 20.2), Rng, 58);
        Roadside.Railway(On(-16, -0.5), Rng, 46);
        // Engine and wagons stand 7.9 apart, at x 5.4, 13.3, 21.2 and 29.1, and the pair on the
        // back track keeps the same spacing.
        Vehicles.Locomotive(On(5.4, 16.2, 180));
        // This lamp has a fixed position, unlike the signal lamps below, so it must be moved by
        // hand with the locomotive.
        Lamp(new Vector3(1.4f, 1.95f, 16.2f), WindowLight, 7);
        Vehicles.Boxcar(On(13.3, 16.2), Rgb(0x4f7fa8));
        Vehicles.TankWagon(On(21.2, 16.2));
        Vehicles.Boxcar(On(29.1, 16.2), Rust);
        Vehicles.Boxcar(On(-7, 20.2), Olive);
        Vehicles.TankWagon(On(-14.9, 20.2));
        // Stands at z 18.2, midway between the tracks at 16.2 and 20.2.
        Lamp(Roadside.RailSignal(On(-1.6, 18.2)), Rgb(0xff4a3c), 5, halo: 1.6f);
        Lamp(Roadside.RailSignal(On(14.6, 14.2)), Rgb(0xff4a3c), 5, halo: 1.6f);
        Roadside.Sign(On(-7.6, 15.4, -6, 0.8), SignalRed, Chalk, "STOP", 1.9);
        Floodlights(-6, 9.4, 19);
        Scatter(16, NearVerge with { MaxZ = -2.6 }, Nature.SnowyPine, 0.4);
        FireBarrel(9.6, 1.4);
        FireBarrel(17.6, 1.4);
        Clutter.Crates(On(4.6, 1.1, 8, 0.7), Rng);
        Clutter.Drums(On(13, 1.2, 170, 0.8), Rng);
    }
}
