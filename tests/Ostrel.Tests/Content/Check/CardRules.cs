/*
 * Checks each hero's deck as a whole, then each card in it, and finally the skill effects from
 * their own table. A deck goes through CheckDeck, and its cards through CheckDrawing, CheckEffects
 * and CheckView, which cover drawing, working and being shown. PartsOf, AttributesOf and Has turn
 * a card's effect ids into the attributes that these checks compare with CardAttributes. The only
 * state is the cached ChainLayouts, read from the chain dialog's template on first use.
 */
namespace Ostrel.Tests;

/// <summary>Cards and their skill effects: each can be drawn, can be shown, and does something.</summary>
public sealed class CardRules : ContentRules
{
    /// <summary>
    /// Serves both as the highest star count that needs an ungated card and as the number of
    /// ordinary picks that a lone leader's cards must fill.
    /// </summary>
    private const int LevelUpChoices = 19;

    /// <summary>
    /// Spans the decks of all heroes and is walked afresh on each use, so uniqueness and
    /// prerequisites are judged across heroes.
    /// </summary>
    private static IEnumerable<CardMouldInfo> AllCards => Tables.TbCardMould.DataList.SelectMany(hero => hero.HeroCardInfo.Values);

    /// <summary>The total of an attribute when each of the cards is taken as often as it can be.</summary>
    public static float MostOf(IEnumerable<CardMouldInfo> cards, string attribute) =>
        cards.Sum(card => card.GainTimes * AttributesOf(card).Where(part => part.AttributeType == attribute).Sum(part => part.Value));

    /// <summary>The chain dialog's layouts by name, each with the number of cards it has room for.</summary>
    private Dictionary<string, int> ChainLayouts => field ??= FindChainLayouts();

    protected override void Check()
    {
        foreach (var deck in Tables.TbCardMould.DataList)
        {
            var row = Row<TbCardMould>(deck.HeroId);
            // The later checks dereference the hero, so a deck without one is reported once and
            // skipped.
            if (!row.Require(Tables.TbHeroMould.DataMap.TryGetValue(deck.HeroId, out var hero), "needs a TbHeroMould row"))
            {
                continue;
            }

            CheckDeck(row, hero!, [.. deck.HeroCardInfo.Values]);
            foreach (var (id, card) in deck.HeroCardInfo)
            {
                var subject = row.At($"card {id}");
                subject.Require(
                    card.CardId == id && AllCards.Count(other => other.CardId == id) == 1,
                    "CardId must be its key, and unique");
                CheckDrawing(subject, hero!, card);
                CheckEffects(subject, hero!, card);
                CheckView(subject, hero!, card);
            }
        }

        foreach (var (row, effect) in All<SkillEffect>())
        {
            row.Require(AllCards.Any(card => card.SkillEffect.Contains(effect.Id)), "no card uses it");
            row.Require(
                effect.SkillParam.OfType<SkAddAttr>().Count(part => CardAttributes.Registering.Contains(part.AttributeType)) <= 1,
                "two weapons of one effect would register under the same id");
        }
    }

    /// <summary>
    /// Always returns a dictionary, so the cache is filled even if the dialog fails to load;
    /// CheckView then reports each pattern as having no layout.
    /// </summary>
    private Dictionary<string, int> FindChainLayouts()
    {
        var layouts = new Dictionary<string, int>();
        if (Load<ChainCardDialog>(Row(nameof(ChainCardDialog), nameof(ChainCardDialog.Content)), nameof(ChainCardDialog)) is { } dialog)
        {
            foreach (var layout in dialog.Content.Children)
            {
                // A layout without a ChainCardBox gets room for 0 cards, so it is known by name
                // but too small for a chain of any length.
                layouts[layout.Name] = layout.GetComponent<ChainCardBox>()?.Cards.Count ?? 0;
            }
        }

        return layouts;
    }

    /// <summary>
    /// An effect id without a row adds no parts here; CheckEffects reports the id itself.
    /// </summary>
    private static IEnumerable<SingleSkillEffect> PartsOf(CardMouldInfo card) =>
        card.SkillEffect.SelectMany(id => Tables.TbSkillEffect.GetOrDefault(id)?.SkillParam ?? []);

    private static IEnumerable<SkAddAttr> AttributesOf(CardMouldInfo card) => PartsOf(card).OfType<SkAddAttr>();

    private static bool Has(CardMouldInfo card, string attribute) => AttributesOf(card).Any(part => part.AttributeType == attribute);

