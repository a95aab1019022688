/*
 * Keeps one BuffData template per debuff type, made by Build through Debuff and looked up by type.
 * GetBuffTemplate hands out clones, because MonsterBuffManager writes times, stacks and hit data
 * into what it receives and would otherwise change the template for every monster. Build reads the
 * sheet tables, so they must be available by the time it runs.
 */
using static Ostrel.Battle.BuffEffectType;

namespace Ostrel.Battle;

/// <summary>The template of every buff type.</summary>
public static class BuffConfig
{
    private const int BurnRow = 1;

    private static readonly AppStatic<Dictionary<BuffType, BuffData>> buffTemplates = new(Build);

    /// <summary>A fresh copy of the type's template; none for <see cref="BuffType.None"/>.</summary>
    public static BuffData? GetBuffTemplate(BuffType type) => buffTemplates.Value.GetValueOrDefault(type)?.Clone();

    private static Dictionary<BuffType, BuffData> Build()
    {
        // The fire stack limit comes from the table row; a limit of 1 there would make a new
        // application replace the old buff instead of stacking.
        int fireStacks = OstrelSheets.Tables.TbBuffMould.Get(BurnRow).StackNumber;
        BuffData[] templates =
        [
            Debuff(BuffType.FireDamage, "燃烧", "每秒受到火焰伤害", PeriodicDamage, seconds: 5, value: 10, tick: 1, stacks: fireStacks),
            Debuff(BuffType.Poison, "中毒", "每秒受到毒性伤害", PeriodicDamage, seconds: 8, value: 5, tick: 2),
            Debuff(BuffType.Slow, "减速", "移动速度降低50%", SpeedModify, seconds: 5, value: 0.5f, stacks: 9),
            Debuff(BuffType.Stun, "眩晕", "无法行动", StateControl, seconds: 2),
            Debuff(BuffType.Bleeding, "流血", "持续流血伤害", PeriodicDamage, seconds: 6, value: 8, tick: 0.5f),
            Debuff(BuffType.Frozen, "冰冻", "完全冻结", StateControl, seconds: 3),
            Debuff(BuffType.Burn, "灼烧", "持续受到火焰伤害", PeriodicDamage, seconds: 5, value: 15, tick: 1),
            Debuff(BuffType.Paralysis, "麻痹", "行动迟缓", SpeedModify, seconds: 4, value: 0.3f),
            Debuff(BuffType.Weakness, "虚弱", "攻击力降低", AttackModify, seconds: 5, value: 0.2f, stacks: 3),
            Debuff(BuffType.Vulnerable, "易伤", "受到伤害增加", DefenseModify, seconds: 5, value: 0.3f),
        ];
        // Throws when two templates share a type, so each type may be listed only once.
        return templates.ToDictionary(template => template.BuffType);
    }

    /// <summary>
    /// The defaults describe a buff that acts once, when applied, and is replaced by the next one
    /// of its type. PeriodicDamage needs a tick above 0, or Advance never steps it.
    /// </summary>
    private static BuffData Debuff(
        BuffType type,
        string name,
        string description,
        BuffEffectType effect,
        float seconds,
        float value = 0,
        float tick = 0,
        int stacks = 1) =>
        new()
        {
            BuffType = type,
            BuffName = name,
            Description = description,
            EffectType = effect,
            Duration = seconds,
            EffectValue = value,
            TickInterval = tick,
            MaxStacks = stacks,
            IsDebuff = true,
        };
}
