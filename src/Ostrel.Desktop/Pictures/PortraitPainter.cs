using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>Takes a model's portrait. It rasterises by itself, so it needs no window and can run amid any other drawing.</summary>
internal sealed class PortraitPainter
{
    private const int Oversampling = 2;
    private const float FitMargin = 1.08f;

    private static readonly Vector3 ToKey = Vector3.Normalize(new Vector3(-0.5f, 0.6f, -0.62f));
    private static readonly Vector3 ToRim = Vector3.Normalize(new Vector3(0.85f, 0.35f, 0.4f));

    private readonly Portrait _portrait;
    private readonly Matrix4x4 _toView;
    private readonly List<Corner> _corners = [];

    private PortraitPainter(Portrait portrait)
    {
        _portrait = portrait;
        _toView = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-portrait.Tilt, 0, 0) * Quaternion.Euler(0, 180 - portrait.Turn, 0));
    }

    public static void Draw(SKCanvas canvas, Portrait portrait, SKRect area)
    {
        var painter = new PortraitPainter(portrait);
        painter.Collect(Template.Create(portrait.Model));
        SKRect pixels = canvas.TotalMatrix.MapRect(area);
        if (painter._corners.Count == 0 || pixels.Width < 1 || pixels.Height < 1)
        {
            return;
        }

        using SKBitmap bitmap = painter.Rasterise((int)pixels.Width * Oversampling, (int)pixels.Height * Oversampling);
        using SKImage image = SKImage.FromBitmap(bitmap);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);

        // The outline is the silhouette stamped in a ring round the picture.
        Color ink = portrait.Outline;
        using var silhouette = SKColorFilter.CreateBlendMode((SKColor)new SKColorF(ink.R, ink.G, ink.B, ink.A), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = silhouette };
        float width = portrait.OutlineWidth * area.Height;
        for (int i = 0; i < 8 && width > 0; i++)
        {
            SKRect stamp = area;
            stamp.Offset(MathF.Cos(i * MathF.Tau / 8) * width, MathF.Sin(i * MathF.Tau / 8) * width);
            canvas.DrawImage(image, stamp, sampling, paint);
        }

        canvas.DrawImage(image, area, sampling);
    }

    private static float Cross(Vector3 from, Vector3 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private void Collect(Node node)
    {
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
        if (mesh.Normals.Length != mesh.Vertices.Length)
        {
            mesh.RecalculateNormals();
        }

        foreach (int index in mesh.Triangles)
        {
            Vector4 color = index < mesh.Colors.Length ? mesh.Colors[index].ToVector4() : Vector4.One;
            Vector3 surface = color.AsVector3() * tint;
            Vector3 lit = Light(surface, Vector3.TransformNormal(mesh.Normals[index], toView).Normalized);
            _corners.Add(new Corner(Vector3.Transform(mesh.Vertices[index], toView), Vector3.Lerp(surface, lit, color.W)));
        }
    }

    private Vector3 Light(Vector3 surface, Vector3 normal)
    {
        Vector3 shade = Vector3.Lerp(new Vector3(0.4f, 0.38f, 0.46f), new Vector3(0.58f, 0.62f, 0.74f), normal.Y * 0.5f + 0.5f);
        Vector3 key = new Vector3(0.72f, 0.64f, 0.5f) * MathF.Max(0, Vector3.Dot(normal, ToKey));
        float rim = MathF.Max(0, Vector3.Dot(normal, ToRim));
        return surface * (shade + key) + _portrait.Rim.ToVector4().AsVector3() * (_portrait.Rim.A * rim * rim);
    }

    private SKBitmap Rasterise(int width, int height)
    {
        Vector3 min = _corners.Select(corner => corner.Position).Aggregate(Vector3.Min);
        Vector3 max = _corners.Select(corner => corner.Position).Aggregate(Vector3.Max);
        Vector3 focus = _portrait.Focus is { } point ? Vector3.Transform(point, _toView) : (min + max) / 2;
        float scale = height / (_portrait.Height ?? FitMargin * MathF.Max(max.Y - min.Y, (max.X - min.X) * height / width));
        foreach (ref Corner corner in CollectionsMarshal.AsSpan(_corners))
        {
            corner.Position = (corner.Position - focus) * new Vector3(scale, -scale, 1) + new Vector3(width, height, 0) / 2;
        }

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var depths = new float[width * height];
        Array.Fill(depths, float.MaxValue);
        for (int i = 0; i + 2 < _corners.Count; i += 3)
        {
            Fill(_corners[i], _corners[i + 1], _corners[i + 2], pixels, depths, width);
        }

        return bitmap;
    }

    private static void Fill(Corner a, Corner b, Corner c, Span<uint> pixels, float[] depths, int width)
    {
        float area = Cross(a.Position, b.Position, c.Position.XY);
        Vector3 min = Vector3.Max(Vector3.Zero, Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)));
        Vector3 max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        for (int y = (int)min.Y; y < MathF.Min(max.Y, depths.Length / width) && area != 0; y++)
        {
            for (int x = (int)min.X; x < MathF.Min(max.X, width); x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                float ofA = Cross(b.Position, c.Position, centre) / area;
                float ofB = Cross(c.Position, a.Position, centre) / area;
                float ofC = Cross(a.Position, b.Position, centre) / area;
                float depth = ofA * a.Position.Z + ofB * b.Position.Z + ofC * c.Position.Z;
                if (ofA >= 0 && ofB >= 0 && ofC >= 0 && depth < depths[y * width + x])
                {
                    depths[y * width + x] = depth;
                    pixels[y * width + x] = Gl.Pack(new Vector4(ofA * a.Color + ofB * b.Color + ofC * c.Color, 1));
                }
            }
        }
    }

    private record struct Corner(Vector3 Position, Vector3 Color);
}
