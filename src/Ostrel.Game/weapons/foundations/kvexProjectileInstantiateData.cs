/// <summary>The aim point, direction and speed that a projectile was launched with.</summary>
public class kvexProjectileInstantiateData
{
    public Vector3 aimPos;
    public Vector3 dir;
    public float vel;
}
