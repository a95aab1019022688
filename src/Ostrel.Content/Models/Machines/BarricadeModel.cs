/*
 * Builds the barricade as a tree of nodes: a root, a joint for each section, and five named parts
 * under each joint. The part meshes are built once, when the class is initialised, and shared by
 * every section, so variety comes from the turns given in Assemble. BarricadeMotions addresses the
 * parts by these names and this nesting, so renaming or moving a node here stops its animation
 * from finding it.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The barricade: like sections, each a concrete barrier with sandbags behind it and scrap and stakes before it.</summary>
internal static class BarricadeModel
{
    /// <summary>
    /// BarricadeMotions reads one Toughness entry for each section, so a larger count without more
    /// entries there fails with an index out of range.
    /// </summary>
    public const int Sections = 5;

    private const float SectionLength = Field.LaneWidth / Sections;

    private static readonly Mesh BarrierMesh = MeshBuilder.Build("Barrier", Barrier);
    private static readonly Mesh SandbagMesh = MeshBuilder.Build("Sandbags", Sandbags);
    private static readonly Mesh StakeMesh = MeshBuilder.Build("Stakes", Stakes);
    private static readonly Mesh RubbleMesh = MeshBuilder.Build("Rubble", Rubble);
    private static readonly Mesh PlatingMesh = MeshBuilder.Build("Plating", Plating);

    public static Node Assemble()
    {
        var figure = new Node(FigureDesign.FigurePath).With(new ModelRenderer());
        for (var i = 0; i < Sections; i++)
        {
            // Whole-number division makes Sections / 2 equal 2, so the five offsets run from -2 to
            // 2 lengths and centre on the root. The yaw alternates between -2 and 2 degrees.
            var section = figure.Joint($"Section{i}", (0, 0, (i - Sections / 2) * SectionLength), (0, i % 2 * 4 - 2, 0));
            section.Add(new ContactShadow { Radius = 1.45f, Strength = 0.4f });
            section.Part("Barrier", BarrierMesh);
            section.Part("Sandbags", SandbagMesh, (-0.62, 0, 0));
            section.Part("Plating", PlatingMesh, (0.5, 0, 0));
            section.Part("Stakes", StakeMesh, (0.45, 0, 0));
            section.Part("Rubble", RubbleMesh, (0.3, 0, 0), (0, i * 67, 0));
        }

        return figure;
    }

    private static void Barrier(MeshBuilder m)
    {
        // The outline starts at (0, 0) because the profile bends inward at (0.24, 0.45). The end
        // caps fan out from the first point, and a fan from (0.45, 0) would cover that hollow. The
        // 0.1 taken off the length leaves a gap between neighbours.
        m.Prism(Concrete, SectionLength - 0.1, (0, 0), (0.45, 0), (0.45, 0.2), (0.24, 0.45), (0.2, 0.92), (-0.2, 0.92), (-0.3, 0));
        for (var i = 0; i < 6; i++)
        {
            m.Box(i % 2 == 0 ? Gold : Rubber, (0, 0.9, (i - 2.5) * 0.34), (0.46, 0.14, 0.34));
        }
    }

    private static void Sandbags(MeshBuilder m)
    {
        var rng = new Rng(4);
        for (var row = 0; row < 3; row++)
        {
            // Rows hold 3, 2 and 3 bags. Dividing by 2.0 below puts a pair at -0.35 and 0.35, over
            // the joints of the row beneath; whole-number division would give 0 and 0.7.
            var count = 3 - row % 2;
            for (var i = 0; i < count; i++)
            {
                Xyz centre = (row * 0.06, 0.13 + row * 0.23, (i - (count - 1) / 2.0) * 0.7);
                m.Block(Burlap.Shade(rng.Range(0.82f, 1.05f)), centre, (0.56, 0.28, 0.72), (0, rng.Range(-9f, 9f), 0), bevel: 0.36);
            }
        }
    }

    private static void Plating(MeshBuilder m)
    {
        // Tips the tops toward -x, so that the sheets lean back on the barrier behind them.
        var lean = m.At(0, (0, 0, 17));
        lean.Box(Rgb(0x4a7fc0), (0, 0.46, -0.48), (0.07, 0.92, 0.84), (4, 0, 0));
        lean.Box(Rust, (0.02, 0.42, 0.46), (0.07, 0.84, 0.9), (-5, 0, 0));
        lean.Box(Timber, (0.09, 0.58, 0), (0.07, 0.18, 1.96), (7, 0, 0));
    }

    private static void Stakes(MeshBuilder m)
    {
        for (var i = -1; i <= 1; i++)
        {
            // The turn of -56 points the stakes toward +x, 34 degrees above the ground, and the
            // yaw splays the outer two apart.
            var stake = m.At((0, 0.1, i * 0.72), (0, i * -8, -56));
            stake.Rod(Timber, 0, (0, 0.62, 0), 0.085, sides: 5);
            stake.Spike(Bone, (0, 0.62, 0), (0, 0.95, 0), 0.085, 5);
        }
    }

    private static void Rubble(MeshBuilder m)
    {
        var rng = new Rng(9);
        for (var i = 0; i < 7; i++)
        {
            var size = rng.Range(0.2f, 0.42f);
            // Seven steps of 51 degrees make 357, so the lumps ring the origin almost evenly. The
            // fixed seed repeats the same heap, and an extra draw from rng would change each lump
            // after it.
            m.At(0, (0, i * 51, 0)).Lump(Concrete.Shade(rng.Range(0.6f, 1f)), (0, 0.06, rng.Range(0.7f, 1.3f)), size, rng, 5);
        }

        m.Box(Timber, (0.9, 0.04, 0.3), (0.16, 0.06, 0.8), (0, 30, 0));
    }
}
