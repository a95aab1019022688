/*
 * Turns the reports of four batches of runs into verdicts and printable lines. Judge yields the
 * targets, most of them through Often, for a condition that must hold in a share of the runs, or
 * Within, for values that must all lie in a range. DescribeStages only reports and judges nothing.
 * Both are lazy and compute afresh each time they are enumerated, so a caller that needs the
 * results twice should keep them in a list.
 */
namespace Ostrel.Playtest;

/// <summary>One thing that the tables are tuned for, and what was measured.</summary>
public sealed record BalanceTarget(string Aim, bool IsMet, string Measured);

/// <summary>The battles and campaigns of all seeds, and what is asked of them. Every card in them was picked at random.</summary>
public sealed record BalanceTrials(
    CampaignReport[] OpeningsAt20Fps,
    BattleReport[] LastStageNew,
    BattleReport[] LastStageUpgraded,
    CampaignReport[] Campaigns)
{
    /// <summary>
    /// These two are not read from the tables. A change to the number of stages or teammates in the
    /// game has to be repeated here, because the campaign targets compare with them for equality.
    /// </summary>
    private const int Stages = 6;
    private const int Teammates = 4;

    private IEnumerable<CampaignBattle> CampaignBattles => Campaigns.SelectMany(campaign => campaign.History);

    public IEnumerable<BalanceTarget> Judge()
    {
        foreach (var (fps, campaigns) in new[] { (60, Campaigns), (20, OpeningsAt20Fps) })
        {
            // Only the first battle of each campaign counts here, so every history needs at least
            // one. The 60 in the line above rests on the default --fps of the campaign scenario,
            // as that batch is played without the option.
            var battles = campaigns.Select(campaign => campaign.History[0].Report).ToArray();
            // Of 20 runs, 19 are just enough for 0.95, and 11 for the 0.55 below.
            yield return Often($"a new player wins stage 1 at {fps} fps", battles, IsWon, atLeast: 0.95);
            yield return Often($"its barricade is usually hit at {fps} fps", battles, battle => battle.RemainHp < 1, atLeast: 0.55);
        }

        yield return Often("a new player always loses stage 6", LastStageNew, battle => !IsWon(battle));
        yield return Often("a fully upgraded player always wins stage 6", LastStageUpgraded, IsWon);
        yield return Often("a campaign wins every stage", Campaigns, campaign => campaign.StagesWon == Stages);
        yield return Within("a campaign takes 10 to 30 battles", Campaigns.Select(campaign => (double)campaign.Battles), 10, 30);
        yield return Within("a campaign has defeats", Campaigns.Select(campaign => (double)campaign.Defeats), 1, double.MaxValue);
        yield return Often("a campaign meets every teammate", Campaigns, campaign => campaign.TeammatesMet == Teammates);

        var fought = CampaignBattles.Select(battle => battle.Report).ToList();
        foreach (var hero in fought.SelectMany(battle => battle.Damage.Keys).Distinct().Order())
        {
            // A hero counts only in battles where it has a damage entry, so the others do not pull
            // its average down. The list cannot be empty, as the hero's id comes from these same
            // battles. Each battle weighs the same: 300 of 1000 and 10 of 100 damage give 30 and
            // 10 %, on average 20 %.
            var shares = fought.Where(battle => battle.Damage.ContainsKey(hero))
                .Select(battle => 100.0 * battle.Damage[hero] / battle.Damage.Values.Sum())
                .ToList();
            yield return new($"hero {hero} deals 10 to 50 % of the damage on average", shares.Average() is >= 10 and <= 50, Spread(shares));
        }

        var single = LastStageNew.Concat(LastStageUpgraded).ToList();
        var won = fought.Concat(single).Where(IsWon);
        yield return Within("a won battle lasts 180 to 360 s", won.Select(battle => (double)battle.GameSeconds), 180, 360);

        // Campaigns give their own total here, so their battles are not added one by one.
        var errors = single.Sum(battle => battle.Errors) + Campaigns.Concat(OpeningsAt20Fps).Sum(campaign => campaign.Errors);
        yield return new("no error is logged", errors == 0, $"{errors}");
    }

    /// <summary>The difficulty curve: how each stage went until it was first won, and what the campaigns collected.</summary>
    public IEnumerable<string> DescribeStages()
    {
        for (var stage = 1; stage <= Stages; stage++)
        {
            // Counts the tries up to and including the first win. FindIndex gives -1 for a
            // campaign that never won the stage, which makes Count 0, and the filter below drops
            // it. Defeat, defeat, victory gives index 2, so Count is 3 and Win is Battles[2].
            // Later battles on the same stage are ignored.
            var attempts = Campaigns.Select(campaign => campaign.History.Where(battle => battle.Stage == stage).ToList())
                .Select(battles => (Count: battles.FindIndex(battle => IsWon(battle.Report)) + 1, Battles: battles))
                .Where(tries => tries.Count > 0)
                .Select(tries => (tries.Count, Win: tries.Battles[tries.Count - 1]))
                .ToList();
            yield return $"Stage {stage}: attempts {Spread(attempts.Select(tries => (double)tries.Count))}; "
                + $"won with attack {Spread(attempts.Select(tries => (double)tries.Win.Attack))}; "
                + $"barricade % left {Spread(attempts.Select(tries => 100.0 * tries.Win.Report.RemainHp))}";
        }

        yield return $"Chests {Spread(Campaigns.Select(campaign => (double)campaign.Chests))}; "
            + $"missions {Spread(Campaigns.Select(campaign => (double)campaign.Missions))}; "
            + $"purchases after {CampaignBattles.Count(battle => battle.Purchases > 0)} of {CampaignBattles.Count()} battles";
    }

    private static bool IsWon(BattleReport battle) => battle.Result == BattleReport.Victory;

    private static BalanceTarget Often<T>(string aim, T[] runs, Func<T, bool> holds, double atLeast = 1)
    {
        // Without the cast below, 19 / 20 would be 0 in whole numbers.
        var count = runs.Count(holds);
        return new(aim, (double)count / runs.Length >= atLeast, $"{count} of {runs.Length}");
    }

    /// <summary>
    /// Both limits are inclusive, and one value outside them misses the target. The values are
    /// enumerated several times, so they must come from a sequence that can be run again.
    /// </summary>
    private static BalanceTarget Within(string aim, IEnumerable<double> values, double least, double most) =>
        new(aim, values.All(value => value >= least && value <= most), Spread(values));

    /// <summary>
    /// Min, Max and Average throw on an empty sequence of doubles, hence the word for it. The
    /// values 1, 2 and 6 give "1 to 6, mean 3.0".
    /// </summary>
    private static string Spread(IEnumerable<double> values) =>
        values.Any() ? $"{values.Min():0} to {values.Max():0}, mean {values.Average():0.0}" : "none";
}
