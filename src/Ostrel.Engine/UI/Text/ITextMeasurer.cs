namespace Ostrel.Engine.UI;

/// <summary>Knows the widths of the font in which the UI is drawn.</summary>
public interface ITextMeasurer
{
    /// <summary>How far a character moves the pen, in ems.</summary>
    float Advance(int codePoint);
}

/// <summary>Stands in for a font where there is no window. It is as wide as DejaVu Sans Bold: what fits here fits on screen.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    private const int FirstWideCharacter = 0x2000;

    // Hundredths of an em, from the space to the tilde.
    private static ReadOnlySpan<byte> Ascii =>
    [
        35, 46, 52, 84, 70, 100, 87, 31, 46, 46, 52, 84, 38, 42, 38, 37, 70, 70, 70, 70, 70, 70, 70, 70, 70, 70, 40, 40, 84, 84, 84, 58,
        100, 77, 76, 73, 83, 68, 68, 82, 84, 37, 37, 77, 64, 100, 84, 85, 73, 85, 77, 72, 68, 81, 77, 110, 77, 72, 73, 46, 37, 46, 84, 50,
        50, 67, 72, 59, 72, 68, 44, 72, 71, 34, 34, 67, 34, 104, 71, 69, 72, 72, 49, 60, 48, 71, 65, 92, 65, 65, 58, 71, 37, 71, 84,
    ];

    public float Advance(int codePoint) => codePoint switch
    {
        >= ' ' and <= '~' => Ascii[codePoint - ' '] / 100f,
        >= FirstWideCharacter => 1,
        _ => 0.72f,
    };
}
