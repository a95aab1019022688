namespace Ostrel.Content;

/// <summary>The colours and text sizes of the UI.</summary>
public static class Theme
{
    // Text sizes on the 1920x1080 canvas. The smallest window halves them, so nothing is smaller than Small.
    public const float Small = 24;
    public const float Body = 30;
    public const float Large = 38;
    public const float Heading = 48;
    public const float Huge = 76;

    /// <summary>The distance between the edge of the screen and what stands along it.</summary>
    public const float Margin = 28;

    /// <summary>The colour of every outline.</summary>
    public static readonly Color Ink = Color.Hex("#0a0e16");

    public static readonly Color Night = Color.Hex("#121927");
    public static readonly Color Slate = Color.Hex("#222d42");
    public static readonly Color SlateLight = Color.Hex("#344463");
    public static readonly Color Steel = Color.Hex("#5b7099");
    public static readonly Color Text = Color.Hex("#fbf8f0");
    public static readonly Color Muted = Color.Hex("#a9b8d4");
    public static readonly Color Gold = Color.Hex("#ffd75e");
    public static readonly Color Amber = Color.Hex("#ffab1f");
    public static readonly Color Green = Color.Hex("#52c648");
    public static readonly Color Blue = Color.Hex("#3594f0");
    public static readonly Color Cyan = Color.Hex("#35d6ec");
    public static readonly Color Purple = Color.Hex("#a558f0");
    public static readonly Color Red = Color.Hex("#ee4638");
    public static readonly Color Grey = Color.Hex("#8793a6");

    /// <summary>From the lowest quality to the highest.</summary>
    public static readonly IReadOnlyList<Color> Qualities = [Grey, Green, Blue, Purple, Amber, Red];

    /// <summary>By card style: plain, breakthrough, chain, combo.</summary>
    public static readonly IReadOnlyList<Color> CardStyles = [Blue, Amber, Green, Purple];

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White, amount);

    /// <summary>Toward the outline's blue-black, which keeps shadows cool.</summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Ink, amount);
}
