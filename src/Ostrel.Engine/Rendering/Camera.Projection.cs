namespace Ostrel.Engine;

// Viewport points run 0..1 from the lower left corner, screen points in pixels; z is the distance along the camera's forward axis.
public sealed partial class Camera
{
    public Vector2 PixelSize => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the width and height of the view: one unit ahead for a perspective camera, anywhere for an orthographic one.</summary>
    public Vector2 HalfExtent
    {
        get
        {
            float aspect = Aspect;
            float height = Orthographic
                ? OrthographicSize
                : MathF.Tan(FieldOfView * 0.5f * Maths.Deg2Rad) * MathF.Max(1, KeepWidthOfAspect / aspect);
            return new Vector2(height * aspect, height);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 local = Vector3.Transform(world - Node.Position, Quaternion.Conjugate(Node.Rotation));
        Vector2 half = HalfExtentAt(local.Z == 0 ? float.Epsilon : local.Z);
        return new Vector3(0.5f + local.X / (2 * half.X), 0.5f + local.Y / (2 * half.Y), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        Vector2 half = HalfExtentAt(viewport.Z);
        var local = new Vector3((2 * viewport.X - 1) * half.X, (2 * viewport.Y - 1) * half.Y, viewport.Z);
        return Node.Position + Vector3.Transform(local, Node.Rotation);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => viewport * new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewportPoint(Vector3 screen) => screen / new Vector3(PixelSize, 1);

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    private Vector2 HalfExtentAt(float distance) => Orthographic ? HalfExtent : HalfExtent * distance;
}
