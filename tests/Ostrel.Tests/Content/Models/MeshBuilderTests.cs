/*
 * Checks the geometry that MeshBuilder produces: which way the faces look, and how nested spaces
 * place and scale a solid.
 */
namespace Ostrel.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Each solid must surround the origin, because the test takes the direction from the origin to
    /// a corner as outward. A solid standing beside the origin would fail with correct faces.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = m => m.Box(Color.Red, 0, (1, 2, 3), (20, 30, 40)),
        ["block"] = m => m.Block(Color.Red, 0, (1, 2, 3), taper: 0.6),
        ["ball"] = m => m.Ball(Color.Red, 0, 1),
        ["rod pointing down"] = m => m.Rod(Color.Red, (0, 1, 0), (0, -1, 0), 0.3),
        ["spike"] = m => m.Spike(Color.Red, (-1, 0, -1), (2, 0, 2), 0.3),
        ["prism"] = m => m.Prism(Color.Red, 1, (-1, -1), (1, -1), (0, 1)),
        ["prism drawn the other way round"] = m => m.Prism(Color.Red, 1, (0, 1), (1, -1), (-1, -1)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void EveryFaceLooksOutwardAlsoWhenMirrored(string solid)
    {
        var mesh = MeshBuilder.Build(solid, m => Array.ForEach(m.BothSides, Solids[solid]));

        Assert.NotEmpty(mesh.Vertices);
        // Three vertices in a row make one triangle, and their order decides which way the cross
        // product points.
        foreach (var face in mesh.Vertices.Chunk(3))
        {
            var facing = Vector3.Cross(face[1] - face[0], face[2] - face[0]);
            Assert.True(Vector3.Dot(facing, face[0]) > 0);
        }
    }

    [Fact]
    public void SpacesNest()
    {
        var mesh = MeshBuilder.Build("box", m => m.On(10, 0, heading: 90, scale: 2).At((0, 0, 1)).Box(Color.Red, 0, 1));

        // The heading of 90 turns the step of 1 along z into x and the scale doubles it, so the
        // centre is 10 + 2 = 12 and the unit box measures 2.
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), mesh.Bounds.Center) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(2), mesh.Bounds.Size) < 1e-4f);
    }
}
