/*
 * Connects attacks, attack objects and the fighter. Init binds the body members and the weapons in
 * their arms, all disarmed. SetActiveAttack then stores the values of an attack and opens or
 * closes the window of the part it names. While a window is open, the attack object reports its
 * contacts to OnDamageHit or OnRecoilHit, which use the values stored last. These values are
 * shared by all parts, so a later call replaces them for windows that are already open.
 */
using Gunwerk.kvexEventSystems;

namespace Gunwerk.kvexMelee;

/// <summary>Arms a fighter's body part or weapon that an attack names, and turns contacts into damage or recoil.</summary>
public partial class kvexMeleeManager : kvexBehaviour
{
    private const float RecoilSeconds = 1f;

    public List<kvexBodyMember> Members = [];

    /// <summary>Its rate becomes that of every body member.</summary>
    public kvexDamage defaultDamage = new(10);

    public HitProperties hitProperties = new();
    public kvexOnHitEvent? onDamageHit;
    public kvexOnHitEvent? onRecoilHit;

    public virtual kvexIMeleeFighter? fighter { get; set; }

    // Those of the latest attack. The reaction, defense, ragdoll and senseless values are kept for the character's own components.
    public virtual int damageMultiplier { get; set; }
    public virtual int currentRecoilID { get; set; }
    public virtual int currentReactionID { get; set; }
    public virtual bool ignoreDefense { get; set; }
    public virtual bool activeRagdoll { get; set; }
    public virtual float senselessTime { get; set; }
    public virtual string? attackName { get; set; }

    public virtual bool inRecoil { get; set; }

    protected override void Start() => Init();

    public virtual void Init()
    {
        fighter = Node.GetMeleeFighter();
        // Members come before the weapons because InitMember looks up what the arms hold and sets
        // leftWeapon and rightWeapon, which are bound below.
        foreach (var member in Members)
        {
            InitMember(member);
        }

        Bind(leftWeapon);
        Bind(rightWeapon);
    }

    public virtual void SetActiveAttack(
        List<string> bodyParts, kvexAttackType type, bool active = true, int damageMultiplier = 0, int recoilID = 0, int reactionID = 0,
        bool ignoreDefense = false, bool activeRagdoll = false, float senselessTime = 0f, string? attackName = null)
    {
        // An empty list changes nothing, not even the stored attack values.
        foreach (var part in bodyParts)
        {
            SetActiveAttack(
                part, type, active, damageMultiplier, recoilID, reactionID, ignoreDefense, activeRagdoll, senselessTime, attackName);
        }
    }

    /// <summary>Opens or closes the damage window of a body part, or of the weapon in that arm.</summary>
    public virtual void SetActiveAttack(
        string bodyPart, kvexAttackType type, bool active = true, int damageMultiplier = 0, int recoilID = 0, int reactionID = 0,
        bool ignoreDefense = false, bool activeRagdoll = false, float senselessTime = 0f, string? attackName = null)
    {
        this.damageMultiplier = damageMultiplier;
        currentRecoilID = recoilID;
        currentReactionID = reactionID;
        this.ignoreDefense = ignoreDefense;
        this.activeRagdoll = activeRagdoll;
        this.attackName = attackName;
        this.senselessTime = senselessTime;
        if (type == kvexAttackType.Unarmed)
        {
            // An unknown body part is ignored.
            Members.Find(member => member.bodyPart == bodyPart)?.SetActiveDamage(active);
        }
        else if (WeaponIn(bodyPart) is { } weapon)
        {
            // An attack object drops its contacts while it has no manager, so the link is set
            // before the weapon is armed.
            weapon.meleeManager = this;
            weapon.SetActiveDamage(active);
        }
    }

    public virtual void OnDamageHit(kvexHitInfo hitInfo)
    {
        // Works on a copy, because multiplying the template's own rate would make it grow with
        // each hit.
        var damage = new kvexDamage(hitInfo.attackObject.damage) { sender = Node };
        if (!string.IsNullOrEmpty(attackName))
        {
            damage.damageType = attackName;
        }

        // A multiplier below 1, such as the default 0, counts as 1. A rate of 10 with multiplier 3
        // becomes 30; the base ApplyDamage then adds a modifier of 10 and takes a hit box's 50
        // percent, which gives 20.
        damage.damageRate *= Math.Max(damageMultiplier, 1);
        hitInfo.targetIsBlocking = !hitInfo.attackObject.ApplyDamage(hitInfo.hitBox, hitInfo.targetCollider, damage);
        // Raised for blocked hits too, so handlers should look at targetIsBlocking, which is set
        // just before.
        onDamageHit?.Invoke(hitInfo);
    }

    public virtual void OnRecoilHit(kvexHitInfo hitInfo)
    {
        if (!hitProperties.useRecoil || !InRecoilRange(hitInfo) || inRecoil)
        {
            return;
        }

        // Set before the callbacks, so that a recoil which they cause is dropped. Further contacts
        // are ignored until the delay below ends.
        inRecoil = true;
        fighter?.OnRecoil(currentRecoilID);
        onRecoilHit?.Invoke(hitInfo);
        Delay.Call(RecoilSeconds, ResetRecoil).CancelWith(this);
    }

    public virtual bool InRecoilRange(kvexHitInfo hitInfo)
    {
        // Height is removed so that a hit above or below the fighter is judged by its horizontal
        // direction alone.
        var bearing = Quaternion.LookRotation((hitInfo.hitPoint - Node.Position).WithY(0f));
        // The difference has to be normalized before the comparison: a hit at 350 degrees and a
        // fighter facing 10 differ by 340, which is really 20 to one side and lies within a range
        // of 90.
        return MathF.Abs((bearing.EulerAngles - Node.EulerAngles).NormalizeAngle().Y) <= hitProperties.recoilRange;
    }

    public virtual void ResetRecoil() => inRecoil = false;

    private void InitMember(kvexBodyMember member)
    {
        // An object that is already assigned wins; otherwise the first one below this node whose
        // name matches the body part is taken.
        member.attackObject = member.attackObject.OrNull()
            ?? GetComponentsInChildren<kvexMeleeAttackObject>().Find(found => found.attackObjectName == member.bodyPart);
        if (member.attackObject is not { } attackObject)
        {
            Log.Warning($"Can't find the attack Object {member.bodyPart}");
            return;
        }

        // The rate set on the object itself is overwritten here.
        attackObject.damage.damageRate = defaultDamage.damageRate;
        if (member.bodyPart == kvexBodyMember.LeftArm)
        {
            // Inactive weapons are found as well. The result replaces the hand's earlier value,
            // even when nothing is found.
            leftWeapon = attackObject.GetComponentInChildren<kvexMeleeWeapon>(includeInactive: true);
        }
        else if (member.bodyPart == kvexBodyMember.RightArm)
        {
            rightWeapon = attackObject.GetComponentInChildren<kvexMeleeWeapon>(includeInactive: true);
        }

        Bind(attackObject);
    }

    /// <summary>Takes charge of an attack object, disarmed.</summary>
    private void Bind(kvexMeleeAttackObject? attackObject)
    {
        // An empty hand arrives here as null and is skipped.
        if (attackObject != null)
        {
            attackObject.meleeManager = this;
            attackObject.SetActiveDamage(false);
        }
    }
}
