/*
 * Checks that the settings tables agree with the constants and limits that the battle code uses.
 * Check starts with the single row of global constants, then passes the bonuses of equipment,
 * enhancements, level-ups and development nodes through CheckBonus, and also covers buffs, player
 * levels, attribute names and icons. CheckConstants leaves the pressure table to CheckPressure,
 * whose demands depend on whether any skill effect uses stacked slowing.
 */
namespace Ostrel.Tests;

/// <summary>The global constants, attribute names, buffs and player levels.</summary>
public sealed class ConfigRules : ContentRules
{
    /// <summary>The codes that a bonus can have and still change a battle.</summary>
    private static readonly int[] ActingBonuses =
    [
        41, 42, 43, 44, 101, 103, 105, 106, 108, 109, 110, 111, 115, 207, 208, 407, 507, 508,
        201, 203, 204, 205, 301, 303, 304, 305, 401, 403, 404, 405, 501, 503, 504, 505,
    ];

    private const int PressureRowsRead = 3;
    private const float SlowedOnce = 0.1f;
    /// <summary>
    /// Nine slows of 0.1 make 0.9, the highest SlowRate that the first pressure row may ask for.
    /// </summary>
    private const float MostSlowed = 9 * SlowedOnce;

    protected override void Check()
    {
        CheckConstants();
        RequireRows(Tables.TbBuffMould, 1, 2, 3, 5);
        foreach (var buff in Tables.TbBuffMould.DataList)
        {
            Row<TbBuffMould>(buff.Id).Require(buff.EffectType > 0, "must last some seconds");
        }

        foreach (var (index, level) in Tables.TbPlayerLevel.DataList.Index())
        {
            Row<TbPlayerLevel>(level.Id).Require(level.Id == index + 1, "Id must be its position + 1");
        }

        foreach (var (row, piece) in All<EquipMould>())
        {
            CheckBonus(row, piece.Attribute);
        }

        foreach (var (row, level) in All<EnhancementLibrary>())
        {
            CheckBonus(row, level.EnhancementAttr);
        }

        foreach (var (row, level) in All<LevelUpInfo>())
        {
            CheckBonus(row, level.AddAttr);
        }

        // Nodes with EffectType 0 are left out, so their DefenderAttribute is not checked.
        foreach (var (row, node) in All<DefenderDevelop>().Where(node => node.Record.EffectType != 0))
        {
            CheckBonus(row, node.DefenderAttribute);
        }

        foreach (var (row, name) in All<AbilityName>())
        {
            row.Require(Enum.IsDefined(name.NumberShowType) && name.AttributeDesc != "", "needs a number format and a display name");
            row.Require(
                Tables.TbAbilityName.DataList.Count(other => other.AttributeName == name.AttributeName) == 1,
                "an AttributeName used twice makes a card apply twice");
        }

        foreach (var (row, icon) in All<IconResource>())
        {
            // A missing atlas and a missing picture both end as null here, so one message covers
            // the two.
            row.Require(
                Assets.TryLoad<SpriteAtlas>(icon.IconAtlas ?? "")?.GetSprite(icon.IconName ?? "") is not null,
                $"there is no picture \"{icon.IconName}\" in \"{icon.IconAtlas}\"");
        }
    }

    private static void CheckBonus(Subject row, AddAttribute bonus)
    {
        row.Require(ActingBonuses.Contains(bonus.AttributeType), $"bonus {bonus.AttributeType} does nothing in battle");
        row.Require(Tables.TbAbilityName.DataMap.ContainsKey(bonus.AttributeType), $"bonus {bonus.AttributeType} has no TbAbilityName row");
    }

    private void CheckConstants()
    {
        var config = Tables.TbDataConfig;
        var row = Row<TbDataConfig>(1);
        row.Require(config.HeroMouldId == HeroHandler.LeaderId, $"the leader must be hero {HeroHandler.LeaderId}");
        row.Require(config.PlayerMaxEnergy == EnergyRules.Full, $"the maximum energy must be {EnergyRules.Full}");
        row.Require(config.PlayerInitEnergy >= EnergyRules.BattleCost, "a new player must afford the first battle");
        row.Require(config.HeroDamage > 0, "HeroDamage is a divisor");
        row.Require(config.HeroCritBonus > 1, "HeroCritBonus is the whole multiplier");
        row.Require(config.PartnerInitCd > 0, "PartnerInitCd must be above 0");
        // With 1 and 0 as the outer values, the bands must also lie strictly between them: 0.8,
        // 0.5, 0.2 passes, while 0.8, 0.5, 0.5 fails because equal neighbours do not fall.
        row.Require(Falls(1, config.BattleFieldLong, config.BattleFieldMid, config.BattleFieldShort, 0), "the distance bands must fall");
        float[][] bands =
        [
            config.Hero2DistanceDamageParam, config.Hero3DistanceDamageParam,
            config.Hero4DistanceDamageParam, config.Hero5DistanceDamageParam,
        ];
        row.Require(bands.All(factors => factors.Length == 3), "each distance array needs 3 entries");
        CheckPressure(row, config.Hero4PressureDamageParam);
    }

    private void CheckPressure(Subject row, SpeedDmgParam[] pressure)
    {
        // An empty table passes the next requirement, since Falls holds for no values and the
        // default first rate is 0. It fails further down if a card effect stacks slows.
        float[] rates = [.. pressure.Select(step => step.SlowRate)];
        row.Require(
            rates.Length <= PressureRowsRead && Falls(rates) && rates.FirstOrDefault() <= MostSlowed,
            $"the pressure table holds up to {PressureRowsRead} rows of falling SlowRate, up to {MostSlowed}");

        // Once slowed is the least a monster can be, and it reads the table furthest.
        if (All<SkAddAttr>().Any(part => part.Record.AttributeType == "SLOW_STACK_DAMAGE"))
        {
            // Counts the rows read by a monster slowed by 0.1, moving on while that is below the
            // row's rate. Rates 0.5 and 0.1 stop at row 2 and pass; 0.5 and 0.3 lead on to row 3,
            // which does not exist, and fail. An empty table fails too, as row 1 is already read.
            int read = 1;
            while (read < PressureRowsRead && read <= rates.Length && SlowedOnce < rates[read - 1])
            {
                read++;
            }

            row.Require(read <= rates.Length, $"a monster slowed once reads {read} rows of the pressure table, which has {rates.Length}");
        }
    }

    /// <summary>
    /// Compares each value with its successor, strictly; a single value or none counts as falling.
    /// </summary>
    private static bool Falls(params float[] values) => values.Zip(values.Skip(1)).All(pair => pair.First > pair.Second);
}
