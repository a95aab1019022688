/*
 * Checks that rewards can be granted, that costs can be met from battle drops, that equipment has
 * a source and that missions can be completed. Check judges each reward by itself, then sorts
 * rewards by origin: drops come from battle tiers, gifts from chests, missions and player levels.
 * CheckCosts gets the kinds found among drops, CheckEquipment those of drops and gifts together.
 * These sets tell whether a thing can be had at all, not how much of it. CheckMissions works apart
 * from them and compares each target with totals counted from the tables.
 */
namespace Ostrel.Tests;

/// <summary>Rewards, costs, equipment and missions: everything can be paid, granted and reached.</summary>
public sealed class EconomyRules : ContentRules
{
    protected override void Check()
    {
        RequireRows(Tables.TbResourceType, 1, 2, 3, 7);
        foreach (var (row, reward) in All<CommonReward>())
        {
            // Num is text: "0", "-5", "1.5", an empty string and a number too large for an int are
            // all reported. Costs are made of the same record type, so they pass through here as
            // well.
            row.Require(int.TryParse(reward.Num, out int amount) && amount > 0, $"amount \"{reward.Num}\" must be a positive integer");
            row.Require(IsKnown(reward), $"there is no reward of type {reward.Type}, subtype {reward.Subtype}");
        }

        // The row travels with each reward, so that a later rule can still name the place to mend.
        var drops = All<RougeReward>().SelectMany(tier => tier.Record.LevelReward.Select(reward => (tier.Row, Reward: reward))).ToList();
        var gifts = All<SingleChest>().SelectMany(chest => chest.Record.ChestReward.Select(reward => (chest.Row, Reward: reward)))
            .Concat(All<MainTask>().Select(task => (task.Row, Reward: task.Record.TaskReward)))
            .Concat(All<PlayerLevel>().Select(level => (level.Row, Reward: level.Record.LevelupReward)))
            .ToList();

        // Only the battle screen announces and rewards a new level, and only one at a time.
        int smallestStep = Tables.TbPlayerLevel.DataList.Skip(2).Min(level => level.NeedExp);
        // With a smallest NeedExp of 100, a drop of 100 passes and one of 101 is reported. The
        // minimum leaves out the first two rows of TbPlayerLevel, and Min throws on an empty
        // sequence, so the table needs at least three.
        foreach (var (row, reward) in drops.Where(drop => drop.Reward.Type == (int)ResourceItem.EXP))
        {
            row.Require(int.TryParse(reward.Num, out int exp) && exp <= smallestStep, "experience must not jump two levels");
        }

        foreach (var (row, reward) in gifts)
        {
            row.Require(reward.Type != (int)ResourceItem.EXP, "experience goes only into drop tiers");
        }

        CheckCosts([.. drops.Select(drop => KindOf(drop.Reward))]);
        CheckEquipment([.. drops.Concat(gifts).Select(source => KindOf(source.Reward))]);
        CheckMissions();
    }

    /// <summary>
    /// A tuple compares by value, so two rewards of one type and subtype are the same entry in a
    /// set, whatever their amounts.
    /// </summary>
    private static (ResourceItem, int) KindOf(CommonReward reward) => ((ResourceItem)reward.Type, reward.Subtype);

    /// <summary>
    /// Casting an int to an enum does not fail, so an unknown type number arrives here and falls to
    /// the last arm. For items and equipment the subtype is the key of a table row; the other four
    /// kinds have no variants and must carry 0.
    /// </summary>
    private static bool IsKnown(CommonReward reward) => (ResourceItem)reward.Type switch
    {
        ResourceItem.Coin or ResourceItem.Gem or ResourceItem.Strength or ResourceItem.EXP => reward.Subtype == 0,
        ResourceItem.Item => Tables.TbItemMould.DataMap.ContainsKey(reward.Subtype),
        ResourceItem.Equip => Tables.TbEquipMould.DataMap.ContainsKey(reward.Subtype),
        _ => false,
    };

