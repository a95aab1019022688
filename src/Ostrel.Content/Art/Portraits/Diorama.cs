/*
 * Arranges props and figures into one node tree that serves as a portrait's model. The portrait
 * holds only a delegate, which runs Build to make a fresh Diorama, pass it to the arrange action
 * and return the root. Props gather in the one shared mesh builder, while figures hang as separate
 * nodes.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>Props and figures arranged for a picture. It is seen from -z, like the stages.</summary>
internal sealed class Diorama
{
    private readonly Node _root = new("Diorama");

    public MeshBuilder Set { get; } = new();

    /// <summary>
    /// The argument is fixed and each build has its own generator, so the same props in the same
    /// order draw the same numbers.
    /// </summary>
    public Rng Rng { get; } = new(7);

    /// <summary>
    /// The half turn brings the -z side to the front: a turn of -8 becomes 172.
    /// </summary>
    public static Portrait Portrait(Action<Diorama> arrange, float turn, float tilt) =>
        new(() => Build(arrange)) { Turn = 180 + turn, Tilt = tilt, CastsShadows = true };

    public MeshBuilder On(double x, double z, double heading = 0, double scale = 1) => Set.On(x, z, heading, scale);

    public void Place(Node figure, double x, double z, double heading, double scale = 1)
    {
        Node spot = _root.Joint("Spot", (x, 0, z), (0, heading, 0));
        spot.LocalScale = new Vector3((float)scale);
        spot.AddChild(figure);
    }

    /// <summary>A still flame, since a picture shows no particles.</summary>
    public void Blaze(Xyz foot, double size)
    {
        MeshBuilder fire = Set.At(foot, scale: size);
        fire.Lathe(Flame, 6, (0.3, 0), (0.42, 0.3), (0, 1.3));
        fire.At((0.25, 0, 0), (0, 0, -18)).Lathe(Glow(0xff5a22), 5, (0.2, 0), (0.26, 0.25), (0, 0.85));
        fire.At((-0.05, 0, -0.25)).Lathe(Glow(0xffe070), 5, (0.16, 0), (0.24, 0.2), (0, 0.75));
    }

    public void FireBarrel(double x, double z)
    {
        Clutter.Drum(On(x, z), Rust);
        Blaze((x, 0.95, z), 0.8);
    }

    private static Node Build(Action<Diorama> arrange)
    {
        var diorama = new Diorama();
        arrange(diorama);
        // The mesh is made only after arrange returns, once the builder holds every prop.
        diorama._root.Part("Set", diorama.Set.ToMesh("Set"));
        return diorama._root;
    }
}
