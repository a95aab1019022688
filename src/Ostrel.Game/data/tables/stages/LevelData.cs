/*
 * Reads one stage per row and indexes the stages by GameLv. Each reader call takes its JSON key
 * from the field it initialises, so renaming a field here also changes the key looked up in the
 * file.
 */
namespace Ostrel.Data;

/// <summary>One stage.</summary>
public sealed class LevelData(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -1921003740;

    public int GameLv = json.Int();
    public LevelDifficult Difficulty = json.Enum<LevelDifficult>();

    /// <summary>The stage's number in the campaign, from 1.</summary>
    public int Order = json.Int();

    public int NextId = json.Int();
    public string? LevelName = json.Text();
    public IconResource LevelIcon = json.Record(IconResource.DeserializeIconResource);
    public IconResource LevelPreviewIcon = json.Record(IconResource.DeserializeIconResource);
    public CommonReward LevelCost = json.Record(CommonReward.DeserializeCommonReward);

    /// <summary>The barricade's health.</summary>
    public int DefenceHp = json.Int();

    public string? SceneMap = json.Text();
    public int ChestReward = json.Int();
    /// <summary>
    /// An empty array gives an empty result, but a missing or null one throws; only the text fields
    /// here may be absent.
    /// </summary>
    public int[] ShowEnemy = json.Array(TableValue.AsInt);
    public int DropReward = json.Int();
    public int NpcRefresh = json.Int();
    public string? HangUp = json.Text();
    public List<KillUnlockCard> UnlockCard = json.List(KillUnlockCard.DeserializeKillUnlockCard);
    public int[] DistanceBuff = json.Array(TableValue.AsInt);

    public static LevelData DeserializeLevelData(TableValue json) => new(json);
}

/// <summary>
/// Lookups go by GameLv, not by Order, so only GameLv has to be unique.
/// </summary>
public sealed class TbLevelData(TableValue rows) : Table<int, LevelData>(rows, LevelData.DeserializeLevelData, row => row.GameLv);
