namespace Gunwerk;

/// <summary>Spins its node.</summary>
public class kvexRotateObject : Component
{
    /// <summary>Degrees per second about the node's own axes.</summary>
    public Vector3 rotationSpeed;

    protected override void Update() => Node.Rotate(rotationSpeed * Time.Delta);
}
