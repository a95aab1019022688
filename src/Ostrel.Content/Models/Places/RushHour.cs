/*
 * Replaces the inherited highway light with a dusky one, paves a strip beyond the road for the
 * plaza, and fills it with booths, queued vehicles and trees. Illuminate runs first and works on
 * the root node, while Mark and Furnish add to the mesh, apart from the booth lamps, which are
 * nodes of their own. The strip, the turf along its edge and the tree line are tied together only
 * by their z values, so widening one means shifting the others.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Stage 2: the queue at the toll plaza, half swallowed by the woods.</summary>
internal sealed class RushHour() : Highway(seed: 23, growth: 3)
{
    protected override void Illuminate() => Sky(
        new Atmosphere
        {
            AmbientSky = Rgb(0x9898cc),
            AmbientGround = Rgb(0x786a80),
            Rim = Rgb(0xffbcc8).WithAlpha(0.45f),
            Haze = Rgb(0xb86a9a).WithAlpha(0.45f),
            HazeStart = 30,
            HazeEnd = 52,
            Vignette = 0.38f,
        },
        Rgb(0xffcca8), 1, (33, 30, 0), gloom: Rgb(0xe0c8dc));

    protected override void Mark()
    {
        Paving(new Area(-30, 44, Road.MaxZ, 19.4), Asphalt.Shade(0.92f), Asphalt.Shade(1.12f));
        // Centred near the paving's far edge at z 19.4, so turf breaks up the straight border.
        Ground.Blots(Turf, 70, new Area(-20, 33, 18.6, 19.8), 0.8, 1.8);
        Ground.Stripe(RoadPaint, 0.4, (3, 3), (3, 12.6));
        Ground.Words(RoadPaint.Shade(0.8f), "SLOW", 9.5, 7.75, 1.7);
        // Four bars at x 15, 15.6, 16.2 and 16.8, with the same z span as the single line at x 3.
        for (var i = 0; i < 4; i++)
        {
            Ground.Stripe(Rgb(0xb8984a), 0.16, (15 + i * 0.6, 3), (15 + i * 0.6, 12.6));
        }
    }

    protected override void Furnish()
    {
        // TollBooth builds the booth and returns the spot for its lamp, so the light moves with
        // the booth. With halo 0 the lamp's sprite has no size and only the light shows.
        Lamp(Roadside.TollBooth(On(4, 15.2), 8), Rgb(0xffd08a), 5, halo: 0);
        Lamp(Roadside.TollBooth(On(10.2, 15.2), 52), Rgb(0xffd08a), 5, halo: 0);
        Roadside.Sign(On(7.2, 15.7), Rgb(0x2a5fae), Chalk, "TOLL", 1.55);
        Vehicles.Bus(On(18.6, 16, 186));
        Vehicles.Car(On(26.6, 15.6, 176), Rgb(0xd0493c));
        Vehicles.Car(On(13.4, 19, 170), Chalk);
        Vehicles.Car(On(-0.6, 17.4, 205), Rgb(0x4fa3b0), wrecked: true);
        Vehicles.Car(On(-7, 16.4, 150), Rgb(0x9a6ac0));
        Vehicles.Car(On(6.4, -0.3, 174), Rgb(0xe08a40));
        Vehicles.Car(On(16, -0.4, 200), Rgb(0x6fa860), wrecked: true);
        Roadside.ConcreteBlocks(On(3, 1.5), Rng, 12);
        Roadside.ConcreteBlocks(On(-17.5, 1.5), Rng, 7);
        Roadside.ConcreteBlocks(On(14.5, 13.85), Rng, 9);
        StreetLamps(-6.8, 13.4, 24);
        Scatter(9, new Area(2, 13, 13.3, 14), Clutter.Cone);
        Scatter(4, new Area(9, 13, -0.6, 0.6), Clutter.Suitcase);
        // Starts the trees at z 20.4, behind the paving and the turf blots, which are centred no
        // further than 19.8.
        Scatter(26, FarVerge with { MinZ = 20.4 }, Nature.Tree);
    }
}
