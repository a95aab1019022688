/*
 * Builds a hero's panel by choosing a list of attribute codes and running the formula bound to
 * each. CalcHeroPanelAbilities takes the leader's or the teammates' list according to the hero's
 * type, fetches the stored level and sends each code through CalcByFunctionMap, which finds the
 * formula in FunctionMap. The formulas draw on the three TryGet methods, which ask the equipment
 * and hero handlers for their current totals. A new code therefore needs a formula, an entry in
 * FunctionMap and a place in one of the two lists.
 */
namespace Ostrel.Data;

/// <summary>A formula of the attribute panel: a hero's value at a stored level, as text.</summary>
public delegate string CalcAttrFunction(int heroId, int indexLv);

/// <summary>Works out a hero's attribute panel from the tables and the player's progress, afresh at every call.</summary>
public sealed partial class BattleHandler : Singleton<BattleHandler>
{
    /// <summary>
    /// The leader's codes. They must be distinct, since the panel is built with ToDictionary, which
    /// throws on a repeated key.
    /// </summary>
    public readonly AttributeType[] DEFENDER_ATTRS = Codes(101, 41, 42, 43, 44, 103, 102, 105, 106, 108, 109, 110, 111, 113, 114, 115);

    /// <summary>
    /// Each teammate's panel carries the codes of all four groups, worked out from that one
    /// teammate's level and damage type.
    /// </summary>
    public readonly AttributeType[] TEAMMATE_ATTRS = Codes(
        201, 203, 207, 208, 202, 209, 204, 205, 210, 211,
        301, 303, 307, 302, 304, 305, 308, 309, 310, 311,
        401, 403, 407, 402, 404, 405, 408, 409, 410,
        501, 503, 507, 508, 502, 509, 504, 505, 510, 511);

    public readonly Dictionary<AttributeType, CalcAttrFunction> FunctionMap;

