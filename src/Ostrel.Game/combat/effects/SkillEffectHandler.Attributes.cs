/*
 * Binds each attribute name to a Handling entry: the skill value that the card's number feeds, if
 * any, and the routine, if any, that changes the hero. A routine gets an AttributeChange and
 * writes to the hero's stats and debuff counts, or to the weapons, projectiles, explosives and
 * traps held in the registry. The ids noted in the stats tie these together: one card's routine
 * stores an id, and later routines and the aiming look it up. Card order can therefore matter. A
 * resplit card, for instance, mounts its gun only when a split card has already mounted the gun it
 * copies.
 */
using static Ostrel.Data.AttributeType;

namespace Ostrel.Combat;

// The vocabulary of cards: what each attribute name does. "Probability" attributes that raise a debuff flag are switches, not chances.
public sealed partial class SkillEffectHandler
{
    /// <summary>
    /// Names must match exactly, case included. The indexer syntax lets a repeated name silently
    /// replace the earlier entry instead of throwing, so check for an existing key before adding
    /// one. An entry without a routine only records the number, and an entry with a null skill
    /// value only runs its routine. Where two routines are joined with +, both run, left to right.
    /// INCREASED_IGNITION_DAMAGE also raises Burn, so that card works for a hero who could not
    /// ignite before.
    /// </summary>
    private static readonly Dictionary<string, Handling> Attributes = new()
    {
        ["DAMAGE_INCREASED"] = new(SKILL_DAMAGE_INCREASED),
        ["DAMAGE_REDUCED"] = new(SKILL_DAMAGE_REDUCED),
        ["BULLET_NUM_INCREASED"] = new(SKILL_BULLET_NUM_INCREASED, ApplyDamageType10),
        ["BULLET_PIERCE_INCREASED"] = new(SKILL_BULLET_PIERCE_INCREASED, ApplyDamageType5),
        ["BULLET_SPEED_INCREASED"] = new(SKILL_BULLET_SPEED_INCREASED, ApplyDamageType7),
        ["BULLET_RANGE_INCREASED"] = new(SKILL_BULLET_RANGE_INCREASED, ApplyDamageType3),
        ["BULLET_REFLECT_INCREASED"] = new(SKILL_BULLET_REFLECT_INCREASED, ByPattern(laser: ApplyDamageType18, others: ApplyDamageType6)),
        ["DAMAGE_RADIUS_INCREASED"] = new(
            SKILL_DAMAGE_RADIUS_INCREASED, ByPattern(laser: ApplyDamageType21, trap: ApplyDamageType30, others: ApplyDamageType12)),
        ["COOLDOWN_REDUCED"] = new(SKILL_COOLDOWN_REDUCED, ApplyDamageType8),
        ["DURATION_INCREASED"] = new(SKILL_DURATION_INCREASED, ApplyDamageType17),
        ["KNOCKBACK_DISTANCE_INCREASED"] = new(SKILL_KNOCKBACK_DISTANCE_INCREASED),
        ["DAMAGE_INTERVAL_REDUCED"] = new(SKILL_DAMAGE_INTERVAL_REDUCED, ApplyDamageType36),
        ["SKILL_ACTION_COUNT_INCREASED"] = new(SKILL_SKILL_ACTION_COUNT_INCREASED, ApplyDamageType41),
        ["BULLET_NUM_SUB_INCREASED"] = new(
            SKILL_BULLET_NUM_SUB_INCREASED, ByPattern(laser: InitializeOffsetLaser, others: ApplyDamageType2)),
        ["SPLIT_BULLET_NUM_SUB_INCREASED"] = new(SKILL_SPLIT_BULLET_NUM_SUB_INCREASED, ApplyDamageType11),
        ["SPLIT_BULLET_SUB_RESPLIT_PROBABILITY"] = new(SKILL_SPLIT_BULLET_SUB_RESPLIT_PROBABILITY, ApplyDamageType29),
        ["SPLIT_BULLET_SUB_RESPLIT_NUM"] = new(SKILL_SPLIT_BULLET_SUB_RESPLIT_NUM, InitializeNewSecondaryBullets),
        ["EXPLOSION_PROBABILITY"] = new(SKILL_EXPLOSION_PROBABILITY, ApplyDamageType9),
        ["LACERATION_LASER_PROBABILITY"] = new(SKILL_LACERATION_LASER_PROBABILITY, ApplyDamageType13),
        ["DISINTEGRATION_PROBABILITY"] = new(
            SKILL_DISINTEGRATION_PROBABILITY, change => change.Stats.BuffAttributes[BuffType.Weakness] = 1),
        ["IGNITION_PROBABILITY"] = new(SKILL_IGNITION_PROBABILITY, Inflict(BuffType.Burn)),
        ["BULLET_PIERCE_SUB_INCREASED"] = new(SKILL_BULLET_PIERCE_SUB_INCREASED, ApplyDamageType14),
        ["BULLET_REFLECT_SUB_INCREASED"] = new(SKILL_BULLET_REFLECT_SUB_INCREASED, ApplyDamageType15),
        ["REFLECT_DAMAGE_REDUCED"] = new(REFLECT_DAMAGE_REDUCED, Replaces: true),
        ["SWEPT_LASER_COUNT"] = new(
            SWEPT_LASER_COUNT, ByPattern(laser: InitializeScanningLaser, trap: InitializeTheSweepingForceFieldTrap)),
        ["SWEPT_LASER_VULNERABILITY_PROBABILITY"] = new(SWEPT_LASER_VULNERABILITY_PROBABILITY, Inflict(BuffType.Vulnerable)),
        ["BULLET_NUM_SUB_SLOWDOWN_PROBABILITY"] = new(BULLET_NUM_SUB_SLOWDOWN_PROBABILITY, Inflict(BuffType.Slow)),
        ["DEBUFF_DURATION_INCREASED"] = new(DEBUFF_DURATION_INCREASED, SwitchOn(HeroAttr.DurationOfNegativeEffects)),
        ["INCREASED_IGNITION_DAMAGE"] = new(INCREASED_IGNITION_DAMAGE, Inflict(BuffType.Burn)),
        ["SLOW_EFFECT_INCREASE"] = new(SLOW_EFFECT_INCREASE, SwitchOn(HeroAttr.SuperpositionOfForceFieldDecelerationEffect)),
        ["TRIGGER_TELEPORT_CHANCE"] = new(TRIGGER_TELEPORT_CHANCE, ApplyDamageType22),
        ["TRIGGER_TELEPORT_TO_START_POINT_CHANCE"] = new(TRIGGER_TELEPORT_TO_START_POINT_CHANCE, ApplyDamageType23),
        ["EXTRA_GENERATED_FORCE_FIELD_COUNT"] = new(EXTRA_GENERATED_FORCE_FIELD_COUNT, ApplyDamageType35),
        ["GENERATED_FLOATING_MINE_COUNT"] = new(GENERATED_FLOATING_MINE_COUNT, ApplyDamageType32),
        ["GENERATED_BURNING_AREA_DURATION"] = new(GENERATED_BURNING_AREA_DURATION, LeaveBurningAreaAfterTheExplosion),
        ["FLOATING_MINE_DAMAGE_INCREASE"] = new(FLOATING_MINE_DAMAGE_INCREASE),
        ["PENETRATING_SHOTGUN_PELLET_COUNT"] = new(PENETRATING_SHOTGUN_PELLET_COUNT, InitializePenetratingShotgunShells),
        ["PENETRATING_SHOTGUN_PELLET_DAMAGE_INCREASE"] = new(PENETRATING_SHOTGUN_PELLET_DAMAGE_INCREASE),
        ["MISSILE_BALLISTIC_IGNITION_CHANCE"] = new(
            MISSILE_BALLISTIC_IGNITION_CHANCE, SwitchOn(HeroAttr.MissilePathIlluminationIgnites) + Inflict(BuffType.Burn)),
        ["MISSILE_BALLISTIC_ATTACHED_DAMAGE"] = new(MISSILE_BALLISTIC_ATTACHED_DAMAGE, ApplyDamageType37),
        ["TEMP_DAMAGE_INCREASED"] = new(TEMP_DAMAGE_INCREASED, ApplyDamageType34),
        ["IGNITE_EXPLOSION_DAMAGE"] = new(IGNITE_EXPLOSION_DAMAGE, InitializeIgnitionExplosion),
        ["FORCE_FIELD_EXPLOSION_DAMAGE"] = new(FORCE_FIELD_EXPLOSION_DAMAGE, InitializationForceFieldDisintegrationExplosion),
        ["HIGH_BURST_DAMAGE"] = new(HIGH_BURST_DAMAGE, InitializeDisintegrationExplosion),
        ["EXTRA_EXPLOSION_DAMAGE"] = new(EXTRA_EXPLOSION_DAMAGE, InitializationDisintegrationRangeExplosion),
        ["SLOW_STACK_DAMAGE"] = new(SLOW_STACK_DAMAGE, SwitchOn(HeroAttr.SlowDownAndIncreaseDamage)),
        ["SKILL_DEFENDER_BULLET_EXPLOSION_DMG_RATE"] = new(SKILL_DEFENDER_BULLET_EXPLOSION_DMG_RATE),
        ["SKILL_EXPLOSION_CANNON_ATTACK_DAMAGE_BONUS"] = new(SKILL_EXPLOSION_CANNON_ATTACK_DAMAGE_BONUS),
        ["SKILL_ANTI_AIRCRAFT_GUN_EXPLOSION_DAMAGE_BONUS"] = new(
            SKILL_ANTI_AIRCRAFT_GUN_EXPLOSION_DAMAGE_BONUS, InitializeHighEnergyExplosionShells),

        // "Every hit pulls the enemies toward the centre."
        ["每次伤害会将敌人往中心聚拢"] = new(null, ApplyDamageType26),
    };

