/*
 * Supplies the palette that the monster designs read by bare name through using static. The fields
 * are built once by the two helpers at the end, from colours written as 0xRRGGBB. Alpha marks
 * shine here: Glow sets it to 0, and a model may pick a value in between, as Bloater's boils do
 * with 0.2.
 */
namespace Ostrel.Content;

/// <summary>The colours that many models share.</summary>
internal static class Paints
{
    public static readonly Color Soot = Rgb(0x1d1b26);
    public static readonly Color Rubber = Rgb(0x2c2d36);
    public static readonly Color Gunmetal = Rgb(0x434a5a);
    public static readonly Color Steel = Rgb(0x8c97a6);
    public static readonly Color Chrome = Rgb(0xcdd6df);
    public static readonly Color Rust = Rgb(0x9a5230);
    public static readonly Color Concrete = Rgb(0xb3aea4);
    public static readonly Color Timber = Rgb(0x9b6a3e);
    public static readonly Color Leather = Rgb(0x5e3d2a);
    public static readonly Color Burlap = Rgb(0xc9ad78);
    public static readonly Color Olive = Rgb(0x66733f);
    public static readonly Color Chalk = Rgb(0xf1eee4);
    public static readonly Color Bone = Rgb(0xeee4c4);
    public static readonly Color Gold = Rgb(0xf5bd35);
    public static readonly Color SignalRed = Rgb(0xd63c31);
    public static readonly Color SignalOrange = Rgb(0xff7d24);
    public static readonly Color Ice = Rgb(0xb5ecff);
    public static readonly Color Snow = Rgb(0xe6eefb);
    public static readonly Color Flame = Glow(0xff8a26);
    public static readonly Color Lamplight = Glow(0xffe9a8);

    /// <summary>
    /// The top byte is not masked, so hex must stay within 0 to 0xffffff; 0x1d1b26 splits into 29,
    /// 27 and 38.
    /// </summary>
    public static Color Rgb(int hex) => Color.FromBytes(hex >> 16, (hex >> 8) & 0xff, hex & 0xff);

    /// <summary>A colour that shines by itself, whatever the light.</summary>
    public static Color Glow(int hex) => Rgb(hex).WithAlpha(0);
}
