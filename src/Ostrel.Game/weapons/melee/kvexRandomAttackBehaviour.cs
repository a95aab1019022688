namespace Gunwerk.kvexMelee;

/// <summary>Picks one of several attacks when its state is entered, in the animator's integer "RandomAttack".</summary>
public class kvexRandomAttackBehaviour : StateBehaviour
{
    public int attackCount;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        animator.SetInteger("RandomAttack", Rng.Cosmetic.Range(0, attackCount));
}
