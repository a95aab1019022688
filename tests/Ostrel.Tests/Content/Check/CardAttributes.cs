/*
 * Holds the reference lists that CardRules compares the card tables with; there is no logic beyond
 * choosing a list by hero kind or attack pattern. In WorkingOn, a key is an attribute that works
 * on the pattern, an empty array means that it works by itself, and several entries mean that any
 * one of them is enough. CardRules reads that map both ways: a deck must use each key, and a card
 * may use only the keys and the names that WorksOnEveryone accepts. The names must match the
 * tables' AttributeType strings exactly.
 */
namespace Ostrel.Tests;

/// <summary>Which card attributes work on which hero, and which only work after another.</summary>
public static class CardAttributes
{
    /// <summary>
    /// Each of these constants is used at least twice below, often as a key and again as a
    /// prerequisite; sharing one constant keeps the two spellings equal.
    /// </summary>
    private const string Split = "SPLIT_BULLET_NUM_SUB_INCREASED";
    private const string SideShots = "BULLET_NUM_SUB_INCREASED";
    /// <summary>
    /// Needs BlastChance on the straight trajectory, but works by itself on the other patterns.
    /// </summary>
    private const string Radius = "DAMAGE_RADIUS_INCREASED";
    /// <summary>
    /// On traps this opens HIGH_BURST_DAMAGE and EXTRA_EXPLOSION_DAMAGE; on the straight trajectory
    /// nothing depends on it.
    /// </summary>
    private const string Corrosion = "DISINTEGRATION_PROBABILITY";
    /// <summary>
    /// A prerequisite on the laser beam without being a key there. A laser card with
    /// IGNITE_EXPLOSION_DAMAGE must therefore name another hero's card, one from a tracking-bomb
    /// deck, in ProCard.
    /// </summary>
    private const string Ignition = "IGNITION_PROBABILITY";
    private const string Shotgun = "PENETRATING_SHOTGUN_PELLET_COUNT";
    private const string BlastChance = "EXPLOSION_PROBABILITY";
    private const string PathDamage = "MISSILE_BALLISTIC_ATTACHED_DAMAGE";
    private const string BurningArea = "GENERATED_BURNING_AREA_DURATION";
    private const string Sweep = "SWEPT_LASER_COUNT";
    /// <summary>
    /// Either this or BULLET_NUM_SUB_SLOWDOWN_PROBABILITY is enough to open
    /// DEBUFF_DURATION_INCREASED.
    /// </summary>
    private const string Exposure = "SWEPT_LASER_VULNERABILITY_PROBABILITY";
    private const string Aftershock = "SKILL_ANTI_AIRCRAFT_GUN_EXPLOSION_DAMAGE_BONUS";

    /// <summary>
    /// Public because CardRules also limits how often a deck's mine cards can be taken in total.
    /// </summary>
    public const string Mines = "GENERATED_FLOATING_MINE_COUNT";

    /// <summary>
    /// Public because CardRules.PeriodLeft adds up this attribute differently from the other
    /// shortening ones.
    /// </summary>
    public const string Interval = "DAMAGE_INTERVAL_REDUCED";

    /// <summary>These shorten a period of a hero of this kind by their value for each take, each with the period.</summary>
    public static (string Attribute, string Period)[] Shortening(HeroType kind) =>
    [
        ("BULLET_SPEED_INCREASED", kind == HeroType.Leader ? "the shot period" : "the skill cooldown"),
        ("COOLDOWN_REDUCED", "the skill cooldown"),
        (Interval, "the trap's damage interval"),
    ];

    /// <summary>These register a weapon, trap or explosive under an id made from the effect's.</summary>
    public static readonly string[] Registering =
    [
        Split, SideShots, BlastChance, Sweep, Mines, Shotgun, PathDamage, BurningArea, Aftershock, "SPLIT_BULLET_SUB_RESPLIT_NUM",
        "IGNITE_EXPLOSION_DAMAGE", "FORCE_FIELD_EXPLOSION_DAMAGE", "HIGH_BURST_DAMAGE", "EXTRA_EXPLOSION_DAMAGE",
    ];

