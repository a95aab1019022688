using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>What equipment of one quality is made of: its plates, the cloth under them, its edging and its lights.</summary>
internal sealed record Grade(int Quality, Color Plate, Color Cloth, Color Trim, Color Light)
{
    public static IReadOnlyList<Grade> All { get; } =
    [
        new(1, Rgb(0xb4b9c0), Rgb(0xa08a6a), Rgb(0x8a6a4c), Chalk),
        new(2, Rgb(0x7ed455), Rgb(0x62803f), Rgb(0xb07a44), Rgb(0xe8f0a0)),
        new(3, Rgb(0x62b0fa), Rgb(0x38548e), Chrome, Rgb(0xd0f0ff)),
        new(4, Rgb(0xb87cfa), Rgb(0x54408a), Rgb(0xe4dcf8), Rgb(0x6cf4ff)),
        new(5, Rgb(0xffc838), Rgb(0x7a4a2c), Rgb(0xfff6dc), Rgb(0x4cc8ff)),
        new(6, Rgb(0xf5483a), Rgb(0x44364a), Rgb(0xffd04a), Rgb(0xffe680)),
    ];
}