    /// <summary>A routine for each kind of hero; <paramref name="others"/> also stands in for a kind that has none of its own.</summary>
    private static Action<AttributeChange> ByPattern(
        Action<AttributeChange> laser, Action<AttributeChange>? trap = null, Action<AttributeChange>? others = null) => change =>
    {
        // Chosen when a card is applied, not when the table is built, because one table serves all
        // heroes. For a trap hero, DAMAGE_RADIUS_INCREASED runs ApplyDamageType30, while
        // BULLET_REFLECT_INCREASED names no trap routine and falls back to ApplyDamageType6.
        var routine = change.Pattern switch
        {
            HeroAttackPattern.LASER_BEAM => laser,
            HeroAttackPattern.TRAP => trap ?? others,
            _ => others,
        };
        // Null when neither the hero's kind nor the fallback has a routine. SWEPT_LASER_COUNT
        // names no fallback, so a hero with neither a laser nor a trap gets only the skill value.
        routine?.Invoke(change);
    };

    /// <summary>
    /// Ignores the card's number. Max turns 0 into 1 but leaves a stat that already stands at 3
    /// alone, so repeated cards change nothing and a higher value is not lost.
    /// </summary>
    private static Action<AttributeChange> SwitchOn(string attribute) =>
        change => change.Stats[attribute] = Math.Max(change.Stats[attribute], 1);

