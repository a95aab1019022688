using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>The colours of an hour: the sky from the top down, its sun or moon, and what stands far and near against it.</summary>
internal sealed record Sky(Color Top, Color Middle, Color Low, Color Sun, Color Far, Color Near)
{
    public static Sky Dusk { get; } = new(Rgb(0x2a2358), Rgb(0xb04a72), Rgb(0xffb060), Rgb(0xffecb0), Rgb(0x9a4a70), Rgb(0x3c2850));

    public static Sky Noon { get; } = new(Rgb(0x3f9ad0), Rgb(0x9fd4dc), Rgb(0xffe6b0), Rgb(0xfffbe0), Rgb(0xd8906a), Rgb(0xa85c3c));

    public static Sky Night { get; } = new(Rgb(0x0c1232), Rgb(0x1f3068), Rgb(0x4a78a8), Rgb(0xe6f4ff), Rgb(0x2a4478), Rgb(0x141e40));
}
