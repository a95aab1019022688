using Gunwerk.kvexEventSystems;

namespace Gunwerk;

/// <summary>Makes a trigger, a solid collider or a particle emitter hurt what it touches, once or over and over.</summary>
public class kvexObjectDamage : kvexBehaviour, ITriggerListener, ICollisionListener, IParticleCollisionListener
{
    /// <summary>The template of its hits. It keeps the sender, receiver and position of the last one.</summary>
    public kvexDamage damage = new();

    public Node? overrideDamageSender;

    /// <summary>The layers that may be hit. With none, <see cref="tags"/> decides.</summary>
    public LayerMask layerToCollide;

    /// <summary>An empty mask lets every tag be hit.</summary>
    public kvexTagMask tags = [];

    /// <summary>Hits every <see cref="damageFrequency"/> seconds while the target stays. Solid contacts then cause no hits.</summary>
    public bool continuousDamage;

    public float damageFrequency = 0.5f;
    public OnHitEvent? onHit;
    public OnSendEvent? onSendDamage;

    /// <summary>Set it before the start. Particles strike only when their emitter has a <see cref="ParticleCollider"/>.</summary>
    public CollisionMethod collisionMethod;

    private readonly List<Collider> targets = [];
    private readonly List<ParticleCollision> collisionEvents = [];
    private float currentTime;
    private float particleCollisionTime;
    private ParticleEmitter? part;

    public delegate void OnHitEvent(Collider target);

    public delegate void OnSendEvent(kvexDamage damage);

    public enum CollisionMethod
    {
        OnTriggerEnter = 0,
        OnColliderEnter = 1,
        OnParticleCollision = 2,
    }

    protected override void Start()
    {
        if (collisionMethod == CollisionMethod.OnParticleCollision)
        {
            part = GetComponent<ParticleEmitter>();
        }
        else if (collisionMethod == CollisionMethod.OnColliderEnter)
        {
            Node.GetOrAddComponent<SolidContacts>();
        }
    }

    protected override void Update()
    {
        if (!continuousDamage || targets.Count == 0)
        {
            return;
        }

        if (currentTime > 0f)
        {
            currentTime -= Time.Delta;
            return;
        }

        currentTime = damageFrequency;

        // By index, since a hit's listeners may clear the list.
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i].IsActiveAndEnabled)
            {
                ApplyDamage(targets[i], Node.Position);
            }
        }

        targets.RemoveAll(static target => !target.IsActiveAndEnabled);
    }

    public void SetOverrideDamageSender(Node? sender) => overrideDamageSender = sender;

    public virtual void OnCollisionEnter(Collision collision)
    {
        if (!continuousDamage && Accepts(CollisionMethod.OnColliderEnter, collision.Node))
        {
            ApplyDamage(collision.Collider, collision.Point);
        }
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (!Accepts(CollisionMethod.OnTriggerEnter, other.Node))
        {
            return;
        }

        if (continuousDamage && !targets.Contains(other))
        {
            targets.Add(other);
        }
        else
        {
            ApplyDamage(other, Node.Position);
        }
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (Enabled && (collisionMethod != CollisionMethod.OnColliderEnter || continuousDamage) && CanApplyDamage(other.Node))
        {
            targets.Remove(other);
        }
    }

    public virtual void OnParticleCollision(Node other)
    {
        if (part == null || particleCollisionTime > Time.Now || !Accepts(CollisionMethod.OnParticleCollision, other))
        {
            return;
        }

        part.GetCollisionEvents(other, collisionEvents);
        if (collisionEvents.Count == 0)
        {
            return;
        }

        if (continuousDamage)
        {
            particleCollisionTime = Time.Now + damageFrequency;
        }

        if (other.GetComponent<Collider>() is { } target)
        {
            for (var i = 0; i < (continuousDamage ? collisionEvents.Count : 1); i++)
            {
                ApplyDamage(target, collisionEvents[i].Intersection);
            }
        }
    }

    public virtual bool CanApplyDamage(Node target) =>
        layerToCollide == LayerMask.Nothing ? tags.Count == 0 || tags.Contains(target.Tag) : layerToCollide.Contains(target.Layer);

    public virtual void ClearTargets() => targets.Clear();

    public virtual void ApplyDamage(Collider target, Vector3 hitPoint)
    {
        damage.sender = overrideDamageSender.OrNull() ?? Node;
        damage.hitPosition = hitPoint;
        damage.receiver = target.Node;
        var record = new kvexDamage(damage);
        target.Node.ApplyDamage(record, attacker: null);
        onSendDamage?.Invoke(record);
        onHit?.Invoke(target);
    }

    private bool Accepts(CollisionMethod method, Node target) => Enabled && collisionMethod == method && CanApplyDamage(target);
}
