using Gunwerk.kvexEventSystems;

namespace Gunwerk.kvexMelee;

/// <summary>A fist, a foot or a weapon. While it is armed, each of its hit boxes hits each thing that it touches once.</summary>
public class kvexMeleeAttackObject : kvexBehaviour
{
    /// <summary>The body part that it serves.</summary>
    public string attackObjectName = "";

    /// <summary>The template of its hits.</summary>
    public kvexDamage damage = new();

    /// <summary>For the character's own use: a hit always names the manager's node as its sender.</summary>
    public Node? overrideDamageSender;

    public List<kvexHitBox> hitBoxes = [];

    /// <summary>Added to the damage before a hit box takes its percentage.</summary>
    public int damageModifier;

    public bool canApplyDamage;
    public OnHitEnter? onDamageHit;
    public OnHitEnter? onRecoilHit;
    public OnReceiveDamage? onPassDamage;
    public Action? onEnableDamage;
    public Action? onDisableDamage;
    public kvexMeleeManager? meleeManager;

    /// <summary>What each hit box has hit in the present window.</summary>
    private readonly Dictionary<kvexHitBox, List<Node>> targetColliders = [];

    protected override void Start()
    {
        foreach (var hitBox in hitBoxes)
        {
            hitBox.attackObject = this;
            targetColliders[hitBox] = [];
        }

        Enabled = hitBoxes.Count > 0;
    }

    public virtual void SetActiveDamage(bool value)
    {
        canApplyDamage = value;
        foreach (var hitBox in hitBoxes)
        {
            hitBox.trigger.Enabled = value;
            if (!value)
            {
                targetColliders.GetValueOrDefault(hitBox)?.Clear();
            }
        }

        (value ? onEnableDamage : onDisableDamage)?.Invoke();
    }

    public virtual void OnHit(kvexHitBox hitBox, Collider other)
    {
        var target = other.Node;
        if (!canApplyDamage || meleeManager == null || target == meleeManager.Node
            || !targetColliders.TryGetValue(hitBox, out var alreadyHit) || alreadyHit.Contains(target))
        {
            return;
        }

        var rules = meleeManager.hitProperties;
        var hurts = rules.hitDamageTags.Count == 0 || (hitBox.Can(kvexHitBoxType.Damage) && rules.hitDamageTags.Contains(target.Tag));
        var recoils = hitBox.Can(kvexHitBoxType.Recoil) && rules.hitRecoilLayer.Contains(target.Layer);
        if (!hurts && !recoils)
        {
            return;
        }

        alreadyHit.Add(target);
        var hitInfo = new kvexHitInfo(this, hitBox, other, hitBox.Node.Position);
        if (!hurts)
        {
            meleeManager.OnRecoilHit(hitInfo);
            onRecoilHit?.Invoke(hitInfo);
            return;
        }

        meleeManager.OnDamageHit(hitInfo);
        if (!hitInfo.targetIsBlocking)
        {
            onDamageHit?.Invoke(hitInfo);
        }
    }

    /// <returns>Whether the target took the hit instead of blocking it. Only an override knows of blocks.</returns>
    public virtual bool ApplyDamage(kvexHitBox hitBox, Collider other, kvexDamage damage)
    {
        var record = new kvexDamage(damage)
        {
            receiver = other.Node,
            damageRate = MathF.Round((damage.damageRate + damageModifier) * (hitBox.damagePercentage * 0.01f)),
            hitPosition = hitBox.Node.Position,
        };
        other.Node.ApplyDamage(record, meleeManager.OrNull()?.fighter);
        if (record.damageRate > 0f)
        {
            onPassDamage?.Invoke(record);
        }

        return true;
    }
}
