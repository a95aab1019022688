/*
 * Checks the UI camera's place on top of the scene camera, the conversion between world and UI
 * points, and the replacement of unsuitable render targets. The host field is initialized before
 * the constructor body, so the tilted main camera is created inside a prepared game. Tests then
 * step the host to let components set themselves up.
 */
using Framework = Morvane.Framework.Environment;

namespace Ostrel.Tests;

public sealed class UICameraTests : IDisposable
{
    private readonly TestHost _host = TestHost.Game();
    private readonly Camera _sceneCamera;

    public UICameraTests()
    {
        var rig = new Node("Rig") { Tag = Camera.MainTag, Position = new Vector3(3, 12, -9), EulerAngles = new Vector3(40, 10, 0) };
        _sceneCamera = rig.With(new RigCamera()).AddComponent<Camera>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheUICameraIsStackedOnceAndAloneDrawsTheUILayer()
    {
        CameraStackManager manager = new Node().AddComponent<CameraStackManager>();
        _host.Step();
        // Repeats the set-up that the step already did. A single stack entry shows that the UI
        // camera is not added twice.
        manager.ManualReFindAndSetupAll();

        Camera ui = Assert.Single(_sceneCamera.Stack);
        Assert.Equal((Framework.UICamera, CameraRole.Overlay, LayerMask.Of(Layers.UI)), (ui, ui.Role, ui.CullingMask));
        Assert.Equal(~ui.CullingMask.Value, _sceneCamera.CullingMask.Value);

        // The pipeline is asked at the start and again by the manual call; the stack needs it.
        Assert.Equal(2, _host.Logged.Count(entry => entry.Message == "Camera stacking pipeline in use: True"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void AUIPointCoversItsWorldPointAndLeadsBackToIt(int width, int height)
    {
        Screen.Resize(width, height);
        // The step lets the canvas take up the new size before points are converted. The two sizes
        // differ in aspect ratio.
        _host.Step();
        var world = new Vector3(8, 1, 6);

        var marker = new RectNode("Marker", Framework.UICanvas!.Node) { Position = CameraUtil.WorldToUIPoint(world) };

        Vector2 seenAt = _sceneCamera.WorldToScreenPoint(world).AsVector2();
        Assert.InRange(Vector2.Distance(seenAt, marker.LocalToScreen(Vector2.Zero)!.Value), 0, 0.1f);
        Assert.InRange(Vector3.Distance(world, CameraUtil.UIToWorldPointAdvanced(_sceneCamera, marker.Position, world)), 0, 0.01f);
    }

    [Fact]
    public void ARenderTargetWithoutDepthIsReplacedAndReleasedWithItsNode()
    {
        var flat = new RenderTexture(64, 64, depthBits: 0, RenderTextureFormat.ARGBHalf);
        _sceneCamera.Node.Add(new MobileRenderTextureSetup { renderTexture = flat });
        _host.Step(2);
        RenderTexture target = _sceneCamera.TargetTexture!;
        // The replacement keeps the format, gains 24 depth bits and is created, while the flat
        // texture is not.
        Assert.Equal((24, RenderTextureFormat.ARGBHalf, true, false), (target.DepthBits, target.Format, target.IsCreated, flat.IsCreated));

        _sceneCamera.Node.DestroyImmediate();

        Assert.False(target.IsCreated);
    }
}
