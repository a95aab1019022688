namespace Ostrel.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger on the screen in this frame, in pixels from the bottom left corner.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
