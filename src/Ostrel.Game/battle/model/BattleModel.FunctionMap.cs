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
    private const int SkillCodeOffset = 10000;

    /// <summary>How each battle value follows from the panel, skill and buff layers.</summary>
    public OrderedDictionary<AttributeType, (BVCalculator Calculator, ParamsGetter Getter)> FunctionMap { get; } = [];

    private void initFunctionMap()
    {
        MapPanel(BATTLE_DEFENDER_ATTACK);
        MapDamageBonus(BATTLE_DEFENDER_DAMAGE_BONUS);
        MapSum(BATTLE_DEFENDER_CRITICAL_HIT_RATE);
        MapSum(BATTLE_DEFENDER_CRITICAL_DAMAGE);
        MapSum(BATTLE_DEFENDER_CHARGED_BULLET_DAMAGE_BONUS);
        MapSum(BATTLE_DEFENDER_CHARGED_BULLET_CRITICAL_HIT_RATE);
        MapSum(BATTLE_DEFENDER_CHARGED_BULLET_CRITICAL_DAMAGE);
        MapSum(BATTLE_DEFENDER_SECONDARY_BULLET_DAMAGE);
        MapSum(BATTLE_DEFENDER_BULLET_EXPLOSION_PROBABILITY);
        MapScaled(BATTLE_DEFENDER_BULLET_EXPLOSION_AREA);
        MapSum(BATTLE_DEFENDER_BULLET_EXPLOSION_DMG_RATE);

        MapPanel(BATTLE_EXPLOSION_CANNON_ATTACK_POWER);
        MapDamageBonus(BATTLE_EXPLOSION_CANNON_DAMAGE_BONUS);
        MapSum(BATTLE_EXPLOSION_CANNON_ATTACK_DAMAGE_BONUS);
        MapSum(BATTLE_EXPLOSION_CANNON_EXPLOSION_DAMAGE_BONUS);
        MapSum(BATTLE_EXPLOSION_CANNON_CRITICAL_HIT_RATE);
        MapSum(BATTLE_EXPLOSION_CANNON_CRITICAL_DAMAGE);
        MapPanel(BATTLE_EXPLOSION_CANNON_DAMAGE);
        MapPanel(BATTLE_EXPLOSION_CANNON_EXPLOSION_DAMAGE);

        MapPanel(BATTLE_LASER_TOWER_ATTACK_POWER);
        MapDamageBonus(BATTLE_LASER_TOWER_DAMAGE_BONUS);
        MapSum(BATTLE_LASER_TOWER_EXPLOSION_DAMAGE_BONUS);
        MapSum(BATTLE_LASER_TOWER_CRITICAL_HIT_RATE);
        MapSum(BATTLE_LASER_TOWER_CRITICAL_DAMAGE);
        MapPanelAndSkill(BATTLE_LASER_TOWER_REFLECT_TIMES);
        MapPanel(BATTLE_LASER_TOWER_DAMAGE);

        MapPanel(BATTLE_INTERFERENCE_DRONE_ATTACK_POWER);
        MapDamageBonus(BATTLE_INTERFERENCE_DRONE_DAMAGE_BONUS);
        MapSum(BATTLE_INTERFERENCE_DRONE_EXPLOSION_DAMAGE_BONUS);
        MapSum(BATTLE_INTERFERENCE_DRONE_CRITICAL_HIT_RATE);
        MapSum(BATTLE_INTERFERENCE_DRONE_CRITICAL_DAMAGE);
        MapPanel(BATTLE_INTERFERENCE_DRONE_DAMAGE);

        MapPanel(BATTLE_ANTI_AIRCRAFT_GUN_ATTACK_POWER);
        MapDamageBonus(BATTLE_ANTI_AIRCRAFT_GUN_DAMAGE_BONUS);
        MapSum(BATTLE_ANTI_AIRCRAFT_GUN_ATTACK_DAMAGE_BONUS);
        MapSum(BATTLE_ANTI_AIRCRAFT_GUN_EXPLOSION_DAMAGE_BONUS);
        MapSum(BATTLE_ANTI_AIRCRAFT_GUN_CRITICAL_HIT_RATE);
        MapSum(BATTLE_ANTI_AIRCRAFT_GUN_CRITICAL_DAMAGE);
        MapPanel(BATTLE_ANTI_AIRCRAFT_GUN_DAMAGE);
        MapPanel(BATTLE_ANTI_AIRCRAFT_GUN_EXPLOSIO_DAMAGE);
    }

    private void MapPanel(AttributeType key) => FunctionMap.Add(key, (p => p[0], hero => [Panel(hero, key)]));

    private void MapPanelAndSkill(AttributeType key) =>
        FunctionMap.Add(key, (p => p[0] + p[1], hero => [Panel(hero, key), GetSV(hero, SkillCode(key))]));

    private void MapSum(AttributeType key) => FunctionMap.Add(key, (p => p[0] + p[1] + p[2], hero => PanelSkillBuff(hero, key)));

    private void MapScaled(AttributeType key) => FunctionMap.Add(key, (p => p[0] * (p[1] + 1 + p[2]), hero => PanelSkillBuff(hero, key)));

    private void MapDamageBonus(AttributeType key) =>
        FunctionMap.Add(key, (
            p => p[0] + p[1] + p[2] + p[3] - p[4],
            hero => [.. PanelSkillBuff(hero, key), GetSV(hero, SKILL_DAMAGE_INCREASED), GetSV(hero, SKILL_DAMAGE_REDUCED)]));

    // The buff layer is keyed by skill codes too.
    private List<float> PanelSkillBuff(int hero, AttributeType key) =>
        [Panel(hero, key), GetSV(hero, SkillCode(key)), GetBuffV(hero, SkillCode(key))];

    private float Panel(int hero, AttributeType battleCode) => GetPV(hero, battleCode - BattleCodeOffset);

    private static AttributeType SkillCode(AttributeType battleCode) => battleCode - BattleCodeOffset + SkillCodeOffset;
}
