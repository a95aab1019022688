/*
 * Builds the table that tells, for each battle value, which inputs to collect for a hero and which
 * formula combines them. To get a value, an entry's getter is run with a hero id and the list it
 * returns is handed to the entry's calculator. The getters fetch their layers through GetPV, GetSV
 * and GetBuffV, under panel and skill codes derived from the battle code by fixed offsets. The
 * length and order of a getter's list must match the indexes its calculator reads.
 */
using static Ostrel.Data.AttributeType;

namespace Ostrel.Battle;

/// <summary>Combines the inputs of one battle value.</summary>
public delegate float BVCalculator(List<float> parameters);

/// <summary>Collects the inputs of one battle value for a hero.</summary>
public delegate List<float> ParamsGetter(int heroMouldId);

public sealed partial class BattleModel
{
    // A battle code is its panel code + 1000, and the matching skill code is the panel code + 10000.
    private const int BattleCodeOffset = 1000;
    /// <summary>
    /// Counted from the panel code, so a battle code has to lose its 1000 first: 1105 gives panel
    /// code 105 and skill code 10105.
    /// </summary>
    private const int SkillCodeOffset = 10000;

    /// <summary>How each battle value follows from the panel, skill and buff layers.</summary>
    public OrderedDictionary<AttributeType, (BVCalculator Calculator, ParamsGetter Getter)> FunctionMap { get; } = [];

    /// <summary>
    /// Can run only once on a model, because Add throws on a key that is already present. The order
    /// of the lines is the order in which the map enumerates. The compiler does not check that a
    /// getter suits its calculator, so change the two together.
    /// </summary>
    private void initFunctionMap()
    {
        Map(BATTLE_DEFENDER_ATTACK, CalcBattleAttr_1101, PanelInput);
        Map(BATTLE_DEFENDER_DAMAGE_BONUS, CalcBattleAttr_1103, DamageBonusInputs);
        Map(BATTLE_DEFENDER_CRITICAL_HIT_RATE, CalcBattleAttr_1105, LayerInputs);
        Map(BATTLE_DEFENDER_CRITICAL_DAMAGE, CalcBattleAttr_1106, LayerInputs);
        Map(BATTLE_DEFENDER_CHARGED_BULLET_DAMAGE_BONUS, CalcBattleAttr_1108, LayerInputs);
        Map(BATTLE_DEFENDER_CHARGED_BULLET_CRITICAL_HIT_RATE, CalcBattleAttr_1109, LayerInputs);
        Map(BATTLE_DEFENDER_CHARGED_BULLET_CRITICAL_DAMAGE, CalcBattleAttr_1110, LayerInputs);
        Map(BATTLE_DEFENDER_SECONDARY_BULLET_DAMAGE, CalcBattleAttr_1111, LayerInputs);
        Map(BATTLE_DEFENDER_BULLET_EXPLOSION_PROBABILITY, CalcBattleAttr_1113, LayerInputs);
        // The usual three layers, but this calculator multiplies the panel by 1 + skill + buff
        // instead of summing them.
        Map(BATTLE_DEFENDER_BULLET_EXPLOSION_AREA, CalcBattleAttr_1114, LayerInputs);
        Map(BATTLE_DEFENDER_BULLET_EXPLOSION_DMG_RATE, CalcBattleAttr_1115, LayerInputs);

        Map(BATTLE_EXPLOSION_CANNON_ATTACK_POWER, CalcBattleAttr_1201, PanelInput);
        Map(BATTLE_EXPLOSION_CANNON_DAMAGE_BONUS, CalcBattleAttr_1203, DamageBonusInputs);
        Map(BATTLE_EXPLOSION_CANNON_ATTACK_DAMAGE_BONUS, CalcBattleAttr_1207, LayerInputs);
        Map(BATTLE_EXPLOSION_CANNON_EXPLOSION_DAMAGE_BONUS, CalcBattleAttr_1208, LayerInputs);
        Map(BATTLE_EXPLOSION_CANNON_CRITICAL_HIT_RATE, CalcBattleAttr_1204, LayerInputs);
        Map(BATTLE_EXPLOSION_CANNON_CRITICAL_DAMAGE, CalcBattleAttr_1205, LayerInputs);
        Map(BATTLE_EXPLOSION_CANNON_DAMAGE, CalcBattleAttr_1202, PanelInput);
        Map(BATTLE_EXPLOSION_CANNON_EXPLOSION_DAMAGE, CalcBattleAttr_1209, PanelInput);

        Map(BATTLE_LASER_TOWER_ATTACK_POWER, CalcBattleAttr_1301, PanelInput);
        Map(BATTLE_LASER_TOWER_DAMAGE_BONUS, CalcBattleAttr_1303, DamageBonusInputs);
        Map(BATTLE_LASER_TOWER_EXPLOSION_DAMAGE_BONUS, CalcBattleAttr_1307, LayerInputs);
        Map(BATTLE_LASER_TOWER_CRITICAL_HIT_RATE, CalcBattleAttr_1304, LayerInputs);
        Map(BATTLE_LASER_TOWER_CRITICAL_DAMAGE, CalcBattleAttr_1305, LayerInputs);
        // Two inputs are enough for PanelPlusSkill, and no buff is looked up for this value.
        Map(BATTLE_LASER_TOWER_REFLECT_TIMES, CalcBattleAttr_1308, PanelAndSkillInputs);
        Map(BATTLE_LASER_TOWER_DAMAGE, CalcBattleAttr_1302, PanelInput);

        Map(BATTLE_INTERFERENCE_DRONE_ATTACK_POWER, CalcBattleAttr_1401, PanelInput);
        Map(BATTLE_INTERFERENCE_DRONE_DAMAGE_BONUS, CalcBattleAttr_1403, DamageBonusInputs);
        Map(BATTLE_INTERFERENCE_DRONE_EXPLOSION_DAMAGE_BONUS, CalcBattleAttr_1407, LayerInputs);
        Map(BATTLE_INTERFERENCE_DRONE_CRITICAL_HIT_RATE, CalcBattleAttr_1404, LayerInputs);
        Map(BATTLE_INTERFERENCE_DRONE_CRITICAL_DAMAGE, CalcBattleAttr_1405, LayerInputs);
        Map(BATTLE_INTERFERENCE_DRONE_DAMAGE, CalcBattleAttr_1402, PanelInput);

        Map(BATTLE_ANTI_AIRCRAFT_GUN_ATTACK_POWER, CalcBattleAttr_1501, PanelInput);
        Map(BATTLE_ANTI_AIRCRAFT_GUN_DAMAGE_BONUS, CalcBattleAttr_1503, DamageBonusInputs);
        Map(BATTLE_ANTI_AIRCRAFT_GUN_ATTACK_DAMAGE_BONUS, CalcBattleAttr_1507, LayerInputs);
        Map(BATTLE_ANTI_AIRCRAFT_GUN_EXPLOSION_DAMAGE_BONUS, CalcBattleAttr_1508, LayerInputs);
        Map(BATTLE_ANTI_AIRCRAFT_GUN_CRITICAL_HIT_RATE, CalcBattleAttr_1504, LayerInputs);
        Map(BATTLE_ANTI_AIRCRAFT_GUN_CRITICAL_DAMAGE, CalcBattleAttr_1505, LayerInputs);
        Map(BATTLE_ANTI_AIRCRAFT_GUN_DAMAGE, CalcBattleAttr_1502, PanelInput);
        Map(BATTLE_ANTI_AIRCRAFT_GUN_EXPLOSIO_DAMAGE, CalcBattleAttr_1509, PanelInput);
    }

