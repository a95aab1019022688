/*
 * Makes two wide pictures of each stage from one table of settings and dressing methods. Postcard
 * draws the sky as a flat backdrop and gives the sprite a Diorama portrait, whose arrange action
 * lays the ground and then runs the stage's own method. The dressing methods place landmarks,
 * strew small props and end with a horde. They share the diorama's random generator, so adding or
 * moving a prop that draws from it alters the look of those after it.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Each stage in small: its landmarks and its monsters on a stretch of road, under its sky.</summary>
internal static class StagePictures
{
    private static readonly Setting Highway = new(Rgb(0x76a044), Rgb(0x66657a), new Color(1.12f, 1.02f, 0.98f, 1), Sky.Dusk);
    private static readonly Setting Desert = new(Rgb(0xe8b86c), Rgb(0xa88462), new Color(1.08f, 1.08f, 1.05f, 1), Sky.Noon);
    private static readonly Setting Depot = new(Snow, Rgb(0x56648e), new Color(0.92f, 0.96f, 1.1f, 1), Sky.Night);

    /// <summary>
    /// A stage needs a row here to get its pictures, and its number becomes part of both sprite
    /// names, as in Stage_1001 and Preview_1001.
    /// </summary>
    private static readonly (int GameLv, Setting Setting, Action<Diorama> Dress)[] Stages =
    [
        (1001, Highway, LastExit), (1002, Highway, RushHour), (1003, Desert, ScrapyardGate),
        (1004, Desert, PowderFlats), (1005, Depot, ColdStorage), (1006, Depot, EndOfTheLine),
    ];

    /// <summary>
    /// Both sprites use the same scene and differ only in name and turn, which Diorama makes 172
    /// and 190 degrees.
    /// </summary>
    public static IEnumerable<Sprite> All() => Stages.SelectMany(stage => (Sprite[])
    [
        Postcard($"Stage_{stage.GameLv}", stage.Setting, stage.Dress, turn: -8),
        Postcard($"Preview_{stage.GameLv}", stage.Setting, stage.Dress, turn: 10),
    ]);

    private static Sprite Postcard(string name, Setting setting, Action<Diorama> dress, float turn) =>
        new(name, () => Pen.Svg(400, 225, pen => Horizon(pen.Within(Shapes.Box(0, 0, 400, 225, 14)), setting.Sky)), new(400, 225))
        {
            // Joined delegates run in order, so the ground is laid before the stage's props.
            Portrait = Diorama.Portrait((set => Ground(set, setting)) + dress, turn, tilt: 15) with
            {
                Light = setting.Light,
                Focus = new Vector3(0, 2.5f, 0),
                Height = 8.2f,
                Rounding = 0.05f,
                OutlineWidth = 0.006f,
            },
        };

    private static void Horizon(Pen pen, Sky sky)
    {
        // Shapes are placed by their centre here. The wash runs from -113 to 1, so it just passes
        // the picture's top edge at -112.5 and stops near the middle.
        pen.Wash(Shapes.Box(0, -56, 400, 114, 0), sky.Top, sky.Middle, sky.Low);
        Landscape.Sun(pen.At(128, -66, 0, 0.17), sky);
        Landscape.Clouds(pen.At(0, 10, 0, 0.22), sky);
        // The ridge is drawn last, over the sun and clouds. Its lowest dip is at -4, above the
        // wash's end at 1, and it reaches down to 60, so the wash's lower edge stays hidden.
        pen.Flat("M-200-6L-160-30L-110-8L-50-36L20-6L70-22L130-4L200-32V60H-200Z", sky.Far);
    }

    private static void Ground(Diorama set, Setting setting)
    {
        set.Set.Box(setting.Verge, (0, -0.27, -2), (30, 0.5, 16));
        // Taking positions as centres, the road's top is at 0 and the verge's at -0.02. The small
        // step keeps the two surfaces from flickering where they overlap.
        set.Set.Box(setting.Road, (0, -0.2, -1.7), (30, 0.4, 4.6));
        // Nine dashes, from -12 to 12, each 1.5 long with gaps of 1.5 between them.
        for (int x = -12; x <= 12; x += 3)
        {
            set.Set.Box(Chalk, (x, 0, -1.7), (1.5, 0.02, 0.2));
        }
    }

    private static void Horde(Diorama set, params int[] mouldIds)
    {
        (double X, double Z)[] spots = [(4.6, -1.6), (1, -3), (-1.6, -1), (-4.4, -2.8)];
        // Zip pairs by position and stops at the shorter list, so the first id takes the rightmost
        // spot and a fifth id would be dropped without an error.
        foreach (var (mouldId, spot) in mouldIds.Zip(spots))
        {
            // Ids above 20 get the smaller scale: 21 stands at 1.05 and 12 at 1.2.
            set.Place(Figures.MonsterModel(mouldId), spot.X, spot.Z, 215, mouldId > 20 ? 1.05 : 1.2);
        }
    }

    /// <summary>
    /// The heading is derived from x so that the four copies face different ways: -6.6 gives -264
    /// degrees and 2.9 gives 116.
    /// </summary>
    private static void Strew(Diorama set, Action<MeshBuilder, Rng> prop) =>
        Array.ForEach([-6.6, -2.6, 2.9, 6.6], x => prop(set.On(x, -4.45, x * 40, 0.8), set.Rng));

    private static void LastExit(Diorama set)
    {
        Roadside.Sign(set.On(-3.2, 2.6, 0, 1.3), Rgb(0x23805a), Chalk, "EXIT 9");
        Roadside.CrashRail(set.On(-7, 1), set.Rng, 3);
        Vehicles.Car(set.On(1.4, 2.6, 200), Rgb(0x4fa3b0), wrecked: true);
        set.Blaze((0.2, 0.9, 2.5), 1.3);
        Array.ForEach([-6.2, 1, 5.6], x => Nature.Tree(set.On(x, 4.8, x * 30, 1.1), set.Rng));
        Strew(set, Nature.Bush);
        Horde(set, 21, 5, 1, 5);
    }

    private static void RushHour(Diorama set)
    {
        Vehicles.Bus(set.On(2.4, 4, 184));
        Roadside.TollBooth(set.On(-5, 2.2), 50);
        Roadside.Sign(set.On(-3.4, 4.6, 0, 1.25), Rgb(0x3050b0), Chalk, "TOLL", 3);
        Nature.Tree(set.On(-6.4, 5), set.Rng);
        Strew(set, Clutter.Cone);
        Horde(set, 11, 2, 2, 2);
    }

    private static void ScrapyardGate(Diorama set)
    {
        Works.Watchtower(set.On(-5.2, 3.8), SignalRed);
        Works.Container(set.On(0.2, 4.4), Rgb(0x3f9a94));
        // On has no height, so the upper container goes through At, 2.2 above the ground and
        // turned by 8 degrees.
        Works.Container(set.Set.At((0.8, 2.2, 4.4), (0, 8, 0), 0.85), Rgb(0xc0533a));
        Clutter.ScrapHeap(set.On(5.2, 3.6), set.Rng);
        Roadside.SheetFence(set.On(-3, 1.6), set.Rng, 4, 1.4);
        Strew(set, Nature.RedRock);
        Nature.Cactus(set.On(-6.8, 1.2), set.Rng);
        Horde(set, 11, 3, 3, 5);
    }

    private static void PowderFlats(Diorama set)
    {
        Works.FuelTank(set.On(-4.6, 3.7, 0, 0.95), SignalRed);
        Works.FuelTank(set.On(-0.2, 3.9, 0, 0.8), Rgb(0x3f9a94));
        Works.PumpJack(set.On(4.4, 4.2));
        Works.Pipeline(set.On(-7, 1.1), Gold, 3);
        set.FireBarrel(-6.6, -4.4);
        Clutter.Drums(set.On(6, 1.6), set.Rng);
        Horde(set, 22, 4, 1, 4);
    }

    private static void ColdStorage(Diorama set)
    {
        // At is used for its scale per axis: the warehouse keeps 0.92 of its width and height but
        // only 0.42 of its depth, which On's single scale could not give.
        Works.Warehouse(set.Set.At((-2.2, 0, 2), scale: (0.92, 0.92, 0.42)), Rgb(0x4a7fc0), "COLD");
        Roadside.Floodlight(set.On(3.2, 2.2));
        Nature.SnowyPine(set.On(5.6, 4.4, 0, 1.2), set.Rng);
        set.FireBarrel(-6.7, 1);
        Strew(set, Nature.SnowyRock);
        Horde(set, 12, 6, 6, 1);
    }

    private static void EndOfTheLine(Diorama set)
    {
        Roadside.Railway(set.On(-7.3, 2.8), set.Rng, 14);
        Vehicles.Locomotive(set.On(-2.2, 2.8, 180, 1.05));
        Roadside.RailSignal(set.On(2.4, 1.1));
        Array.ForEach([-6, -1, 3, 6.2], x => Nature.SnowyPine(set.On(x, 5, 0, 1.1), set.Rng));
        set.FireBarrel(-6.6, -4.4);
        Horde(set, 23, 3, 6, 4);
    }

    private sealed record Setting(Color Verge, Color Road, Color Light, Sky Sky);
}
