/*
 * Works out laser damage from one shared chain: Beam applies the damage bonus, then LaserScaled
 * takes off defense and applies distance, critical and monster factors. The formulas differ in the
 * power they start from, in whether reflections weaken the beam, and in a last configured factor.
 * Begin must come first, because the helpers read the hero and monster it stores.
 */
using static Ostrel.Data.AttributeType;

namespace Morvane.Framework.Ostrel.Runtime;

// The laser teammate.
public sealed partial class FormulaUtility
{
    /// <summary>The main beam, weakened by each reflection it has made.</summary>
    public DamageParams FormulaUtility_301(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Energy);
        float beam = Beam(hit, BATTLE_LASER_TOWER_DAMAGE);
        // The count comes from this hit, not from the hero's battle value, though the log shows it
        // under that value's code.
        return hit.Result(301, beam * AfterReflections(hit, hit.Input(BATTLE_LASER_TOWER_REFLECT_TIMES, damage.damageCount)));
    }

    /// <summary>The offset beam.</summary>
    public DamageParams FormulaUtility_302(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Energy);
        return hit.Result(302, Beam(hit, BATTLE_LASER_TOWER_DAMAGE) * hit.Input("Hero3OffsetDamageParam", Config.Hero3OffsetDamageParam));
    }

    /// <summary>The explosion of a burning monster under the beam.</summary>
    public DamageParams FormulaUtility_303(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Energy);
        // Here the hero's battle value for reflections is used, so the weakening does not depend
        // on the count carried by the hit.
        float beam = Beam(hit, BATTLE_LASER_TOWER_DAMAGE) * AfterReflections(hit, hit.Battle(BATTLE_LASER_TOWER_REFLECT_TIMES));
        return hit.Result(303, beam * hit.Input("Hero3ExplosionDamageParam", Config.Hero3ExplosionDamageParam));
    }

    /// <summary>The tearing laser.</summary>
    public DamageParams FormulaUtility_304(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Energy);
        float beam = Beam(hit, BATTLE_LASER_TOWER_ATTACK_POWER) * AfterReflections(hit, hit.Battle(BATTLE_LASER_TOWER_REFLECT_TIMES));
        return hit.Result(304, beam * hit.Input("Hero3TearDamageParam", Config.Hero3TearDamageParam));
    }

    /// <summary>The sweeping beam, which takes no damage bonus.</summary>
    public DamageParams FormulaUtility_306(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Energy);
        // Calling LaserScaled directly skips the bonus in Beam; defense, distance, critical and
        // monster factors still apply.
        return hit.Result(306, LaserScaled(hit, hit.Battle(BATTLE_LASER_TOWER_DAMAGE)));
    }

    private static float Beam(FormulaEvaluation hit, AttributeType power) =>
        LaserScaled(hit, hit.Battle(power) * (hit.Battle(BATTLE_LASER_TOWER_DAMAGE_BONUS) + 1));

    /// <summary>
    /// The loss is linear, not compounded: with a reduction of 0.25, two reflections leave 0.5 and
    /// four leave 0.
    /// </summary>
    private static float AfterReflections(FormulaEvaluation hit, float count) => 1 - (count * hit.Skill(REFLECT_DAMAGE_REDUCED));

    private static float LaserScaled(FormulaEvaluation hit, float attack) =>
        (attack - hit.Defense) * hit.Distance(Config.Hero3DistanceDamageParam)
        * hit.Critical(BATTLE_LASER_TOWER_CRITICAL_HIT_RATE, BATTLE_LASER_TOWER_CRITICAL_DAMAGE) * hit.MonsterFactor;
}
