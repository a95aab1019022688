/*
 * Renders a model on the CPU and draws the result into a Skia canvas. Draw makes a painter for the
 * one portrait, and Collect walks the node tree, turning opaque meshes into lit corners in view
 * space. Rasterise then fits those corners to the picture and fills them through a Raster, and
 * Finish adds what is done on the flat image. The corner list links the stages: it must be
 * complete before Rasterise measures it, and three corners in a row are one triangle.
 */
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>Takes a model's portrait. It rasterises by itself, so it needs no window and can run amid any other drawing.</summary>
internal sealed class PortraitPainter
{
    private const int OutlineStamps = 12;
    private const float FitMargin = 1.08f;
    /// <summary>
    /// Height above the model's ground that a triangle's middle must exceed to cast a shadow.
    /// Flattened floor triangles would land on themselves and darken the whole floor.
    /// </summary>
    private const float LowestCaster = 0.1f;

    /// <summary>
    /// Both lights are fixed in view space, so turning the model does not turn them. Smaller depth
    /// is nearer, so the key light's negative Z puts it on the viewer's side and the rim light's
    /// positive Z puts it behind.
    /// </summary>
    private static readonly Vector3 ToKey = Vector3.Normalize(new Vector3(-0.5f, 0.6f, -0.62f));
    private static readonly Vector3 ToRim = Vector3.Normalize(new Vector3(0.85f, 0.35f, 0.4f));

    private readonly Portrait _portrait;
    private readonly Matrix4x4 _toView;
    private readonly List<Raster.Corner> _corners = [];

