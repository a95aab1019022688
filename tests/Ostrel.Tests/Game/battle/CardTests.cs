/*
 * Drives card play through a live arena: kills feed experience, a level-up stops time for a
 * choice, and played cards change heroes or recruit new ones. Offers come from filtering the card
 * table against the current squad, and draws then pick from that pool by weight. Several tests
 * edit rows of the loaded tables in place, so the edits must come before the call that reads them.
 * The leader sits at index 0 of the squad and recruits follow in the order they join.
 */
namespace Ostrel.Tests;

/// <summary>Experience, the card pools and what a picked card does to the squad.</summary>
public sealed class CardTests : IDisposable
{
    private const int DamageCard = 100102;

    private readonly Arena _arena = new();

    private static BattleHero Leader => BattleManager.heroes[0];

    private static Dictionary<int, CardMouldInfo> LeaderCards => OstrelSheets.Tables.TbCardMould[Arena.Leader].HeroCardInfo;

    /// <summary>
    /// Filters afresh on each read, so a test sees the effect of a change it has just made to a
    /// hero or a table row.
    /// </summary>
    private List<int> Offered => _arena.Model.FilterFromTemplateTable(BattleManager.heroes).ConvertAll(card => card.CardId);

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void AKillRaisesAtMostOneLevelAndStopsTheBattleForItsCard()
    {
        var battle = _arena.Battle;
        // With 5 needed per level, 4 gives nothing. Adding 8 makes 12, which pays for one level
        // and leaves 7, although 7 would pay for another.
        battle.blevelData.UnlockCard.ForEach(level => level.KillNum = 5);
        battle.ResumeExpIncrease();
        battle.DistributeExp(4);
        Assert.Equal((1, 1f), (battle.BattleLevel, Time.Scale));

        battle.DistributeExp(8);
        Assert.Equal((2, 7, 0f), (battle.BattleLevel, battle.BattlefieldExp, Time.Scale));
        Assert.NotNull(PanelKit.GetPanel<BattleBuffChooseView>());

        // 7 left over plus 30 × 5 is 157. The 18 levels from 2 to 20 cost 90, which leaves 67, and
        // experience goes on being counted although time stands still.
        for (int i = 0; i < 30; i++)
        {
            battle.DistributeExp(5);
        }

        Assert.Equal((20, 67, 5), (battle.BattleLevel, battle.BattlefieldExp, _arena.Model.BattleStageIndex.Value));
    }

    [Fact]
    public void OnlyTheCardThatGivesTheFourthStarIsAClassUp()
    {
        // Listening has to begin before the cards are played, or the first messages would be
        // missed.
        var updates = Arena.Heard<HeroDrawUpdateMsg>();
        var arrivals = Arena.Heard<HeroAddMsg>();
        for (int i = 0; i < 4; i++)
        {
            _arena.Host.PlayCard(DamageCard);
        }

        _arena.Recruit(2001);

        Assert.Equal([false, false, false, true], updates.Select(msg => msg.IsClassUp));
        Assert.Single(arrivals);
        Assert.Equal((4, 2, 4), (Leader.MinionData.starLevel, Leader.MinionData.classLevel, Leader.MinionData[$"{DamageCard}"]));
        Assert.Equal("1001,4|2001,0", _arena.Model.GetBattleStatusRecordString());
    }

    [Fact]
    public void RecruitsWalkToPostsOfTheirOwnAndArmThemselvesEvenAtTheTopLevel()
    {
        // Deliberately not in id order, so a post given by id instead of by arrival would show.
        int[] teammates = [2004, 2002, 2003, 2001];
        foreach (int id in teammates)
        {
            // The top level is the index of the last row, so a lookup one row further would run
            // off the table. It is saved before the recruit's card is played.
            int top = OstrelSheets.Tables.TbHeroLevelUp[id].LevelUp.Count - 1;
            HeroRepo.Instance.SetAndSave(id, new HeroRecord { Id = id, Lv = top });
            // A recruit card's id is the hero id followed by 01, for example 200401 for hero 2004.
            _arena.Host.PlayCard((id * 100) + 1);
        }

        _arena.Host.Run(4);

        // Slot 0 is the leader, who was not recruited, so slot n matches teammate n - 1.
        foreach (var (slot, hero) in BattleManager.heroes.Index().Skip(1))
        {
            Assert.Equal(teammates[slot - 1], hero.Mould.Id);
            Assert.Equal(0, Vector3.Distance(_arena.Battle.heroBattlePositions[slot].Position, hero.Node.Position), 0.001f);
            Assert.Same(OstrelSheets.Tables.TbHeroLevelUp[hero.Mould.Id].LevelUp[^1], hero.LevelRow);
            Assert.Equal(hero.LevelRow.BulletSpeed / 20f, kvexShooterManager.Instance!.GetWeaponDataFromID(hero.Mould.Id)!.velocity);
        }

        Assert.NotNull(Assert.IsType<EnergyHero>(BattleManager.heroes[2]).WeaponFirePoint);
        Assert.NotNull(Assert.IsType<ForceFieldHero>(BattleManager.heroes[3]).WeaponAnimator);
    }

