/*
 * Checks that the tables about heroes agree with one another and with the values the battle
 * expects. Check compares the heroes in Cast with their rows, then goes through all heroes and
 * hands each one that has a ladder to CheckLadder. CheckDevelopment comes last and matches the
 * leader's development nodes with his cards in both directions. Both helpers get cards through
 * CardsOf, which gives an empty set when the row is missing, so a hero without cards leads to a
 * report and not to an exception.
 */
namespace Ostrel.Tests;

/// <summary>Heroes, their level ladders and the leader's development chain.</summary>
public sealed class HeroRules : ContentRules
{
    /// <summary>The battle picks each hero's component and formulas by these.</summary>
    private static readonly (int Id, HeroAttackPattern Pattern, DmgType Damage)[] Cast =
    [
        (1001, HeroAttackPattern.STRAIGHT_TRAJECTORY, DmgType.Physics),
        (2001, HeroAttackPattern.TRACKING_TRAJECTORY_BOMB, DmgType.Fire),
        (2002, HeroAttackPattern.LASER_BEAM, DmgType.Energy),
        (2003, HeroAttackPattern.TRAP, DmgType.Field),
        (2004, HeroAttackPattern.STRAIGHT_TRAJECTORY_BOMB, DmgType.Physics),
    ];

    protected override void Check()
    {
        foreach (var (id, pattern, damage) in Cast)
        {
            // A missing row fails the pattern, so absence and a wrong pattern or damage type share
            // one report.
            Row<TbHeroMould>(id).Require(
                Tables.TbHeroMould.GetOrDefault(id) is { } hero && hero.SkTrajectory == pattern && hero.DamageType == damage,
                $"must exist, with pattern {pattern} and damage type {damage}");
        }

        foreach (var (index, hero) in Tables.TbHeroMould.DataList.Index())
        {
            var row = Row<TbHeroMould>(hero.Id);
            // Reads as (type is Leader) == (id is LeaderId), so it fails both when another hero is
            // marked as leader and when the leader is not.
            row.Require(hero.HeroType == HeroType.Leader == (hero.Id == HeroHandler.LeaderId), "hero 1001, and no other, is the leader");
            // The ladder checked below is fetched by Id, so this equality also ensures that it is
            // the one LevelUpId names.
            row.Require(hero.LevelUpId == hero.Id, "LevelUpId must equal Id");
            row.Require(hero.NeedPlayerLv >= 1, "NeedPlayerLv below 1 leaves the hero out of a new user's database");
            // Together with the rule above, this fixes the first two heroes at exactly 1. The
            // others may go up to the number of player levels, beyond which nobody could unlock
            // them.
            row.Require(hero.NeedPlayerLv <= (index < 2 ? 1 : Tables.TbPlayerLevel.DataList.Count), "NeedPlayerLv is too high");
            row.Require(Tables.TbCardMould.DataMap.ContainsKey(hero.Id), "needs a TbCardMould row");
            // The result guards the lookup by key, which needs the row to exist.
            if (row.Require(Tables.TbHeroLevelUp.DataMap.ContainsKey(hero.Id), "needs a TbHeroLevelUp row"))
            {
                CheckLadder(hero, Tables.TbHeroLevelUp[hero.Id]);
            }
        }

        CheckDevelopment();
    }

    private static Dictionary<int, CardMouldInfo> CardsOf(int heroId) => Tables.TbCardMould.GetOrDefault(heroId)?.HeroCardInfo ?? [];

