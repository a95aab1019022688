/*
 * Verifies the camera's projections, the choice of the main camera and the list of renderers. The
 * projection tests set the size through Screen.Resize, and the cameras read it without being told.
 * Nodes are active as soon as they are created, so cameras and renderers can be looked up without
 * stepping the host.
 */
namespace Ostrel.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 1024, 768)]
    [InlineData(true, 2560, 1080)]
    public void ScreenAndWorldPointsConvertBothWays(bool orthographic, int width, int height)
    {
        Screen.Resize(width, height);
        Camera camera = new Node().Add(new Camera { Orthographic = orthographic });
        camera.Node.SetPositionAndRotation(new Vector3(1, 10, -10), Quaternion.Euler(45, 0, 0));
        // At z 1 the line of sight passes through (1, -1, 1), so this point is 2 to the right and
        // 2 above it. The screen point's Z carries the depth that the way back needs.
        var point = new Vector3(3, 1, 1);

        Vector3 screen = camera.WorldToScreenPoint(point);

        Assert.True(screen.X > width / 2f && screen.Y > height / 2f, "right of and above the line of sight");
        Assert.True(Vector3.Distance(point, camera.ScreenToWorldPoint(screen)) < 0.001f);
        Assert.True(camera.WorldToViewportPoint(new Vector3(1, 20, -20)).Z < 0);
    }

    [Fact]
    public void ANarrowScreenLosesNothingAtTheSides()
    {
        Camera camera = new Node().AddComponent<Camera>();
        var point = new Vector3(9, 0, 10);
        float wide = camera.WorldToViewportPoint(point).X;

        Screen.Resize(1024, 768);

        // An equal viewport X at 4:3 means the horizontal view is kept as the screen narrows. A
        // fixed vertical angle would push the point outwards.
        Assert.Equal(wide, camera.WorldToViewportPoint(point).X, 0.0001f);
    }

    [Fact]
    public void AScenesMainCameraWinsOverOneThatOutlivesScenes()
    {
        Camera ofScene = new Node { Tag = Camera.MainTag }.AddComponent<Camera>();
        // The survivor flag sits on the parent, so it has to count for nodes below it too. Being
        // created later must not make this camera win.
        Camera lasting = new Node(parent: new Node { SurvivesSceneLoads = true }) { Tag = Camera.MainTag }.AddComponent<Camera>();
        Assert.Same(ofScene, Camera.Main);

        ofScene.Node.DestroyImmediate();

        Assert.Same(lasting, Camera.Main);
    }

    [Fact]
    public void OnlyEnabledRenderersAreListedAndAChangedMaterialIsTheirOwn()
    {
        var shared = new Material();
        MeshRenderer[] renderers = [.. Enumerable.Range(0, 4).Select(_ => new Node().Add(new MeshRenderer { SharedMaterial = shared }))];

        renderers[0].Node.SetActive(false);
        renderers[3].Enabled = false;
        // Reading Material gives this renderer its own copy, so renderer 2, which shares the same
        // source, stays white.
        renderers[1].Material.Color = Color.Red;

        Assert.Equal(renderers[1..3].ToHashSet<Renderer>(), [.. RenderScene.Current.Renderers]);
        Assert.Equal(Color.White, renderers[2].Material.Color);
    }
}
