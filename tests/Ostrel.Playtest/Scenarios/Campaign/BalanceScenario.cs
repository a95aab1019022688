/*
 * Starts this same program again as child processes, one for each seed of each batch, and turns
 * the last line that each prints into a report. The four batches are played one after another, the
 * seeds within a batch in parallel up to the --jobs limit. BalanceTrials then describes the stages
 * and judges the targets, and the scenario passes when none is missed.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Ostrel.Playtest;

/// <summary>Measures every balance target over many seeds and prints a line for each. Run it after changing a table.</summary>
public sealed class BalanceScenario : IScenario
{
    public string Usage => "balance [--seeds 20] [--first 1] [--jobs 4]";

    public ScenarioResult Run(Arguments arguments)
    {
        var seeds = Enumerable.Range(arguments.Number("first", 1), arguments.Number("seeds", 20)).ToList();
        var jobs = new ParallelOptions { MaxDegreeOfParallelism = arguments.Number("jobs", 4) };
        var trials = new BalanceTrials(
            OpeningsAt20Fps: Play<CampaignReport>("campaign --fps 20 --most-battles 1"),
            LastStageNew: Play<BattleReport>("battle --stage 6"),
            LastStageUpgraded: Play<BattleReport>("battle --stage 6 --profile max"),
            Campaigns: Play<CampaignReport>("campaign"));

        foreach (var line in trials.DescribeStages())
        {
            Console.WriteLine(line);
        }

        var targets = trials.Judge().ToList();
        targets.ForEach(target => Console.WriteLine($"{(target.IsMet ? "met   " : "MISSED")} {target.Aim}: {target.Measured}"));
        var missed = targets.Where(target => !target.IsMet).Select(target => target.Aim).ToList();
        return new ScenarioResult(missed.Count == 0, new { Seeds = seeds.Count, Targets = targets.Count, Missed = missed });

        T[] Play<T>(string scenario)
        {
            Console.Error.WriteLine($"Playing {scenario} with {seeds.Count} seeds");
            var reports = new T[seeds.Count];
            // Each index writes only its own slot, so the loop needs no lock and the reports stay
            // in the order of the seeds.
            Parallel.For(0, seeds.Count, jobs, i => reports[i] = PlayInOwnProcess<T>($"{scenario} --seed {seeds[i]}"));
            return reports;
        }
    }

    // A process holds one game at a time.
    private static T PlayInOwnProcess<T>(string commandLine)
    {
        using var player = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, commandLine) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child that fills the pipe would block on its output
        // and never exit.
        var figures = player.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        player.WaitForExit();
        // The exit code is not looked at, because a campaign stopped after one battle does not
        // pass as a scenario but still has figures to judge.
        return figures.StartsWith('{') && !figures.StartsWith("{\"failure\"")
            ? JsonSerializer.Deserialize<T>(figures, JsonSerializerOptions.Web)!
            : throw new InvalidOperationException($"'{commandLine}' failed: {figures}");
    }
}