    /// <summary>
    /// Covers hero levels, development nodes and equipment enhancement alike. An empty cost passes
    /// all three rules; where a cost may be empty is decided elsewhere.
    /// </summary>
    private void CheckCosts(HashSet<(ResourceItem, int)> dropped)
    {
        var costs = All<LevelUpInfo>().Select(level => (level.Row, level.Record.LevelCost))
            .Concat(All<DefenderDevelop>().Select(node => (node.Row, node.Record.DevelopCost)))
            .Concat(All<EnhancementLibrary>().Select(level => (level.Row, level.Record.EnhancementCost)));
        foreach (var (row, cost) in costs)
        {
            row.Require(cost.All(item => item.Type is >= 1 and <= 4), "only types 1 to 4 can be paid");
            // Two entries for the same item leave one after DistinctBy against a length of 2, and
            // are reported even if their amounts differ.
            row.Require(cost.DistinctBy(KindOf).Count() == cost.Length, "a cost names each resource once");
            // Gifts do not count here: an item that chests grant but no battle tier drops is
            // reported.
            row.Require(cost.All(item => dropped.Contains(KindOf(item))), "costs something that no battle drops");
        }
    }

    private void CheckEquipment(HashSet<(ResourceItem, int)> sources)
    {
        // A player has these without any reward, so the "nothing grants it" rule below lets them
        // through.
        int[] starting = [.. Enum.GetValues<EquipmentSlot>().Select(PlayerEquipmentsRepo.StartingPiece)];
        RequireRows(Tables.TbEquipMould, starting);
        RequireRows(Tables.TbEquipEnhancement, 1, 2, 3, 4, 5, 6);
        foreach (var (row, piece) in All<EquipMould>())
        {
            // The division drops the remainder: 6060 / 1000 = 6, the number of SHOES. IsDefined is
            // needed as well, because a slot number missing from the enum could still agree with
            // its id.
            row.Require(Enum.IsDefined(piece.EquipSlot) && (int)piece.EquipSlot == piece.Id / 1000, "its slot must be its id / 1000");
            row.Require(Enum.IsDefined(piece.Quality), "needs a quality");
            row.Require(piece.RecycleReward.Type == (int)ResourceItem.Coin, "must be recycled for coins");
            row.Require(starting.Contains(piece.Id) || sources.Contains((ResourceItem.Equip, piece.Id)), "nothing grants it");
        }

        foreach (var (row, item) in All<ItemMould>())
        {
            row.Require(Enum.IsDefined(item.Quality), "needs a quality");
        }

        foreach (var (row, slot) in All<EquipEnhancement>())
        {
            // The first row is the measure for the others, so if that row is the odd one, the
            // reports name the rest.
            row.Require(
                slot.EnhancementInfo.Count == Tables.TbEquipEnhancement.DataList[0].EnhancementInfo.Count,
                "the six ladders must be of equal length");
            // The last entry may have an empty cost, as there is no further level to pay for.
            row.Require(slot.EnhancementInfo.SkipLast(1).All(level => level.EnhancementCost.Length > 0), "a level is free");
        }
    }

    private void CheckMissions()
    {
        var tasks = Tables.TbMainTask.DataList;
        foreach (var (index, task) in tasks.Index())
        {
            var row = Row<TbMainTask>(task.TaskId);
            row.Require(task.TaskId == index + 1, "TaskId must be its position + 1");
            // Both ends matter: a target of 0 is refused by the lower bound, and a target above
            // the total would leave the mission open for good.
            row.Require(task.TaskParam >= 1 && task.TaskParam <= LifetimeTotal(task.Type), "its total cannot be reached");
        }

        // Reported under "any", since no single row is at fault when a type is missing.
        foreach (var type in Enum.GetValues<TaskType>())
        {
            Row<TbMainTask>("any").Require(tasks.Exists(task => task.Type == type), $"no mission is of type {type}");
        }
    }

    /// <summary>
    /// The highest count a player can ever reach for a type. The first entry of a ladder is where
    /// the player starts, hence the - 1: a teammate with 20 levels adds 19 upgrades, a slot with 21
    /// entries adds 20. Passing levels has no limit. A type without an arm gives 0, so any mission
    /// of that type is reported until one is added.
    /// </summary>
    private static int LifetimeTotal(TaskType type) => type switch
    {
        TaskType.PassLevel => int.MaxValue,
        TaskType.DefenderDevelop => Tables.TbDefenderDevelop.DataList.Count - 1,
        TaskType.UpgradePartner =>
            Tables.TbHeroLevelUp.DataList.Where(hero => hero.Id != HeroHandler.LeaderId).Sum(hero => hero.LevelUp.Count - 1),
        TaskType.UpgradeEquip => Tables.TbEquipEnhancement.DataList.Sum(slot => slot.EnhancementInfo.Count - 1),
        _ => 0,
    };
}
