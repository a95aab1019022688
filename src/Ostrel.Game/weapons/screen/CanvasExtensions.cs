namespace Gunwerk.Utils;

public static class CanvasExtensions
{
    /// <summary>Where a world position shows, from the centre of the canvas. The camera defaults to the main one.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 worldPosition, Camera? camera = null)
    {
        camera = camera.OrNull() ?? Camera.Main;
        return camera == null ? Vector2.Zero : (camera.WorldToViewportPoint(worldPosition).XY - new Vector2(0.5f)) * canvas.RectNode.Size;
    }

    /// <summary>Keeps a position, measured from the container's centre, a margin away from its edges.</summary>
    public static Vector2 ClampInsideRectagle(this Vector2 position, RectNode container, Vector2 margin)
    {
        var reach = (container.Size / 2f) - margin;
        return new Vector2(Maths.Clamp(position.X, -reach.X, reach.X), Maths.Clamp(position.Y, -reach.Y, reach.Y));
    }
}
