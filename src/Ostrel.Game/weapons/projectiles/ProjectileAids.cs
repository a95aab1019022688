namespace Gunwerk.kvexShooter;

/// <summary>What the pooled projectiles and the stand-alone one do alike.</summary>
internal static class ProjectileAids
{
    /// <summary>How long a debug line stays.</summary>
    public const float DebugSeconds = 10f;

    /// <summary>Fills a buffer of trail points up to a position, half a unit apart.</summary>
    public static void ExtendTrail(List<Vector3> points, Vector3 position, bool marksPoints)
    {
        if (points.Count == 0)
        {
            points.Add(position);
            return;
        }

        var offset = position - points[^1];
        for (var left = (int)(offset.Length() * 2f); left > 0; left--)
        {
            points.Add(points[^1] + (offset.Normalized * 0.5f));
            if (marksPoints)
            {
                DebugDraw.Ray(points[^1], Vector3.Up * 0.1f, Color.Red, DebugSeconds);
            }
        }
    }

    /// <summary>Takes a body, if there is one, out of the simulation's hands and points it along the shot.</summary>
    public static void AimBody(RigidBody? body, Vector3 direction)
    {
        if (body != null)
        {
            body.IsKinematic = true;
            body.UseGravity = false;
            body.DetectCollisions = true;
            body.Node.Rotation = Quaternion.LookRotation(direction.Normalized);
        }
    }
}
