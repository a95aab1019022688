using static Ostrel.Data.AttributeType;

namespace Morvane.Framework.Ostrel.Runtime;

// The force-field teammate.
public sealed partial class FormulaUtility
{
    private const float PressurePerStack = 0.1f;
    private const int PressureRows = 3;

    /// <summary>A pulse of the field.</summary>
    public DamageParams FormulaUtility_401(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.ForceField);
        return hit.Result(401, FieldPulse(hit) * hit.Input("Hero4PressureDamageParamAdd", Pressure(hero, monster)));
    }

    /// <summary>The sweeping field.</summary>
    public DamageParams FormulaUtility_403(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.ForceField);
        return hit.Result(403, FieldPulse(hit) * hit.Input("Hero4LaserDamageParam", Config.Hero4LaserDamageParam));
    }

    /// <summary>The collapse of a fully weakened monster.</summary>
    public DamageParams FormulaUtility_404(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.ForceField);
        return hit.Result(404, FieldBlast(hit) * hit.Input("Hero4ExplosionDamageParam", Config.Hero4ExplosionDamageParam));
    }

    /// <summary>The blast at the field's end. The log files it under 404, with the other field blasts.</summary>
    public DamageParams FormulaUtility_405(BattleHero hero, BattleMonster monster, kvexDamage damage)
    {
        var hit = _evaluation.Begin(hero, monster, DamageType.ForceField);
        return hit.Result(404, FieldBlast(hit) * hit.Input("Hero4FinalExplosionDamageParam", Config.Hero4FinalExplosionDamageParam));
    }

    private static float FieldPulse(FormulaEvaluation hit) =>
        FieldScaled(hit, hit.Battle(BATTLE_INTERFERENCE_DRONE_DAMAGE) * (hit.Battle(BATTLE_INTERFERENCE_DRONE_DAMAGE_BONUS) + 1));

    private static float FieldBlast(FormulaEvaluation hit)
    {
        float power = hit.Battle(BATTLE_INTERFERENCE_DRONE_DAMAGE);
        float bonus = hit.Battle(BATTLE_INTERFERENCE_DRONE_DAMAGE_BONUS) + 1 + hit.Battle(BATTLE_INTERFERENCE_DRONE_EXPLOSION_DAMAGE_BONUS);
        return FieldScaled(hit, power * bonus);
    }

    private static float FieldScaled(FormulaEvaluation hit, float attack) =>
        (attack - hit.Defense) * hit.Distance(Config.Hero4DistanceDamageParam)
        * hit.Critical(BATTLE_INTERFERENCE_DRONE_CRITICAL_HIT_RATE, BATTLE_INTERFERENCE_DRONE_CRITICAL_DAMAGE) * hit.MonsterFactor;

    // With the right card, the field bites harder the more often a monster has been slowed.
    private float Pressure(BattleHero hero, BattleMonster monster)
    {
        if (iBattleModel.GetSV(hero.HeroData.CharacterId, SLOW_STACK_DAMAGE) <= 0
            || monster.buffManager.FindActive(BuffType.Slow) is not { StackCount: >= 1 } slow)
        {
            return 1;
        }

        // Reads only the rows that the comparison reaches, so that a short table fails no hit it has a row for.
        var rows = Config.Hero4PressureDamageParam;
        for (var i = 0; i < Math.Min(rows.Length, PressureRows); i++)
        {
            if (slow.StackCount * PressurePerStack >= rows[i].SlowRate)
            {
                return rows[i].DmgParam;
            }
        }

        return 1;
    }
}
