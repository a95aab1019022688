namespace Gunwerk.Utils;

/// <summary>Turns its node smoothly toward a target.</summary>
public class kvexTargetLookAt : Component
{
    public Node? target;

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    public float smooth;

    public float offsetHeight;

    /// <summary>Holds still while the target is within <see cref="minDistanceToLook"/>.</summary>
    public bool limitDistance;

    public float minDistanceToLook;

    protected override void Update()
    {
        if (target == null)
        {
            return;
        }

        var toTarget = target.Position + (Vector3.Up * offsetHeight) - Node.Position;
        if (!limitDistance || toTarget.Length() > minDistanceToLook)
        {
            Node.Rotation = Quaternion.SlerpClamped(Node.Rotation, Quaternion.LookRotation(toTarget), smooth * Time.Delta);
        }
    }
}
