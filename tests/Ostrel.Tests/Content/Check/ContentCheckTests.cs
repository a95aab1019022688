/*
 * Tests the game's tables from two sides: the content as it stands must give no reports, and a
 * table damaged on purpose must give the report that names the damage. FindProblems collects the
 * reports by creating and running the concrete classes derived from ContentRules. Mistakes maps
 * the exact text of a report to the edit that must cause it; its keys feed the theory, and its
 * edits change OstrelSheets.Tables in place. xUnit builds a new instance of this class for each
 * test case, so every case starts with its own TablesHost.Create() and ends with Dispose.
 */
namespace Ostrel.Tests;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>Mistakes that an author might make, each with the line that must report it.</summary>
    private static readonly Dictionary<string, Action<Tables>> Mistakes = new()
    {
        ["TbDataConfig, row 1: the distance bands must fall"] = tables => tables.TbDataConfig.Data.BattleFieldMid = 0.8f,
        ["TbDataConfig, row 1: a monster slowed once reads 2 rows of the pressure table, which has 1"] =
            tables => tables.TbDataConfig.Data.Hero4PressureDamageParam = tables.TbDataConfig.Data.Hero4PressureDamageParam[..1],
        ["TbEquipMould, row 2010: bonus 2 does nothing in battle"] = tables => tables.TbEquipMould[2010].Attribute.AttributeType = 2,
        ["TbHeroLevelUp, row 2001, level 20: a teammate's LevelCost must start with an item"] =
            tables => tables.TbHeroLevelUp[2001].LevelUp[19].LevelCost = [],
        ["TbCardMould, row 1001: BULLET_SPEED_INCREASED cards 100103 taken in full bring the shot period to 0"] =
            tables => tables.TbCardMould[1001].HeroCardInfo[100103].GainTimes = 50,

        // Below 1 added up, but the latest card's 0.35 counts for all four taken.
        ["TbCardMould, row 2001: COOLDOWN_REDUCED cards 200102, 200103 taken in full bring the skill cooldown to 0"] = tables =>
        {
            // The attribute name sits in the card's skill effect and not in the card, so two
            // tables are edited. With the latest card's value counted for all four, 4 × 0.35 =
            // 1.4, which is more than the whole cooldown.
            tables.TbCardMould[2001].HeroCardInfo[200102].GainTimes = 1;
            ((SkAddAttr)tables.TbSkillEffect[200102].SkillParam[0]).AttributeType = "COOLDOWN_REDUCED";
        },
        ["TbCardMould, row 2003: DAMAGE_INTERVAL_REDUCED cards 200305 taken in full bring the trap's damage interval to 0"] =
            tables => tables.TbCardMould[2003].HeroCardInfo[200305].GainTimes = 4,
        ["TbCardMould, row 2001, card 200102: EXPLOSION_PROBABILITY does not work on this hero"] =
            tables => ((SkAddAttr)tables.TbSkillEffect[200102].SkillParam[0]).AttributeType = "EXPLOSION_PROBABILITY",
        ["TbCardMould, row 1001, card 100103: ViewType names the pattern \"Chain4\", which has no layout"] =
            tables => tables.TbCardMould[1001].HeroCardInfo[100103].ViewType[0] = "Chain4",
        ["TbCardMould, row 1001, card 100103: ViewType has an empty entry, as from a stray \"|\""] =
            tables => tables.TbCardMould[1001].HeroCardInfo[100103].ViewType[1] += "|",
        ["TbCardMould, row 1001, card 100103: the pattern \"Single\" lays out 1 of the chain's 2 cards"] =
            tables => tables.TbCardMould[1001].HeroCardInfo[100103].ViewType[1] += "|100102",
        ["TbNpcRefresh, row 1002, wave 3: unknown ability 7"] = tables => tables.TbNpcRefresh[1002].WaveInfo[2].NpcConfig[0].AbilityId = 7,
        ["TbNpcMould, row 4, its projectile: there is no Node at \"\""] =
            tables => tables.TbNpcAbility.DataList.ForEach(ability => ability.AtkType = AttackPattern.CommonAttack),
        [$"TbLevelData, row 1006: there is no SceneAsset at \"{AssetPaths.StageScene("Moon")}\""] =
            tables => tables.TbLevelData[1006].SceneMap = "Moon",
        ["TbItemMould, row 4001: there is no picture \"Moon\" in \"ItemAtlas\""] =
            tables => tables.TbItemMould[4001].IconId.IconName = "Moon",
        ["TbMainTask, row 1: experience goes only into drop tiers"] = tables => tables.TbMainTask[1].TaskReward.Type = 7,
        ["TbEquipMould, row all: slot SHOES lacks EXOTIC"] = tables => tables.TbEquipMould.DataList.RemoveAll(piece => piece.Id == 6060),
        ["TbLevelData, row 1006: has 9 waves, not 10 to 20"] = tables => tables.TbNpcRefresh[1006].WaveInfo.RemoveRange(9, 11),
        ["TbCardMould, row 2001: CardMouldInfo.CardDesc needs a text"] = tables => tables.TbCardMould[2001].HeroCardInfo[200102].CardDesc = null,
    };

    /// <summary>
    /// Created by a field initializer, so it exists before the test body runs. Tests also read its
    /// Errors, where a failed load can show up without any rule reporting it.
    /// </summary>
    private readonly TestHost _host = TablesHost.Create();

    /// <summary>
    /// Hands over the report texts and not the edits, because xUnit can serialize strings and so
    /// list and run each mistake as a case of its own.
    /// </summary>
    public static TheoryData<string> Reports => [.. Mistakes.Keys];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The problems are joined into the message so that a failure prints all of them, one to a
    /// line. Errors is read last, since running the rules loads assets and builds scenes.
    /// </summary>
    [Fact]
    public void TheContentKeepsEveryRule()
    {
        var problems = FindProblems();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void EverythingInTheCatalogCanBeBuiltWithNothingMissing()
    {
        // Loading as object accepts any kind of asset. The cast gives null for whatever is not a
        // scene, so Build is skipped there; the error list is what decides the test.
        foreach (string address in _host.Catalog.Addresses)
        {
            (Assets.Load<object>(address) as SceneAsset)?.Build();
        }

        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// Equal compares count, text and order, so the two lookups must each log exactly one error, in
    /// the order of the calls.
    /// </summary>
    [Fact]
    public void ALayoutThatNamesAMissingPictureIsReported()
    {
        Ui.Icon("moon");
        Art.Sprite("HeroAtlas", "Head_Moon");
        Assert.Equal(["There is no picture 'moon' in Icons.", "There is no picture 'Head_Moon' in HeroAtlas."], _host.Errors);
    }

    [Theory]
    [MemberData(nameof(Reports))]
    public void AMistakeIsReportedByTableRowAndRule(string report)
    {
        // The edit must come before the rules run. Contains is used because one mistake can break
        // several rules: cutting stage 1006 from 20 waves to 9 also leaves it with 19 drop tiers
        // where 8 are wanted.
        Mistakes[report](OstrelSheets.Tables);
        Assert.Contains(report, FindProblems());
    }

    /// <summary>
    /// A rule object keeps its reports in a list that it does not empty, so new objects are made on
    /// each call. Activator needs a constructor without parameters on every rule class.
    /// </summary>
    private static List<string> FindProblems() =>
    [
        .. typeof(ContentRules).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentRules)) && !type.IsAbstract)
            .SelectMany(type => ((ContentRules)Activator.CreateInstance(type)!).FindProblems()),
    ];
}
