/*
 * Holds the palette that keeps the parts of an effect in matching shades: builders take a whole
 * Hue and pick the hot, main or deep colour for each layer.
 */
namespace Ostrel.Content;

/// <summary>The three shades of one kind of energy: its white-hot heart, its own colour, and what it cools to.</summary>
internal sealed record Hue(Color Hot, Color Main, Color Deep)
{
    public static Hue Steel { get; } = Of("#f2f9ff", "#6db4ff", "#2a62d8");
    public static Hue Fire { get; } = Of("#fff2b0", "#ff9424", "#d8341a");
    public static Hue Laser { get; } = Of("#eaffff", "#2cecff", "#0a92c8");
    public static Hue Field { get; } = Of("#f8e8ff", "#bb6cff", "#6a28d8");
    public static Hue Bolt { get; } = Of("#fffde0", "#ffdc32", "#e0940e");
    public static Hue Acid { get; } = Of("#f0ffb8", "#a4dc32", "#4c8a22");
    public static Hue Ice { get; } = Of("#ffffff", "#aee4ff", "#5a9ad8");
    public static Hue Rubble { get; } = Of("#e8dcc8", "#a89a88", "#5c5650");
    public static Hue Danger { get; } = Of("#ffe4d8", "#ff5040", "#b01828");

    /// <summary>
    /// Heroes without an entry get Steel, so a new id still shows a flash. Looks.ShotSound switches
    /// on the same ids and has its own fallback, so extend both together.
    /// </summary>
    public static Hue OfHero(int heroId) => heroId switch
    {
        2001 => Fire,
        2002 => Laser,
        2003 => Field,
        2004 => Bolt,
        _ => Steel,
    };

    private static Hue Of(string hot, string main, string deep) => new(Color.Hex(hot), Color.Hex(main), Color.Hex(deep));
}
