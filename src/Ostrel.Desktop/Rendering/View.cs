/*
 * Holds a camera's axes and its world-to-clip matrix, and answers questions of depth and
 * visibility. Of and Looking build it, and Shifted moves only the matrix, so culling ignores the
 * shift. Half is in world units for a flat view, but per unit of depth for a perspective one.
 */
namespace Ostrel.Desktop;

/// <summary>A camera as the shaders need it.</summary>
internal readonly record struct View(Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Forward, Matrix4x4 ToClip, Vector2 Half, bool IsFlat)
{
    public static View Of(Camera camera) =>
        Looking(camera.Node.Position, camera.Node.Rotation, camera.HalfExtent, camera.NearClip, camera.FarClip, camera.Orthographic);

    public static View Looking(Vector3 eye, Quaternion rotation, Vector2 half, float near, float far, bool flat)
    {
        Matrix4x4 toView = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var project = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
        float span = far - near;
        if (flat)
        {
            (project.M33, project.M43, project.M44) = (2 / span, -(far + near) / span, 1);
        }
        else
        {
            (project.M33, project.M43, project.M34) = ((far + near) / span, -2 * far * near / span, 1);
        }

        return new View(eye, rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward, toView * project, half, flat);
    }

    /// <summary>The same view with its picture moved by fractions of its width and height.</summary>
    public View Shifted(Vector2 shift) => this with { ToClip = ToClip * Matrix4x4.CreateTranslation(new Vector3(shift * 2, 0)) };

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>False only for a sphere that is certainly out of the picture.</summary>
    public bool MaySee(Vector3 centre, float radius)
    {
        float farSide = DepthOf(centre) + radius;
        // In perspective the picture widens with depth, so it is measured at the sphere's far side
        // to err toward keeping it. A Half of 0.5, depth 10 and radius 2 allow 0.5 * 12 + 2 = 8
        // sideways.
        Vector2 reach = (IsFlat ? Half : Half * farSide) + new Vector2(radius);
        Vector3 offset = centre - Eye;
        return farSide > 0 && MathF.Abs(Vector3.Dot(offset, Right)) <= reach.X && MathF.Abs(Vector3.Dot(offset, Up)) <= reach.Y;
    }

    /// <summary>
    /// A flat view's sight lines are parallel, so the direction is the same for every point.
    /// </summary>
    public Vector3 TowardEye(Vector3 point) => IsFlat ? -Forward : (Eye - point).Normalized;
}
