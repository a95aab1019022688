namespace Gunwerk.Utils;

/// <summary>Moves things to a target point, where they arrive as high above it as they were above the teleporter.</summary>
public class kvexTeleport : Component
{
    public Node? targetPoint;

    /// <summary>Moves the whole tree that the collider belongs to.</summary>
    public bool includeRoot;

    public RotationType rotationType;

    public enum RotationType
    {
        None = 0,
        TargetForward = 1,

        /// <summary>Leaves the target point at the angle at which it entered the teleporter.</summary>
        RelativeForward = 2,
    }

    public void Teleport(Collider? volume)
    {
        if (volume == null || targetPoint == null)
        {
            return;
        }

        var traveller = includeRoot ? volume.Node.Root : volume.Node;
        var height = Node.InverseTransformPoint(traveller.Position).Y;
        var heading = Node.InverseTransformDirection(traveller.Forward);
        traveller.Position = targetPoint.TransformPoint(Vector3.Up * height);
        if (rotationType == RotationType.TargetForward)
        {
            traveller.Rotation = targetPoint.Rotation;
        }
        else if (rotationType == RotationType.RelativeForward)
        {
            traveller.Forward = targetPoint.TransformDirection(heading);
        }
    }
}