    [Fact]
    public void ACardIsOfferedOnlyWhileItPassesEveryTest()
    {
        var card = LeaderCards[DamageCard];
        var stats = Leader.MinionData;
        HeroClassParam Needs(int hero, int rank) => new(TableValue.Parse($$"""{"HeroId": {{hero}}, "HeroFightClass": {{rank}}}"""));
        (string Case, Action Arrange, bool Offered)[] steps =
        [
            ("below its limit", () => stats[$"{DamageCard}"] = card.GainTimes - 1, true),
            ("at its limit", () => stats[$"{DamageCard}"]++, false),
            ("talent one ahead", () => (stats[$"{DamageCard}"], card.NeedTalentLv) = (0, 1), true),
            ("talent two ahead", () => card.NeedTalentLv = 2, false),
            ("hero level too low", () => (card.NeedTalentLv, card.NeedHeroLv) = (0, Leader.HeroData.Level + 1), false),
            ("before a class-up", () => (card.NeedHeroLv, stats.starLevel) = (0, 7), false),
            ("at its own star count", () => card.NeedStarNum = 7, true),
            ("past its star count", () => stats.starLevel = 8, false),
            ("prerequisite missing", () => (card.NeedStarNum, card.ProCard) = (0, [200101]), false),
            ("prerequisite held by a teammate", () => _arena.Recruit(2001), true),
            ("second class requirement unmet", () => card.HeroClass = [Needs(2001, 1), Needs(1001, 9)], false),
            ("the same as a combo", () => card.CType = CardType.ComboCard, true),
        ];
        foreach (var (name, arrange, offered) in steps)
        {
            arrange();
            // The case name is compared along with the result so that a failure says which step it
            // was.
            Assert.Equal((name, offered), (name, Offered.Contains(DamageCard)));
        }
    }

    [Fact]
    public void RecruitsAreOfferedAtLevelUpsOnlyAndBossCardsDoNotRepeat()
    {
        // Hero 2002 now needs player level 5, so at level 4 the recruit card is held back. Card
        // 200101 is absent for another reason: hero 2001 has already joined.
        OstrelSheets.Tables.TbHeroMould[2002].NeedPlayerLv = 5;
        _arena.Model.playerLevel.Value = 4;
        _arena.Recruit(2001);
        Assert.DoesNotContain(Offered, id => id is 200101 or 200201);
        _arena.Model.playerLevel.Value = 5;
        Assert.Contains(200201, Offered);

        var bonus = _arena.Model.FilterFromTemplateTableOfBoss(
            BattleManager.heroes, [BattleManager.heroes[1]], [new BattleRoleCardRecord { CardId = DamageCard }]);
        // The boss's pool should hold the leader's cards in the same order as the ordinary offer,
        // without recruits, without cards of the teammate passed in, and without the card already
        // recorded.
        Assert.Equal(Offered.Where(id => id / 100 == Arena.Leader && id != DamageCard), bonus.Select(card => card.CardId));
    }

    [Fact]
    public void CardsAreDrawnByWeightWithoutRepeats()
    {
        var pool = _arena.Model.FilterFromTemplateTable(BattleManager.heroes)[..3];
        // With weights 0, 1 and 3, asking for three cards yields two, as the weightless one is
        // never drawn. The heaviest should come first in 3 of 4 draws, about 750 in 1000, and the
        // range leaves room for chance.
        foreach (var (card, weight) in pool.Zip([0, 1, 3]))
        {
            LeaderCards[card.CardId].CardWeight = weight;
        }

        var draws = Enumerable.Range(0, 1000).Select(_ => _arena.Model.GetRandomCardsByWeight(3, pool)).ToList();

        Assert.All(draws, drawn => Assert.Equal(pool[1..], drawn.OrderBy(pool.IndexOf)));
        Assert.InRange(draws.Count(drawn => drawn[0] == pool[2]), 700, 800);
    }
}