    private void CheckLadder(HeroMould hero, HeroLevelUp ladder)
    {
        var row = Row<TbHeroLevelUp>(hero.Id);
        row.Require(ladder.LevelUp.Count >= 2, "needs at least 2 levels");
        row.Require(ladder.ShowAttribute.Length <= 4, "at most 4 attributes can be shown");
        foreach (var shown in ladder.ShowAttribute)
        {
            row.Require(
                BattleHandler.Instance.FunctionMap.ContainsKey(shown) && Tables.TbAbilityName.DataMap.ContainsKey((int)shown),
                $"shown attribute {shown} needs a panel formula and a TbAbilityName row");
        }

        // Cards open from level 1 must not be listed. For cards needing levels 1, 5 and 3,
        // UnlockCard holds the one for 3 and then the one for 5. OrderBy is stable, so cards of
        // equal level keep the order in which HeroCardInfo yields them.
        var gated = CardsOf(hero.Id).Values.Where(card => card.NeedHeroLv > 1).OrderBy(card => card.NeedHeroLv).ToList();
        row.Require(
            ladder.UnlockCard.SequenceEqual(gated.Select(card => card.CardId)),
            "UnlockCard must list the level-gated cards in order");
        // Levels count from 1, so the number of entries is also the last level: with 20 entries, a
        // card that needs level 21 could not be unlocked.
        row.Require(gated.All(card => card.NeedHeroLv <= ladder.LevelUp.Count), "a card needs a level beyond the last");

        // Of the heroes in Cast, 1001, 2002 and 2003 therefore need a SkillDuration above 0, while
        // the two with a bomb pattern may leave it at 0.
        bool lasts = hero.SkTrajectory is HeroAttackPattern.STRAIGHT_TRAJECTORY or HeroAttackPattern.LASER_BEAM or HeroAttackPattern.TRAP;
        // A factor on the base range: if the cards add 0.5 at most, a Range of 2000 reaches 3000
        // and just passes, while 2001 is reported.
        float reach = 1 + CardRules.MostOf(CardsOf(hero.Id).Values, "BULLET_RANGE_INCREASED");
        foreach (var (index, level) in ladder.LevelUp.Index())
        {
            var entry = row.At($"level {index + 1}");
            entry.Require(level.Level == index + 1, "Level must be its position + 1");
            entry.Require(level.Range > 0 && level.Range * reach <= 3000, "Range with every range card must stay within 3000");
            entry.Require(level.ShotSpeed > 10, "ShotSpeed must be above 10");
            entry.Require(
                level is { Cd: > 0, DamageInterval: > 0, BulletSpeed: > 0 },
                "Cd, DamageInterval and BulletSpeed must be above 0");
            entry.Require(!lasts || level.SkillDuration > 0, "this hero's skill needs a duration");
            // The list pattern also fails on an empty cost, so even a teammate's last level must
            // name an item. What follows the first entry is left open here.
            entry.Require(
                hero.HeroType == HeroType.Leader || level.LevelCost is [{ Type: (int)ResourceItem.Item }, ..],
                "a teammate's LevelCost must start with an item");
        }
    }

    private void CheckDevelopment()
    {
        var nodes = Tables.TbDefenderDevelop.DataList;
        var cards = CardsOf(HeroHandler.LeaderId);
        foreach (var (index, node) in nodes.Index())
        {
            var row = Row<TbDefenderDevelop>(node.Id);
            row.Require(index == 0 == (node.DevelopCost.Length == 0), "the first node, and no other, is free");
            // An id of 0 or less means that the node unlocks no card. Otherwise the third node, at
            // index 2, needs a leader's card with NeedTalentLv 3. A card that is not in his set
            // gives null, which equals no number and is reported.
            row.Require(
                node.UnlockCardId <= 0 || cards.GetValueOrDefault(node.UnlockCardId)?.NeedTalentLv == index + 1,
                $"the card it unlocks must be the leader's, with NeedTalentLv {index + 1}");
        }

        // The opposite direction: the loop above starts from nodes and cannot notice a gated card
        // that no node mentions.
        foreach (var card in cards.Values.Where(card => card.NeedTalentLv > 1))
        {
            Row<TbCardMould>(HeroHandler.LeaderId).At($"card {card.CardId}")
                .Require(nodes.Exists(node => node.UnlockCardId == card.CardId), "no development node announces it");
        }
    }
}
