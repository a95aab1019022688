namespace Ostrel.Engine.UI;

/// <summary>Scales a canvas with the screen, so that layouts are written for one size.</summary>
public sealed class CanvasScaler : UIComponent
{
    public Vector2 ReferenceResolution = new(1920, 1080);

    /// <summary>
    /// 0 keeps the reference width, 1 the reference height, values between blend the two. Unset, the canvas is never smaller than the
    /// reference in either direction, so whatever fits the reference fits every screen.
    /// </summary>
    public float? MatchWidthOrHeight;

    /// <summary>Pixels to a canvas unit on a screen of this size.</summary>
    public float ScaleFor(Vector2 screen)
    {
        var ratio = screen / ReferenceResolution;
        return MatchWidthOrHeight is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
    }
}
