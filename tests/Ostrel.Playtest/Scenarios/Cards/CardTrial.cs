namespace Ostrel.Playtest;

/// <summary>A seeded fight against a fixed crowd, by a player and a squad that have just what a card asks for.</summary>
/// <param name="Prerequisites">The cards taken first, in order: recruit cards and those that the card builds on.</param>
public sealed record CardTrial(int[] Prerequisites, int TalentLevel, int HeroLevel)
{
    private const int Ranks = 4;
    private const int Rounds = 12;
    private const float RoundSeconds = 3;

    /// <summary>Long enough for a recruit to arm itself and for every teammate's skill to be ready again.</summary>
    private const float SettleSeconds = 5;

    /// <summary>The same for trials that need the same, which can therefore share the fight without a card.</summary>
    public string Key => $"{TalentLevel} {HeroLevel} {string.Join(' ', Prerequisites)}";

    /// <summary>Needs a running game, for the tables.</summary>
    public static CardTrial For(int cardId)
    {
        var needed = PrerequisitesOf(cardId).ToArray();
        var cards = needed.Append(cardId).Select(ProvingGround.Card).ToList();
        return new CardTrial(needed, cards.Max(card => card.NeedTalentLv), cards.Max(card => card.NeedHeroLv));
    }

    /// <param name="cardId">The card on trial, or null for the fight to compare it with.</param>
    /// <param name="editTables">Runs before the battle.</param>
    public Fight Run(int? cardId, int seed = 1, Action? editTables = null)
    {
        using var ground = new ProvingGround(Train + editTables, seed: seed);
        foreach (var needed in Prerequisites)
        {
            ground.Enlist(needed / 100);
            if (ProvingGround.Card(needed).CType != CardType.HeroCard)
            {
                ground.Host.PlayCard(needed);
            }
        }

        ground.Host.Run(SettleSeconds);
        if (cardId is { } card)
        {
            ground.Host.PlayCard(card);
        }

        ground.Host.Run(SettleSeconds);

        // Stragglers by the roadside, for what bounces off it.
        foreach (var x in (float[])[8, 10, 12])
        {
            ground.Stand(x, Field.LaneFar - 0.7f);
        }

        for (var round = 0; round < Rounds; round++)
        {
            // Whatever the card has drawn so far, the next rank gets the same speeds and lanes.
            Rng.Game.Reseed(seed * Rounds + round);
            MoveCrowd(ground, round);
            ground.Host.Run(RoundSeconds);
        }

        return new Fight(
            [.. ground.Crowd.Select(monster => (ProvingGround.Health - monster.CurrentHp, monster.Node.Position))],
            ProvingGround.Health - ground.Battle.guardrailController.CurrentHealth,
            BattleManager.heroes.ToDictionary(hero => hero.Mould.Id, hero => ground.DamageBy(hero.Mould.Id)),
            ground.Host.Errors);
    }

    private static IEnumerable<int> PrerequisitesOf(int cardId)
    {
        var card = ProvingGround.Card(cardId);
        var recruits = card.HeroClass.Select(partner => partner.HeroId).Prepend(cardId / 100)
            .Where(heroId => heroId != ProvingGround.LeaderId)
            .Select(heroId => heroId * 100 + 1)
            .Where(recruit => recruit != cardId);
        return recruits.Concat(card.ProCard.SelectMany(needed => PrerequisitesOf(needed).Append(needed))).Distinct();
    }

    private static void MoveCrowd(ProvingGround ground, int round)
    {
        if (round < Ranks)
        {
            for (var point = 0; point < Field.SpawnPoints.Length; point++)
            {
                ground.Spawn(point);
            }

            return;
        }

        // Nobody dies here, so the two foremost start again instead; otherwise the squad would shoot along one line throughout.
        foreach (var monster in ground.Crowd.OrderBy(monster => monster.Node.Position.X).Take(2))
        {
            monster.Node.Position = monster.MonsterData.Target.Position;
        }
    }

    // Stored levels count from 0, the cards' from 1.
    private void Train()
    {
        var heroes = HeroHandler.Instance;
        for (var level = 1; level < TalentLevel; level++)
        {
            heroes.UpgradeProtagonist();
        }

        for (var level = 1; level < HeroLevel; level++)
        {
            heroes.GetHeroList().ForEach(teammate => heroes.UpgradeTeammate(teammate.Id));
        }
    }

    /// <summary>How a fight stood at its end.</summary>
    public sealed record Fight(
        (float DamageTaken, Vector3 Position)[] Monsters,
        float BarricadeDamage,
        Dictionary<int, long> DamageByHero,
        IReadOnlyList<string> Errors)
    {
        public bool WentLike(Fight other) => Monsters.SequenceEqual(other.Monsters) && BarricadeDamage == other.BarricadeDamage;
    }
}
