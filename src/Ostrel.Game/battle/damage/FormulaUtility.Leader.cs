/*
 * Works out the leader's damage from LeaderBase, an optional critical factor and LeaderTaken.
 * Unlike the teammates' distance factor, the leader's distance term is added to the base. The
 * order of reads matters as well as the grouping: it sets the order of the log, and a type gained
 * from a card must be applied after the critical roll.
 */
using static Ostrel.Data.AttributeType;

namespace Morvane.Framework.Ostrel.Runtime;

// The leader. In all formulas the grouping decides the single-precision rounding, so it is part of the result.
public sealed partial class FormulaUtility
{
    /// <summary>An ordinary shot.</summary>
    public DamageParams FormulaUtility_101(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Physics);
        return hit.Result(101, LeaderBase(hit) * LeaderCritical(hit) * LeaderTaken(hit));
    }

    /// <summary>A shot of the skill weapon.</summary>
    public DamageParams FormulaUtility_102(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Physics);
        float basis = LeaderBase(hit);
        float bonus = hit.Battle(BATTLE_DEFENDER_CHARGED_BULLET_DAMAGE_BONUS) + 1;
        // The skill weapon rolls with its own chance and multiplier in place of those in
        // LeaderCritical.
        float critical = hit.Critical(BATTLE_DEFENDER_CHARGED_BULLET_CRITICAL_HIT_RATE, BATTLE_DEFENDER_CHARGED_BULLET_CRITICAL_DAMAGE);
        return hit.Result(102, bonus * basis * critical * LeaderTaken(hit));
    }

    /// <summary>A split or skewed bullet.</summary>
    public DamageParams FormulaUtility_103(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Physics);
        float basis = LeaderBase(hit);
        float share = hit.Battle(BATTLE_DEFENDER_SECONDARY_BULLET_DAMAGE);
        return hit.Result(103, share * (basis * LeaderCritical(hit)) * LeaderTaken(hit));
    }

    /// <summary>A bullet's explosion, which is never critical.</summary>
    public DamageParams FormulaUtility_104(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Physics);
        // Read straight from the model so that the log lists it once, as boomAdd, and not also
        // under its attribute code.
        float rate = iBattleModel.GetBV(hero.HeroData.CharacterId, BATTLE_DEFENDER_BULLET_EXPLOSION_DMG_RATE);
        return hit.Result(104, LeaderBase(hit) * hit.Input("boomAdd", rate) * LeaderTaken(hit));
    }

    private static float LeaderBase(FormulaEvaluation hit)
    {
        float attack = hit.Battle(BATTLE_DEFENDER_ATTACK) / hit.Input("Hero_Damage", Config.HeroDamage);
        // For example, 200 / 2 gives 100, a bonus of 0.5 makes 150, and defense 30 with distance
        // 10 leaves 130.
        return (attack * (hit.Battle(BATTLE_DEFENDER_DAMAGE_BONUS) + 1)) - hit.Defense + hit.LeaderDistance;
    }

    private static float LeaderCritical(FormulaEvaluation hit) =>
        hit.Critical(BATTLE_DEFENDER_CRITICAL_HIT_RATE, BATTLE_DEFENDER_CRITICAL_DAMAGE);

    /// <summary>
    /// Keep this after any critical roll, since ChangedType overwrites the hit's type. The terms
    /// add: 1.2 and 0.1 give 1.3, and without a gained element the second is 0.
    /// </summary>
    private static float LeaderTaken(FormulaEvaluation hit) => hit.MonsterFactor + hit.ChangedType();
}
