/*
 * Paints a landscape's layers from one sky and draws them back to front. Call DrawDistance before
 * DrawRoad, as each layer covers part of the one before. Nearer layers slide faster: the skyline
 * at 0.06 of the distance travelled, the wayside at half, the road at all of it.
 */
namespace Ostrel.Content;

/// <summary>The highway's landscape at one hour, in layers that slide past at their own speeds.</summary>
internal sealed class Country(Sky sky)
{
    public const float Horizon = 600;

    private const float Width = 1920;
    private const float RoadDepth = 520;

    /// <summary>
    /// Each pen shift puts the layer's origin on the horizon: the clouds, 420 high and drawn from
    /// 20, have their middle at 230, and 370 more makes 600.
    /// </summary>
    private readonly Sprite _heavens =
        Pen.Picture("Heavens", Width, Horizon, pen => Landscape.Heavens(pen.At(0, 300), sky, Horizon), 0.15f);
    private readonly Sprite _sun = Pen.Picture("Sun", 440, 440, pen => Landscape.Sun(pen, sky));
    private readonly Sprite _clouds = Pen.Picture("Clouds", 2400, 420, pen => Landscape.Clouds(pen.At(0, 370), sky), 0.5f);
    private readonly Sprite _skyline = Pen.Picture("Skyline", Width, 480, pen => Landscape.Skyline(pen.At(0, 240), sky));
    private readonly Sprite _wayside = Pen.Picture("Wayside", Width, 204, pen => Landscape.Wayside(pen.At(0, 96), sky));
    private readonly Sprite _road = Pen.Picture("Road", Width, RoadDepth, pen => Landscape.Road(pen.At(0, -RoadDepth / 2), sky, RoadDepth));

    public static Country Dusk { get; } = new(Sky.Dusk);

    public static Country Night { get; } = new(Sky.Night);

    /// <param name="sun">Where the sun or the moon stands, and its size.</param>
    public void DrawDistance(VideoFrame frame, Vector3 sun, float time, float travelled = 0)
    {
        frame.Draw(_heavens, new Rect(0, 0, Width, Horizon + 2));
        frame.Centred(_sun, sun.X, sun.Y, sun.Z, sun.Z);
        // The clouds are not repeated; their right edge, 2340 - 12 * time, reaches the frame's
        // 1920 at 35.
        frame.Draw(_clouds, new Rect(-60 - time * 12, 20, 2400, 420));
        Repeat(frame, _skyline, Horizon - 480, 481, travelled * 0.06f);
    }

    /// <param name="travelled">How far the camera has gone to the right.</param>
    public void DrawRoad(VideoFrame frame, float travelled = 0)
    {
        Repeat(frame, _wayside, Horizon - 198, 204, travelled * 0.5f);
        Repeat(frame, _road, Horizon, RoadDepth, travelled);
    }

    private static void Repeat(VideoFrame frame, Sprite layer, float top, float height, float travelled)
    {
        // Stays above -1920 and at most 0 for either direction: 500 gives -500, and -500 gives
        // -1420. The second copy overlaps the first by 1 to hide the seam.
        float left = -(travelled % Width + Width) % Width;
        frame.Draw(layer, new Rect(left, top, Width, height));
        frame.Draw(layer, new Rect(left + Width - 1, top, Width, height));
    }
}
