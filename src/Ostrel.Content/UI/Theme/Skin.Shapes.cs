namespace Ostrel.Content;

// White shapes, to be tinted.
public static partial class Skin
{
    public static Sprite Rounded => Draw("Rounded", 48, 48, 18, () => Box(0, 0, 48, 48, 16, "#fff"));

    /// <summary>Fully round at the ends, up to a height of 64.</summary>
    public static Sprite Pill => Draw("Pill", 68, 68, 33, () => Box(0, 0, 68, 68, 33, "#fff"));

    public static Sprite Disc => Draw("Disc", 64, 64, 0, () => Box(0, 0, 64, 64, 32, "#fff"));

    public static Sprite Ring => Draw("Ring", 128, 128, 0, () =>
        """<circle cx="64" cy="64" r="58" fill="none" stroke="#fff" stroke-width="11"/>""");

    /// <summary>A glossy ball with an outline: a badge or a knob.</summary>
    public static Sprite Bead => Draw("Bead", 64, 64, 0, () => $"""
        {Vertical("face", Color.White, Color.White.Shade(0.92f), Color.White.Shade(0.68f))}
        {Box(0, 0, 64, 64, 32, Ink)}
        {Box(5, 5, 54, 54, 27, "url(#face)")}
        """);

    /// <summary>What fills a bar.</summary>
    public static Sprite BarFill => Draw("BarFill", 48, 32, new Vector4(14), () => $"""
        {Vertical("face", Color.White, Color.White.Shade(0.9f), Color.White.Shade(0.66f))}
        {Box(0, 0, 48, 32, 12, "url(#face)")}
        """);

    /// <summary>A glowing outline that reaches 16 beyond what it surrounds.</summary>
    public static Sprite Halo => Draw("Halo", 128, 128, 52, () => """
        <filter id="soft" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="4.5"/></filter>
        <rect x="16" y="16" width="96" height="96" rx="24" fill="none" stroke="#fff" stroke-width="10" filter="url(#soft)"/>
        <rect x="16" y="16" width="96" height="96" rx="24" fill="none" stroke="#fff" stroke-width="6"/>
        """);

    /// <summary>A soft round light.</summary>
    public static Sprite Glow => Draw("Glow", 128, 128, 0, () => $"""
        <radialGradient id="light">{Fading(1, 0.62f, 0.28f, 0.08f, 0)}</radialGradient>
        {Box(0, 0, 128, 128, 0, "url(#light)")}
        """);

    /// <summary>Rays from the centre, for something that was won.</summary>
    public static Sprite Rays => Draw("Rays", 256, 256, 0, () => $"""
        <radialGradient id="light" gradientUnits="userSpaceOnUse" cx="128" cy="128" r="128">{Fading(1, 0.6f, 0.22f, 0)}</radialGradient>
        <circle cx="128" cy="128" r="64" fill="none" stroke="url(#light)" stroke-width="128" stroke-dasharray="15 18.51"/>
        """);

    /// <summary>A strip that fades out to the left and to the right.</summary>
    public static Sprite Band => Draw("Band", 256, 8, 0, () => $"""
        <linearGradient id="light">{Fading(0, 0.85f, 1, 1, 1, 0.85f, 0)}</linearGradient>
        {Box(0, 0, 256, 8, 0, "url(#light)")}
        """);

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static Sprite Fade => Draw("Fade", 8, 128, 0, () => $"""
        <linearGradient id="light" x2="0" y2="1">{Fading(1, 0.7f, 0.25f, 0)}</linearGradient>
        {Box(0, 0, 8, 128, 0, "url(#light)")}
        """);

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static Sprite Vignette => Draw("Vignette", 128, 128, 0, () => $"""
        <radialGradient id="light" r=".72">{Fading(0, 0, 0, 0.1f, 0.5f, 1)}</radialGradient>
        {Box(0, 0, 128, 128, 0, "url(#light)")}
        """);

    /// <summary>Slanted stripes that repeat.</summary>
    public static Sprite Stripes => Draw("Stripes", 64, 64, 0, () => """<path d="M0 0H32L0 32ZM64 0V32L32 64H0Z" fill="#fff"/>""");

    /// <summary>Squared paper that repeats.</summary>
    public static Sprite Squares => Draw("Squares", 160, 160, 0, () => """
        <path d="M0 80H160M80 0V160" stroke="#fff" stroke-width="3"/>
        <path d="M0 40H160M0 120H160M0 1H160M40 0V160M120 0V160M1 0V160" stroke="#fff" stroke-width="2" opacity=".4"/>
        """);

    private static string Fading(params float[] alphas) => Stops([.. alphas.Select(alpha => Color.White.WithAlpha(alpha))]);
}
