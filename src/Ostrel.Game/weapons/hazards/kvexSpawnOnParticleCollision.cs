namespace Gunwerk;

/// <summary>
/// Leaves a copy of a template where its particles strike, as a flame leaves fires. It can take over the damage of the copies, so that
/// a target standing in many of them is hurt no more often than in one.
/// </summary>
public class kvexSpawnOnParticleCollision : Component, IParticleCollisionListener
{
    public ParticleEmitter part = null!;
    public Node prefab = null!;

    /// <summary>Named as the sender by every copy that deals damage. Without it, copies are left as they are.</summary>
    public Node? damageSender;

    /// <summary>The copies hit at rate 0, and their hits are delivered again with the type and rate of <see cref="damage"/>.</summary>
    public bool overrideDamage;

    /// <summary>Seconds between two such deliveries to one target.</summary>
    public float damageFrequeny;

    public kvexDamage damage = new();

    private readonly List<ParticleCollision> collisionEvents = [];
    private readonly Dictionary<Node, DamageHandle> targetStorage = [];

    public void SetOverrideDamageSender(Node? sender) => damageSender = sender;

    public virtual void OnParticleCollision(Node other)
    {
        part.GetCollisionEvents(other, collisionEvents);
        if (collisionEvents is not [var strike, ..])
        {
            return;
        }

        var copy = Node.Instantiate(prefab, strike.Intersection, Quaternion.LookRotation(strike.Normal), kvexObjectContainer.root);
        if (damageSender == null || copy.GetComponent<kvexObjectDamage>() is not { } volume)
        {
            return;
        }

        volume.overrideDamageSender = damageSender;
        if (overrideDamage)
        {
            volume.damage.damageRate = 0f;
            volume.onSendDamage += OnSendDamage;
            WhenDestroyed(() => volume.onSendDamage -= OnSendDamage).UnregisterWhenDestroyed(volume);
        }
    }

    public virtual void OnSendDamage(kvexDamage record)
    {
        if (record.receiver == null)
        {
            return;
        }

        if (!targetStorage.TryGetValue(record.receiver, out var handle))
        {
            handle = targetStorage[record.receiver] = new DamageHandle();
        }

        handle.damageFrequeny = damageFrequeny;
        if (handle.canApplyDamage)
        {
            record.damageType = damage.damageType;
            record.damageRate = damage.damageRate;
            handle.ApplyDamage(record);
        }
    }

    /// <summary>The cadence of the damage to one target.</summary>
    public class DamageHandle
    {
        public Node? target;
        public float damageFrequeny;

        /// <summary>The game time until which the target is spared.</summary>
        public float lastDamageTime;

        public bool canApplyDamage => lastDamageTime < Time.Now;

        public void ApplyDamage(kvexDamage record)
        {
            if (canApplyDamage)
            {
                lastDamageTime = Time.Now + damageFrequeny;
                record.receiver.OrNull()?.kvexApplyDamage(record);
            }
        }
    }
}
