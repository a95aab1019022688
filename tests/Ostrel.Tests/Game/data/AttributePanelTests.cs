/*
 * Replaces table values with simple numbers and checks the attribute values computed from them.
 * The constructor edits the loaded tables in place, sets the main hero's level and upgrades one
 * teammate, and the tests then only read through `BattleHandler` and `HeroHandler`. The fractions
 * are sums of powers of two, which floats hold exactly, so results can be compared without a
 * tolerance.
 */
namespace Ostrel.Tests;

/// <summary>The panel's formulas over round numbers, so that tuning the tables does not move the expected values.</summary>
public sealed class AttributePanelTests : IDisposable
{
    private const int Leader = 1001;
    private const int Ember = 2001;

    private readonly TestHost _host = TablesHost.Create();

    public AttributePanelTests()
    {
        var tables = OstrelSheets.Tables;
        var config = tables.TbDataConfig.Data;
        (config.HeroInitAtk, config.HeroDamage, config.HeroCritRate, config.HeroCritBonus) = (80, 4, 0.125f, 1.5f);
        foreach (var slot in Enum.GetValues<EquipmentSlot>())
        {
            // A starting piece gives 2, and its slot gives 1 even at enhancement level 0, because
            // entry 0 counts.
            Set(tables.TbEquipMould[PlayerEquipmentsRepo.StartingPiece(slot)].Attribute, 101, 2);
            Set(tables.TbEquipEnhancement[(int)slot].EnhancementInfo[0].EnhancementAttr, 101, 1);
        }

        (int Code, float Value)[] developed = [(101, 2), (41, 0.25f), (42, 0.5f), (103, 0.25f), (201, 7), (101, 1000)];
        foreach (var (node, (code, value)) in tables.TbDefenderDevelop.DataList.Zip(developed))
        {
            node.EffectType = 1;
            Set(node.DefenderAttribute, code, value);
        }

        GameRepo.Instance.SetValue(GameRepo.MainHeroLv, 4);
        foreach (var level in tables.TbHeroLevelUp.DataList.SelectMany(ladder => ladder.LevelUp))
        {
            (level.AttackDmgParam, level.ExplosionDmgParam, level.Cd) = (level.Level, 0.5f, 3);
            Set(level.AddAttr, 105, level.Level / 16f);
        }

        // One upgrade takes Ember to the ladder entry with Level 2, which gives a damage factor of
        // 2 and a critical rate of 2/16.
        HeroHandler.Instance.UpgradeTeammate(Ember);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Leader, 101, "100")] // 80 + 6 pieces x 2 + 6 slots x 1 + the first node
    [InlineData(Leader, 103, "0.5")] // physical bonus + own bonus
    [InlineData(Leader, 102, "37.5")] // 100 / 4 x 1.5
    [InlineData(Leader, 105, "0.25")] // base + the current level of the one unlocked teammate
    [InlineData(Leader, 110, "1.5")]
    [InlineData(Ember, 202, "207")] // 100 x level 2 + attack power
    [InlineData(Ember, 209, "57")]
    [InlineData(Ember, 203, "0.5")] // fire bonus
    [InlineData(Ember, 302, "200")] // another group's formula still takes Ember's own level
    [InlineData(Ember, 211, "3")]
    public void ThePanelAddsEquipmentTeammatesAndDevelopment(int hero, int code, string expected) =>
        Assert.Equal(expected, BattleHandler.Instance.GetPanelStats(hero).Data[(AttributeType)code]);

    /// <summary>
    /// Level 0 stands for the hero's current level elsewhere in the formulas.
    /// </summary>
    [Theory]
    [InlineData(Ember, 101, 0, "0")]
    [InlineData(Leader, 2, 0, "0")]
    [InlineData(Ember, 302, 99, "2000")]
    public void SingleValuesHandleOtherHeroesUnknownCodesAndLevelsPastTheEnd(int hero, int code, int level, string expected) =>
        Assert.Equal(expected, BattleHandler.Instance.CalcByFunctionMap((AttributeType)code, hero, level));

    [Fact]
    public void TheShownTeammateBonusIsCumulativeAndTheAppliedOneIsNot()
    {
        const AttributeType Crit = AttributeType.BASE_DEFENDER_CRITICAL_HIT_RATE;
        Assert.Equal(5 / 16f, HeroHandler.Instance.GetTotalTeammateUpAttr(playerLv: 20)[Crit]);
        Assert.Equal(6 / 16f, HeroHandler.Instance.GetTotalUpAttrBonus(Crit, playerLv: 1));
    }

    [Theory]
    [InlineData(101, 1234.4f, "1,234")]
    [InlineData(105, 0.125f, "12.5%")]
    [InlineData(309, 2f, "2.0")]
    [InlineData(0, 1f, "Unknown")]
    public void ValuesAreShownInTheirAttributesFormat(int code, float value, string expected) =>
        Assert.Equal(expected, HeroHandler.Instance.GetAttrValue((AttributeType)code, value));

    /// <summary>
    /// Writes into the table's own object, so later reads of the tables see the new bonus.
    /// </summary>
    private static void Set(AddAttribute bonus, int code, float value) => (bonus.AttributeType, bonus.AttributeValue) = (code, value);
}
