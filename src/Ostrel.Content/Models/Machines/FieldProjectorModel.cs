/*
 * Builds a two-part projector, a fixed base and a separate core, and the controller that animates
 * it. Of its three layers, the first lifts and enlarges the core between the Start and End
 * triggers, the second keeps it turning, and the third scales the whole figure up from nothing.
 * They drive different properties or nodes, so they can run together.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The force-field hero's projector: an orb in two rings over a tripod. It rises and races while a field stands.</summary>
internal static class FieldProjectorModel
{
    /// <summary>
    /// Has to match the root name, FigureDesign.FigurePath, followed by the part name used in
    /// Assemble.
    /// </summary>
    private const string Core = "Figure/Core";

    private static readonly Color Violet = Rgb(0x9a5cf0);
    private static readonly Color Spark = Glow(0xeab8ff);
    /// <summary>
    /// The meshes are built during static initialisation and read Violet and Spark, so those fields
    /// must come first.
    /// </summary>
    private static readonly Mesh BaseMesh = MeshBuilder.Build("Projector", Tripod);
    private static readonly Mesh CoreMesh = MeshBuilder.Build("Projector core", Orb);

    /// <summary>
    /// The turn has a layer of its own so that switching between Idle and Start does not interrupt
    /// it. Unfold does not loop, and its last key of 1 leaves the figure at full size.
    /// </summary>
    public static readonly AnimatorController Controller = new AnimatorController()
        .State("Idle", new AnimationClip(4, loop: true).Bob(Core, (0, 0.06, 0), times: 2))
        .State("Start", new AnimationClip(0.5f, loop: true).Hold(Core, (0, 0.5, 0)).Scale(Core, (0, 1.35f)).Throb(Core, 0.08, 2))
        .FromAny("Start", When.Trigger("Start"), 0.25f, restart: true)
        .FromAny("Idle", When.Trigger("End"), 0.5f, restart: true)
        .Layer()
        .State("Turn", new AnimationClip(1.6f, loop: true).Spin(Core, (0, 360, 0)))
        .Layer()
        .State("Unfold", new AnimationClip(0.45f).Scale(FigureDesign.FigurePath, (0, 0f), (0.3f, 1.12f), (0.45f, 1f)));

    public static Node Assemble()
    {
        var figure = new Node(FigureDesign.FigurePath).With(new ContactShadow { Radius = 0.85f });
        figure.Part("Base", BaseMesh);
        // The widest hoop reaches 0.43 from the core's centre, so at this height it stays above
        // 0.87, clear of the base's glowing top at 0.76.
        figure.Part("Core", CoreMesh, (0, 1.3, 0));
        return figure;
    }

    private static void Tripod(MeshBuilder m)
    {
        m.Lathe(Gunmetal, 8, (0.2, 0.2), (0.34, 0.36), (0.3, 0.6), (0.42, 0.74));
        m.Lathe(Spark, 8, (0.3, 0.7), (0.28, 0.76));
        for (var i = 0; i < 3; i++)
        {
            var leg = m.At(0, (0, i * 120, 0));
            leg.Bar(Violet, (0, 0.45, 0.25), (0, 0.36, 0.6), 0.16, 0.12);
            leg.Bar(Steel, (0, 0.4, 0.58), (0, 0, 0.72), 0.12);
            leg.Spike(Gold, (0, 0.7, 0.36), (0, 1.12, 0.56), 0.08);
        }
    }

    private static void Orb(MeshBuilder m)
    {
        m.Ball(Spark, 0, 0.42);
        // The hoops nest: this one's inner radius is 0.37 and the next one's outer radius 0.34.
        m.Hoop(Gold, 0, 0.4, 0.06, (35, 0, 0));
        m.Hoop(Violet, 0, 0.31, 0.06, (-50, 0, 0));
    }
}
