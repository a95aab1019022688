/*
 * Paints and furnishes one depot stage, a loading yard with cold stores along its far side. Depot
 * drives it: its Dress calls Mark for the paint, adds wear and snow on top, and then calls Furnish
 * for buildings and clutter. The pieces share one Rng, so adding, dropping or moving a call that
 * draws from it can change those after it.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Stage 5: the loading yard before a row of cold stores.</summary>
internal sealed class ColdStorage() : Depot(seed: 53)
{
    protected override void Mark()
    {
        var paint = Rgb(0xc0aa62);
        Ground.Dashes(paint, Road, 10.6, 0.15, 3, 0.1);
        // Marks off loading bays every 4 units, at x 3, 7 and so on up to 31, back from the line
        // at z 10.6.
        for (var x = 3; x < 34; x += 4)
        {
            Ground.Stripe(paint, 0.15, (x, 10.6), (x, 13.2));
        }

        Ground.Words(Slush.Shade(1.25f), "DEPOT", 11, 6.6, 1.6);
        Ground.Tracks(Tarmac.Shade(0.82f), -12, 6, 40, -1.8);
        // Curves from z 8.4 to nearly 13.4 by x 17.5, ending in the bay between the lines at 15
        // and 19.
        Ground.Tracks(Tarmac.Shade(0.86f), 2, 8.4, 16, 5);
    }

    protected override void Furnish()
    {
        // Warehouse returns the place for the lamp, so the light follows the building when it
        // moves.
        Lamp(Works.Warehouse(On(6, 16.6), Rgb(0x4f7fa8), "COLD"), WindowLight, 5, halo: 0);
        Lamp(Works.Warehouse(On(20.4, 17), Rgb(0xa85548), "STORE 2"), WindowLight, 5, halo: 0);
        Works.Container(On(-7.6, 17, 8), Rgb(0x3f8f96), snowy: true);
        Works.Container(On(13.2, 19, 86), Gold, snowy: true);
        Works.Container(On(29, 16.4, -5), Rgb(0x4a6fb0), snowy: true);
        Floodlights(-6.6, 2.6, 12.6, 23);
        Clutter.Crates(On(9.2, 15.4, 6), Rng);
        Clutter.Drums(On(16.4, 15.6), Rng);
        Clutter.Crates(On(23.6, 15.6, -14), Rng);
        Nature.SnowyPine(On(-1.6, 18), Rng);
        Nature.SnowyPine(On(-3.4, 20.4), Rng);
        // The limits keep these pines to the left of the stores and behind the first container.
        Scatter(9, FarVerge with { MaxX = -5, MinZ = 19.5 }, Nature.SnowyPine);
        Roadside.ConcreteBlocks(On(3, 1.4), Rng, 4, snowy: true);
        Roadside.ConcreteBlocks(On(15, 1.4), Rng, 6, snowy: true);
        Vehicles.Car(On(7, -0.5, 172), Rgb(0xc4423a), snowy: true);
        FireBarrel(12.2, 1.1);
        Clutter.Crates(On(15, -0.4, 20, 0.85), Rng);
        Scatter(8, NearVerge, Nature.SnowyRock, 0.7);
        Scatter(30, NearVerge, Nature.DryGrass, 0.8);
        Scatter(5, NearVerge with { MaxZ = 0 }, Clutter.Pallet);
        Nature.SnowyPine(On(-3.6, -1, 0, 0.65), Rng);
    }
}
