using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Characters;

/// <summary>
/// Joins a monster's body to its animator. The animation sets the pace: the monster walks at its chase speed times the
/// animator's speed, and the attack clip opens and closes the attack.
/// </summary>
public abstract class MonsterAIAnimator : MonsterAIMotor
{
    public const string WalkParameter = "InputMagnitude";
    public const string AttackTrigger = "WeakAttack";
    public const string HitTrigger = "Hit";
    public const string DeadParameter = "IsDead";

    public Animator? animator { get; private set; }

    /// <summary>Holds the monster in place whatever its agent wants.</summary>
    public bool disableAnimatorMovement { get; set; }

    [MemberNotNullWhen(true, nameof(animator))]
    private bool IsAnimated => animator != null && animator.Enabled;

    public override void TakeDamage(DamageRecord damage)
    {
        if (IsDead || !IsAnimated)
        {
            return;
        }

        base.TakeDamage(damage);
        if (damage.hitReaction && damage.damageValue > 0)
        {
            animator.SetTrigger(HitTrigger);
        }
    }

    public void MeleeAttack()
    {
        if (IsAnimated)
        {
            animator.SetTrigger(AttackTrigger);
        }
    }

    /// <summary>Topples a body that stays in view while it dies, as a boss's does.</summary>
    public void Collapse() => animator?.SetBool(DeadParameter, true);

    /// <summary>Called by the attack clip as it begins.</summary>
    public void OnEnableAttack() => _isAttacking = true;

    /// <summary>Called by the attack clip as it ends.</summary>
    public void OnDisableAttack()
    {
        _isAttacking = false;
        FinishAttack();
    }

    public void FinishAttack() => canAttack = true;

    public void ResetAttackTriggers() => animator?.ResetTrigger(AttackTrigger);

    public void BreakAttack(int recoilID)
    {
        ResetAttackTriggers();
        OnRecoil(recoilID);
    }

    /// <summary>Flinches; monsters have one recoil for every id.</summary>
    public void OnRecoil(int recoilID) => animator?.SetTrigger(HitTrigger);

    protected override void Awake()
    {
        base.Awake();
        animator = GetComponent<Animator>();
    }

    protected void SetAnimationSpeed(float speed)
    {
        if (animator != null)
        {
            animator.Speed = speed;
        }
    }

    protected void UpdateAnimator(float speed) => animator?.SetFloat(WalkParameter, speed);

    protected void MoveWithAnimation(float deltaTime)
    {
        if (!HasAgent || !IsAnimated || deltaTime <= 0)
        {
            return;
        }

        bool held = disableAnimatorMovement || lockMovement;
        agent.Velocity = held ? Vector3.Zero : agent.DesiredVelocity.Normalized * (chaseSpeed * animator.Speed);
        if (agent.Velocity != Vector3.Zero)
        {
            agent.Move(agent.Velocity * deltaTime);
        }
    }
}
