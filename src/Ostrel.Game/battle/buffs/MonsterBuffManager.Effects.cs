/*
 * Applies what a buff does to the monster, takes it back, and shows one marker per buff type. The
 * other half of the class calls ApplyImmediateEffect when a buff is applied or stacked,
 * ApplyPeriodicEffect on each due tick, and RestoreOriginalValues and HideBuffUI when the buff
 * goes. A stat change is tracked on the buff itself: HasChangedStat stops it from happening twice
 * and OriginalValue holds what to put back.
 */
namespace Morvane.Framework.Ostrel.Runtime;

// What buffs do to the monster, and the markers that show them.
public sealed partial class MonsterBuffManager
{
    /// <summary>
    /// Points that ChangeStat subtracts from Attack, a flat amount unlike the fraction used for
    /// speed.
    /// </summary>
    private const int AttackReduction = 10;
    private const float DefenseReduction = 1;

    private readonly Dictionary<BuffType, Node> activeBuffEffects = [];

    /// <summary>The template of the type's marker; empty when it has none.</summary>
    public static string GetEffectPath(BuffType type) => type switch
    {
        BuffType.Slow => BattleAssets.SlowMarker,
        BuffType.Burn => BattleAssets.BurnMarker,
        BuffType.Weakness => BattleAssets.WeaknessMarker,
        BuffType.Vulnerable => BattleAssets.VulnerableMarker,
        _ => "",
    };

    public void ShowBuffUI(BuffType type)
    {
        string path = GetEffectPath(type);
        if (path.Length > 0 && !activeBuffEffects.ContainsKey(type))
        {
            InitializeBuffResources(type, path);
        }
    }

    public void HideBuffUI(BuffType type)
    {
        // Taking the entry out first makes a second call harmless and lets the next ShowBuffUI
        // attach a new marker.
        if (activeBuffEffects.Remove(type, out var marker))
        {
            ElementOP.Detach(GetEffectPath(type), marker);
        }
    }

    /// <summary>
    /// The path should be the one GetEffectPath gives for the type, since HideBuffUI detaches with
    /// that path. When nothing could be attached, no entry is made, so a later ShowBuffUI tries
    /// again.
    /// </summary>
    public void InitializeBuffResources(BuffType type, string path)
    {
        if (Node.GetComponent<MonsterManager>() is { } actor
            && ElementOP.Attach(path, actor.BuffPoint, type == BuffType.Slow ? -Vector3.Up : Vector3.Zero) is { } marker)
        {
            activeBuffEffects[type] = marker;
        }
    }

    /// <summary>Gives the monster back the stat that the buff changed.</summary>
    public void RestoreOriginalValues(BuffData buff)
    {
        if (!buff.HasChangedStat || battleMonster == null)
        {
            return;
        }

        // Cleared before restoring, so undoing the same buff again does nothing.
        buff.HasChangedStat = false;
        switch (buff.EffectType)
        {
            case BuffEffectType.SpeedModify:
                battleMonster.changeMonsterSpeed(buff.OriginalValue);
                break;
            case BuffEffectType.AttackModify:
                battleMonster.MonsterData.Attack = (int)buff.OriginalValue;
                break;
            case BuffEffectType.DefenseModify:
                battleMonster.MonsterData.Defense = (int)buff.OriginalValue;
                break;
            case BuffEffectType.StateControl:
                // Stun and freeze share one pause. If a 2 second stun ends while a 3 second freeze
                // is still active, the AI stays paused until the freeze is removed too.
                Node.GetComponent<MonsterAIController>()?.PauseAI(HasBuffOfType(BuffType.Stun) || HasBuffOfType(BuffType.Frozen));
                break;
        }
    }

    private void ApplyImmediateEffect(BuffData buff)
    {
        // Periodic damage does not strike on application; its first step comes from Advance after
        // a full tick interval.
        if (buff.EffectType != BuffEffectType.PeriodicDamage)
        {
            ApplyPeriodicEffect(buff);
        }
    }

    private void ApplyPeriodicEffect(BuffData buff)
    {
        if (battleMonster == null || !battleMonster.IsAlive || battleMonster.IsDead)
        {
            return;
        }

        if (buff.EffectType == BuffEffectType.PeriodicDamage)
        {
            battleMonster.TakeBuffDamage(buff);
        }
        else if (!buff.HasChangedStat)
        {
            ChangeStat(battleMonster, buff);
        }
    }

    // Once per instance: further stacks prolong a buff but do not deepen it.
    private void ChangeStat(BattleMonster monster, BuffData buff)
    {
        var stats = monster.MonsterData;
        buff.HasChangedStat = true;
        switch (buff.EffectType)
        {
            case BuffEffectType.SpeedModify:
                // The old speed must be saved before the change. A speed of 4 with an effect value
                // of 0.3 becomes 2.8, and 4 is what gets restored.
                buff.OriginalValue = stats.Speed;
                monster.changeMonsterSpeed(stats.Speed * (1 - buff.EffectValue));
                break;
            case BuffEffectType.AttackModify:
                buff.OriginalValue = stats.Attack;
                stats.Attack -= AttackReduction;
                break;
            case BuffEffectType.DefenseModify:
                buff.OriginalValue = stats.Defense;
                stats.Defense -= DefenseReduction;
                break;
            case BuffEffectType.StateControl:
                Node.GetComponent<MonsterAIController>()?.PauseAI(true);
                break;
        }
    }
}
