/*
 * Draws one frame: the lights are gathered once, the base cameras are put in order, and each is
 * drawn with its overlays into its own texture or the shared picture, which is enlarged to the
 * window if it was reduced. For each camera, Gather empties the shared batches and sorts the
 * renderers into backdrop, solid meshes, see-through meshes and effects, which are then drawn in
 * that order. Since the batches are shared, one camera must be drawn before the next is gathered.
 */
namespace Ostrel.Desktop;

/// <summary>Draws what the cameras of the running application see: backdrop, solid meshes, see-through meshes, then effects.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GpuMeshes _meshes = new();
    private readonly Lighting _lighting = new();
    private readonly ShaderProgram _program = new("Mesh", "Figure");
    private readonly List<Camera> _cameras = [];
    private readonly Backdrop _backdrop;
    private readonly MeshBatch _solid;
    private readonly MeshBatch _seeThrough;
    private readonly EffectPainter _effects;
    private readonly ScreenPass _enlarge;
    private Surface? _reduced;

    public SceneRenderer(DrawCounter counter)
    {
        _backdrop = new Backdrop(_meshes, counter);
        _solid = new MeshBatch(_meshes, counter);
        _seeThrough = new MeshBatch(_meshes, counter);
        _effects = new EffectPainter(counter);
        _enlarge = new ScreenPass("Enlarge", counter);
    }

    public GpuTextures Textures { get; } = new();

    public void Draw()
    {
        RenderScene scene = RenderScene.Current;
        Gl.PrepareFor3D();
        _lighting.Gather(scene);
        _effects.BeginFrame();
        Camera? main = Camera.Main;
        OrderCameras(scene, main);
        _reduced = FitReduced();
        Surface.DrawTo(_reduced);
        // The main camera normally covers the whole picture itself. When there is none, or it
        // draws to a texture or keeps the colours already there, the last frame would show through
        // without this.
        if (main == null || main.TargetTexture is not null || main.Clear >= CameraClear.DepthOnly)
        {
            Gl.Clear(Color.Black.ToVector4());
        }

        foreach (Camera camera in _cameras)
        {
            Surface? target = camera.TargetTexture is { } texture ? Textures.SurfaceOf(texture) : _reduced;
            Draw(camera, camera.Clear, target, camera == main);
            foreach (Camera overlay in camera.Stack)
            {
                if (overlay != null && overlay.IsActiveAndEnabled)
                {
                    // An overlay clears depth but not colour, so it lies on top of its base
                    // camera's picture.
                    Draw(overlay, CameraClear.DepthOnly, target, isMain: false);
                }
            }
        }

        Surface.DrawTo(null);
        if (_reduced is not null)
        {
            _enlarge.Program.Use().SetTexture("colors", 0, _reduced.Color.Id);
            _enlarge.Draw(testDepth: false);
        }

        Gl.RestoreFor2D();
        _meshes.EndFrame();
        Textures.EndFrame();
    }

    public void Dispose()
    {
        // Meshes and textures go last, after the parts that draw with them.
        IDisposable?[] parts = [_backdrop, _solid, _seeThrough, _effects, _enlarge, _reduced, _program, _meshes, Textures];
        foreach (IDisposable? part in parts)
        {
            part?.Dispose();
        }
    }

    /// <summary>The smaller picture that stands in for the window at a low quality, else null.</summary>
    private Surface? FitReduced()
    {
        if (GraphicsQuality.RenderScale >= 1)
        {
            _reduced?.Dispose();
            return null;
        }

        // At least one pixel each way, even if the window has no size. A 1280 by 720 window at a
        // scale of 0.75 gives 960 by 540.
        Vector2 size = Vector2.Max(Vector2.One, Screen.Size * GraphicsQuality.RenderScale);
        return Surface.Fit(_reduced, (int)size.X, (int)size.Y);
    }

    /// <summary>The base cameras by depth, without those that the main camera would paint over anyway.</summary>
    private void OrderCameras(RenderScene scene, Camera? main)
    {
        _cameras.Clear();
        foreach (Camera camera in scene.Cameras)
        {
            // A camera tagged as main that is not the current main one, and draws to no texture,
            // is left out. With no main camera, that goes for all the tagged ones without a
            // texture.
            bool isSuperseded = camera != main && camera.TargetTexture is null && camera.Node.Tag == Camera.MainTag;
            if (camera.Role == CameraRole.Base && !isSuperseded)
            {
                int place = _cameras.Count;
                // Steps back only past greater depths, so cameras of equal depth keep the scene's
                // order.
                while (place > 0 && _cameras[place - 1].Depth > camera.Depth)
                {
                    place--;
                }

                _cameras.Insert(place, camera);
            }
        }
    }

    private void Draw(Camera camera, CameraClear clear, Surface? target, bool isMain)
    {
        bool hasBackdrop = isMain && clear < CameraClear.DepthOnly;
        Vector2 size = Surface.SizeOf(target);
        // Rounded to whole pixels, then turned into fractions of the picture. An offset of 0.01 at
        // a height of 720 is 7.2 pixels, so 7. Both axes scale by height, which keeps the shake
        // even in a wide picture.
        Vector2 shake = isMain ? Vector2.Round(ScreenShake.Current.Offset * size.Y) / size : default;
        View view = View.Of(camera).Shifted(shake);
        // Gather stands first so that it runs for every camera. An empty camera may be skipped
        // only if it clears no colour; otherwise its target still has to be filled.
        if (!Gather(camera, view, hasBackdrop) && clear >= CameraClear.DepthOnly)
        {
            return;
        }

        if (hasBackdrop)
        {
            _backdrop.Draw(camera, _lighting, target, shake);
        }
        else
        {
            Surface.DrawTo(target);
            ClearFor(camera, clear);
        }

        _lighting.ApplyTo(_program.Use(), view);
        Gl.BeginLayer(solid: true);
        _solid.Draw(_program);
        Gl.BeginLayer(solid: false);
        _seeThrough.Draw(_program);
        _effects.Flush();
    }

    private void ClearFor(Camera camera, CameraClear clear)
    {
        if (clear != CameraClear.Nothing)
        {
            // Only the main camera gets the backdrop, so others that ask for sky get the plain
            // horizon colour.
            Color color = clear == CameraClear.Sky ? _lighting.Air.SkyHorizon : camera.Background.Shade(camera.Background.A);
            Gl.Clear(clear == CameraClear.DepthOnly ? null : color.ToVector4());
        }
    }

    /// <summary>False when nothing is on the camera's layers.</summary>
    private bool Gather(Camera camera, in View view, bool hasBackdrop)
    {
        _backdrop.Clear();
        _solid.Clear();
        _seeThrough.Clear();
        _effects.Begin(view, _lighting);
        bool any = false;
        IReadOnlyList<Renderer> renderers = RenderScene.Current.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (!camera.CullingMask.Contains(renderers[i].Node.Layer))
            {
                continue;
            }

            // Set before the mesh and visibility checks, so a camera whose renderers are all out
            // of view still counts as having some.
            any = true;
            if (renderers[i] is not MeshRenderer renderer)
            {
                _effects.Add(renderers[i]);
            }
            else if (renderer.Mesh is not null && renderer.Model?.Enabled != false)
            {
                AddMesh(renderer, view, hasBackdrop);
            }
        }

        return any;
    }

    private void AddMesh(MeshRenderer renderer, in View view, bool hasBackdrop)
    {
        bool isSolid = MeshBatch.BlendOf(renderer) == Blend.Opaque;
        // Static scenery goes to the backdrop without a view test. Cameras without a backdrop draw
        // it as ordinary solid meshes.
        if (isSolid && renderer.IsStatic && hasBackdrop)
        {
            _backdrop.Add(renderer);
            return;
        }

        Bounds bounds = renderer.Bounds;
        // The half-extents' length is the radius of the sphere around the box: 3, 4 and 0 give 5.
        if (!bounds.Size.IsNearZero && view.MaySee(bounds.Center, bounds.Extents.Length()))
        {
            (isSolid ? _solid : _seeThrough).Add(renderer, _lighting.LampLightAt(bounds.Center));
        }
    }
}
