namespace Ostrel.Desktop;

/// <summary>
/// The sky and the static scenery as a finished picture with its depth. It is painted with care (cast shadows, lamps, smoothed edges)
/// when something about it changes, and only copied in all other frames. The last few views of one scenery are kept, so that going
/// back to a tab of the home screen paints nothing.
/// </summary>
internal sealed class Backdrop(GpuMeshes meshes, DrawCounter counter) : IDisposable
{
    private const float MaxSamples = 8_500_000;
    private const int ViewsKept = 4;

    private readonly List<MeshRenderer> _scenery = [];
    private readonly MeshBatch _batch = new(meshes, counter);
    private readonly ShadowMap _shadows = new();
    private readonly ShaderProgram _program = new("Mesh", "Scenery");
    private readonly ScreenPass _sky = new("Sky", counter);
    private readonly ScreenPass _copy = new("Copy", counter);
    private readonly OrderedDictionary<int, Surface> _pictures = [];
    private Surface? _draft;
    private int _scenerySignature;
    private int _viewSignature;
    private bool _changedLastFrame;

    public void Clear() => _scenery.Clear();

    public void Add(MeshRenderer renderer) => _scenery.Add(renderer);

    /// <summary>Draws to the target. The shift is in fractions of the picture.</summary>
    public void Draw(Camera camera, Lighting lighting, Surface? target, Vector2 shift)
    {
        Vector2 size = Surface.SizeOf(target);
        int scenery = SignScenery(size);
        int view = SignView(camera, lighting);
        bool changed = (scenery, view) != (_scenerySignature, _viewSignature);
        if (scenery != _scenerySignature)
        {
            ForgetAllBut(0);
        }

        if (!_pictures.TryGetValue(view, out Surface? picture))
        {
            // A camera on the move gets quick drafts; the careful picture follows when it rests.
            bool isDraft = changed && _changedLastFrame;
            ForgetAllBut(ViewsKept - 1);
            picture = isDraft
                ? _draft = Surface.Fit(_draft, (int)size.X, (int)size.Y)
                : _pictures[view] = new Surface((int)size.X, (int)size.Y);
            Paint(picture, camera, lighting, isDraft);
        }

        (_scenerySignature, _viewSignature, _changedLastFrame) = (scenery, view, changed);
        Copy(picture, target, lighting.SceneryShade, shift, vignette: 0);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _shadows.Dispose();
        _program.Dispose();
        _sky.Dispose();
        _copy.Dispose();
        _draft?.Dispose();
        ForgetAllBut(0);
    }

    private static bool Smooths(Camera camera) => GraphicsQuality.AntiAliasing > 1 && camera.AllowMsaa;

    private static int SignView(Camera camera, Lighting lighting)
    {
        var hash = new HashCode();
        hash.Add((View.Of(camera), camera.Clear, camera.Background, Smooths(camera)));
        lighting.AddTo(ref hash);
        return hash.ToHashCode();
    }

    private int SignScenery(Vector2 size)
    {
        // A sum, because the order of the renderers changes as others come and go.
        int scenery = 0;
        foreach (MeshRenderer renderer in _scenery)
        {
            scenery += HashCode.Combine(renderer.Mesh, renderer.Mesh!.Version, renderer.Node.WorldMatrix, MeshBatch.TintOf(renderer));
        }

        return HashCode.Combine(scenery, size);
    }

    private void ForgetAllBut(int newest)
    {
        while (_pictures.Count > newest)
        {
            _pictures.GetAt(0).Value.Dispose();
            _pictures.RemoveAt(0);
        }
    }

    private void Paint(Surface picture, Camera camera, Lighting lighting, bool isDraft)
    {
        Vector2 size = Surface.SizeOf(picture);
        View view = View.Of(camera);
        _batch.Clear();
        foreach (MeshRenderer renderer in _scenery)
        {
            _batch.Add(renderer);
        }

        if (!isDraft)
        {
            _shadows.Draw(_batch, lighting, view);
        }

        float scale = Smooths(camera) && !isDraft ? Math.Clamp(MathF.Sqrt(MaxSamples / (size.X * size.Y)), 1, 2) : 1;
        using var canvas = new Surface((int)(size.X * scale), (int)(size.Y * scale));
        Surface.DrawTo(canvas);
        Gl.Clear(camera.Background.ToVector4());
        Gl.BeginLayer(solid: true);
        lighting.ApplyTo(_program.Use(), view);
        _shadows.ApplyTo(_program);
        _batch.Draw(_program);
        if (camera.Clear == CameraClear.Sky)
        {
            lighting.ApplyTo(_sky.Program.Use(), view);
            Quaternion toSky = Quaternion.AngleAxis(-lighting.SkyRotation, Vector3.Up);
            _sky.Program.Set(
                "rays", new(toSky * view.Forward, 0), new(toSky * view.Right * view.Half.X, 0), new(toSky * view.Up * view.Half.Y, 0));
            _sky.Draw();
        }

        Copy(canvas, picture, Vector4.One, default, lighting.Air.Vignette);
    }

    private void Copy(Surface from, Surface? to, Vector4 shade, Vector2 shift, float vignette)
    {
        Surface.DrawTo(to);
        Gl.Clear(color: null);
        ShaderProgram program = _copy.Program.Use();
        program.SetTexture("colors", 0, from.Color.Id);
        program.SetTexture("depths", 1, from.Depth);
        program.Set("shade", shade);
        program.Set("look", new Vector4(shift, vignette, 0));
        _copy.Draw();
    }
}
