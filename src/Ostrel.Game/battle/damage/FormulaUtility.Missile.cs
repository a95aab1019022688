/*
 * Works out missile damage along two paths, MissileImpact and MissileBlast, which read different
 * powers and bonuses and then share MissileScaled. Burning ground and passing missiles scale the
 * impact, while the burn scales the blast. Each formula starts with Begin and ends with Result,
 * which reports the type as it stands after the critical roll.
 */
using static Ostrel.Data.AttributeType;

namespace Morvane.Framework.Ostrel.Runtime;

// The tracking-missile teammate.
public sealed partial class FormulaUtility
{
    /// <summary>A missile's impact. Split missiles deal the plain damage value whatever they hit.</summary>
    public DamageParams FormulaUtility_201(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Fire);
        // Runs before the source is checked, so split missiles also log these inputs and make the
        // critical roll, which can set the hit's type. Moving it below the check would change all
        // of that.
        float amount = MissileImpact(hit);
        int source = (int)damage.damageObjectId;
        var ids = hero.MinionData.extendedAttributes;
        if (source == ids[HeroAttr.SecondaryBulletID] || source == ids[HeroAttr.NewSecondaryBulletID])
        {
            // Replaces the whole product, so defense, distance, critical and monster factors no
            // longer affect the amount. ParseDamage still rounds it down and applies its minimum.
            amount = iBattleModel.GetBV(hero.HeroData.CharacterId, BATTLE_EXPLOSION_CANNON_DAMAGE);
        }

        return hit.Result(201, amount);
    }

    /// <summary>A missile's explosion.</summary>
    public DamageParams FormulaUtility_202(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Fire);
        return hit.Result(202, MissileBlast(hit));
    }

    /// <summary>One step of the burn that a missile leaves.</summary>
    public DamageParams FormulaUtility_203(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Fire);
        // The burn multiplies the finished blast, critical included: a blast of 100 with parameter
        // 0.25 and an ignition increase of 1 gives 50.
        float burn = MissileBlast(hit) * hit.Input("Hero2IgniteDamageParam", Config.Hero2IgniteDamageParam);
        return hit.Result(203, burn * (hit.Skill(INCREASED_IGNITION_DAMAGE) + 1));
    }

    /// <summary>The burning ground.</summary>
    public DamageParams FormulaUtility_204(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Fire);
        return hit.Result(204, MissileImpact(hit) * hit.Input("Hero2BurnDamageParam", Config.Hero2BurnDamageParam));
    }

    /// <summary>A missile passing through on its way.</summary>
    public DamageParams FormulaUtility_205(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.Fire);
        return hit.Result(205, MissileImpact(hit) * hit.Input("Hero2PathDamageParam", Config.Hero2PathDamageParam));
    }

    private static float MissileImpact(FormulaEvaluation hit)
    {
        float power = hit.Battle(BATTLE_EXPLOSION_CANNON_DAMAGE);
        float bonus = hit.Battle(BATTLE_EXPLOSION_CANNON_DAMAGE_BONUS) + 1 + hit.Battle(BATTLE_EXPLOSION_CANNON_ATTACK_DAMAGE_BONUS);
        return MissileScaled(hit, power * bonus);
    }

    private static float MissileBlast(FormulaEvaluation hit)
    {
        // The blast's own power and bonus are logged under the impact's codes, so only the formula
        // number in the log tells the two apart.
        float power = hit.Battle(BATTLE_EXPLOSION_CANNON_EXPLOSION_DAMAGE, loggedAs: BATTLE_EXPLOSION_CANNON_DAMAGE);
        float bonus = hit.Battle(BATTLE_EXPLOSION_CANNON_DAMAGE_BONUS) + 1
            + hit.Battle(BATTLE_EXPLOSION_CANNON_EXPLOSION_DAMAGE_BONUS, loggedAs: BATTLE_EXPLOSION_CANNON_ATTACK_DAMAGE_BONUS);
        return MissileScaled(hit, power * bonus);
    }

    /// <summary>
    /// Defense comes off before the factors: attack 150, defense 30, distance factor 0.5 and a
    /// critical multiplier of 2 give 120 when the monster factor is 1.
    /// </summary>
    private static float MissileScaled(FormulaEvaluation hit, float attack) =>
        (attack - hit.Defense) * hit.Distance(Config.Hero2DistanceDamageParam)
        * hit.Critical(BATTLE_EXPLOSION_CANNON_CRITICAL_HIT_RATE, BATTLE_EXPLOSION_CANNON_CRITICAL_DAMAGE) * hit.MonsterFactor;
}
