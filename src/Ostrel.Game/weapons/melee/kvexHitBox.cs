namespace Gunwerk.kvexMelee;

/// <summary>A volume of an attack object. It is switched on only while an attack's damage window is open.</summary>
public class kvexHitBox : kvexBehaviour, ITriggerListener
{
    public kvexMeleeAttackObject? attackObject;
    public int damagePercentage = 100;
    public kvexHitBoxType triggerType = kvexHitBoxType.Damage | kvexHitBoxType.Recoil;
    public bool canHit;

    /// <summary>The node's collider; a box is added when it has none.</summary>
    public Collider trigger => field = field.OrNull() ?? GetComponent<Collider>() ?? Node.AddComponent<BoxCollider>();

    protected override void Start()
    {
        trigger.IsTrigger = true;
        trigger.Enabled = false;
        Node.Layer = Layers.IgnoreRaycast;
        canHit = Can(kvexHitBoxType.Damage | kvexHitBoxType.Recoil);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (TriggerCondictions(other))
        {
            attackObject!.OnHit(this, other);
        }
    }

    public bool TriggerCondictions(Collider other) =>
        canHit && attackObject != null && (attackObject.meleeManager == null || other.Node != attackObject.meleeManager.Node);

    internal bool Can(kvexHitBoxType anyOf) => (triggerType & anyOf) != 0;
}