    /// <summary>Each attribute that works on a pattern, with those of which one must have been taken before it.</summary>
    public static Dictionary<string, string[]> WorkingOn(HeroAttackPattern pattern) => pattern switch
    {
        HeroAttackPattern.STRAIGHT_TRAJECTORY => new()
        {
            ["BULLET_NUM_INCREASED"] = [],
            ["BULLET_SPEED_INCREASED"] = [],
            ["BULLET_PIERCE_INCREASED"] = [],
            ["BULLET_REFLECT_INCREASED"] = [],
            ["DURATION_INCREASED"] = [],
            [SideShots] = [],
            [Split] = [],
            [BlastChance] = [],
            [Corrosion] = [],
            [Shotgun] = [],
            ["BULLET_PIERCE_SUB_INCREASED"] = [Split, SideShots],
            ["BULLET_REFLECT_SUB_INCREASED"] = [Split, SideShots],
            [Radius] = [BlastChance],
            ["SKILL_DEFENDER_BULLET_EXPLOSION_DMG_RATE"] = [BlastChance],
        },
        HeroAttackPattern.TRACKING_TRAJECTORY_BOMB => new()
        {
            ["BULLET_NUM_INCREASED"] = [],
            ["SKILL_EXPLOSION_CANNON_ATTACK_DAMAGE_BONUS"] = [],
            [Split] = [],
            [Radius] = [],
            [Ignition] = [],
            [BurningArea] = [],
            [PathDamage] = [],
            ["SPLIT_BULLET_SUB_RESPLIT_NUM"] = [Split],
            ["SPLIT_BULLET_SUB_RESPLIT_PROBABILITY"] = [Split],
            ["INCREASED_IGNITION_DAMAGE"] = [Ignition],
            ["MISSILE_BALLISTIC_IGNITION_CHANCE"] = [PathDamage],
        },
        HeroAttackPattern.LASER_BEAM => new()
        {
            ["BULLET_REFLECT_INCREASED"] = [],
            ["DURATION_INCREASED"] = [],
            ["LACERATION_LASER_PROBABILITY"] = [],
            [Radius] = [],
            [SideShots] = [],
            [Sweep] = [],
            [Exposure] = [],
            ["BULLET_NUM_SUB_SLOWDOWN_PROBABILITY"] = [SideShots],
            ["IGNITE_EXPLOSION_DAMAGE"] = [Ignition],
            ["DEBUFF_DURATION_INCREASED"] = [Exposure, "BULLET_NUM_SUB_SLOWDOWN_PROBABILITY"],
        },
        HeroAttackPattern.TRAP => new()
        {
            [Interval] = [],
            ["EXTRA_GENERATED_FORCE_FIELD_COUNT"] = [],
            ["FORCE_FIELD_EXPLOSION_DAMAGE"] = [],
            ["TRIGGER_TELEPORT_CHANCE"] = [],
            ["TRIGGER_TELEPORT_TO_START_POINT_CHANCE"] = [],
            ["每次伤害会将敌人往中心聚拢"] = [],
            ["SLOW_STACK_DAMAGE"] = [],
            [Radius] = [],
            [Sweep] = [],
            [Corrosion] = [],
            ["HIGH_BURST_DAMAGE"] = [Corrosion],
            ["EXTRA_EXPLOSION_DAMAGE"] = [Corrosion],
        },
        _ => new()
        {
            ["SKILL_ACTION_COUNT_INCREASED"] = [],
            ["BULLET_PIERCE_INCREASED"] = [],
            [Radius] = [],
            [Mines] = [],
            [Shotgun] = [],
            [Aftershock] = [],
            ["FLOATING_MINE_DAMAGE_INCREASE"] = [Mines],
            ["PENETRATING_SHOTGUN_PELLET_DAMAGE_INCREASE"] = [Shotgun],
        },
    };

    /// <summary>
    /// None of these names is a key in WorkingOn, so CardRules finds no prerequisite for them and
    /// accepts them on each pattern. COOLDOWN_REDUCED is still limited through Shortening.
    /// </summary>
    public static bool WorksOnEveryone(string name) =>
        name is "DAMAGE_INCREASED" or "DAMAGE_REDUCED" or "BULLET_RANGE_INCREASED" or "COOLDOWN_REDUCED";
}
