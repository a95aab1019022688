/*
 * Checks static helpers for durations, days, curves, meshes, asset loading and the lookup of
 * architectures by name. The tests are independent of one another. Where a helper needs a clock, a
 * catalog or registered modules, the test creates a TestHost first and disposes of it at the end.
 */
namespace Ostrel.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// Rounding comes before the split into units: 59.9996 becomes 60 and so 1m, never 60s. The
    /// clock form drops the hours, so 3725 seconds, or 1h2m5s, read 02:05. Negative durations count
    /// as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "0s", "0s", "00:00")]
    [InlineData(59, "59s", "59s", "00:59")]
    [InlineData(59.9996f, "1m", "1m", "01:00")]
    [InlineData(61, "1m1s", "1m1s", "01:01")]
    [InlineData(3599.9997f, "1h", "1h0m0s", "00:00")]
    [InlineData(3725, "1h2m", "1h2m5s", "02:05")]
    [InlineData(86400, "1d0m", "24h0m0s", "00:00")]
    [InlineData(129600, "1d12h", "36h0m0s", "00:00")]
    [InlineData(172860, "2d1m", "48h1m0s", "01:00")]
    public void DurationsChooseTheirFormFromTheRoundedValue(float seconds, string compact, string full, string clock) =>
        Assert.Equal((compact, full, clock), (seconds.FormatHMMS(), seconds.FormatHMS(), seconds.FormatMSToColonTime()));

    [Fact]
    public void DaysTurnAtMidnightUtc()
    {
        // The clock stands still one second before midnight UTC, so tomorrow has to be Now() + 1.
        using var host = new TestHost(options => options.UtcNow = () => new DateTimeOffset(2030, 3, 1, 23, 59, 59, TimeSpan.Zero));
        long tomorrow = TimeExtensions.Tomorrow();
        long today = tomorrow - TimeSpan.SecondsPerDay;

        Assert.Equal((TimeExtensions.Now() + 1, tomorrow), (tomorrow, TimeExtensions.NextDay(today)));
        // Today's first second doesn't count as before today, but the one preceding it does.
        Assert.Equal((false, true), (TimeExtensions.IsBeforeToday(today), TimeExtensions.IsBeforeToday(today - 1)));
    }

    /// <summary>
    /// A count of 0 is raised to 2, which gives three points. The middle one, at t 0.5, lies half
    /// as far out as the control point: y 1 for a control point at y 2.
    /// </summary>
    [Fact]
    public void ABezierCurveHasTwoSegmentsAtLeastAndBowsToTheSide() => Assert.Equal(
        [Vector3.Zero, new(4, 1, 0), new(8, 0, 0)], CurveExtensions.GetQuadraticBezierPoints(Vector3.Zero, new(8, 0, 0), segmentCount: 0));

    [Fact]
    public void FlatShadingGivesEachTriangleItsOwnVertices()
    {
        // Two slopes share the ridge vertices 0 and 1. Afterwards the six corners have a vertex
        // each, with one normal per slope, and the black of old vertex 2 has moved along to the
        // third corner.
        var roof = new Mesh
        {
            Vertices = [new(0, 1, 0), new(0, 1, 1), new(1, 0, 0), new(-1, 0, 0)],
            Colors = [Color.White, Color.White, Color.Black, Color.White],
            SubMeshes = [[0, 1, 2], [1, 0, 3]],
        };

        MeshShadingUtility.Smooth2FlatShading(roof);

        Assert.Equal([[0, 1, 2], [3, 4, 5]], roof.SubMeshes);
        Assert.Equal((2, Color.Black), (roof.Normals.Distinct().Count(), roof.Colors[2]));
    }

    [Fact]
    public async Task LoadsAnswerNullForWhatIsMissingOrOfAnotherType()
    {
        using var host = new TestHost();
        var sprite = new Sprite("coin", "<svg/>", Vector2.One);
        host.Catalog.Add("icons", () => new SpriteAtlas("icons", sprite));
        AssetPackage.Create("package");

        Task<Sprite?> later = ResourceLoader.LoadAtlasSpriteAsync("package", "icons", "coin");
        // The load advances with the host's frames, so it has to be run to its end before the
        // await.
        host.RunUntil(() => later.IsCompleted);

        Assert.Same(sprite, await later);
        Assert.Null(ResourceLoader.LoadAtlasSprite("package", "icons", "gem"));
        Assert.Null(ResourceLoader.LoadPrefab("unknown", "icons"));
        // An asset of another type leaves a null entry in the list; the list itself is not null.
        Assert.Equal([null], ResourceLoader.LoadAllAny<Material>("package", "icons")!);
    }

    [Fact]
    public void ArchitecturesAreFoundOnlyInRegisteredModules()
    {
        using var host = TestHost.Game();
        const string type = "Ostrel.Core.RuntimeApp";

        Assert.Same(RuntimeApp.Interface, ArchExtensions.GetArchitecture("Ostrel.Game", type, "Interface"));
        // The type and its member do exist in the runtime, so only the missing registration of the
        // module can cause this exception.
        Assert.Throws<TypeLoadException>(() => ArchExtensions.GetArchitecture("System.Console", "System.Console", "Out"));
        Assert.Throws<TypeLoadException>(() => ArchExtensions.GetArchitecture("Ostrel.Game", "Nothing", "Interface"));
        Assert.Throws<MissingMemberException>(() => ArchExtensions.GetArchitecture("Ostrel.Game", type, "Nothing"));
    }
}
