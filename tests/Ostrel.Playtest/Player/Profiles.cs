/*
 * Sets up a player's progress by writing to models, calling handlers and sending reward commands,
 * with no clicks. UpgradeFully goes through player level, chapter, leader, teammates and equipment
 * slots in turn. Currencies, items and equipment all come in through Grant.
 */
namespace Ostrel.Playtest;

/// <summary>Ready-made progress, granted without paying for it.</summary>
public static class Profiles
{
    /// <summary>Gives the top level, the whole development chain, every teammate level and the best enhanced equipment.</summary>
    public static void UpgradeFully()
    {
        var tables = OstrelSheets.Tables;
        var player = RuntimeApp.Interface.GetModel<PlayerInfoModel>();
        // The row count serves as the top level, which holds while the table has one row per
        // level, counted from 1.
        player.Level.Value = tables.TbPlayerLevel.DataList.Count;
        player.ChapterId.Value = tables.TbLevelData.DataList.Count;

        var heroes = HeroHandler.Instance;
        // The leader's level is an index into the chain, so it stops at the last one: 30 for 31
        // nodes. The loop ends only if each call raises the level.
        while (heroes.GetProtagonistLv() < tables.TbDefenderDevelop.DataList.Count - 1)
        {
            heroes.UpgradeProtagonist();
        }

        foreach (var teammate in tables.TbHeroMould.DataList.Where(hero => hero.HeroType == HeroType.Teammate))
        {
            while (!heroes.IsAtLastLevel(teammate.Id))
            {
                heroes.UpgradeTeammate(teammate.Id);
            }
        }

        foreach (var slot in Enum.GetValues<EquipmentSlot>())
        {
            WearTheBest(slot);
        }
    }

    /// <summary>Grants this much of each currency and each item.</summary>
    public static void GiveFunds(long amount)
    {
        Grant(ResourceItem.Coin, 0, amount);
        Grant(ResourceItem.Gem, 0, amount);
        OstrelSheets.Tables.TbItemMould.DataList.ForEach(item => Grant(ResourceItem.Item, item.Id, amount));
    }

    /// <summary>
    /// Currencies pass 0 as the id. The command is told to open no panel, as nobody here would tap
    /// it away.
    /// </summary>
    public static void Grant(ResourceItem kind, int id, long amount)
    {
        var reward = new RuntimeReward { Type = (int)kind, SubType = id, Num = amount.ToString() };
        RuntimeApp.Interface.SendCommand(new ClaimRewardCmd { Rewards = [reward], DoNotOpenPanel = true });
    }

    private static void WearTheBest(EquipmentSlot slot)
    {
        // Of equal qualities the first in the table wins. A slot without any piece would give null
        // and fail on the next line.
        var best = OstrelSheets.Tables.TbEquipMould.DataList.Where(piece => piece.EquipSlot == slot).MaxBy(piece => piece.Quality)!;
        Grant(ResourceItem.Equip, best.Id, 1);

        var equipment = EquipmentHandler.Instance;
        equipment.Replace(equipment.GetGlobal(best.Id));
        // A null cost marks the end of enhancing; the purse is not consulted here.
        while (equipment.GetEnhanceCost(slot) != null)
        {
            equipment.Enhance(slot);
        }
    }
}
