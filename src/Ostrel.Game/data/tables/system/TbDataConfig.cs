/*
 * Wraps a table that must hold exactly one row, so it needs no key or lookup. The constructor
 * reads the row into Data, and the properties below forward to it, letting callers read a constant
 * straight from the table. A new constant needs a field in DataConfig and, to be reachable here, a
 * matching property.
 */
namespace Ostrel.Data;

/// <summary>The one-row table of global constants.</summary>
public sealed class TbDataConfig : ITable
{
    public TbDataConfig(TableValue rows)
    {
        // The rows are read before they are counted, so a malformed row is reported as such even
        // when the count is wrong too.
        var list = rows.AsList(DataConfig.DeserializeDataConfig);
        // Zero rows throw just as two do. For a file's top-level array the message names the file
        // alone, because that value has no row number or key path yet.
        Data = list.Count == 1 ? list[0] : throw rows.Error("table mode=one, but size != 1");
    }

    public DataConfig Data { get; }

    /// <summary>
    /// Each property reads Data anew and keeps no copy, so a change to a field of Data shows here
    /// at once.
    /// </summary>
    public int HeroMouldId => Data.HeroMouldId;
    public float BattleFieldLong => Data.BattleFieldLong;
    public float BattleFieldMid => Data.BattleFieldMid;
    public float BattleFieldShort => Data.BattleFieldShort;
    public float HeroDamage => Data.HeroDamage;
    public float HeroCritRate => Data.HeroCritRate;
    public float HeroCritBonus => Data.HeroCritBonus;
    public float ChargeBulletBonus => Data.ChargeBulletBonus;
    public int HeroInitAtk => Data.HeroInitAtk;
    public float HeroSecondaryBulletDamage => Data.HeroSecondaryBulletDamage;
    public float HeroBulletExplosionRate => Data.HeroBulletExplosionRate;
    public float HeroBulletExplosionArea => Data.HeroBulletExplosionArea;
    public float HeroBulletExplosionDamageRate => Data.HeroBulletExplosionDamageRate;
    /// <summary>
    /// Hands out the array held by Data itself, as the other array properties do; writing to an
    /// element changes it for every reader.
    /// </summary>
    public float[] Hero2DistanceDamageParam => Data.Hero2DistanceDamageParam;
    public float Hero2IgniteDamageParam => Data.Hero2IgniteDamageParam;
    public float Hero2BurnDamageParam => Data.Hero2BurnDamageParam;
    public float Hero2PathDamageParam => Data.Hero2PathDamageParam;
    public float[] Hero3DistanceDamageParam => Data.Hero3DistanceDamageParam;
    public float Hero3VulnerabilityDamageParam => Data.Hero3VulnerabilityDamageParam;
    public float Hero3TearDamageParam => Data.Hero3TearDamageParam;
    public float Hero3ExplosionDamageParam => Data.Hero3ExplosionDamageParam;
    public float Hero3OffsetDamageParam => Data.Hero3OffsetDamageParam;
    public float[] Hero4DistanceDamageParam => Data.Hero4DistanceDamageParam;
    public SpeedDmgParam[] Hero4PressureDamageParam => Data.Hero4PressureDamageParam;
    public float Hero4LaserDamageParam => Data.Hero4LaserDamageParam;
    public float Hero4ExplosionDamageParam => Data.Hero4ExplosionDamageParam;
    public float Hero4FinalExplosionDamageParam => Data.Hero4FinalExplosionDamageParam;
    public float[] Hero5DistanceDamageParam => Data.Hero5DistanceDamageParam;
    public float InitValue0 => Data.InitValue0;
    public float InitValue1 => Data.InitValue1;
    public float Hero5FloatmineDamageParam => Data.Hero5FloatmineDamageParam;
    public float Hero5ExplosionDamageParam => Data.Hero5ExplosionDamageParam;
    public float Hero5LaserDamageParam => Data.Hero5LaserDamageParam;
    public int PlayerInitEnergy => Data.PlayerInitEnergy;
    public int PlayerMaxEnergy => Data.PlayerMaxEnergy;
    public float PartnerInitCd => Data.PartnerInitCd;

    /// <summary>
    /// Passes the call to the single row, as Table does for each of its rows.
    /// </summary>
    public void ResolveRef(Tables tables) => Data.ResolveRef(tables);
}
