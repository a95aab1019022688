/*
 * Sets lower bounds or exact numbers for the amount of content, so that deleting rows fails a test
 * even when the remaining rows agree with one another. Check counts stages, waves, monsters,
 * cards, equipment, missions and levels in turn. Shortages that belong to no single row are
 * reported under "all", the others under the row that is too short or too long.
 */
namespace Ostrel.Tests;

/// <summary>The size of the game: a real campaign, not a handful of test rows, and nothing of it cut away by a later edit.</summary>
public sealed class ScopeRules : ContentRules
{
    /// <summary>
    /// Shared by the player, the teammates and the equipment slots, so changing it moves all three
    /// requirements at once.
    /// </summary>
    private const int Levels = 20;

    protected override void Check()
    {
        var stages = Row<TbLevelData>("all");
        stages.Require(Tables.TbLevelData.DataList.Count == 6, "the campaign has six stages");
        foreach (var stage in Tables.TbLevelData.DataList)
        {
            // A stage whose plan is missing counts as 0 waves and is reported here, not met with
            // an exception.
            int waves = Tables.TbNpcRefresh.GetOrDefault(stage.NpcRefresh)?.WaveInfo.Count ?? 0;
            Row<TbLevelData>(stage.GameLv).Require(waves is >= 10 and <= 20, $"has {waves} waves, not 10 to 20");
        }

        // Only monsters that some wave sends count.
        var met = Tables.TbNpcRefresh.DataList.SelectMany(plan => plan.WaveInfo).SelectMany(wave => wave.NpcConfig)
            .Select(kind => Tables.TbNpcMould.GetOrDefault(kind.NpcId)).OfType<NpcMould>().DistinctBy(npc => npc.Id).ToList();
        // A monster counts once, however many waves send it, and an id without a TbNpcMould row
        // does not count.
        foreach (var (rank, least) in new[] { (NpcType.Common, 5), (NpcType.Elite, 2), (NpcType.Boss, 3) })
        {
            Row<TbNpcMould>("all").Require(met.Count(npc => npc.Type == rank) >= least, $"the waves need at least {least} of rank {rank}");
        }

        var cards = Tables.TbCardMould.DataList.SelectMany(deck => deck.HeroCardInfo.Values).ToList();
        foreach (var type in Enum.GetValues<CardType>())
        {
            Row<TbCardMould>("all").Require(cards.Exists(card => card.CType == type), $"no card is of type {type}");
        }

        var pieces = Tables.TbEquipMould.DataList;
        foreach (var slot in Enum.GetValues<EquipmentSlot>())
        {
            // Every slot needs a piece of every quality. Removing piece 6060, for example, leaves
            // SHOES without EXOTIC, and the report lists all the qualities a slot lacks.
            var missing = Enum.GetValues<QualityColor>().Where(quality => !pieces.Exists(piece => piece.EquipSlot == slot && piece.Quality == quality));
            Row<TbEquipMould>("all").Require(!missing.Any(), $"slot {slot} lacks {string.Join(", ", missing)}");
        }

        // The limit is lower than the number in the text, so a few nodes can go without a report.
        Row<TbDefenderDevelop>("all").Require(Tables.TbDefenderDevelop.DataList.Count >= 25, "the leader needs about 30 development nodes");
        Row<TbMainTask>("all").Require(Tables.TbMainTask.DataList.Count >= 25, "the chain needs about 30 missions");
        Row<TbPlayerLevel>("all").Require(Tables.TbPlayerLevel.DataList.Count == Levels, $"the player has {Levels} levels");
        // The leader's ladder is left out, so its length is not fixed here.
        foreach (var ladder in Tables.TbHeroLevelUp.DataList.Where(hero => hero.Id != HeroHandler.LeaderId))
        {
            Row<TbHeroLevelUp>(ladder.Id).Require(ladder.LevelUp.Count == Levels, $"a teammate has {Levels} levels");
        }

        foreach (var ladder in Tables.TbEquipEnhancement.DataList)
        {
            // Level 0 is the piece as it is found, so a slot's ladder holds one entry more.
            Row<TbEquipEnhancement>(ladder.SlotId).Require(ladder.EnhancementInfo.Count == Levels + 1, $"a slot rises {Levels} levels");
        }
    }
}