    /// <summary>
    /// The map is filled here and not in a field initializer because the formulas are instance
    /// methods and need this object.
    /// </summary>
    public BattleHandler()
    {
        // Keys are set through the indexer, so a key entered twice would silently keep the later
        // formula.
        FunctionMap = new()
        {
            [AttributeType.BASE_DEFENDER_ATTACK] = CalcHeroPanel_101,
            [AttributeType.BASE_PHYSICAL_DAMAGE] = CalcHeroPanel_41,
            [AttributeType.BASE_FIRE_DAMAGE] = CalcHeroPanel_42,
            [AttributeType.BASE_ENERGY_DAMAGE] = CalcHeroPanel_43,
            [AttributeType.BASE_FIELD_DAMAGE] = CalcHeroPanel_44,
            [AttributeType.BASE_DEFENDER_DAMAGE_BONUS] = CalcHeroPanel_103,
            [AttributeType.BASE_DEFENDER_DAMAGE] = CalcHeroPanel_102,
            [AttributeType.BASE_DEFENDER_CRITICAL_HIT_RATE] = CalcHeroPanel_105,
            [AttributeType.BASE_DEFENDER_CRITICAL_DAMAGE] = CalcHeroPanel_106,
            [AttributeType.BASE_DEFENDER_CHARGED_BULLET_DAMAGE_BONUS] = CalcHeroPanel_108,
            [AttributeType.BASE_DEFENDER_CHARGED_BULLET_CRITICAL_HIT_RATE] = CalcHeroPanel_109,
            [AttributeType.BASE_DEFENDER_CHARGED_BULLET_CRITICAL_DAMAGE] = CalcHeroPanel_110,
            [AttributeType.BASE_DEFENDER_SECONDARY_BULLET_DAMAGE] = CalcHeroPanel_111,
            [AttributeType.BASE_DEFENDER_BULLET_EXPLOSION_PROBABILITY] = CalcHeroPanel_113,
            [AttributeType.BASE_DEFENDER_BULLET_EXPLOSION_AREA] = CalcHeroPanel_114,
            [AttributeType.BASE_DEFENDER_BULLET_EXPLOSION_DMG_RATE] = CalcHeroPanel_115,
            [AttributeType.BASE_EXPLOSION_CANNON_ATTACK_POWER] = CalcHeroPanel_201,
            [AttributeType.BASE_EXPLOSION_CANNON_DAMAGE_BONUS] = CalcHeroPanel_203,
            [AttributeType.BASE_EXPLOSION_CANNON_ATTACK_DAMAGE_BONUS] = CalcHeroPanel_207,
            [AttributeType.BASE_EXPLOSION_CANNON_EXPLOSION_DAMAGE_BONUS] = CalcHeroPanel_208,
            [AttributeType.BASE_EXPLOSION_CANNON_DAMAGE] = CalcHeroPanel_202,
            [AttributeType.BASE_EXPLOSION_CANNON_EXPLOSION_DAMAGE] = CalcHeroPanel_209,
            [AttributeType.BASE_EXPLOSION_CANNON_CRITICAL_HIT_RATE] = CalcHeroPanel_204,
            [AttributeType.BASE_EXPLOSION_CANNON_CRITICAL_DAMAGE] = CalcHeroPanel_205,
            [AttributeType.BASE_EXPLOSION_CANNON_DAMAGE_AREA] = CalcHeroPanel_210,
            [AttributeType.BASE_EXPLOSION_CANNON_SKILL_CD] = CalcHeroPanel_211,
            [AttributeType.BASE_LASER_TOWER_ATTACK_POWER] = CalcHeroPanel_301,
            [AttributeType.BASE_LASER_TOWER_DAMAGE_BONUS] = CalcHeroPanel_303,
            [AttributeType.BASE_LASER_TOWER_EXPLOSION_DAMAGE_BONUS] = CalcHeroPanel_307,
            [AttributeType.BASE_LASER_TOWER_DAMAGE] = CalcHeroPanel_302,
            [AttributeType.BASE_LASER_TOWER_CRITICAL_HIT_RATE] = CalcHeroPanel_304,
            [AttributeType.BASE_LASER_TOWER_CRITICAL_DAMAGE] = CalcHeroPanel_305,
            [AttributeType.BASE_LASER_TOWER_REFLECT_TIMES] = CalcHeroPanel_308,
            [AttributeType.BASE_LASER_TOWER_DAMAGE_DURATION] = CalcHeroPanel_309,
            [AttributeType.BASE_LASER_TOWER_SKILL_CD] = CalcHeroPanel_310,
            [AttributeType.BASE_LASER_TOWER_DAMAGE_INTERVAL] = CalcHeroPanel_311,
            [AttributeType.BASE_INTERFERENCE_DRONE_ATTACK_POWER] = CalcHeroPanel_401,
            [AttributeType.BASE_INTERFERENCE_DRONE_DAMAGE_BONUS] = CalcHeroPanel_403,
            [AttributeType.BASE_INTERFERENCE_DRONE_EXPLOSION_DAMAGE_BONUS] = CalcHeroPanel_407,
            [AttributeType.BASE_INTERFERENCE_DRONE_DAMAGE] = CalcHeroPanel_402,
            [AttributeType.BASE_INTERFERENCE_DRONE_CRITICAL_HIT_RATE] = CalcHeroPanel_404,
            [AttributeType.BASE_INTERFERENCE_DRONE_CRITICAL_DAMAGE] = CalcHeroPanel_405,
            [AttributeType.BASE_INTERFERENCE_DRONE_DAMAGE_DURATION] = CalcHeroPanel_408,
            [AttributeType.BASE_INTERFERENCE_DRONE_SKILL_CD] = CalcHeroPanel_409,
            [AttributeType.BASE_INTERFERENCE_DRONE_DAMAGE_INTERVAL] = CalcHeroPanel_410,
            [AttributeType.BASE_ANTI_AIRCRAFT_GUN_ATTACK_POWER] = CalcHeroPanel_501,
            [AttributeType.BASE_ANTI_AIRCRAFT_GUN_DAMAGE_BONUS] = CalcHeroPanel_503,
            [AttributeType.BASE_ANTI_AIRCRAFT_GUN_ATTACK_DAMAGE_BONUS] = CalcHeroPanel_507,
            [AttributeType.BASE_ANTI_AIRCRAFT_GUN_EXPLOSION_DAMAGE_BONUS] = CalcHeroPanel_508,
            [AttributeType.BASE_ANTI_AIRCRAFT_GUN_DAMAGE] = CalcHeroPanel_502,
            [AttributeType.BASE_ANTI_AIRCRAFT_GUN_EXPLOSIO_DAMAGE] = CalcHeroPanel_509,
            [AttributeType.BASE_ANTI_AIRCRAFT_GUN_CRITICAL_HIT_RATE] = CalcHeroPanel_504,
            [AttributeType.BASE_ANTI_AIRCRAFT_GUN_CRITICAL_DAMAGE] = CalcHeroPanel_505,
            [AttributeType.BASE_ANTI_AIRCRAFT_GUN_DAMAGE_AREA] = CalcHeroPanel_510,
            [AttributeType.BASE_ANTI_AIRCRAFT_GUN_SKILL_CD] = CalcHeroPanel_511,
        };
    }

