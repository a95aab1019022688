namespace Ostrel.Battle;

// Which cards may be offered, and the draw among them.
public sealed partial class BattleModel
{
    private const int MaxSquadSize = 5;

    /// <summary>The pool of a level-up choice: the squad's eligible cards, then a recruit card for each hero who could join.</summary>
    public List<BattleRoleCardRecord> FilterFromTemplateTable(List<BattleHero> heroes)
    {
        var pool = heroes.SelectMany(hero => EligibleCards(hero, heroes)).ToList();
        if (heroes.Count >= MaxSquadSize)
        {
            return pool;
        }

        var tables = OstrelSheets.Tables;
        foreach (int id in tables.TbCardMould.DataList.Select(row => row.HeroId))
        {
            if (playerLevel.Value >= tables.TbHeroMould[id].NeedPlayerLv && !Includes(heroes, id))
            {
                pool.Add(new BattleRoleCardRecord { HeroId = id, CardId = (id * 100) + 1 });
            }
        }

        return pool;
    }

    /// <summary>The pool of one boss bonus card: no recruits, no card twice in a round, none after a class-up.</summary>
    public List<BattleRoleCardRecord> FilterFromTemplateTableOfBoss(
        List<BattleHero> heroes, List<BattleHero> hasStarUpHeroes, List<BattleRoleCardRecord> chooseList) =>
    [
        .. heroes
            .Where(hero => !Includes(hasStarUpHeroes, hero.MinionData.mouldid))
            .SelectMany(hero => EligibleCards(hero, heroes))
            .Where(card => !chooseList.Exists(chosen => chosen.CardId == card.CardId)),
    ];

    /// <summary>Draws up to <paramref name="count"/> different cards by weight, leaving the pool as it is.</summary>
    public List<BattleRoleCardRecord> GetRandomCardsByWeight(int count, List<BattleRoleCardRecord> filterPool)
    {
        var left = new List<BattleRoleCardRecord>(filterPool);
        var drawn = new List<BattleRoleCardRecord>();
        for (int round = 0; round < count && left.Count > 0; round++)
        {
            float total = left.Sum(WeightOf);
            float roll = MathF.Min(Rng.Game.Range(0f, total), MathF.BitDecrement(total));
            float running = 0;
            for (int i = 0; i < left.Count && total > 0; i++)
            {
                running += WeightOf(left[i]);
                if (roll < running)
                {
                    drawn.Add(left[i]);
                    left.RemoveAt(i);
                    break;
                }
            }
        }

        return drawn;
    }

    public bool DetermineTheNumberRepeatedAcquisitions(CardMouldInfo card, BattleHero hero) =>
        !hero.MinionData.extendedAttributes.TryGetValue(card.CardId.ToString(), out int taken) || taken < card.GainTimes;

    public bool TalentAndCharacterLevelAssessment(CardMouldInfo card, BattleHero hero) =>
        card.NeedTalentLv <= HeroHandler.Instance.GetProtagonistLv() + 1 && card.NeedHeroLv <= hero.MinionData.exampleData.Level;

    /// <summary>One star before a class-up only the cards that name that star count are offered, and they are offered only then.</summary>
    public bool StarRatingAssessment(CardMouldInfo card, BattleHero hero)
    {
        int stars = hero.MinionData.starLevel;
        return card.NeedStarNum == 0 ? (stars + 1) % BattleStatusRecord.StarsPerLevel != 0 : card.NeedStarNum == stars;
    }

    public bool CheckThePrerequisiteHasBeenAchieved(CardMouldInfo card, List<BattleHero> heroes) =>
        card.ProCard.All(id => heroes.Exists(hero => hero.MinionData.extendedAttributes.ContainsKey(id.ToString())));

    /// <summary>Whether the squad has the heroes and classes the card asks for. A combo card tests its first requirement only.</summary>
    public bool ViewFrontCardClass(CardMouldInfo card, List<BattleHero> heroes)
    {
        var requirements = card.CType == CardType.ComboCard ? card.HeroClass.Take(1) : card.HeroClass;
        return requirements.All(
            need => heroes.Exists(hero => hero.MinionData.mouldid == need.HeroId && hero.MinionData.classLevel >= need.HeroFightClass));
    }

    private IEnumerable<BattleRoleCardRecord> EligibleCards(BattleHero hero, List<BattleHero> heroes) =>
        OstrelSheets.Tables.TbCardMould[hero.MinionData.mouldid].HeroCardInfo.Values
            .Where(card => DetermineTheNumberRepeatedAcquisitions(card, hero)
                && TalentAndCharacterLevelAssessment(card, hero)
                && StarRatingAssessment(card, hero)
                && CheckThePrerequisiteHasBeenAchieved(card, heroes)
                && ViewFrontCardClass(card, heroes))
            .Select(card => new BattleRoleCardRecord { HeroId = hero.MinionData.mouldid, CardId = card.CardId });

    private static bool Includes(List<BattleHero> heroes, int mouldId) => heroes.Exists(hero => hero.MinionData.mouldid == mouldId);

    private static long WeightOf(BattleRoleCardRecord card) =>
        OstrelSheets.Tables.TbCardMould[card.HeroId].HeroCardInfo[card.CardId].CardWeight;
}