    /// <summary>
    /// The lambda captures the key, so a getter needs just the hero id. Nothing is read while the
    /// map is being built; each call of the getter asks the layers again and returns a new list.
    /// </summary>
    private void Map(AttributeType key, BVCalculator calculator, Func<int, AttributeType, List<float>> inputs) =>
        FunctionMap.Add(key, (calculator, hero => inputs(hero, key)));

    private List<float> PanelInput(int hero, AttributeType key) => [Panel(hero, key)];

    private List<float> PanelAndSkillInputs(int hero, AttributeType key) => [Panel(hero, key), GetSV(hero, SkillCode(key))];

    // The buff layer is keyed by skill codes too.
    private List<float> LayerInputs(int hero, AttributeType key) => [.. PanelAndSkillInputs(hero, key), GetBuffV(hero, SkillCode(key))];

    /// <summary>
    /// The two extra codes do not depend on the key, so they enter each damage bonus of the hero
    /// alike. Their order matters, as DamageBonus adds index 3 and subtracts index 4: 0.1, 0.2, 0,
    /// 0.3 and 0.1 give 0.5.
    /// </summary>
    private List<float> DamageBonusInputs(int hero, AttributeType key) =>
        [.. LayerInputs(hero, key), GetSV(hero, SKILL_DAMAGE_INCREASED), GetSV(hero, SKILL_DAMAGE_REDUCED)];

    private float Panel(int hero, AttributeType battleCode) => GetPV(hero, battleCode - BattleCodeOffset);

    /// <summary>
    /// The net shift is +9000. Enum arithmetic does not check that the result is a named member, so
    /// a new battle code must keep to the offsets.
    /// </summary>
    private static AttributeType SkillCode(AttributeType battleCode) => battleCode - BattleCodeOffset + SkillCodeOffset;
}