    private static void CheckDeck(Subject row, HeroMould hero, List<CardMouldInfo> cards)
    {
        // Ungated means no development level, hero level, prerequisite card or other hero is
        // needed. Stars are left out on purpose, as the checks below select by them.
        var open = cards.FindAll(card => card is { NeedTalentLv: <= 1, NeedHeroLv: <= 1, ProCard: [], HeroClass: [] });
        // Runs through 3, 7, 11, 15 and 19 stars.
        for (int stars = 3; stars <= LevelUpChoices; stars += 4)
        {
            row.Require(open.Exists(card => card.NeedStarNum == stars), $"needs an ungated card for {stars} stars");
        }

        // The reverse of the check in CheckEffects: there a card may use only attributes that
        // work, here each working attribute must be on some card of the deck.
        foreach (string attribute in CardAttributes.WorkingOn(hero.SkTrajectory).Keys)
        {
            row.Require(cards.Exists(card => Has(card, attribute)), $"no card uses {attribute}");
        }

        foreach (var (attribute, period) in CardAttributes.Shortening(hero.HeroType))
        {
            var shortening = cards.FindAll(card => Has(card, attribute));
            // The empty case must come first, because PeriodLeft takes a maximum, which throws on
            // an empty list.
            row.Require(
                shortening is [] || PeriodLeft(attribute, shortening) > 0,
                $"{attribute} cards {string.Join(", ", shortening.Select(card => card.CardId))} taken in full bring {period} to 0");
        }

        row.Require(
            cards.Where(card => Has(card, CardAttributes.Mines)).Sum(card => card.GainTimes) <= 3,
            "mines can be taken 3 times at most");

        if (hero.HeroType == HeroType.Leader)
        {
            // The largest number of bosses in any one plan, with NumMax added up over all its
            // waves. With 2 bosses the leader needs at least 19 + 2 = 21 takes from ungated cards
            // that ask for no stars.
            int bossPicks = Tables.TbNpcRefresh.DataList.Max(plan => plan.WaveInfo.SelectMany(wave => wave.NpcConfig)
                .Where(kind => Tables.TbNpcMould.GetOrDefault(kind.NpcId)?.Type == NpcType.Boss)
                .Sum(kind => kind.NumMax));
            int takes = open.Where(card => card.NeedStarNum == 0).Sum(card => card.GainTimes);
            row.Require(takes >= LevelUpChoices + bossPicks, "a lone new leader runs out of cards");
            row.Require(open.SelectMany(PartsOf).OfType<SkUnlock>().Any(), "needs an ungated card with SkUnlock");
        }
        else
        {
            // For hero 7 the one card of type HeroCard must be 701, with GainTimes 1 and a single
            // effect part, the SkSummon.
            row.Require(
                cards.FindAll(card => card.CType == CardType.HeroCard) is [{ GainTimes: 1 } recruit]
                && recruit.CardId == hero.Id * 100 + 1 && PartsOf(recruit).ToList() is [SkSummon],
                $"needs one recruit card, {hero.Id * 100 + 1}, taken once, with SkSummon alone");
        }
    }

    /// <summary>The share of its period that is left once each of the cards is taken as often as it can be, the strongest last.</summary>
    private static float PeriodLeft(string attribute, List<CardMouldInfo> cards)
    {
        // Take a card of 0.1 taken 3 times and one of 0.2 taken twice. As Interval they use 3 x 10
        // + 2 x 20 = 70 percent and leave 0.3; as another attribute they use 0.2 x 5 = 1 and leave
        // 0, which CheckDeck rejects.
        var parts = cards.SelectMany(card =>
            AttributesOf(card).Where(part => part.AttributeType == attribute).Select(part => (Takes: card.GainTimes, part.Value))).ToList();

        // Interval cards add up their own shares, in whole percent; the others count the latest card's value for every one taken.
        return attribute == CardAttributes.Interval
            ? 1 - (parts.Sum(part => part.Takes * Maths.RoundToInt(part.Value * 100)) / 100f)
            : 1 - (parts.Max(part => part.Value) * parts.Sum(part => part.Takes));
    }

