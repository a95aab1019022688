namespace Ostrel.Data;

/// <summary>The level ladder of one hero.</summary>
public sealed class HeroLevelUp(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -2106383;

    public int Id = json.Int();
    public List<LevelUpInfo> LevelUp = json.List(LevelUpInfo.DeserializeLevelUpInfo);

    /// <summary>The cards that the hero's levels unlock, in order.</summary>
    public int[] UnlockCard = json.Array(TableValue.AsInt);

    /// <summary>What the teammate screen lists.</summary>
    public AttributeType[] ShowAttribute = json.Array(TableValue.AsEnum<AttributeType>);

    public static HeroLevelUp DeserializeHeroLevelUp(TableValue json) => new(json);
}

public sealed class TbHeroLevelUp(TableValue rows) : Table<int, HeroLevelUp>(rows, HeroLevelUp.DeserializeHeroLevelUp, row => row.Id);
