/*
 * Holds the weapon of each hand and answers the fighter's questions about attack and defense from
 * them. The setters go through Equip, which binds a new weapon to this manager and raises the
 * events. The Get methods ask Striker or Shield, which pass over weapons that are inactive in the
 * hierarchy, and fall back to zero, false or the bare-hand defaults. The Current properties use a
 * different choice: they try the right hand first and don't look at whether the node is active.
 */
namespace Gunwerk.kvexMelee;

public delegate void OnEquipWeaponEvent(kvexMeleeWeapon weapon, bool isLeftHand);

// The weapons in the two hands. The right hand attacks; the left hand is the first to defend.
public partial class kvexMeleeManager
{
    public kvexMeleeWeapon? leftWeapon;
    public kvexMeleeWeapon? rightWeapon;
    public OnEquipWeaponEvent? onEquipWeapon;
    public OnEquipWeaponEvent? onUnequipWeapon;

    // The values of bare hands.
    public float defaultAttackDistance = 1f;
    public float defaultStaminaCost = 20f;
    public float defaultStaminaRecoveryDelay = 1f;
    public int defaultDefenseRate = 100;
    public float defaultDefenseRange = 90f;

    public virtual kvexMeleeWeapon? CurrentAttackWeapon => Attacking(rightWeapon.OrNull()) ?? Attacking(leftWeapon.OrNull());

    public virtual kvexMeleeWeapon? CurrentDefenseWeapon => Defending(rightWeapon.OrNull()) ?? Defending(leftWeapon.OrNull());

    /// <summary>
    /// The choice is made before the equipped test: if the right weapon attacks but isn't equipped,
    /// the result is null and the left one isn't tried.
    /// </summary>
    public virtual kvexMeleeWeapon? CurrentActiveAttackWeapon => Equipped(CurrentAttackWeapon);

    public virtual kvexMeleeWeapon? CurrentActiveDefenseWeapon => Equipped(CurrentDefenseWeapon);

    /// <summary>
    /// A weapon in the left hand has no influence on the attack values.
    /// </summary>
    private kvexMeleeWeapon? Striker => Attacking(Usable(rightWeapon));

    private kvexMeleeWeapon? Shield => Defending(Usable(leftWeapon)) ?? Defending(Usable(rightWeapon));

    /// <summary>
    /// A node without a kvexMeleeWeapon empties the hand, just as null does.
    /// </summary>
    public virtual void SetLeftWeapon(Node? weaponObject) => SetLeftWeapon(weaponObject.OrNull()?.GetComponent<kvexMeleeWeapon>());

    public virtual void SetRightWeapon(Node? weaponObject) => SetRightWeapon(weaponObject.OrNull()?.GetComponent<kvexMeleeWeapon>());

    /// <summary>Null empties the hand. A weapon that is replaced by another is not announced as unequipped.</summary>
    public virtual void SetLeftWeapon(kvexMeleeWeapon? weapon) => Equip(ref leftWeapon, weapon, isLeftHand: true);

    /// <inheritdoc cref="SetLeftWeapon(kvexMeleeWeapon)"/>
    public virtual void SetRightWeapon(kvexMeleeWeapon? weapon) => Equip(ref rightWeapon, weapon, isLeftHand: false);

    /// <summary>
    /// Tells both hands, whereas Shield settles on one of them.
    /// </summary>
    public virtual void OnDefense()
    {
        Defending(Usable(leftWeapon))?.OnDefense();
        Defending(Usable(rightWeapon))?.OnDefense();
    }

    public virtual int GetAttackID() => Striker?.attackID ?? 0;

    public virtual float GetAttackStaminaCost() => Striker?.staminaCost ?? defaultStaminaCost;

    public virtual float GetAttackStaminaRecoveryDelay() => Striker?.staminaRecoveryDelay ?? defaultStaminaRecoveryDelay;

    public virtual float GetAttackDistance() => Striker?.distanceToAttack ?? defaultAttackDistance;

    /// <summary>
    /// Any active weapon in the right hand counts here, even one that doesn't attack.
    /// </summary>
    public virtual int GetMoveSetID() => Usable(rightWeapon)?.movesetID ?? 0;

    /// <summary>Also tells the animator to mirror the defense when it is made with the right hand.</summary>
    public virtual int GetDefenseID()
    {
        if (Shield is not { } shield)
        {
            // The animator's mirror setting is left as it was.
            return 0;
        }

        GetComponent<Animator>()?.SetBool("FlipAnimation", shield != leftWeapon);
        return shield.defenseID;
    }

    public virtual int GetDefenseRate() => Shield?.defenseRate ?? defaultDefenseRate;

    public virtual bool CanBreakAttack() => Shield?.breakAttack ?? false;

    public virtual int GetDefenseRecoilID() => Shield?.recoilID ?? 0;

    private static kvexMeleeWeapon? Usable(kvexMeleeWeapon? weapon) => weapon != null && weapon.Node.ActiveInHierarchy ? weapon : null;

    private static kvexMeleeWeapon? Attacking(kvexMeleeWeapon? weapon) => weapon is { Attacks: true } ? weapon : null;

    private static kvexMeleeWeapon? Defending(kvexMeleeWeapon? weapon) => weapon is { Defends: true } ? weapon : null;

    private static kvexMeleeWeapon? Equipped(kvexMeleeWeapon? weapon) => weapon is { IsEquipped: true } ? weapon : null;

    /// <summary>
    /// Only the two lower arms lead to a weapon. Other body parts give null, and a MeleeWeapon
    /// attack that names them arms nothing.
    /// </summary>
    private kvexMeleeWeapon? WeaponIn(string bodyPart) => bodyPart switch
    {
        kvexBodyMember.RightArm => rightWeapon.OrNull(),
        kvexBodyMember.LeftArm => leftWeapon.OrNull(),
        _ => null,
    };

    private void Equip(ref kvexMeleeWeapon? hand, kvexMeleeWeapon? weapon, bool isLeftHand)
    {
        if (weapon != null)
        {
            hand = weapon;
            weapon.IsEquipped = true;
            // Binding disarms the weapon, so it enters the hand with its damage window closed. The
            // hand is already filled when the event is raised, and handlers can query the new
            // weapon.
            Bind(weapon);
            onEquipWeapon?.Invoke(weapon, isLeftHand);
            return;
        }

        if (hand != null)
        {
            // Raised before the hand is cleared, so handlers still find the old weapon in it.
            // Emptying an empty hand raises nothing.
            onUnequipWeapon?.Invoke(hand, isLeftHand);
        }

        hand = null;
    }
}