    private static void CheckDrawing(Subject subject, HeroMould hero, CardMouldInfo card)
    {
        subject.Require(card.CardName != "" && card.CardDesc != "", "needs a name and a text");
        subject.Require(Enum.IsDefined(card.CType) && card.StarLevel is >= 1 and <= 3, "needs a card type and 1 to 3 stars");
        subject.Require(card is { CardWeight: > 0, GainTimes: > 0, NeedStarNum: >= 0 }, "can never be drawn");
        subject.Require(card.NeedTalentLv <= Tables.TbDefenderDevelop.DataList.Count, "NeedTalentLv lies beyond the development chain");
        subject.Require(hero.HeroType != HeroType.Leader || card.NeedHeroLv <= 1, "the leader's hero level never passes 1");
        subject.Require(card.PreCard is [], "PreCard is not read: prerequisites go in ProCard");
        subject.Require(card.ProCard.All(id => id != card.CardId && AllCards.Any(other => other.CardId == id)), "unknown prerequisite");
        subject.Require(card.HeroClass.All(need => Tables.TbHeroMould.DataMap.ContainsKey(need.HeroId)), "unknown hero in HeroClass");
        // HeroClass may hold more heroes, but its first entry must be someone other than the
        // deck's hero.
        subject.Require(
            card.CType != CardType.ComboCard || (card.HeroClass is [var partner, ..] && partner.HeroId != hero.Id),
            "a combo's partner goes first in HeroClass");
    }

    private static void CheckEffects(Subject subject, HeroMould hero, CardMouldInfo card)
    {
        subject.Require(PartsOf(card).Any(), "has no effect");
        foreach (int id in card.SkillEffect)
        {
            // For hero 7 the valid ids are 701 to 799; 700 fails on the remainder and 800 on the
            // quotient.
            subject.Require(
                Tables.TbSkillEffect.DataMap.ContainsKey(id) && id / 100 == hero.Id && id % 100 > 0,
                $"effect {id} must exist and be the hero's id x 100 + 1..99");
        }

        subject.Require(
            PartsOf(card).OfType<SkChangeDmgType>().All(part => part.DamageType == DmgType.Fire),
            "only a change to fire works");

        var working = CardAttributes.WorkingOn(hero.SkTrajectory);
        // Taken from all decks, so another hero's card can satisfy a prerequisite. Only cards
        // named directly in ProCard count, not the prerequisites of those cards.
        var prerequisites = AllCards.Where(other => card.ProCard.Contains(other.CardId)).ToList();
        // OfType drops parts whose attribute name is null.
        foreach (string name in AttributesOf(card).Select(part => part.AttributeType).OfType<string>())
        {
            subject.Require(Tables.TbAbilityName.DataList.Exists(row => row.AttributeName == name), $"{name} has no TbAbilityName row");
            subject.Require(CardAttributes.WorksOnEveryone(name) || working.ContainsKey(name), $"{name} does not work on this hero");
            string[] before = working.GetValueOrDefault(name, []);
            subject.Require(
                before is [] || before.Any(needed => prerequisites.Exists(other => Has(other, needed))),
                $"{name} needs a ProCard with {string.Join(" or ", before)}");
        }
    }

    private void CheckView(Subject subject, HeroMould hero, CardMouldInfo card)
    {
        bool combo = card.CType == CardType.ComboCard;
        // The entries are read by index below, so a wrong length has to end the check here.
        if (!subject.Require(card.ViewType.Length == (combo ? 3 : 2), "ViewType is the pattern, the cards and, for a combo, the heroes"))
        {
            return;
        }

        string[] ids = card.ViewType[1]?.Split('|') ?? [];
        // Outside combos each card is paired with the deck's own hero: for hero 7, "701|702" gives
        // (701, 7) and (702, 7), so a card of another hero is reported below.
        string[] owners = combo ? card.ViewType[2]?.Split('|') ?? [] : Array.ConvertAll(ids, _ => $"{hero.Id}");
        var known = Tables.TbCardMould.DataList.SelectMany(deck => deck.HeroCardInfo.Keys.Select(id => ($"{id}", $"{deck.HeroId}")));
        subject.Require(!ids.Contains("") && !owners.Contains(""), "ViewType has an empty entry, as from a stray \"|\"");
        string pattern = card.ViewType[0] ?? "";
        if (subject.Require(ChainLayouts.TryGetValue(pattern, out int room), $"ViewType names the pattern \"{pattern}\", which has no layout"))
        {
            subject.Require(ids.Length <= room, $"the pattern \"{pattern}\" lays out {room} of the chain's {ids.Length} cards");
        }

        subject.Require(ids.Contains($"{card.CardId}"), "ViewType must list the card itself");
        // The lengths are compared first because Zip stops at the shorter list and would silently
        // drop the surplus entries.
        subject.Require(ids.Length == owners.Length && !ids.Zip(owners).Except(known).Any(), "ViewType lists a card that its hero lacks");
        // The chain must include the card itself, so its own hero is among the owners and belongs
        // in HeroClass too, after the partner.
        subject.Require(
            !combo || !owners.Except(card.HeroClass.Select(need => $"{need.HeroId}")).Any(),
            "HeroClass must list each hero shown");
    }
}
