/*
 * Renders the scenery's depth from the key light and passes it on to the programs that receive
 * shadows. Draw fits a flat light view around the visible ground and fills the surface; ApplyTo
 * then reads both, so it must follow Draw. A shadow size of 0 frees the surface, and ApplyTo then
 * sends a size of 0.
 */
namespace Ostrel.Desktop;

/// <summary>The scenery's depth as the key light sees it, over the ground that the camera looks at.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float Reach = 55;
    private const float Margin = 3;
    private const float Thickness = 90;

    private readonly ShaderProgram _program = new("Mesh", "Depth");
    private Surface? _surface;
    private View _lightView;

    public void Draw(MeshBatch scenery, Lighting lighting, in View view)
    {
        if (lighting.ShadowSize == 0)
        {
            Release();
            return;
        }

        _surface = Surface.Fit(_surface, lighting.ShadowSize, lighting.ShadowSize);
        _lightView = Fit(view, Quaternion.LookRotation(lighting.KeyDirection));
        Surface.DrawTo(_surface);
        Gl.Clear(Vector4.One);
        Gl.BeginLayer(solid: true);
        _program.Use().Set("toClip", _lightView.ToClip);
        scenery.Draw(_program, Sides.Both);
    }

    public void ApplyTo(ShaderProgram program)
    {
        int size = _surface?.Color.Width ?? 0;
        // World units per texel on the wider side: a half-width of 50 over 2048 texels gives about
        // 0.05.
        float texel = 2 * MathF.Max(_lightView.Half.X, _lightView.Half.Y) / Math.Max(1, size);
        program.Set("toShadow", _lightView.ToClip);
        program.Set("shadow", new Vector4(size, texel, 1 / (2 * Thickness), 0));
        program.SetTexture("shadowMap", 0, _surface?.Depth ?? 0);
    }

    public void Dispose()
    {
        Release();
        _program.Dispose();
    }

    private static View Fit(in View view, Quaternion light)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            // The two low bits of corner choose the signs, giving the four pairs of -1 and 1.
            Vector3 aside = view.Right * view.Half.X * ((corner & 1) * 2 - 1) + view.Up * view.Half.Y * ((corner & 2) - 1);
            Vector3 start = view.IsFlat ? view.Eye + aside : view.Eye;
            Vector3 ray = view.IsFlat ? view.Forward : view.Forward + aside;
            // A falling ray stops at the ground, but no farther than Reach: from height 10 with a
            // fall of 0.5 per step it stops at 20.
            Vector3 end = start + ray * (ray.Y < 0 ? MathF.Min(Reach, start.Y / -ray.Y) : Reach);
            Vector3 inLight = Quaternion.Conjugate(light) * end.WithY(0);
            min = Vector3.Min(min, inLight);
            max = Vector3.Max(max, inLight);
        }

        // Backs off by Thickness, so that the ground's centre lies midway through the depth range.
        Vector3 eye = light * ((min + max) / 2 - Vector3.Forward * Thickness);
        return View.Looking(eye, light, (max - min).XY / 2 + new Vector2(Margin), 0, 2 * Thickness, flat: true);
    }

    private void Release()
    {
        _surface?.Dispose();
        _surface = null;
    }
}
