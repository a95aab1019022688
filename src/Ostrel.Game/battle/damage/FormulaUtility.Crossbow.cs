/*
 * Works out crossbow damage in one pass per hit: Begin loads the shared evaluation, the helpers
 * read inputs through it, and Result logs them and makes the amount whole. The evaluation holds
 * one hit at a time, so a formula must reach Result before another calls Begin. Critical may
 * switch the hit's type while the amount is computed, which works because arguments are evaluated
 * before Result reads that type.
 */
using static Ostrel.Data.AttributeType;

namespace Morvane.Framework.Ostrel.Runtime;

// The crossbow teammate.
public sealed partial class FormulaUtility
{
    /// <summary>A bolt's impact.</summary>
    public DamageParams FormulaUtility_501(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Physics);
        return hit.Result(501, BoltImpact(hit));
    }

    /// <summary>A bolt's explosion.</summary>
    public DamageParams FormulaUtility_502(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Physics);
        float power = hit.Battle(BATTLE_ANTI_AIRCRAFT_GUN_EXPLOSIO_DAMAGE);
        float bonus = hit.Battle(BATTLE_ANTI_AIRCRAFT_GUN_DAMAGE_BONUS) + 1 + hit.Battle(BATTLE_ANTI_AIRCRAFT_GUN_EXPLOSION_DAMAGE_BONUS);
        return hit.Result(502, CrossbowScaled(hit, power * bonus));
    }

    /// <summary>A shotgun pellet.</summary>
    public DamageParams FormulaUtility_503(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Physics);
        // The pellet increase multiplies what is left after defense, unlike the bonuses inside
        // BoltImpact, which raise the attack before it.
        return hit.Result(503, BoltImpact(hit) * (hit.Skill(PENETRATING_SHOTGUN_PELLET_DAMAGE_INCREASE) + 1));
    }

    /// <summary>A floating mine, the same at every distance.</summary>
    public DamageParams FormulaUtility_504(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Physics);
        // The mine's factors scale the power before defense comes off. With power 100, parameter 2
        // and increase 0.5, the attack is 300, and a defense of 30 leaves 270.
        float power = hit.Battle(BATTLE_ANTI_AIRCRAFT_GUN_EXPLOSIO_DAMAGE)
            * hit.Input("Hero5FloatmineDamageParam", Config.Hero5FloatmineDamageParam)
            * (hit.Skill(FLOATING_MINE_DAMAGE_INCREASE) + 1);
        return hit.Result(504, (power - hit.Defense) * CrossbowCritical(hit) * hit.MonsterFactor);
    }

    /// <summary>The second, high-energy explosion. Its own factor stands where the others have 1.</summary>
    public DamageParams FormulaUtility_505(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Physics);
        float power = hit.Battle(BATTLE_ANTI_AIRCRAFT_GUN_EXPLOSIO_DAMAGE);
        // The configured factor is added to the bonuses, not multiplied by them: 1.5 with bonuses
        // of 0.2 and 0.1 gives 1.8 times the power.
        float bonus = hit.Input("Hero5ExplosionDamageParam", Config.Hero5ExplosionDamageParam)
            + hit.Battle(BATTLE_ANTI_AIRCRAFT_GUN_DAMAGE_BONUS)
            + hit.Battle(BATTLE_ANTI_AIRCRAFT_GUN_EXPLOSION_DAMAGE_BONUS);
        return hit.Result(505, CrossbowScaled(hit, power * bonus));
    }

    /// <summary>The crossbow's laser.</summary>
    public DamageParams FormulaUtility_506(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Physics);
        return hit.Result(506, BoltImpact(hit) * hit.Input("Hero5LaserDamageParam", Config.Hero5LaserDamageParam));
    }

    private static float BoltImpact(FormulaEvaluation hit)
    {
        float power = hit.Battle(BATTLE_ANTI_AIRCRAFT_GUN_DAMAGE);
        // Bonuses add up before they multiply: 0.2 and 0.3 make 1.5, so a power of 100 becomes an
        // attack of 150.
        float bonus = hit.Battle(BATTLE_ANTI_AIRCRAFT_GUN_DAMAGE_BONUS) + 1 + hit.Battle(BATTLE_ANTI_AIRCRAFT_GUN_ATTACK_DAMAGE_BONUS);
        return CrossbowScaled(hit, power * bonus);
    }

    /// <summary>
    /// Defense is subtracted first, so the later factors scale only the remainder. An attack of 50
    /// against a defense of 60 goes negative, and with positive factors ParseDamage lifts it to 1,
    /// or gives 0 for a disarmed hero.
    /// </summary>
    private static float CrossbowScaled(FormulaEvaluation hit, float attack) =>
        (attack - hit.Defense) * hit.Distance(Config.Hero5DistanceDamageParam) * CrossbowCritical(hit) * hit.MonsterFactor;

    private static float CrossbowCritical(FormulaEvaluation hit) =>
        hit.Critical(BATTLE_ANTI_AIRCRAFT_GUN_CRITICAL_HIT_RATE, BATTLE_ANTI_AIRCRAFT_GUN_CRITICAL_DAMAGE);
}
