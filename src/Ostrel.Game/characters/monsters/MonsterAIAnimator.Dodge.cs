namespace Ostrel.Characters;

// Dodging a hit.
public abstract partial class MonsterAIAnimator
{
    public const string RollTrigger = "Roll";
    public const string RollState = "Roll";

    // Dodges draw from a stream of their own, so that a monster that may dodge leaves the battle's other draws as they were.
    private static readonly AppStatic<Rng> DodgeDice = new(() => new Rng(App.Current.Options.Seed ^ 0x5D0D6E));

    /// <summary>From the hit that it dodged to the end of its dodge.</summary>
    public bool isRolling => animator != null && (animator.GetBool(RollTrigger) || animator.GetState().IsName(RollState));

    /// <summary>A dodge is under way; a monster has no other action that holds up its attacks.</summary>
    public bool actions => isRolling;

    /// <summary>Whether the monster is free to dodge now. It never is unless its controller says so.</summary>
    protected virtual bool CanDodge => false;

    private bool TryDodge()
    {
        if (rollChance <= 0 || !CanDodge || DodgeDice.Value.Value >= rollChance)
        {
            return false;
        }

        animator!.SetTrigger(RollTrigger);
        return true;
    }
}
