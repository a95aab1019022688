/*
 * Fights each chosen card's trial with the card and compares it with the same fight without it,
 * under the same seed. ListCards first runs a game at home to build the trials from its tables,
 * and closes it before any fight starts. A card whose fight goes just like the one without it
 * fails the scenario, and so does a logged error or an empty selection.
 */
namespace Ostrel.Playtest;

/// <summary>Shows that every card changes a fight, and by how much: one line for each card.</summary>
public sealed class CardsScenario : IScenario
{
    public string Usage => "cards [--hero ID] [--card ID] [--seed N]";

    public ScenarioResult Run(Arguments arguments)
    {
        var seed = arguments.Number("seed", 1);
        // An option that is left out falls back to the card's own value, so its test holds for
        // every card. The hero is the id without its last two digits: card 100103 belongs to hero
        // 1001.
        var cards = ListCards()
            .Where(card => card.Id == arguments.Number("card", card.Id) && card.Id / 100 == arguments.Number("hero", card.Id / 100))
            .ToList();
        var baselines = new Dictionary<string, CardTrial.Fight>();
        var withoutEffect = new List<int>();
        var errors = 0;
        foreach (var (id, text, trial) in cards)
        {
            if (!baselines.TryGetValue(trial.Key, out var without))
            {
                // Stored under the key, so cards with equal needs share this fight and its errors
                // are counted once.
                baselines[trial.Key] = without = Fight(trial, null);
            }

            var with = Fight(trial, id);
            if (with.WentLike(without))
            {
                withoutEffect.Add(id);
            }

            // A hero without an entry shows as 0. These figures are only printed; the verdict
            // rests on the monsters and the barricade.
            var (before, after) = (without.DamageByHero.GetValueOrDefault(id / 100), with.DamageByHero.GetValueOrDefault(id / 100));
            var barricade = $"{without.BarricadeDamage,5} > {with.BarricadeDamage,5}";
            Console.WriteLine($"{id}  dealt {before,6} > {after,6}  barricade lost {barricade}  {text}");
        }

        var passed = cards.Count > 0 && withoutEffect.Count == 0 && errors == 0;
        return new ScenarioResult(passed, new { Cards = cards.Count, withoutEffect, errors });

        CardTrial.Fight Fight(CardTrial trial, int? cardId)
        {
            var fight = trial.Run(cardId, seed);
            errors += fight.Errors.Count;
            fight.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
            return fight;
        }
    }

    private static List<(int Id, string Text, CardTrial Trial)> ListCards()
    {
        using var host = TestHost.AtHome();
        var cards = OstrelSheets.Tables.TbCardMould.DataList.SelectMany(hero => hero.HeroCardInfo.Values);
        // The list is filled before the host is disposed, while the tables still have their game.
        return [.. cards.Select(card => (card.CardId, card.CardDesc ?? "", CardTrial.For(card.CardId)))];
    }
}
