using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Characters;

/// <summary>
/// Joins a monster's body to its animator. The animation sets the pace: the monster walks at its chase speed times the
/// animator's speed, and the attack clip opens and closes the attack.
/// </summary>
public abstract partial class MonsterAIAnimator : MonsterAIMotor
{
    /// <summary>The walking pace, in units a second.</summary>
    public const string WalkParameter = "InputMagnitude";

    /// <summary>The sideways share of a step, from -1 (left) to 1 (right).</summary>
    public const string SideParameter = "InputHorizontal";

    public const string AttackTrigger = "WeakAttack";
    public const string HitTrigger = "Hit";
    public const string DeadParameter = "IsDead";

    public Animator? animator { get; private set; }

    /// <summary>Holds the monster in place whatever its agent wants.</summary>
    public bool disableAnimatorMovement { get; set; }

    [MemberNotNullWhen(true, nameof(animator))]
    private bool IsAnimated => animator != null && animator.Enabled;

    /// <summary>Hits that land while the monster dodges, or that it dodges, only lower its health: no flinch, no sparks.</summary>
    public override void TakeDamage(DamageRecord damage)
    {
        if (isRolling || IsDead || !IsAnimated || TryDodge())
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
        if (IsAnimated && !actions)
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

    /// <summary>
    /// Gives the animator a locomotion input. Walking, it is a pace and no direction; in the strafe area it is the forward and
    /// sideways shares of a step at the chase speed.
    /// </summary>
    protected void UpdateAnimator(float speed, float direction, bool strafing)
    {
        if (animator != null)
        {
            animator.SetFloat(WalkParameter, strafing ? new Vector2(speed, direction).Length() * chaseSpeed : speed);
            animator.SetFloat(SideParameter, direction);
        }
    }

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
