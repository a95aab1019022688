/*
 * Carries a contact from the attack object through the manager to the hit handlers.
 */
namespace Gunwerk.kvexMelee;

public delegate void OnHitEnter(kvexHitInfo hitInfo);

public delegate void kvexOnHitEvent(kvexHitInfo hitInfo);

/// <summary>One contact between a hit box and its target.</summary>
public class kvexHitInfo(kvexMeleeAttackObject attackObject, kvexHitBox hitBox, Collider targetCollider, Vector3 hitPoint)
{
    public kvexMeleeAttackObject attackObject = attackObject;
    public kvexHitBox hitBox = hitBox;
    public Vector3 hitPoint = hitPoint;
    public Collider targetCollider = targetCollider;
    /// <summary>
    /// Filled in by the manager after damage is applied; when true, the attack object doesn't raise
    /// its own onDamageHit.
    /// </summary>
    public bool targetIsBlocking;
}
