namespace Ostrel.Engine.UI;

/// <summary>The nine points of a rectangle, row by row from the top left.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AnchorExtensions
{
    /// <summary>The point as fractions of the rectangle, (0, 0) being the bottom left.</summary>
    public static Vector2 ToFraction(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - ((int)anchor / 3 * 0.5f));
}
