using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>A picture that shaded triangles are drawn into, nearest in front, with four samples to a pixel.</summary>
internal sealed class Raster : IDisposable
{
    private const int Oversampling = 2;

    /// <summary>How far in depth a surface may be from a shadow and still take it.</summary>
    private const float ShadowReach = 0.25f;

    private readonly SKBitmap _samples;
    private readonly float[] _depths;
    private readonly int _width;
    private readonly int _height;

    public Raster(int width, int height)
    {
        (_width, _height) = (width * Oversampling, height * Oversampling);
        _samples = new SKBitmap(_width, _height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _samples.Erase(SKColors.Transparent);
        _depths = ArrayPool<float>.Shared.Rent(_width * _height);
        _depths.AsSpan(0, _width * _height).Fill(float.MaxValue);
    }

    public void Fill(Corner a, Corner b, Corner c) => Scan(a, b, c, isShadow: false);

    /// <summary>Darkens, once at most, what has been drawn where the triangle lies. Nothing can be filled there afterwards.</summary>
    public void Shade(Corner a, Corner b, Corner c) => Scan(a, b, c, isShadow: true);

    public SKImage ToImage()
    {
        SKImageInfo size = _samples.Info.WithSize(_width / Oversampling, _height / Oversampling);
        using SKBitmap pixels = _samples.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        return SKImage.FromBitmap(pixels);
    }

    public void Dispose()
    {
        _samples.Dispose();
        ArrayPool<float>.Shared.Return(_depths);
    }

    /// <summary>Where an edge crosses a row: its x, and its colour with the depth as the fourth part.</summary>
    private static (float X, Vector4 Value) Cross(in Corner from, in Corner to, float y)
    {
        float part = (y - from.Position.Y) / (to.Position.Y - from.Position.Y);
        Vector3 position = Vector3.Lerp(from.Position, to.Position, part);
        return (position.X * Oversampling, new Vector4(Vector3.Lerp(from.Color, to.Color, part), position.Z));
    }

    // Fully compiled from the first call: a portrait is over before the runtime would get round to it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Scan(Corner a, Corner b, Corner c, bool isShadow)
    {
        (a, b) = a.Position.Y <= b.Position.Y ? (a, b) : (b, a);
        (b, c) = b.Position.Y <= c.Position.Y ? (b, c) : (c, b);
        (a, b) = a.Position.Y <= b.Position.Y ? (a, b) : (b, a);
        Span<uint> samples = MemoryMarshal.Cast<byte, uint>(_samples.GetPixelSpan());
        int end = FirstSample(c.Position.Y * Oversampling, _height);
        for (int row = FirstSample(a.Position.Y * Oversampling, _height); row < end; row++)
        {
            float y = (row + 0.5f) / Oversampling;
            var (left, right) = (Cross(a, c, y), y < b.Position.Y ? Cross(a, b, y) : Cross(b, c, y));
            (left, right) = left.X <= right.X ? (left, right) : (right, left);
            int first = FirstSample(left.X, _width);
            Vector4 step = (right.Value - left.Value) / (right.X - left.X);
            Vector4 value = left.Value + step * (first + 0.5f - left.X);
            for (int i = row * _width + first, stop = row * _width + FirstSample(right.X, _width); i < stop; i++, value += step)
            {
                if (!isShadow && value.W < _depths[i])
                {
                    (_depths[i], samples[i]) = (value.W, Pack(value));
                }
                else if (isShadow && MathF.Abs(value.W - _depths[i]) < ShadowReach)
                {
                    (_depths[i], samples[i]) = (float.MinValue, Darken(samples[i]));
                }
            }
        }
    }

    private static int FirstSample(float edge, int count) => (int)Math.Clamp(MathF.Ceiling(edge - 0.5f), 0, count);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 color)
    {
        color = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255;
        return (uint)(Whole(color.X) | Whole(color.Y) << 8 | Whole(color.Z) << 16) | 0xff000000;

        static int Whole(float part) => float.ConvertToIntegerNative<int>(part);
    }

    /// <summary>Shadows are cool: blue loses least.</summary>
    private static uint Darken(uint sample) =>
        Pack(new Vector4((sample & 0xff) * 0.62f, (sample >> 8 & 0xff) * 0.64f, (sample >> 16 & 0xff) * 0.76f, 0) / 255);

    /// <summary>A corner of a triangle: its place in pixels with its depth, and its colour.</summary>
    public readonly record struct Corner(Vector3 Position, Vector3 Color)
    {
        public Corner Through(in Matrix4x4 change) => this with { Position = Vector3.Transform(Position, change) };
    }
}