    /// <summary>
    /// Builds a routine that gives the hero a debuff to inflict. The card's number plays no part
    /// here; it reaches the hero only through the entry's skill value.
    /// </summary>
    private static Action<AttributeChange> Inflict(BuffType debuff) => change =>
    {
        // Several cards can raise the same debuff, such as the three that use Burn. This check
        // keeps the second and third from counting it again.
        if (!change.Stats.Inflicts(debuff))
        {
            change.Stats.BuffAttributes[debuff] += 1;
        }
    };

    /// <summary>
    /// The stat holds whole percent while the card holds a fraction: 0.25 adds 25, and a second
    /// such card brings it to 50.
    /// </summary>
    private static void ApplyDamageType13(AttributeChange change) => change.Stats[HeroAttr.TearLaserProbability] += change.Percent;

    /// <summary>
    /// Whole percent, added up card by card: 0.1 and then 0.05 give 15.
    /// </summary>
    private static void ApplyDamageType22(AttributeChange change) => change.Stats[HeroAttr.TransmissionProbability] += change.Percent;

    /// <summary>
    /// Kept in a stat of its own, so this chance and TransmissionProbability grow independently of
    /// each other.
    /// </summary>
    private static void ApplyDamageType23(AttributeChange change) => change.Stats[HeroAttr.GoHomeProbability] += change.Percent;

    /// <summary>
    /// A plain switch. Its table entry has no skill value either, so the card's number is not used
    /// at all.
    /// </summary>
    private static void ApplyDamageType26(AttributeChange change) => change.Stats[HeroAttr.WhetherToGatherTogether] = 1;

    /// <summary>
    /// Adds only to the chance, in whole percent. The gun for the second split is mounted by
    /// InitializeNewSecondaryBullets, which a different attribute triggers.
    /// </summary>
    private static void ApplyDamageType29(AttributeChange change) => change.Stats[HeroAttr.NewSecondaryBulletProbability] += change.Percent;

    /// <summary>
    /// Only marks the effect as present. The size of the bonus travels separately, as the
    /// TEMP_DAMAGE_INCREASED skill value.
    /// </summary>
    private static void ApplyDamageType34(AttributeChange change) => change.Stats[HeroAttr.NewExplosionIncreasesDamage] = 1;

    /// <summary>
    /// Set rather than counted, because PlaceTraps only asks whether the stat is there and then
    /// lays one extra field at the trap point. A second card adds no third field.
    /// </summary>
    private static void ApplyDamageType35(AttributeChange change) => change.Stats[HeroAttr.LaunchAnAdditionalTrap] = 1;

    /// <summary>
    /// Grows by one for each card whatever its number, so cards worth 1 and 3 raise it by 2 in all.
    /// </summary>
    private static void ApplyDamageType41(AttributeChange change) => change.Stats[HeroAttr.IncreasedNumberCrossbows]++;

    /// <summary>The routine runs first; then the card's value is added to the skill value, or replaces it.</summary>
    private sealed record Handling(AttributeType? SkillValue, Action<AttributeChange>? Routine = null, bool Replaces = false);
}
