/*
 * Supplies the string keys under which a hero's battle statistics keep their upgrades.
 * BattleHero.InitializeBattleMinion walks All and adds each key with the value 0, so code that
 * reads a listed entry later finds it present even before a card has touched it. The same
 * dictionary also holds taken cards, keyed by card id in decimal text, so a key here must not look
 * like a number. A new constant has to be entered in All as well, or its entry does not exist at
 * the start of a battle.
 */
namespace Ostrel.Battle;

/// <summary>
/// The named entries of a hero's <c>extendedAttributes</c>. Names ending in "ID" hold weapon-package ids (0 while locked);
/// the others hold counts, chances in percent or switches.
/// </summary>
public static class HeroAttr
{
    /// <summary>
    /// Filled by BattleHero.RegisterToCreateSkillWeapons with the hero's id plus 100000, which also
    /// takes a held value as the sign that the weapon exists. SwitchSkillsOrGeneralAttackWeapons
    /// reads it to select that weapon.
    /// </summary>
    public const string SkillWeaponID = "SkillWeaponID";
    public const string ShotSpeedCount = "ShotSpeedCount";
    public const string ActiveSkillAddCount = "ActiveSkillAddCount";
    public const string SkillDurationAddCount = "SkillDurationAddCount";
    public const string IncreaseExplosionFrequency = "IncreaseExplosionFrequency";
    public const string ExplosionBulletID = "ExplosionBulletID";
    public const string SkillWeaponExplosionBulletID = "SkillWeaponExplosionBulletID";
    public const string ExplosionBulletCount = "ExplosionBulletCount";
    public const string SecondaryBulletID = "SecondaryBulletID";
    public const string NewSecondaryBulletID = "NewSecondaryBulletID";
    public const string SkewedBulletsID = "SkewedBulletsID";
    public const string SkillSkewedBulletsID = "SkillSkewedBulletsID";
    public const string NewSecondaryBulletProbability = "NewSecondaryBulletProbability";
    public const string SkillWeaponSecondaryBulletID = "SkillWeaponSecondaryBulletID";
    public const string TearLaserProbability = "TearLaserProbability";
    public const string WhetherToReleaseSkills = "WhetherToReleaseSkills";
    /// <summary>
    /// The text begins with a small letter, unlike the constant's name, so use the constant: a key
    /// typed out from the name would be a different entry.
    /// </summary>
    public const string SkillUnlocker = "skillUnlocker";
    public const string IncidentalFireInjury = "IncidentalFireInjury";
    public const string StrafingLaserBulletsID = "StrafingLaserBulletsID";
    public const string OffsetLaserBulletsID = "OffsetLaserBulletsID";
    public const string TransmissionProbability = "TransmissionProbability";
    public const string GoHomeProbability = "GoHomeProbability";
    public const string PositionExplosionID = "PositionExplosionID";
    public const string ShootingStanceID = "ShootingStanceID";
    public const string WhetherToGatherTogether = "WhetherToGatherTogether";
    public const string MissileBurningTrapID = "MissileBurningTrapID";
    public const string PenetratingShotgunID = "PenetratingShotgunID";
    public const string FloatingThunderID = "FloatingThunderID";
    public const string FloatingThunderCount = "FloatingThunderCount";
    public const string HighEnergyExplosionShellsID = "HighEnergyExplosionShellsID";
    public const string NewExplosionIncreasesDamage = "NewExplosionIncreasesDamage";
    public const string LaunchAnAdditionalTrap = "LaunchAnAdditionalTrap";
    public const string DamageIntervalIncreaseValue = "DamageIntervalIncreaseValue";
    public const string MissilePathDamageID = "MissilePathDamageID";
    public const string DurationOfNegativeEffects = "DurationOfNegativeEffects";
    public const string IgniteExplosionID = "IgniteExplosionID";
    public const string CollapseExplosionID = "CollapseExplosionID";
    public const string CollapseRangeExplosionID = "CollapseRangeExplosionID";
    public const string SlowDownAndIncreaseDamage = "SlowDownAndIncreaseDamage";
    public const string MissilePathIlluminationIgnites = "MissilePathIlluminationIgnites";
    /// <summary>
    /// Set to 1 by BattleHero.ConfigureTrap, so a hero with the trap pattern has this on from the
    /// moment its weapon is ready, without a card.
    /// </summary>
    public const string DecelerationLayerForceField = "DecelerationLayerForceField";
    public const string SuperpositionOfForceFieldDecelerationEffect = "SuperpositionOfForceFieldDecelerationEffect";
    public const string IncreasedNumberCrossbows = "IncreasedNumberCrossbows";

    /// <summary>
    /// Each name may stand here only once, since the entries are created with Add, which throws on
    /// a duplicate key. The order carries no meaning there, as each entry is reached by its name.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        SkillWeaponID, ShotSpeedCount, ActiveSkillAddCount, SkillDurationAddCount, IncreaseExplosionFrequency, ExplosionBulletID,
        SkillWeaponExplosionBulletID, ExplosionBulletCount, SecondaryBulletID, NewSecondaryBulletID, SkewedBulletsID,
        SkillSkewedBulletsID, NewSecondaryBulletProbability, SkillWeaponSecondaryBulletID, TearLaserProbability,
        WhetherToReleaseSkills, SkillUnlocker, IncidentalFireInjury, StrafingLaserBulletsID, OffsetLaserBulletsID,
        TransmissionProbability, GoHomeProbability, PositionExplosionID, ShootingStanceID, WhetherToGatherTogether,
        MissileBurningTrapID, PenetratingShotgunID, FloatingThunderID, FloatingThunderCount, HighEnergyExplosionShellsID,
        NewExplosionIncreasesDamage, LaunchAnAdditionalTrap, DamageIntervalIncreaseValue, MissilePathDamageID,
        DurationOfNegativeEffects, IgniteExplosionID, CollapseExplosionID, CollapseRangeExplosionID, SlowDownAndIncreaseDamage,
        MissilePathIlluminationIgnites, DecelerationLayerForceField, SuperpositionOfForceFieldDecelerationEffect,
        IncreasedNumberCrossbows,
    ];
}
