namespace Gunwerk.kvexShooter;

/// <summary>Homing settings as a mode. Missiles take theirs from the projectile's own record instead.</summary>
public class TracableParams : ProjectileModeParams
{
    public float moveDistance;
    public LayerMask tracableLayerMask;
    public float maxTurnAngle;
    public float noObjectTurnAngle;
    public float trackingRange;

    // Per flight.
    public bool isActive;
    public Node? tracableObject;

    internal override ProjectileModeParams CopyOwnSettings() => new TracableParams
    {
        moveDistance = moveDistance,
        tracableLayerMask = tracableLayerMask,
        maxTurnAngle = maxTurnAngle,
        noObjectTurnAngle = noObjectTurnAngle,
        trackingRange = trackingRange,
    };
}
