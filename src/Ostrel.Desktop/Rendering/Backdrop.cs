namespace Ostrel.Desktop;

/// <summary>
/// The sky and the static scenery as a finished picture with its depth. It is painted with care (cast shadows, lamps, smoothed edges)
/// when something about it changes, and only copied in all other frames.
/// </summary>
internal sealed class Backdrop(GpuMeshes meshes, DrawCounter counter) : IDisposable
{
    private const float MaxSamples = 8_500_000;

    private readonly List<MeshRenderer> _scenery = [];
    private readonly MeshBatch _batch = new(meshes, counter);
    private readonly ShadowMap _shadows = new();
    private readonly ShaderProgram _program = new("Mesh", "Scenery");
    private readonly ScreenPass _sky = new("Sky", counter);
    private readonly ScreenPass _copy = new("Copy", counter);
    private Surface? _picture;
    private int _signature;
    private bool _changedLastFrame;
    private bool _isDraft;

    public void Clear() => _scenery.Clear();

    public void Add(MeshRenderer renderer) => _scenery.Add(renderer);

    /// <summary>Draws to the target. The shift is in fractions of the picture.</summary>
    public void Draw(Camera camera, Lighting lighting, Surface? target, Vector2 shift)
    {
        Vector2 size = Surface.SizeOf(target);
        int signature = Sign(camera, lighting, size);
        bool changed = signature != _signature || _picture is null;
        if (changed || _isDraft)
        {
            // A camera on the move gets quick drafts; the careful picture follows when it rests.
            _isDraft = changed && _changedLastFrame;
            Paint(camera, lighting, size);
        }

        _signature = signature;
        _changedLastFrame = changed;
        Copy(_picture!, target, lighting.SceneryShade, shift, vignette: 0);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _shadows.Dispose();
        _program.Dispose();
        _sky.Dispose();
        _copy.Dispose();
        _picture?.Dispose();
    }

    private static bool Smooths(Camera camera) => GraphicsQuality.AntiAliasing > 1 && camera.AllowMsaa;

    private int Sign(Camera camera, Lighting lighting, Vector2 size)
    {
        // A sum, because the order of the renderers changes as others come and go.
        int scenery = 0;
        foreach (MeshRenderer renderer in _scenery)
        {
            scenery += HashCode.Combine(renderer.Mesh, renderer.Mesh!.Version, renderer.Node.WorldMatrix, MeshBatch.TintOf(renderer));
        }

        var hash = new HashCode();
        hash.Add((scenery, View.Of(camera), size, camera.Clear, camera.Background, Smooths(camera)));
        lighting.AddTo(ref hash);
        return hash.ToHashCode();
    }

    private void Paint(Camera camera, Lighting lighting, Vector2 size)
    {
        View view = View.Of(camera);
        _batch.Clear();
        foreach (MeshRenderer renderer in _scenery)
        {
            _batch.Add(renderer);
        }

        if (!_isDraft)
        {
            _shadows.Draw(_batch, lighting, view);
        }

        float scale = Smooths(camera) && !_isDraft ? Math.Clamp(MathF.Sqrt(MaxSamples / (size.X * size.Y)), 1, 2) : 1;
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

        _picture = Surface.Fit(_picture, (int)size.X, (int)size.Y);
        Copy(canvas, _picture, Vector4.One, default, lighting.Air.Vignette);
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
