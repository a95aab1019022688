using System.Text;

namespace Morvane.Framework.Ostrel.Runtime;

/// <summary>
/// The inputs of the formula being worked out. Each read is also a line of the debug log, so a formula reads as plain
/// arithmetic and its log lists the inputs in the order they were read. One instance serves every hit.
/// </summary>
internal sealed class FormulaEvaluation(FormulaUtility formulas, BattleModel model)
{
    private readonly StringBuilder _log = new();
    private BattleHero _hero = null!;
    private BattleMonster _monster = null!;
    private DamageType _type;

    public float Defense => Input("defender_def", _monster.MonsterData.Defense);

    public float LeaderDistance => Input("distance_add", formulas.DistanceAdd(_hero, _monster));

    public float MonsterFactor => Input("monsterDamageAdd", formulas.GetMonsterDamageTakenIncreasAndReduce(_hero, _monster));

    private int HeroId => _hero.HeroData.CharacterId;

    public FormulaEvaluation Begin(BattleHero hero, BattleMonster monster, DamageType type)
    {
        _hero = hero;
        _monster = monster;
        _type = type;
        _log.Clear();
        return this;
    }

    /// <summary>A battle value, logged under its own code or under <paramref name="loggedAs"/>.</summary>
    public float Battle(AttributeType key, AttributeType? loggedAs = null) => Input(loggedAs ?? key, model.GetBV(HeroId, key));

    public float Skill(AttributeType key) => Input(key, model.GetSV(HeroId, key));

    public float Distance(float[] factors) => Input("distance_add", formulas.PartnerDistanceAdd(factors, _hero, _monster));

    /// <summary>Rolls for a critical hit. The battle value <paramref name="factor"/> is the whole multiplier, not a bonus.</summary>
    public float Critical(AttributeType chance, AttributeType factor)
    {
        if (!formulas.IsHitValue(chance, _hero, _monster))
        {
            return Input("critAdd", 1);
        }

        _type = DamageType.Crit;
        return Input("critAdd", model.GetBV(HeroId, factor));
    }

    /// <summary>The term for a damage type gained from a card. That type also names the hit, even a critical one.</summary>
    public float ChangedType()
    {
        var type = (DmgType)(int)model.GetSV(HeroId, AttributeType.SKILL_CHANGE_DAMAGE_TYPE);
        if (FormulaUtility.IsElement(type))
        {
            _type = (DamageType)type;
        }

        return Input("MonsterDamageTakenIncreasAndReduce_105", formulas.GetMonsterDamageTakenIncreasAndReduce_105(_monster, type));
    }

    public float Input(string label, float value)
    {
        if (formulas.IsDebug)
        {
            _log.Append($"[{label}]:{value}\n");
        }

        return value;
    }

    public float Input(AttributeType key, float value) => formulas.IsDebug ? Input($"attacker_t{(int)key}", value) : value;

    public DamageParams Result(int formulaId, float damage)
    {
        if (formulas.IsDebug)
        {
            Log.Info($"【公式计算】: 公式ID: {formulaId} ,伤害为:{damage},  伤害参与参数数值:\n{_log}");
        }

        return new DamageParams(formulas.ParseDamage(_hero, _monster, damage), _type);
    }
}
