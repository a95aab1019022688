/*
 * Supplies the ground markings and the props that set this stage apart from other highways,
 * through the Mark and Furnish overrides. The light is the one inherited from Highway, as
 * Illuminate is not overridden here. Props go into the shared mesh at fixed spots, and Scatter
 * fills the gaps from the seeded Rng, so a changed count also alters the random props after it.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Stage 1: cars abandoned on the slip road under the last exit sign.</summary>
internal sealed class LastExit() : Highway(seed: 11, growth: 2)
{
    protected override void Mark()
    {
        Paving(new Area(9, 44, Road.MaxZ, 18.4), Asphalt.Shade(0.9f), Asphalt.Shade(1.05f));
        Ground.Blots(Turf, 26, new Area(9, 33, 18, 18.8), 0.6, 1.8);
        // Straddles the paving's left edge at x 9, as the blots above straddle its far edge at z
        // 18.4, so that neither ends in a straight line.
        Ground.Blots(Turf, 9, new Area(8.5, 9.5, 14, 18.4), 0.9);
        Ground.Arrow(RoadPaint.Shade(0.85f), 12, 4.3);
        Ground.Arrow(RoadPaint.Shade(0.85f), 12, 7.75);
        Ground.Arrow(RoadPaint.Shade(0.85f), 12, 11.2);
        Ground.Tracks(Asphalt.Shade(0.78f), 2.5, 9.4, 10, 5);
    }

    protected override void Furnish()
    {
        Roadside.CrashRail(On(2, 13.9), Rng, 3);
        Roadside.CrashRail(On(16, 13.9), Rng, 9);
        Roadside.CrashRail(On(-23, 13.9), Rng, 8);
        Roadside.CrashRail(On(2, 1.55), Rng, 14);
        Roadside.CrashRail(On(-18, 1.55), Rng, 7);
        Roadside.Sign(On(5.2, 14.6, -4), Rgb(0x23805a), Chalk, "EXIT 9", 1.7);
        Roadside.WarningSign(On(9, 14.2, 10));
        Vehicles.Car(On(13.4, 15.6, -24), Rgb(0xd0493c), wrecked: true);
        // Not tied to the wreck placed just above, so the two have to be moved together.
        Fire(new Vector3(14.6f, 0.85f, 16.1f), 0.8f);
        Vehicles.Car(On(19.4, 16.6, 168), Rgb(0x4fa3b0));
        Vehicles.Car(On(25.5, 15.8, 195), Chalk, wrecked: true);
        Vehicles.Car(On(-5, 17.6, 35), Rgb(0xe0b040), wrecked: true);
        Vehicles.Car(On(13.5, -0.5, 192), Rgb(0x5f7fc0), wrecked: true);
        StreetLamps(-7.5, 8, 22);
        Scatter(5, new Area(8, 17, 13.4, 14.4), Clutter.Cone);
        Scatter(5, new Area(10, 24, 14.2, 15), Clutter.Suitcase);
        Scatter(4, new Area(2, 10, -0.6, 0.8), Clutter.Tyres);
        // Raising MinZ from 14.6 to 20 keeps random trees off the paving and the cars; the two
        // trees after it are set by hand, clear of both.
        Scatter(15, FarVerge with { MinZ = 20 }, Nature.Tree);
        Nature.Tree(On(0.6, 18), Rng);
        Nature.Tree(On(-10.5, 17), Rng);
    }
}
