/*
 * Reads the constants from a single JSON object, each by an explicit key, and TbDataConfig exposes
 * the result. All the numbers and arrays are required: the first one missing or of the wrong kind
 * throws a TableException naming its key, and no object is built.
 */
namespace Ostrel.Data;

/// <summary>The global constants.</summary>
public sealed class DataConfig(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -637341256;

    /// <summary>
    /// The key is spelled out because the file separates words with underscores. Without it the
    /// reader would look for HeroMouldId, find nothing and report that an integer is missing.
    /// </summary>
    public int HeroMouldId = json.Int("Hero_Mould_Id");
    public float BattleFieldLong = json.Float("Battle_Field_Long");
    public float BattleFieldMid = json.Float("Battle_Field_Mid");
    public float BattleFieldShort = json.Float("Battle_Field_Short");
    public float HeroDamage = json.Float("Hero_Damage");
    public float HeroCritRate = json.Float("Hero_Crit_Rate");
    public float HeroCritBonus = json.Float("Hero_Crit_Bonus");
    public float ChargeBulletBonus = json.Float("Charge_Bullet_Bonus");
    public int HeroInitAtk = json.Int("Hero_Init_Atk");
    public float HeroSecondaryBulletDamage = json.Float("Hero_Secondary_Bullet_Damage");
    public float HeroBulletExplosionRate = json.Float("Hero_Bullet_Explosion_Rate");
    public float HeroBulletExplosionArea = json.Float("Hero_Bullet_Explosion_Area");
    public float HeroBulletExplosionDamageRate = json.Float("Hero_Bullet_Explosion_Damage_Rate");
    /// <summary>
    /// Elements are read in file order and may be none. A text at index 1 in the first row fails as
    /// "row 1, key Hero2_Distance_Damage_Param[1]", since Elements adds the index to the path.
    /// </summary>
    public float[] Hero2DistanceDamageParam = json.Array(TableValue.AsFloat, "Hero2_Distance_Damage_Param");
    public float Hero2IgniteDamageParam = json.Float("Hero2_Ignite_Damage_Param");
    public float Hero2BurnDamageParam = json.Float("Hero2_Burn_Damage_Param");
    public float Hero2PathDamageParam = json.Float("Hero2_Path_Damage_Param");
    public float[] Hero3DistanceDamageParam = json.Array(TableValue.AsFloat, "Hero3_Distance_Damage_Param");
    public float Hero3VulnerabilityDamageParam = json.Float("Hero3_Vulnerability_Damage_Param");
    public float Hero3TearDamageParam = json.Float("Hero3_Tear_Damage_Param");
    public float Hero3ExplosionDamageParam = json.Float("Hero3_Explosion_Damage_Param");
    public float Hero3OffsetDamageParam = json.Float("Hero3_Offset_Damage_Param");
    public float[] Hero4DistanceDamageParam = json.Array(TableValue.AsFloat, "Hero4_Distance_Damage_Param");
    /// <summary>
    /// Each element is an object with its own SlowRate and DmgParam, read under those exact names
    /// without underscores.
    /// </summary>
    public SpeedDmgParam[] Hero4PressureDamageParam = json.Array(SpeedDmgParam.DeserializeSpeedDmgParam, "Hero4_Pressure_Damage_Param");
    public float Hero4LaserDamageParam = json.Float("Hero4_Laser_Damage_Param");
    public float Hero4ExplosionDamageParam = json.Float("Hero4_Explosion_Damage_Param");
    public float Hero4FinalExplosionDamageParam = json.Float("Hero4_Final_Explosion_Damage_Param");
    public float[] Hero5DistanceDamageParam = json.Array(TableValue.AsFloat, "Hero5_Distance_Damage_Param");
    public float InitValue0 = json.Float("Init_Value0");
    public float InitValue1 = json.Float("Init_Value1");
    public float Hero5FloatmineDamageParam = json.Float("Hero5_Floatmine_Damage_Param");
    public float Hero5ExplosionDamageParam = json.Float("Hero5_Explosion_Damage_Param");
    public float Hero5LaserDamageParam = json.Float("Hero5_Laser_Damage_Param");
    /// <summary>
    /// Only a whole number in 32-bit range passes: 10 is read, while 10.5 throws rather than being
    /// rounded.
    /// </summary>
    public int PlayerInitEnergy = json.Int("Player_Init_Energy");
    public int PlayerMaxEnergy = json.Int("Player_Max_Energy");
    public float PartnerInitCd = json.Float("Partner_Init_Cd");

    public static DataConfig DeserializeDataConfig(TableValue json) => new(json);
}
