/*
 * Paints the worn road and builds the scrapyard along its far side, with the light inherited from
 * Desert. Containers and sheet fences stand at about z 15 to 17 as the wall, and most scrap heaps
 * lie behind them at z 19 to 21. Each heap draws many numbers from the shared Rng, so adding or
 * removing one alters every random prop placed after it.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Stage 3: the road past a scrapyard walled with containers.</summary>
internal sealed class ScrapyardGate() : Desert(seed: 37, sand: Rgb(0xdcae6e), road: Rgb(0x86705f))
{
    protected override void Mark(Color surface)
    {
        Ground.Dashes(Rgb(0xd2ab52), Road, 7.75, 0.2, 2, 1.6);
        // Both tracks and the blots are shades of the given surface, so they stay darker than the
        // road whatever its colour.
        Ground.Tracks(surface.Shade(0.84f), -6, 5, 17, 11);
        Ground.Tracks(surface.Shade(0.86f), 8, 4.2, 22, 1.4);
        Ground.Blots(surface.Shade(0.76f), 9, Lane, 0.5, 1.4);
    }

    protected override void Furnish()
    {
        Works.Container(On(4.6, 15.6, -3), Rgb(0x3f8f96));
        Works.Container(On(20.6, 15.8, 5), Rgb(0xc4523a));
        Works.Container(On(27, 16.2, -6), Gold);
        Works.Container(On(-8.6, 17.2, 12), Rgb(0x4a6fb0));
        Works.Watchtower(On(-1.6, 16.4, 12, 0.85), SignalRed);
        Roadside.SheetFence(On(7.9, 15), Rng, 2);
        Roadside.SheetFence(On(14.4, 15), Rng, 4);
        Roadside.Sign(On(15.6, 14.6, 3, 0.85), Rust, Bone, "SCRAP", 2.3);
        Roadside.WireFence(On(9.4, 15, -55), Rng, 1);
        Clutter.ScrapHeap(On(12.6, 19), Rng);
        Clutter.ScrapHeap(On(7, 20), Rng);
        Clutter.ScrapHeap(On(17.4, 19.6), Rng);
        Clutter.ScrapHeap(On(-4.6, 20.4), Rng);
        Clutter.ScrapHeap(On(23, 21), Rng);
        Vehicles.Car(On(1.6, 20.2, 20), Rust, wrecked: true);
        // Rests on the wreck placed just above, so move both together. It uses Set.At because On
        // takes no height or tilt, and the 0.7 squashes the car's height as if crushed.
        Vehicles.Car(Set.At((1.5, 1.1, 20.3), (4, -8, 3), (1, 0.7, 1)), Rgb(0x6fa860));
        Vehicles.Car(On(8, -0.2, 8), Rgb(0xb5653a), wrecked: true);
        Clutter.ScrapHeap(On(17.4, -0.9), Rng);
        Roadside.ConcreteBlocks(On(3, 1.5), Rng, 2);
        Roadside.ConcreteBlocks(On(12.2, 1.5), Rng, 2);
        Roadside.ConcreteBlocks(On(20, 1.5), Rng, 4);
        Clutter.Drums(On(12, 16, 30), Rng);
        Clutter.Ribcage(On(3.4, -0.2, 20), Rng);
        Nature.Cactus(On(-4, 0, 10, 0.8), Rng);
        Nature.Cactus(On(13, -0.3, -20, 0.7), Rng);
        // A strip only 0.5 deep keeps these stacks in a row at the roadside, while the next call
        // spreads its six over the whole near verge.
        Scatter(12, new Area(2, 25, 13.7, 14.2), Clutter.Tyres);
        Scatter(6, NearVerge, Clutter.Tyres);
    }
}
