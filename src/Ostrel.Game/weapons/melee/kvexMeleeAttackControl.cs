/*
 * Turns the progress of an animator state into calls that arm and disarm body parts or weapons.
 * Entering tells the listener that an attack has begun, updates open and close the damage window
 * through the kvexMeleeManager on the animator's node, and leaving closes whatever is still open.
 * The isActive and isAttacking flags keep these calls from repeating each frame.
 */
using Gunwerk.kvexEventSystems;

namespace Gunwerk.kvexMelee;

/// <summary>Makes an animator state an attack: it opens a damage window during part of each pass. Each animator needs its own.</summary>
public class kvexMeleeAttackControl : StateBehaviour
{
    // The window, as fractions of the state's length.
    public float startDamage = 0.05f;
    public float endDamage = 0.9f;

    public int damageMultiplier;
    public int recoilID;
    public int reactionID;
    public kvexAttackType meleeAttackType = kvexAttackType.Unarmed;

    /// <summary>The attack's name, which its hits carry.</summary>
    public string damageType = "";

    public List<string> bodyParts = [kvexBodyMember.RightArm];
    public bool ignoreDefense;
    public bool activeRagdoll;
    public float senselessTime;
    public bool resetAttackTrigger;
    public bool debug;

    private kvexIAttackListener? mFighter;
    private bool isAttacking;

    /// <summary>Whether the window is open.</summary>
    public bool isActive { get; private set; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        mFighter = animator.GetComponent<kvexIAttackListener>();
        isAttacking = true;
        mFighter?.OnEnableAttack();
        Trace($"Enter {damageType}");
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        // The whole part counts finished loops, so 2.3 becomes 0.3 and a looping state can open
        // its window again on a later pass.
        var time = state.NormalizedTime % 1f;
        var opens = !isActive && time >= startDamage && time <= endDamage;
        // Acts on a change alone: with the default limits, 0.05 opens a closed window and 0.91
        // closes an open one.
        if (opens || (isActive && time > endDamage))
        {
            Trace($"{animator.Name} attack {damageType} {(opens ? "enable" : "disable")} damage in {MathF.Round(time, 2)}");
            ActiveDamage(animator, opens);
        }

        if (time > endDamage)
        {
            EndAttack();
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        Trace($"Exit {damageType}");
        // A state that is left early, at 0.5 for instance, would otherwise leave the limb or
        // weapon armed.
        if (isActive)
        {
            ActiveDamage(animator, false);
        }

        EndAttack();
        if (resetAttackTrigger)
        {
            mFighter?.ResetAttackTriggers();
        }

        Trace($"{animator.Name} attack {damageType} stateExit");
    }

    private void ActiveDamage(Animator animator, bool value)
    {
        isActive = value;
        // Closing passes the same values as opening, since the manager stores them in both cases.
        animator.GetComponent<kvexMeleeManager>()?.SetActiveAttack(
            bodyParts, meleeAttackType, value, damageMultiplier, recoilID, reactionID,
            ignoreDefense, activeRagdoll, senselessTime, damageType);
    }

    private void EndAttack()
    {
        // Reached from updates and from the exit, but the listener hears of the end once per
        // entry.
        if (isAttacking)
        {
            isAttacking = false;
            mFighter?.OnDisableAttack();
        }
    }

    private void Trace(string line)
    {
        if (debug)
        {
            Log.Info(line);
        }
    }
}
