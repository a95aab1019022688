/*
 * Stores how a held melee object attacks and defends. The meleeType value alone decides what
 * Attacks and Defends answer, while the rate, range, stamina and ID settings are plain data.
 */
namespace Gunwerk.kvexMelee;

/// <summary>An attack object that is held in a hand, and may defend as well.</summary>
public class kvexMeleeWeapon : kvexMeleeAttackObject
{
    public kvexMeleeType meleeType = kvexMeleeType.OnlyAttack;

    public bool useStrongAttack = true;
    public float distanceToAttack = 1f;
    public int attackID;
    public int movesetID;
    public float staminaCost;
    public float staminaRecoveryDelay;

    public int defenseRate = 100;
    public float defenseRange = 90f;
    public int defenseID;
    public int recoilID;
    public bool breakAttack;
    public Action? onDefense;

    public virtual bool IsEquipped { get; set; }

    /// <summary>
    /// AttackAndDefense passes both this test and the one in Defends, so neither is the opposite of
    /// the other.
    /// </summary>
    internal bool Attacks => meleeType is kvexMeleeType.OnlyAttack or kvexMeleeType.AttackAndDefense;

    internal bool Defends => meleeType is kvexMeleeType.OnlyDefense or kvexMeleeType.AttackAndDefense;

    public virtual void OnDefense() => onDefense?.Invoke();
}
