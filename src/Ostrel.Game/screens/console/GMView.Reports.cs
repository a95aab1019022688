/*
 * Prints the heroes, the monsters and the counts of offered cards into the console's log. Each
 * report turns its entries into text and hands the sequence to Report, which adds them as one log
 * message, or a fallback line when there are none. The hero and monster reports read the lists of
 * BattleManager; the card report reads a dictionary kept in CacheManager, which ClearCardOffers
 * removes.
 */
namespace Ostrel.Screens;

// What the console prints about the heroes, the monsters and the cards offered so far.
public sealed partial class GMView
{
    private const string Rule = "=================\n";

    public Button HeroAttrBtn = null!;
    public Button MonsterAttrBtn = null!;
    public Button Get3Choose1RecodeButton = null!;
    public Button Clear3Choose1 = null!;

    private static string Describe(Hero hero) => Block(
        $"英雄id:【{hero.CharacterId}】的等级为:【{hero.Level}】",
        ("血量", hero.Stats.Hp),
        ("攻击力", hero.Stats.HeroAtk),
        ("弹道速度", hero.Stats.BulletSpeed),
        ("技能射程", hero.Stats.Range),
        ("冷却CD", hero.Stats.CoolingCD),
        ("子弹数量", hero.Stats.BulletNum),
        ("换弹时间", hero.Stats.ReloadTime));

    private static string Describe(MonsterData monster) => Block(
        $"怪物实例ID【{monster.Id}】,模板id:【{monster.MouldId}】,名字为【{monster.Name}】,等级为:【{monster.Level}】",
        ("最大血量", monster.MaxHp),
        ("攻击类型", monster.AttackType),
        ("攻击力", monster.Attack),
        ("攻击速度", monster.AttSpeed),
        ("攻击距离", monster.AttDistance),
        ("防御力", monster.Defense),
        ("速度", monster.Speed),
        ("经验奖励", monster.ExpReward),
        ("金币奖励", monster.GoldReward));

    /// <summary>
    /// An attribute named 血量 with the value 500 becomes the line "=====【血量】:500". One rule stands
    /// above the heading and one below the last attribute.
    /// </summary>
    private static string Block(string heading, params (string Name, object Value)[] attributes) =>
        $"{Rule}{heading},属性为:\n{string.Concat(attributes.Select(line => $"=====【{line.Name}】:{line.Value}\n"))}{Rule}\n";

    private void ReportHeroes() => Report(BattleManager.heroes.Select(hero => Describe(hero.HeroData)), "当前场上没有英雄了");

    private void ReportMonsters() => Report(BattleManager.monsters.Select(monster => Describe(monster.MonsterData)), "当前场上没有怪物了");

    private void ReportCardOffers()
    {
        // A missing cache entry counts as no offers, so a report after a clear prints the fallback
        // line instead of failing.
        var offers = CacheManager.Get<Dictionary<CardMouldInfo, int>>(BattleBuffChooseView.OfferStatisticsKey) ?? [];
        Report(offers.Select(offer => $"CardMould表的ID:【{offer.Key.CardId}】,的次数出现过【{offer.Value}】次\n"), "没有3选1历次数据");
    }

    private void ClearCardOffers()
    {
        CacheManager.Remove(BattleBuffChooseView.OfferStatisticsKey);
        AddLogNormal("清理完毕");
    }

    /// <summary>
    /// DefaultIfEmpty makes the fallback the sole entry of an empty sequence.
    /// </summary>
    private void Report(IEnumerable<string> entries, string whenNone) => AddLogNormal(string.Concat(entries.DefaultIfEmpty(whenNone)));
}
