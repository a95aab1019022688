/*
 * Builds the projectile meshes from simple solids, each one once, when the class is first used,
 * and hands out the same mesh from then on. Sizes are baked in here for the heroes' shots, whereas
 * MonsterShots scales its own by the shot's size, which is why those stay near one unit.
 */
namespace Ostrel.Content;

/// <summary>The solid things that fly. The heroes' point along +z; the monsters' are about one unit across.</summary>
internal static class ShotMeshes
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these two colours must stay above the meshes
    /// that read them.
    /// </summary>
    private static readonly Color Iron = Color.Hex("#3c424e");
    private static readonly Color Concrete = Color.Hex("#8e8a86");

    /// <summary>
    /// The nose starts at z 0.2, where the body ends. Two thin crossed boxes make the four fins,
    /// from z -0.44 to -0.22.
    /// </summary>
    public static Mesh Rocket { get; } = MeshBuilder.Build("Rocket", mesh =>
    {
        mesh.Rod(Color.Hex("#f0ece4"), (0, 0, -0.4), (0, 0, 0.2), 0.14);
        mesh.Spike(Glowing(Hue.Fire.Main), (0, 0, 0.2), (0, 0, 0.55), 0.16, sides: 6);
        mesh.Box(Hue.Fire.Deep, (0, 0, -0.33), (0.58, 0.04, 0.22));
        mesh.Box(Hue.Fire.Deep, (0, 0, -0.33), (0.04, 0.58, 0.22));
    });

    public static Mesh Bolt { get; } = MeshBuilder.Build("Bolt", mesh =>
    {
        mesh.Bar(Color.Hex("#5a4028"), (0, 0, -0.8), (0, 0, 0), 0.09);
        mesh.Ball(Glowing(Hue.Bolt.Main), (0, 0, 0.05), (0.36, 0.36, 0.42), sides: 6);
        mesh.Spike(Iron, (0, 0, 0.2), (0, 0, 0.5), 0.11);
        mesh.Box(Hue.Bolt.Hot, (0, 0, -0.7), (0.34, 0.03, 0.24));
    });

    public static Mesh Mine { get; } = MeshBuilder.Build("Mine", mesh =>
    {
        mesh.Ball(Iron, (0, 0, 0), (0.62, 0.56, 0.62));
        mesh.Spike(Glowing(Hue.Danger.Main), (0, 0.22, 0), (0, 0.5, 0), 0.13);
        for (int spike = 0; spike < 6; spike++)
        {
            // Headings run from 0 to 300 in steps of 60. Each spike starts at 0.24, inside the
            // ball's radius of 0.31, so that no gap shows at its root.
            mesh.On(0, 0, heading: spike * 60).Spike(Glowing(Hue.Bolt.Main), (0, 0, 0.24), (0, 0, 0.52), 0.11);
        }
    });

    /// <summary>
    /// The seed is fixed, so the lump has the same shape in every run.
    /// </summary>
    public static Mesh Rock { get; } =
        MeshBuilder.Build("Rock", mesh => mesh.Lump(Concrete, (0, 0, 0), (1, 0.85, 1), new Rng(3), sides: 5));

    public static Mesh Glob { get; } =
        MeshBuilder.Build("Glob", mesh => mesh.Ball(Glowing(Hue.Acid.Main), (0, 0, 0), (0.9, 0.9, 1.1), sides: 6));

    public static Mesh Slab { get; } = MeshBuilder.Build("Slab", mesh =>
    {
        mesh.Box(Color.Hex("#6a6c74"), (0, 0, 0), (1, 0.32, 0.8), taper: 0.85);
        // The stripe is centred on the top face, at half of 0.32, so half its thickness is sunk
        // and 0.01 stands proud.
        mesh.Box(Color.Hex("#d8b848"), (0, 0.16, 0), (0.14, 0.02, 0.66));
    });

    public static Mesh Crystal { get; } = MeshBuilder.Build("Crystal", mesh =>
    {
        mesh.Lump(Glowing(Hue.Ice.Main), (0, 0, 0), (0.8, 0.8, 0.9), new Rng(5), sides: 5);
        mesh.Spike(Hue.Ice.Hot, (0, 0, 0.2), (0, 0, 0.85), 0.24);
        mesh.Spike(Hue.Ice.Deep, (0, 0.1, -0.1), (0.25, 0.55, -0.45), 0.2);
    });

    public static Mesh Flask { get; } = MeshBuilder.Build("Flask", mesh =>
    {
        mesh.Ball(Glowing(Hue.Field.Main), (0, 0, 0), (0.8, 0.8, 0.8), sides: 6);
        mesh.Rod(Hue.Ice.Main, (0, 0.3, 0), (0, 0.65, 0), 0.13);
    });

    /// <summary>
    /// The quarter turn lays the axle along x, the way the hub runs. The ring reaches 0.36 + 0.14 =
    /// 0.5 from the centre, which makes the tyre one unit across.
    /// </summary>
    public static Mesh Tyre { get; } = MeshBuilder.Build("Tyre", mesh =>
    {
        mesh.Hoop(Color.Hex("#26262c"), (0, 0, 0), 0.36, 0.28, turn: (0, 0, 90));
        mesh.Rod(Concrete, (-0.1, 0, 0), (0.1, 0, 0), 0.24);
    });

    private static Color Glowing(Color color) => color.WithAlpha(0.4f);
}
