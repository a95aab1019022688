namespace Ostrel.UI;

/// <summary>Moves the picture of a raw image without end, in pictures per second of scaled time.</summary>
public sealed class Scroller : Component
{
    public RawImage _img = null!;
    public float _x;
    public float _y;

    protected override void Update() =>
        _img.UvRect = _img.UvRect with { X = _img.UvRect.X + (_x * Time.Delta), Y = _img.UvRect.Y + (_y * Time.Delta) };
}
