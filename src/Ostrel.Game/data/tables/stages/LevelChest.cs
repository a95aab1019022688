/*
 * Reads each stage's chests as nested records and indexes the rows by LevelId; a stage without
 * chests still needs an empty ChestInfo array.
 */
namespace Ostrel.Data;

/// <summary>The chests of one stage.</summary>
public sealed class LevelChest(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 577697479;

    public int LevelId = json.Int();
    public List<SingleChest> ChestInfo = json.List(SingleChest.DeserializeSingleChest);

    public static LevelChest DeserializeLevelChest(TableValue json) => new(json);
}

public sealed class TbLevelChest(TableValue rows) : Table<int, LevelChest>(rows, LevelChest.DeserializeLevelChest, row => row.LevelId);
