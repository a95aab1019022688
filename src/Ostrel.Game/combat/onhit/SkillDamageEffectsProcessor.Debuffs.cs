/*
 * Decides which debuffs a hit puts on a monster, and which blasts follow from them. ApplyDebuffs
 * asks the hero's stats whether a debuff is inflicted at all; the attack pattern and the source of
 * the damage then narrow it down or change its duration. Weakness builds up in stacks that
 * Collapse spends once there are enough. ProcessAllEffects calls the two Explode checks again
 * after ApplyDebuffs, so they look at the buffs as this hit left them.
 */
namespace Ostrel.Combat;

// Debuffs, and the blasts that they lead to.
public static partial class SkillDamageEffectsProcessor
{
    /// <summary>
    /// These row numbers are keys into TbBuffMould and must match the sheet, since Duration looks
    /// them up there.
    /// </summary>
    private const int BurnRow = 1;
    private const int VulnerableRow = 2;
    private const int SlowRow = 3;
    private const int WeaknessRow = 5;

    private const int BulletWeaknessPercent = 10;
    private const int CollapseStacks = 3;
    private const float SlowStrength = 0.5f;

    private static void ApplyDebuffs(in Hit hit)
    {
        if (hit.Monster.buffManager is not { } buffs)
        {
            return;
        }

        // Collapse runs even when Weaken added nothing, so a full stack built by earlier hits is
        // still spent.
        if (hit.Stats.Inflicts(BuffType.Weakness))
        {
            Weaken(hit, buffs);
            Collapse(hit, buffs);
        }

        if (hit.Stats.Inflicts(BuffType.Burn) && hit.Pattern == HeroAttackPattern.TRACKING_TRAJECTORY_BOMB)
        {
            Ignite(hit, buffs);
        }

        if (hit.Stats.Inflicts(BuffType.Vulnerable))
        {
            var duration = hit.Pattern == HeroAttackPattern.LASER_BEAM ? ProlongedDuration(hit, VulnerableRow) : Duration(VulnerableRow);
            buffs.ApplyBuff(BuffType.Vulnerable, hit.Damage, duration, 0, DamageType.Physics);
        }

        if (hit.Stats.Inflicts(BuffType.Slow))
        {
            Slow(hit, buffs);
        }
    }

    /// <summary>
    /// The sheet's EffectType column serves as the duration.
    /// </summary>
    private static float Duration(int buffRow) => OstrelSheets.Tables.TbBuffMould.Get(buffRow).EffectType;

    /// <summary>
    /// The stat is a multiple of the base duration: 1 turns 4 into 4 * (1 + 1) = 8. A negative stat
    /// counts as zero and so never shortens a debuff.
    /// </summary>
    private static float ProlongedDuration(in Hit hit, int buffRow) =>
        Duration(buffRow) * (1 + Math.Max(hit.Stats[HeroAttr.DurationOfNegativeEffects], 0));

    private static void Weaken(in Hit hit, MonsterBuffManager buffs)
    {
        // Straight fire rolls on a hit from any of the hero's sources, while a trap hero weakens
        // only with the field itself.
        var applies = hit.Pattern switch
        {
            HeroAttackPattern.STRAIGHT_TRAJECTORY => Roll(BulletWeaknessPercent),
            HeroAttackPattern.TRAP => hit.IsOwn,
            _ => false,
        };
        if (applies)
        {
            buffs.ApplyBuff(BuffType.Weakness, hit.Damage, Duration(WeaknessRow), 0, DamageType.Physics);
        }
    }

    private static void Ignite(in Hit hit, MonsterBuffManager buffs)
    {
        if (hit.IsOwn || (hit.IsFrom(HeroAttr.MissilePathDamageID) && hit.Stats.Has(HeroAttr.MissilePathIlluminationIgnites)))
        {
            var burn = hit.Monster.GetBuffIgniteDamage(hit.Hero, hit.Monster, hit.Damage);
            buffs.ApplyBuff(BuffType.Burn, hit.Damage, Duration(BurnRow), burn.damage, burn.damageType);
        }
    }

    private static void Slow(in Hit hit, MonsterBuffManager buffs)
    {
        var isField = hit.Pattern == HeroAttackPattern.TRAP && hit.IsOwn;
        var isOffsetBeam = hit.Pattern == HeroAttackPattern.LASER_BEAM && hit.IsFrom(HeroAttr.OffsetLaserBulletsID);
        if (!isField && !isOffsetBeam)
        {
            return;
        }

        var strength = SlowStrength;
        if (isField && hit.Stats.Has(HeroAttr.SuperpositionOfForceFieldDecelerationEffect))
        {
            // Each slow effect after the first adds 0.1, for at most nine steps: a count of 1
            // leaves 0.5, and a count of 4 gives 0.5 + 0.3 = 0.8.
            strength += 0.1f * MathF.Min(hit.Stats.BuffAttributes[BuffType.Slow] - 1, 9);
        }

        buffs.ApplyBuff(BuffType.Slow, hit.Damage, ProlongedDuration(hit, SlowRow), strength, DamageType.Physics);
    }

    /// <summary>A full stack of weakness is spent, with a trap hero's collapse blasts.</summary>
    private static void Collapse(in Hit hit, MonsterBuffManager buffs)
    {
        if (FullWeakness(hit) is not { } weakness)
        {
            return;
        }

        // Both blasts must come before the removal below, because ExplodeIfCollapsing checks for
        // the full stack again. For patterns other than a trap they do nothing, yet the stack is
        // still spent.
        ExplodeIfCollapsing(hit, HeroAttr.CollapseRangeExplosionID);
        ExplodeIfCollapsing(hit, HeroAttr.CollapseExplosionID);
        buffs.RestoreOriginalValues(weakness);
        buffs.HideBuffUI(BuffType.Weakness);
        buffs.activeBuffs.Remove(weakness.BuffId!);
    }

    private static BuffData? FullWeakness(in Hit hit) =>
        hit.Monster.buffManager?.FindActive(BuffType.Weakness) is { StackCount: >= CollapseStacks } weakness ? weakness : null;

    private static void ExplodeIfCollapsing(in Hit hit, string blastAttribute)
    {
        if (hit.Pattern == HeroAttackPattern.TRAP && FullWeakness(hit) is not null)
        {
            Ordnance.SetOff(hit.Stats[blastAttribute], hit.Position);
        }
    }

    // A burn lit by a missile in this same frame counts already.
    private static void ExplodeIfBurning(in Hit hit)
    {
        if (hit.Pattern == HeroAttackPattern.LASER_BEAM && hit.IsOwn && hit.Monster.buffManager?.FindHeld(BuffType.Burn) is not null)
        {
            Ordnance.SetOff(hit.Stats[HeroAttr.IgniteExplosionID], hit.Position);
        }
    }
}
