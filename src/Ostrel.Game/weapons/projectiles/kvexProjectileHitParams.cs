namespace Gunwerk.kvexShooter;

/// <summary>What a projectile hit, and where.</summary>
public class kvexProjectileHitParams(Node? hitObject, Vector3 point, Vector3 normal)
{
    public Node? hitObject = hitObject;
    public Vector3 point = point;
    public Vector3 normal = normal;
}
