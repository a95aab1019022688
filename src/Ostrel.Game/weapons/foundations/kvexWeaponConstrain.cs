/// <summary>Freezes or frees the body of a weapon.</summary>
public class kvexWeaponConstrain : kvexBehaviour
{
    private RigidBody? m_Rigidbody;

    /// <summary>
    /// Until this runs, or without a body, FreezeWeapon does nothing.
    /// </summary>
    protected override void Start() => m_Rigidbody = GetComponent<RigidBody>();

    public virtual void FreezeWeapon(bool status)
    {
        if (m_Rigidbody != null)
        {
            // Freeing clears all constraints, including those set before the freeze.
            m_Rigidbody.Constraints = status ? BodyConstraints.FreezeAll : BodyConstraints.None;
        }
    }
}