    private PortraitPainter(Portrait portrait)
    {
        _portrait = portrait;
        // Rotation only, with a Turn of 30 giving a yaw of 150. Lengths stay in model units until
        // Rasterise scales them, which the shadow height test relies on.
        _toView = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-portrait.Tilt, 0, 0) * Quaternion.Euler(0, 180 - portrait.Turn, 0));
    }

    public static void Draw(SKCanvas canvas, Portrait portrait, SKRect area)
    {
        var painter = new PortraitPainter(portrait);
        painter.Collect(Template.Create(portrait.Model));
        // The size comes from the canvas's transform, so a scaled canvas gets a figure rasterised
        // at its real pixel size instead of a stretched one.
        SKRect pixels = canvas.TotalMatrix.MapRect(area);
        // Rasterise cannot take an empty corner list, because its Aggregate calls throw on one,
        // nor a picture without pixels.
        if (painter._corners.Count == 0 || pixels.Width < 1 || pixels.Height < 1)
        {
            return;
        }

        using SKImage figure = painter.Rasterise((int)pixels.Width, (int)pixels.Height);
        using SKImage finished = Finish(figure, portrait);
        float radius = portrait.Rounding * area.Height;
        float margin = portrait.Margin * area.Height;
        using var frame = new SKRoundRect(SKRect.Inflate(area, -margin, -margin), radius);
        // This clip outlasts the method. SpriteBaker.Draw saves the canvas before the call and
        // restores it after, and another caller must do likewise.
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.DrawImage(finished, area, SKSamplingOptions.Default);
    }

    /// <summary>Adds the outline, which is the silhouette stamped in a ring round the figure, and the fade.</summary>
    private static SKImage Finish(SKImage figure, Portrait portrait)
    {
        using var surface = SKSurface.Create(figure.Info);
        using var silhouette = SKSurface.Create(figure.Info);
        Color ink = portrait.Outline;
        silhouette.Canvas.DrawImage(figure, 0, 0, SKSamplingOptions.Default);
        // SrcIn keeps the figure's coverage and replaces its colour, which leaves a flat shape in
        // the outline's ink.
        silhouette.Canvas.DrawColor(new SKColorF(ink.R, ink.G, ink.B, ink.A), SKBlendMode.SrcIn);

        // Whole pixels, because a plain copy is many times faster than a filtered one.
        float width = MathF.Max(portrait.OutlineWidth * figure.Height, 1);
        // Stamps lie 30 degrees apart. With a width of 3 pixels the first is shifted by (3, 0) and
        // the fourth by (0, 3). An outline width of zero skips the loop, since the minimum of one
        // pixel would otherwise still draw a line.
        for (int i = 0; i < OutlineStamps && portrait.OutlineWidth > 0; i++)
        {
            var (y, x) = MathF.SinCos(i * MathF.Tau / OutlineStamps);
            surface.Canvas.DrawSurface(silhouette, MathF.Round(x * width), MathF.Round(y * width));
        }

        surface.Canvas.DrawImage(figure, 0, 0, SKSamplingOptions.Default);
        var foot = new SKRect(0, figure.Height * (1 - portrait.FootFade), figure.Width, figure.Height);
        using var fade = SKShader.CreateLinearGradient(
            foot.Location, new SKPoint(0, foot.Bottom), [SKColors.Transparent, SKColors.Black], SKShaderTileMode.Clamp);
        // DstOut removes as much as the gradient is opaque, so the picture thins to nothing at the
        // bottom edge. A FootFade of 0.2 on 200 rows starts at row 160.
        using var eraser = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstOut };
        surface.Canvas.DrawRect(foot, eraser);
        return surface.Snapshot();
    }

    private void Collect(Node node)
    {
        // An inactive node hides its whole subtree, as the children are not visited.
        if (!node.ActiveSelf)
        {
            return;
        }

        foreach (MeshRenderer renderer in node.GetComponents<MeshRenderer>())
        {
            if (renderer is { Enabled: true, Mesh: { } mesh } && MeshBatch.BlendOf(renderer) == Blend.Opaque)
            {
                Collect(mesh, node.WorldMatrix * _toView, MeshBatch.TintOf(renderer).AsVector3());
            }
        }

        foreach (Node child in node.Children)
        {
            Collect(child);
        }
    }

    private void Collect(Mesh mesh, Matrix4x4 toView, Vector3 tint)
    {
        mesh.EnsureNormals();
        foreach (int index in mesh.Triangles)
        {
            Vector4 color = mesh.ColorAt(index);
            Vector3 surface = color.AsVector3() * tint;
            Vector3 lit = Light(surface, Vector3.TransformNormal(mesh.Normals[index], toView).Normalized);
            // The vertex colour's alpha is not opacity here but how far light counts: 0 keeps the
            // plain surface colour, 1 takes the lit one.
            _corners.Add(new Raster.Corner(Vector3.Transform(mesh.Vertices[index], toView), Vector3.Lerp(surface, lit, color.W)));
        }
    }

    private Vector3 Light(Vector3 surface, Vector3 normal)
    {
        // Maps the normal's Y from -1..1 to 0..1, blending from the dim light below to the bluer,
        // brighter light above.
        Vector3 shade = Vector3.Lerp(new Vector3(0.4f, 0.38f, 0.46f), new Vector3(0.58f, 0.62f, 0.74f), normal.Y * 0.5f + 0.5f);
        Vector3 key = new Vector3(0.72f, 0.64f, 0.5f) * MathF.Max(0, Vector3.Dot(normal, ToKey));
        float rim = MathF.Max(0, Vector3.Dot(normal, ToRim));
        // The rim is added without the surface colour, so it shows on dark surfaces too. Squaring
        // narrows it to normals close to its direction. Sums above 1 are clamped when Raster packs
        // the colour.
        return surface * (shade + key) * _portrait.Light.ToVector4().AsVector3()
            + _portrait.Rim.ToVector4().AsVector3() * (_portrait.Rim.A * rim * rim);
    }

    private SKImage Rasterise(int width, int height)
    {
        Vector3 min = _corners.Select(corner => corner.Position).Aggregate(Vector3.Min);
        Vector3 max = _corners.Select(corner => corner.Position).Aggregate(Vector3.Max);
        Vector3 focus = _portrait.Focus is { } point ? Vector3.Transform(point, _toView) : (min + max) / 2;
        // Pixels per model unit. Without a set height, the larger need of the two directions
        // decides: a figure 1 by 1 in a picture 100 wide and 200 high needs a view height of
        // max(1, 2) * 1.08 = 2.16, so about 92.6 pixels per unit, which fits the width.
        float scale = height / (_portrait.Height ?? FitMargin * MathF.Max(max.Y - min.Y, (max.X - min.X) * height / width));
        // Y is negated because rows count downwards. Z keeps its scale, so depths stay in model
        // units, the measure in which Raster compares shadows with surfaces.
        Matrix4x4 toPixels = Matrix4x4.CreateTranslation(-focus) * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);

        using var raster = new Raster(width, height);
        for (int i = 0; i + 2 < _corners.Count; i += 3)
        {
            raster.Fill(_corners[i].Through(toPixels), _corners[i + 1].Through(toPixels), _corners[i + 2].Through(toPixels));
        }

        // Shadows come after the last Fill: Shade marks a darkened sample as nearest of all, and
        // later triangles could not cover it.
        if (_portrait.CastsShadows)
        {
            CastShadows(raster, toPixels);
        }

        return raster.ToImage();
    }

    private void CastShadows(Raster raster, Matrix4x4 toPixels)
    {
        Vector3 up = Vector3.TransformNormal(Vector3.UnitY, _toView);
        // Adding some of the up direction raises the key light, which shortens the shadows. The
        // plane passes through the model's origin at height 0.
        Matrix4x4 flatten = Matrix4x4.CreateShadow(Vector3.Normalize(ToKey + up * 0.3f), new Plane(up, 0));
        // Vector3.Transform does not divide by W, so the projection is divided by M44 beforehand
        // to make W equal 1.
        flatten = flatten * (1 / flatten.M44) * toPixels;
        for (int i = 0; i + 2 < _corners.Count; i += 3)
        {
            Vector3 middle = (_corners[i].Position + _corners[i + 1].Position + _corners[i + 2].Position) / 3;
            // Corner heights of 0, 0 and 0.2 average 0.067 and cast nothing, while 0, 0.2 and 0.2
            // average 0.133 and do.
            if (Vector3.Dot(middle, up) > LowestCaster)
            {
                raster.Shade(_corners[i].Through(flatten), _corners[i + 1].Through(flatten), _corners[i + 2].Through(flatten));
            }
        }
    }
}
