/*
 * Holds the story's cutouts, each made once, when the class is initialised, and shared by all who
 * draw it. A cutout joins a portrait, or a delegate that arranges a diorama, to a span in model
 * units and a scale; span times scale is its size in the frame, so 3 at 150 gives 450.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The figures and props of the story. The shelter is to the left, so the living travel that way and the dead follow.</summary>
internal static class Cast
{
    public const int Leader = 1001;

    /// <summary>
    /// A negative turn faces left, the way to the shelter; the 62 of the aiming pose turns him back
    /// towards the right.
    /// </summary>
    public static Cutout ArthurWalking { get; } = Cutout.Walker(Arthur(-58), new Vector2(3), 150);

    public static Cutout ArthurAiming { get; } = Cutout.Still(Arthur(62), new Vector2(3), 165);

    public static Cutout ArthurClose { get; } = Cutout.Still(Arthur(38), new Vector2(3), 330);

    public static IReadOnlyList<Cutout> Horde { get; } =
        [.. ((int[])[5, 1, 3, 2]).Select(id => Cutout.Walker(Monster(id, -55), new Vector2(2.8f), 125))];

    public static Cutout Tollkeeper { get; } = Cutout.Still(Monster(21, -24), new Vector2(6.4f, 5.4f), 170);

    public static Cutout Lorry { get; } =
        Cutout.Prop(set => Vehicles.ConvoyLorry(set.On(0, 0, 180)), new Vector2(8.4f, 4.6f), 100, turn: 12);

    public static Cutout Bus { get; } = Cutout.Prop(set => Vehicles.Bus(set.On(0, 0, 180)), new Vector2(9.8f, 4.2f), 80, turn: 12);

    public static Cutout Wreck { get; } =
        Cutout.Prop(set => Vehicles.Car(set.On(0, 0, 200), SignalRed, wrecked: true), new Vector2(6.4f, 3.2f), 90);

    public static Cutout ExitSign { get; } =
        Cutout.Prop(set => Roadside.Sign(set.On(0, 0), Rgb(0x23805a), Chalk, "EXIT 9"), new Vector2(4.6f), 90);

    public static Cutout Barricade { get; } =
        Cutout.Prop(set => set.Place(WholeBarricade(), 0, 2.6, 0, 0.9), new Vector2(6, 4), 140, turn: -12);

    public static Cutout Shelter { get; } = Cutout.Prop(Bunker, new Vector2(9, 6), 95, turn: 20);

    public static Cutout Drum { get; } = Cutout.Prop(set => Clutter.Drum(set.On(0, 0), Rust), new Vector2(1.4f), 130);

    private static Portrait Arthur(float turn) => new(() => Figures.HeroModel(Leader)) { Turn = turn, Tilt = 5 };

    private static Portrait Monster(int id, float turn) =>
        new(() => Figures.MonsterModel(id)) { Turn = turn, Tilt = 5, Rim = Hue.Danger.Main.WithAlpha(0.6f) };

    /// <summary>
    /// Hides the rubble of each section. Every child of the barricade must have a Rubble node, or
    /// this fails on a null.
    /// </summary>
    private static Node WholeBarricade()
    {
        Node barricade = BarricadeModel.Assemble();
        foreach (Node section in barricade.Children)
        {
            section.Find("Rubble")!.SetActive(false);
        }

        return barricade;
    }

    /// <summary>
    /// Shapes are given by centre and size, with the ground at y 0 and the front towards negative
    /// z: the main block, 3.8 high around 1.9, rests on the ground.
    /// </summary>
    private static void Bunker(Diorama set)
    {
        MeshBuilder m = set.Set;
        m.Block(Concrete, (0, 1.9, 1), (7.4, 3.8, 3), taper: 0.86, bevel: 0.08);
        m.Block(Rgb(0x5a7a44), (0, 3.85, 1), (6.6, 0.5, 2.9), bevel: 0.4);
        m.Box(Gunmetal, (0, 1.3, -0.4), (3.3, 2.6, 0.5));
        // This lit gap spans -0.2 to 0.2, and the door leaves, 1.24 wide around 0.82, start at 0.2
        // on either side; change them together.
        m.Box(Lamplight, (0, 1.15, -0.6), (0.4, 2.3, 0.14));
        m.Box(Rgb(0x3c6cb0), (0, 3.1, -0.5), (3.9, 0.8, 0.3));
        // The board's face lies at -0.65, so the letters must stay in front of it, here by 0.02.
        Lettering.Write(m.At((0, 3.1, -0.67)), Chalk, "SHELTER", 0.58);
        foreach (MeshBuilder side in m.BothSides)
        {
            side.Block(Steel, (0.82, 1.15, -0.68), (1.24, 2.3, 0.16));
            side.Box(Gold, (0.82, 0.5, -0.77), (1.1, 0.24, 0.04));
            side.Ball(Lamplight, (2.2, 2.3, -0.55), 0.34);
        }

        Clutter.Sandbags(set.On(-3.4, -1.1), set.Rng, 2);
        Clutter.Crate(set.On(2.8, -1.1, 20), Timber);
    }
}
