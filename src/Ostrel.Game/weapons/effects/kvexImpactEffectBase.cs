namespace Gunwerk.kvexShooter;

/// <summary>What shows at an impact. One is shared by all hits, so it keeps nothing of any.</summary>
public abstract class kvexImpactEffectBase
{
    /// <param name="rotation">Looks out of the surface.</param>
    public abstract void DoImpactEffect(Vector3 position, Quaternion rotation, Node? sender, Node? receiver);
}