    /// <summary>One value of the panel; "0" for a code that has no formula.</summary>
    public string CalcByFunctionMap(AttributeType attrType, int heroMouldId, int indexLv) =>
        FunctionMap.TryGetValue(attrType, out var formula) ? formula(heroMouldId, indexLv) : "0";

    /// <summary>The hero's whole panel at its stored level.</summary>
    public Dictionary<AttributeType, string> CalcHeroPanelAbilities(int heroMouldId)
    {
        // The two levels mean different things: the leader's is the index of the last active
        // development node, a teammate's is an index into its level table, where 0 is the first
        // level. None of the leader's formulas reads the level; development reaches them through
        // TryGetDevTotalUpAttr.
        var (codes, level) = Mould(heroMouldId).HeroType == HeroType.Leader
            ? (DEFENDER_ATTRS, HeroHandler.Instance.GetProtagonistLv())
            : (TEAMMATE_ATTRS, HeroHandler.Instance.GetTeammate(heroMouldId).Lv);
        // The formulas add up the bonus totals anew for each code, so one panel costs many passes
        // over the tables.
        return codes.ToDictionary(code => code, code => CalcByFunctionMap(code, heroMouldId, level));
    }

    /// <summary>
    /// HeroData holds the computed panel itself, Data an object constructed from it. Later progress
    /// does not reach the result; call again for fresh values.
    /// </summary>
    public RuntimeStats GetPanelStats(int heroMouldId)
    {
        var panel = CalcHeroPanelAbilities(heroMouldId);
        return new RuntimeStats { HeroData = panel, Data = new(panel) };
    }

    /// <summary>
    /// Gives 0 when the equipment totals lack the attribute.
    /// </summary>
    public float TryGetEquipsTotalUpAttr(AttributeType type) => EquipmentHandler.Instance.GetTotalEquipUpAttr().GetValueOrDefault(type);

    /// <summary>
    /// Counts the teammates whose required player level the stored one has reached, each with the
    /// bonus of its current level only.
    /// </summary>
    public float TryGetPartnerTotalUpAttr(AttributeType type) => HeroHandler.Instance.GetTotalTeammateUpAttr().GetValueOrDefault(type);

    /// <summary>
    /// Adds up nodes 0 to the leader's level inclusive, leaving out effect nodes: at level 2 the
    /// first three nodes are considered.
    /// </summary>
    public float TryGetDevTotalUpAttr(AttributeType type) =>
        HeroHandler.Instance.GetProtagonistBonusAndEffect().Bonus.GetValueOrDefault(type);

    private static HeroMould Mould(int heroMouldId) => OstrelSheets.Tables.TbHeroMould[heroMouldId];

    /// <summary>
    /// The cast accepts a number that the enum does not define, so a mistyped code raises no error
    /// here and ends as "0" in the panel.
    /// </summary>
    private static AttributeType[] Codes(params int[] codes) => Array.ConvertAll(codes, code => (AttributeType)code);
}
